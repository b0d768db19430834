/*
 * Raises and lowers the drone lesson's picture by changing the layer of its sprites, paddings,
 * shade and any backing, leaving their orders alone. The drone is raised apart from the picture,
 * by RaiseDrone, so that it can come in later, but Lower brings both down.
 */
namespace Quil.Game.Gui;

/// <summary>The zone of the lesson on drones, whose pieces are raised by layer alone.</summary>
public sealed class DroneTutorialViewBehaviour : TriggeredTutorialZone
{
    public List<SpriteRenderer> WhitePaddings = [], SideWhitePaddings = [];
    public SceneObject Drone = null!;

    public override void Raise() => LiftPicture(raised: true);

    public override void Lower()
    {
        LiftPicture(raised: false);
        LiftTree(Drone, raised: false);
    }

    public void RaiseDrone() => LiftTree(Drone, raised: true);

    public void ShadePaddings(float grey)
    {
        foreach (var padding in SideWhitePaddings)
            padding.Color = new(grey, grey, grey);
    }

    protected override void Request(MetaContext meta) => meta.isDroneTutorial = true;

    /// <summary>
    /// Lift changes only the object it is given, so the children have to be visited one by one, at
    /// every depth.
    /// </summary>
    private static void LiftTree(SceneObject root, bool raised)
    {
        Lift(root, raised);
        foreach (var child in root.Transform.Children)
            LiftTree(child.SceneObject, raised);
    }

    private void LiftPicture(bool raised)
    {
        foreach (var sprite in SortingRenderers.Concat(WhitePaddings).Append(FullScreenFade))
            Lift(sprite.SceneObject, raised);
        if (PhoneFade is not null)
            Lift(PhoneFade, raised);
    }
}
