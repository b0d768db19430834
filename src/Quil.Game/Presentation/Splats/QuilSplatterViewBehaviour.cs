/*
 * Shows an entity's splatter while the view is linked to it. OnLink subscribes to the position and
 * the player's colour, and OnUnlink ends both. OnAwake must come first, as the colour is applied
 * to the renderer it finds.
 */
namespace Quil.Game.Presentation;

/// <summary>A splatter that stands by itself, at a random turn and in the player's colour.</summary>
public sealed class QuilSplatterViewBehaviour : ViewBehaviour, IGamePositionListener, IAnyColorIndexListener
{
    private const float Depth = 0.1f;

    public Transform SplatterImage = null!;

    private readonly PlayerColorSubscription color = new();
    private Renderer colorRenderer = null!;

    public override void OnLink()
    {
        SplatterImage.Rotation = QuaternionExtension.RandomZ;
        Entity.AddGamePositionListener(this);
        // The listener hears only of later changes, so the present position is applied by hand;
        // color.Start does the same for the colour.
        OnPosition(Entity, Entity.position.Position);
        color.Start(contexts.profile, this);
    }

    public override void OnUnlink()
    {
        Entity.RemoveGamePositionListener(this);
        color.Release();
    }

    /// <summary>
    /// Depth replaces the entity's own Z, so (2, 5, 7) is placed at (2, 5, 0.1).
    /// </summary>
    public void OnPosition(GameEntity entity, Vector3 position) => Transform.LocalPosition = position.WithZ(Depth);

    public void OnAnyColorIndex(ProfileEntity entity, int colorIndex) =>
        QuilConfiguration.Instance.ChangeMaterialWithColor(colorRenderer, colorIndex);

    public void ReleasePlayerColorChanged() => color.Release();

    protected override void OnAwake() => colorRenderer = SplatterImage.SceneObject.Get<Renderer>()!;

    protected override void OnDestroyed() => color.Release();
}
