/*
 * Keeps a shared set of bodies, which a component's body joins on enabling and leaves on
 * disabling; CircleShapeGenerator asks IsIgnored and lets its rays pass through them.
 */
namespace Quil.Game.Enemies;

/// <summary>Lets vision fields look through a body.</summary>
public sealed class IgnoreVisionFieldBehaviour : Behaviour
{
    public Body? rb;

    public static bool IsIgnored(Body body) => Runtime.State<Registry>().Contains(body);

    protected override void OnEnabled()
    {
        if (rb is not null)
            Runtime.State<Registry>().Add(rb);
    }

    protected override void OnDisabled()
    {
        if (rb is not null)
            Runtime.State<Registry>().Remove(rb);
    }

    private sealed class Registry : HashSet<Body>;
}
