namespace Quil.Engine.Physics;

/// <summary>The current runtime's physics, which moves only when it is stepped.</summary>
public static partial class PhysicsWorld
{
    public static Vector2 Gravity => Simulation.Current.Rules.Gravity;

    /// <summary>Advances the bodies, then tells of their contacts. A step of no time changes nothing.</summary>
    public static void Step(float seconds) => Simulation.Current.Step(seconds);

    /// <summary>The layers whose colliders meet those of <paramref name="layer"/>.</summary>
    public static LayerMask MetBy(int layer) => Simulation.Current.Rules.MetBy(layer);

    /// <summary>Lets two colliders pass through each other unreported, until the first is next disabled.</summary>
    public static void IgnoreContacts(Collider collider, Collider other)
    {
        collider.Ignored.Add(other);
        collider.Rebuild();
    }
}
