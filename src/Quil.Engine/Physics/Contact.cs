namespace Quil.Engine.Physics;

/// <summary>
/// Two colliders touching, seen from one of them. Only a solid contact has a point, and a normal towards its own side.
/// </summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal);

/// <summary>
/// A behaviour, enabled or not, that hears of the contacts of its object's colliders and of its body's, after each step.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(Contact contact) { }

    void OnContactStay(Contact contact) { }

    void OnContactEnd(Contact contact) { }

    /// <summary>Two colliders have come to overlap, of which at least one is a trigger.</summary>
    void OnTriggerBegin(Contact contact) { }

    void OnTriggerEnd(Contact contact) { }
}
