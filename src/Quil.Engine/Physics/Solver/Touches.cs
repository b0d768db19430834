/*
 * Turns the touches noted in one step into begin, stay and end messages by comparing them with
 * those of the step before. The calls must run in order: `BeginStep`, then the notes, then
 * `EndStep` to work out the news, then `Send`. A pair is stored in serial order, so it is
 * recognised whichever way round it is reported. Solid touches are read afresh each step, whereas
 * trigger touches between colliders at rest are carried over.
 */
namespace Quil.Engine.Physics;

/// <summary>
/// Remembers which colliders touch from step to step, and tells their listeners what has begun, stayed and ended.
/// </summary>
internal sealed class Touches
{
    private List<Touch> current = [];
    private List<Touch> previous = [];
    private readonly List<(Touch Touch, Phase Phase)> news = [];

    private enum Phase { Begin, Stay, End }

    public void BeginStep()
    {
        (current, previous) = (previous, current);
        // After the swap this holds the touches from two steps ago, whose storage is used again.
        current.Clear();
    }

    public void NoteTrigger(Presence one, Presence other)
    {
        // A trigger touch has no place or direction, so its listeners get a zero point and normal.
        var touch = Touch.Between(one, other) with { IsTrigger = true };
        if (IndexOf(touch, current) < 0)
            current.Add(touch);
    }

    public void NoteSolid(SolverWorld world)
    {
        // The solver's contacts form a ring whose head is no contact itself, so the walk starts
        // after it and stops on return.
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            // The solver also keeps contacts for pairs of which only the boxes overlap.
            if (!contact.IsTouching)
                continue;

            contact.GetWorldManifold(out var normal, out var points);
            var (one, other) = (Presence.Of(contact.FixtureA), Presence.Of(contact.FixtureB));
            var touch = Touch.Between(one, other);
            // The solver's normal runs from its first fixture to its second. It is turned round
            // when that first one is `A`, so that it points towards `A`.
            touch = touch with { Point = points[0].ToVector(), Normal = touch.A == one ? -normal.ToVector() : normal.ToVector() };

            // Of several places, the most level speaks for the pair: who stands on a floor beside a wall is standing.
            if (IndexOf(touch, current) is not (>= 0 and var known))
                current.Add(touch);
            else if (MathF.Abs(touch.Normal.Y) > MathF.Abs(current[known].Normal.Y))
                current[known] = touch;
        }
    }

    public void EndStep()
    {
        news.Clear();
        foreach (var touch in previous)
        {
            if (IndexOf(touch, current) >= 0)
                continue;
            // Triggers are looked for only around presences that moved. If neither did, the
            // missing note proves nothing and the touch goes on.
            if (touch is { IsTrigger: true, A: { HasMoved: false, IsInPlay: true }, B: { HasMoved: false, IsInPlay: true } })
                current.Add(touch);
            else
                news.Add((touch, Phase.End));
        }
        // This follows the loop above so that carried touches count as staying. Ends therefore
        // stand before begins in the news.
        foreach (var touch in current)
            news.Add((touch, IndexOf(touch, previous) < 0 ? Phase.Begin : Phase.Stay));
    }

    public void Send()
    {
        foreach (var (touch, phase) in news)
        {
            // An earlier listener may have taken one of the two out of play.
            if (phase != Phase.End && !(touch.A.IsInPlay && touch.B.IsInPlay))
                continue;
            Tell(touch.A, new(touch.A.Collider, touch.B.Collider, touch.Point, touch.Normal), touch.IsTrigger, phase);
            // The other side gets the normal reversed, so each listener sees it pointing towards
            // its own collider.
            Tell(touch.B, new(touch.B.Collider, touch.A.Collider, touch.Point, -touch.Normal), touch.IsTrigger, phase);
        }
    }

    private static int IndexOf(in Touch touch, List<Touch> touches)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            // Point and normal are left out, since they may change while the same touch lasts.
            if (touches[i].A == touch.A && touches[i].B == touch.B && touches[i].IsTrigger == touch.IsTrigger)
                return i;
        }
        return -1;
    }

    private static void Tell(Presence side, in Contact contact, bool isTrigger, Phase phase)
    {
        Tell(side.Collider.SceneObject, contact, isTrigger, phase);
        // A body on another object than its collider hears of the touch as well; on the same
        // object it would hear twice.
        if (side.Body is { } body && body.SceneObject != side.Collider.SceneObject)
            Tell(body.SceneObject, contact, isTrigger, phase);
    }

    private static void Tell(SceneObject sceneObject, in Contact contact, bool isTrigger, Phase phase)
    {
        foreach (var behaviour in sceneObject.Behaviours)
        {
            if (behaviour is not IContactListener listener || behaviour.IsDestroyed)
                continue;
            // A listener that throws is logged, and the others still get their message.
            try
            {
                // A trigger that stays has no case here, so nobody is told.
                switch (isTrigger, phase)
                {
                    case (false, Phase.Begin): listener.OnContactBegin(contact); break;
                    case (false, Phase.Stay): listener.OnContactStay(contact); break;
                    case (false, Phase.End): listener.OnContactEnd(contact); break;
                    case (true, Phase.Begin): listener.OnTriggerBegin(contact); break;
                    case (true, Phase.End): listener.OnTriggerEnd(contact); break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Two colliders that touch. The normal points towards <paramref name="A"/>.</summary>
    private readonly record struct Touch(
        Presence A, Presence B, bool IsTrigger = false, Vector2 Point = default, Vector2 Normal = default)
    {
        public static Touch Between(Presence one, Presence other) =>
            one.Serial < other.Serial ? new(one, other) : new(other, one);
    }
}
