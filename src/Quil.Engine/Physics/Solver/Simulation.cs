/*
 * Runs one physics step around the solver and keeps the solver's bodies and pieces matched to the
 * game's. Changes are queued through `Review` and `MarkStale` and take effect in `Synchronise`,
 * which `Step` calls before moving kinematic bodies, after moving them, and again once free bodies
 * have settled. Solid touches come from the solver's contacts, while trigger touches come from
 * `CheckTriggers` and `StopTunnelling`, because the contact filter turns triggers away. `Touches`
 * gathers both kinds, and listeners hear of them at the very end.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;

namespace Quil.Engine.Physics;

/// <summary>A runtime's physical world: keeps the solver in line with the scenes, and steps it.</summary>
internal sealed class Simulation
{
    /// <summary>How far out of a surface a stopped shot is left, as a part of its thickness: it still touches.</summary>
    private const float Clearance = 0.9f;

    /// <summary>
    /// The world has no gravity of its own; `Rules.Gravity` is handed to each free body in
    /// `BeginStep`.
    /// </summary>
    private readonly SolverWorld world = new(SolverVector.Zero);
    private readonly List<Body> reviews = [];
    private readonly List<Presence> stale = [];
    /// <summary>
    /// Presences laid anew since the last trigger check, each listed once because `HasMoved` guards
    /// the entry.
    /// </summary>
    private readonly List<Presence> moved = [];
    private readonly List<FreeBody> free = [];
    private readonly List<Body> kinematic = [];
    private readonly Touches touches = new();
    private readonly List<Hull> hulls = [];
    private int serials;

    // The solver's own guard against tunnelling allocates; StopTunnelling does that job.
    static Simulation() => Settings.ContinuousPhysics = false;

    public Simulation()
    {
        Scenery = world.CreateBody();
        Search = new(world);
        world.ContactManager.ContactFilter = (a, b) => Blocks(Presence.Of(a), Presence.Of(b));
    }

    public static Simulation Current => Runtime.State<Simulation>();

    public PhysicsSettings Rules { get; } = Content.Find<PhysicsSettings>("physics") ?? new();
    public SolverBody Scenery { get; }
    public Search Search { get; }

    /// <summary>
    /// The first serial is 1, since a presence takes 0 to mean that it has none yet.
    /// </summary>
    public int NextSerial() => ++serials;

    /// <summary>A fixed body beside the scenery, for some of one collider's pieces.</summary>
    public SolverBody CreateFixedBody() => world.CreateBody();

    public void Review(Body body) => reviews.Add(body);

    public void MarkStale(Presence presence)
    {
        // The flag keeps a presence that changes several times between two synchronisations from
        // being refreshed more than once.
        if (!presence.IsStale)
            stale.Add(presence);
        presence.IsStale = true;
    }

    /// <summary>Takes in all that the game has changed.</summary>
    public void Synchronise()
    {
        // Bodies go before presences, because `Refresh` reads `Body.Free` to choose which solver
        // body carries the pieces.
        foreach (var body in reviews)
            Enrol(body);
        reviews.Clear();

        foreach (var presence in stale)
        {
            presence.IsStale = false;
            if (!presence.Collider.IsRunning)
                continue;
            presence.Refresh(this);
            if (!presence.HasMoved)
                moved.Add(presence);
            presence.HasMoved = true;
        }
        stale.Clear();
    }

    public void Step(float seconds)
    {
        // Waiting changes are taken in even when no time passes.
        Synchronise();
        if (seconds <= 0)
            return;

        // The pieces of kinematic bodies sit on fixed solver bodies, which the solver does not
        // move, so their velocity is applied here by hand.
        foreach (var body in kinematic)
        {
            if (body.Velocity != Vector2.Zero)
                body.Position += body.Velocity * seconds;
        }
        Synchronise();
        foreach (var body in free)
            body.BeginStep(Rules.Gravity, seconds);
        world.Step(seconds);

        touches.BeginStep();
        touches.NoteSolid(world);
        foreach (var body in free)
        {
            StopTunnelling(body);
            body.EndStep();
        }
        // Trigger checks need the poses in which the free bodies ended, after any were pulled
        // back.
        Synchronise();
        foreach (var presence in moved)
            CheckTriggers(presence);
        touches.EndStep();

        // The marks must outlast `touches.EndStep`, which uses them to tell a trigger pair that
        // was not checked from one that has parted.
        foreach (var presence in moved)
            presence.HasMoved = false;
        moved.Clear();
        // Listeners come last, so what they move is marked for the next step and not wiped by the
        // clearing above.
        touches.Send();
    }

    private bool Blocks(Presence one, Presence other) => !one.Collider.IsTrigger && !other.Collider.IsTrigger && Meet(one, other);

    private bool Triggers(Presence one, Presence other) =>
        (one.Collider.IsTrigger || other.Collider.IsTrigger) && Meet(one, other);

    /// <summary>
    /// Colliders of one body never meet, and neither do two without a body. Being ignored by either
    /// side is enough to keep a pair apart.
    /// </summary>
    private bool Meet(Presence one, Presence other) =>
        one.Body != other.Body
        && !(one.IsStatic && other.IsStatic)
        && Rules.MetBy(one.Layer).Contains(other.Layer)
        && !one.Collider.Ignored.Contains(other.Collider)
        && !other.Collider.Ignored.Contains(one.Collider);

    private void Enrol(Body body)
    {
        // Leaving both lists first makes it harmless to review a body twice, and lets it change
        // type. A static body joins neither.
        kinematic.Remove(body);
        if (body.Free is { } old)
        {
            free.Remove(old);
            world.Remove(old.Solid);
            body.Free = null;
        }

        if (body is { IsLive: true, Type: BodyType2D.Dynamic })
            free.Add(body.Free = new(body, world));
        else if (body is { IsLive: true, Type: BodyType2D.Kinematic })
            kinematic.Add(body);
        // The colliders' pieces may have to move to another solver body, so they are built again.
        if (body.SceneObject.ActiveInHierarchy)
            Array.ForEach(body.GetAllInChildren<Collider>(), collider => collider.Rebuild());
    }

    /// <summary>
    /// Asks the tree once for all of a presence's pieces: a turning blade's silhouette is a hundred of them, and
    /// asking for each one's neighbours apart took most of a frame's physics.
    /// </summary>
    private void CheckTriggers(Presence presence)
    {
        if (presence.Pieces.Count == 0)
            return;

        hulls.Clear();
        var box = default(AABB);
        foreach (var piece in presence.Pieces)
        {
            var (hull, own) = (Hull.Of(piece), default(AABB));
            own = hull.Box;
            // The first box replaces the default one, which lies at the origin: combined with it,
            // a piece from x = 10 to 12 would search from 0 to 12.
            if (hulls.Count == 0)
                box = own;
            else
                box.Combine(ref own);
            hulls.Add(hull);
        }
        // The presence's own pieces turn up here too, but `Meet` rejects them for sharing a body.
        foreach (var neighbour in Search.Near(box))
        {
            var other = Presence.Of(neighbour);
            if (!Triggers(presence, other))
                continue;
            var far = Hull.Of(neighbour);
            foreach (var hull in hulls)
            {
                if (hull.Overlaps(far))
                {
                    touches.NoteTrigger(presence, other);
                    break;
                }
            }
        }
    }

    /// <summary>Brings a fast body back to the first surface that it has jumped, and notes the triggers on its way.</summary>
    private void StopTunnelling(FreeBody body)
    {
        foreach (var piece in body.Solid.FixtureList)
        {
            var (hull, presence) = (Hull.Of(piece), Presence.Of(piece));
            // A disc of radius 0.5 is let through if it travelled less than 0.25. An edge has no
            // thickness and is tested whatever its travel.
            if (body.Travel.Length() < hull.Thickness / 2)
                continue;

            var crossings = Search.Along(hull.Center - body.Travel, hull.Center);
            // With no wall found the distance stays at its maximum, so the triggers along the
            // whole path count.
            var wall = new Hit { Distance = float.MaxValue };
            foreach (var (other, hit) in crossings)
            {
                if (hit.Distance < wall.Distance && Blocks(presence, other))
                    wall = hit;
            }
            // A trigger beyond the wall was never reached: with a wall at 3, one at 1 is noted and
            // one at 4 is not.
            foreach (var (other, hit) in crossings)
            {
                if (hit.Distance < wall.Distance && Triggers(presence, other))
                    touches.NoteTrigger(presence, other);
            }
            // Moves the body by as much as the hull's centre must move. A disc of radius 0.5
            // stopped by a wall at x = 3 facing left has its centre put at 3 - 0.45 = 2.55.
            if (wall.Collider is not null)
                body.MoveTo(body.Solid.Position.ToVector() - hull.Center + wall.Point + wall.Normal * hull.Thickness * Clearance);
        }
    }
}
