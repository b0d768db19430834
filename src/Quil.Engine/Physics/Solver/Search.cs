using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Quil.Engine.Physics;

/// <summary>Finds the pieces near a hull or along a line. Each answer lasts until the next question of its kind.</summary>
internal sealed class Search
{
    private readonly SolverWorld world;
    private readonly List<SolverFixture> near = [];
    private readonly List<(Presence Presence, Hit Hit)> along = [];
    private readonly QueryReportFixtureDelegate noteNear;
    private readonly RayCastReportFixtureDelegate noteAlong;
    private float length;

    public Search(SolverWorld world)
    {
        this.world = world;
        noteNear = piece =>
        {
            near.Add(piece);
            return true;
        };
        noteAlong = (piece, point, normal, fraction) =>
        {
            var presence = Presence.Of(piece);
            along.Add((presence, new(presence.Collider, point.ToVector(), normal.ToVector(), fraction * length)));
            return 1;
        };
    }

    public List<SolverFixture> Near(in Hull hull) => Near(hull.Box);

    public List<SolverFixture> Near(AABB box)
    {
        near.Clear();
        world.QueryAABB(noteNear, ref box);
        return near;
    }

    /// <summary>Every place at which the line enters a piece, in no order.</summary>
    public List<(Presence Presence, Hit Hit)> Along(Vector2 from, Vector2 to)
    {
        along.Clear();
        length = Vector2.Distance(from, to);
        if (length > 0)
            world.RayCast(noteAlong, from.ToSolver(), to.ToSolver());
        return along;
    }
}
