using nkast.Aether.Physics2D.Collision;

namespace Quil.Engine.Physics;

/// <summary>
/// A collider as the solver has it. Its pieces ride on its body if that is dynamic; all other colliders share the
/// scenery, a single fixed body, so that what stands still costs a step nothing, except those of many pieces, which
/// have fixed bodies of their own.
/// </summary>
internal sealed class Presence(Collider collider)
{
    /// <summary>
    /// The solver takes a piece off a body by looking for it among all the others and weighing those again, so the
    /// ground, with thousands of edges, would take longer to leave the scenery than its map takes to build. Spread over
    /// small bodies of its own, it leaves at once.
    /// </summary>
    private const int PiecesPerFixedBody = 32;

    private readonly List<SolverBody> ownBodies = [];
    private SolverBody? host;

    public Collider Collider => collider;
    public List<SolverFixture> Pieces { get; } = [];
    public Body? Body { get; private set; }
    public int Layer { get; private set; }

    /// <summary>Gives pairs an order that is the same in every run.</summary>
    public int Serial { get; private set; }

    public bool NeedsNewPieces { get; set; }
    public bool IsStale { get; set; }

    /// <summary>Whether it has been laid anew since triggers were last checked.</summary>
    public bool HasMoved { get; set; }

    public bool IsInPlay => host is not null && collider.IsRunning && Body is null or { IsLive: true };
    public bool IsStatic => Body is null or { Type: BodyType2D.Static };

    public static Presence Of(SolverFixture piece) => (Presence)piece.Tag;

    /// <summary>Brings the pieces in line with the collider and its transform.</summary>
    public void Refresh(Simulation simulation)
    {
        ref readonly var pose = ref collider.Transform.LocalToWorld;
        var matrix = Matrix3x2.CreateTranslation(collider.Offset)
            * new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
        if (NeedsNewPieces)
        {
            Withdraw();
            (Body, Layer, NeedsNewPieces) = (collider.Body, collider.SceneObject.Layer, false);
        }
        if (Body is { IsLive: false } || collider.IsFlattened(matrix))
        {
            Withdraw();
            return;
        }

        if (Body?.Free is { } free)
        {
            free.CatchUp();
            matrix *= Matrix3x2.CreateTranslation(-free.Solid.Position.ToVector());
            matrix *= Matrix3x2.CreateRotation(-free.Solid.Rotation);
        }
        if (host is null)
            Enter(simulation, matrix);
        else
            Lay(matrix);
    }

    public void Withdraw()
    {
        // A body that has left the world has taken its pieces along. The last piece leaves first, as it always has, so
        // that the solver hands out the same places to what comes next and a map plays the same after a death.
        for (var i = Pieces.Count - 1; i >= 0 && HostOf(i).World is not null; i--)
            HostOf(i).Remove(Pieces[i]);
        foreach (var body in ownBodies)
            body.World?.Remove(body);
        ownBodies.Clear();
        Pieces.Clear();
        host = null;
    }

    private SolverBody HostOf(int piece) => ownBodies.Count > 0 ? ownBodies[piece / PiecesPerFixedBody] : host!;

    private void Enter(Simulation simulation, in Matrix3x2 matrix)
    {
        var shapes = collider.CreatePieces().ToList();
        var isFixed = Body?.Free is null;
        var isSpread = isFixed && shapes.Count > PiecesPerFixedBody;
        host = Body?.Free?.Solid ?? simulation.Scenery;
        if (Serial == 0)
            Serial = simulation.NextSerial();

        foreach (var shape in shapes)
        {
            if (isSpread && Pieces.Count % PiecesPerFixedBody == 0)
                ownBodies.Add(simulation.CreateFixedBody());
            shape.Density = collider.IsTrigger ? 0 : 1;
            collider.Lay(shape, Pieces.Count, matrix);
            var piece = new SolverFixture(shape) { Tag = this, Friction = collider.Friction, Restitution = collider.Bounciness };
            if (isFixed)
                AddWeightless(HostOf(Pieces.Count), piece);
            else
                host.Add(piece);
            Pieces.Add(piece);
        }
    }

    /// <summary>
    /// Adds a piece to a fixed body without its weight. A solid piece that is added makes the solver weigh all of its
    /// body's pieces again, and one that never moves may hold thousands.
    /// </summary>
    private static void AddWeightless(SolverBody body, SolverFixture piece)
    {
        var density = piece.Shape.Density;
        piece.Shape.Density = 0;
        body.Add(piece);
        piece.Shape.Density = density;
    }

    // Fixed bodies all stand at the origin, so the scenery's frame is theirs too.
    private void Lay(in Matrix3x2 matrix)
    {
        var frame = host!.GetTransform();
        var broadPhase = host.World.ContactManager.BroadPhase;
        for (var i = 0; i < Pieces.Count; i++)
        {
            var piece = Pieces[i];
            collider.Lay(piece.Shape, i, matrix);
            piece.Shape.ComputeAABB(out AABB box, ref frame, 0);
            broadPhase.MoveProxy(piece.Proxies[0].ProxyId, ref box, SolverVector.Zero);
        }
    }
}
