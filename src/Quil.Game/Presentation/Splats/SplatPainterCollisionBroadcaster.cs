namespace Quil.Game.Presentation;

/// <summary>Passes the paint that hits a limb or a door on to its painter, pinned where it struck.</summary>
public sealed class SplatPainterCollisionBroadcaster : Behaviour, IContactListener
{
    public SplatPainterInstance? Painter;

    public void OnContactBegin(Contact contact)
    {
        if (Painter.IfAlive()?.AddSplat(contact) is { } splat)
            (splat.Node, splat.LocalPosition) = (Transform, Transform.ToLocal(contact.Point.WithZ(0)));
    }
}
