/*
 * Answers geometric questions about one solver piece for trigger checks and tunnelling: its box,
 * centre, thickness, nearest point and whether it overlaps another. `Of` copies a fixture's
 * corners into world space, so a hull is a snapshot that goes out of date once the body moves or
 * the piece is laid again. `Overlaps` sends discs through `Nearest` and other pairs through
 * `HasAllOutsideOneSide`, which relies on polygon corners running anticlockwise.
 */
using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quil.Engine.Physics;

/// <summary>A convex piece in world space: a disc has one corner and a radius, an edge two corners, a polygon more.</summary>
internal struct Hull
{
    private CornerList corners;
    private int count;
    private float radius;

    public readonly AABB Box
    {
        get
        {
            var (min, max) = (corners[0], corners[0]);
            for (var i = 1; i < count; i++)
                (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
            return new((min - new Vector2(radius)).ToSolver(), (max + new Vector2(radius)).ToSolver());
        }
    }

    public readonly Vector2 Center
    {
        get
        {
            var sum = Vector2.Zero;
            for (var i = 0; i < count; i++)
                sum += corners[i];
            return sum / count;
        }
    }

    /// <summary>The distance from its centre to the nearest part of its rim.</summary>
    public readonly float Thickness => radius + Vector2.Distance(Center, NearestOnSides(Center));

    public static Hull Disc(Vector2 center, float radius)
    {
        var hull = new Hull { count = 1, radius = radius };
        hull.corners[0] = center;
        return hull;
    }

    public static Hull Of(SolverFixture piece)
    {
        if (piece.Shape is CircleShape circle)
            return Disc(piece.Body.GetWorldPoint(circle.Position).ToVector(), circle.Radius);

        var hull = new Hull();
        if (piece.Shape is EdgeShape edge)
        {
            Add(edge.Vertex1);
            Add(edge.Vertex2);
        }
        else
        {
            foreach (var corner in ((PolygonShape)piece.Shape).Vertices)
                Add(corner);
        }
        return hull;

        // The corners live inside the struct, with room for `Polygons.MostCorners`; a ninth would
        // throw.
        void Add(SolverVector corner) => hull.corners[hull.count++] = piece.Body.GetWorldPoint(corner).ToVector();
    }

    /// <summary>Its point that is nearest to the given one, which is that point itself if it lies inside.</summary>
    public readonly Vector2 Nearest(Vector2 point)
    {
        if (count == 1)
            return Vector2.Distance(point, corners[0]) <= radius ? point : corners[0] + (point - corners[0]).Normalized * radius;
        // An edge has no inside, so it goes straight to its sides.
        return count > 2 && !HasAllOutsideOneSide(Disc(point, 0)) ? point : NearestOnSides(point);
    }

    /// <summary>
    /// A disc overlaps if the other hull's nearest point is within its radius. Straight-sided hulls
    /// are apart once a side of either has all of the other's corners beyond it.
    /// </summary>
    public readonly bool Overlaps(in Hull other) =>
        count == 1 ? Vector2.Distance(other.Nearest(corners[0]), corners[0]) <= radius
        : other.count == 1 ? other.Overlaps(this)
        : !HasAllOutsideOneSide(other) && !other.HasAllOutsideOneSide(this);

    private readonly Vector2 NearestOnSides(Vector2 point)
    {
        var nearest = corners[0];
        for (var i = 0; i < count; i++)
        {
            var side = corners[(i + 1) % count] - corners[i];
            // For a side from (0, 0) to (4, 0) and the point (6, 1) this is 24 / 16 = 1.5, which
            // is clamped to 1 and so gives the corner (4, 0). A disc's single side has no length
            // and would divide by zero.
            var along = side == Vector2.Zero ? 0 : Vector2.Dot(point - corners[i], side) / side.LengthSquared();
            var candidate = corners[i] + side * Maths.Clamp01(along);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        return nearest;
    }

    private readonly bool HasAllOutsideOneSide(in Hull other)
    {
        for (var i = 0; i < count; i++)
        {
            // An edge is walked there and back, so both of its faces are tried.
            var inward = (corners[(i + 1) % count] - corners[i]).Perpendicular;
            var outside = 0;
            // A corner exactly on the line is not outside, so hulls that just touch count as
            // overlapping.
            while (outside < other.count && Vector2.Dot(other.corners[outside] - corners[i], inward) < 0)
                outside++;
            if (outside == other.count)
                return true;
        }
        return false;
    }

    [InlineArray(Polygons.MostCorners)]
    private struct CornerList
    {
        private Vector2 first;
    }
}
