namespace Quil.Engine.Physics;

// Each query writes one hit per collider into the caller's buffer, as many as fit, and returns their number. The nearest
// come first, and among equals those with the least z.
public static partial class PhysicsWorld
{
    private const float LongestRay = 500;

    /// <summary>Casts a ray, which with no direction is a query of its origin alone.</summary>
    public static int CastRay(Vector2 origin, Vector2 direction, float length, QueryFilter filter, Span<Hit> hits) =>
        CastLine(origin, origin + direction.Normalized * MathF.Min(length, LongestRay), filter, hits);

    public static int CastLine(Vector2 from, Vector2 to, QueryFilter filter, Span<Hit> hits)
    {
        var count = filter.HitsFromInside ? OverlapPoint(from, filter, hits) : 0;
        var search = Prepare();
        foreach (var (presence, hit) in search.Along(from, to))
        {
            if (filter.Admits(presence) && (filter.HitsFromInside || !Contains(presence, from)))
                count = Insert(hit, hits, count);
        }
        return count;
    }

    public static int OverlapPoint(Vector2 point, QueryFilter filter, Span<Hit> hits) => OverlapCircle(point, 0, filter, hits);

    /// <summary>Finds the colliders within a circle, each with its point that is nearest to the centre.</summary>
    public static int OverlapCircle(Vector2 center, float radius, QueryFilter filter, Span<Hit> hits)
    {
        var count = 0;
        foreach (var piece in Prepare().Near(Hull.Disc(center, radius)))
        {
            var presence = Presence.Of(piece);
            if (!filter.Admits(presence))
                continue;
            var nearest = Hull.Of(piece).Nearest(center);
            if (Vector2.Distance(center, nearest) is var distance && distance <= radius)
                count = Insert(new(presence.Collider, nearest, (center - nearest).Normalized, distance), hits, count);
        }
        return count;
    }

    private static Search Prepare()
    {
        var simulation = Simulation.Current;
        simulation.Synchronise();
        return simulation.Search;
    }

    // Only a polygon of several pieces can be entered by a line that starts inside it.
    private static bool Contains(Presence presence, Vector2 point)
    {
        if (presence.Collider is not PolygonCollider)
            return false;
        foreach (var piece in presence.Pieces)
        {
            if (Hull.Of(piece).Nearest(point) == point)
                return true;
        }
        return false;
    }

    private static int Insert(in Hit hit, Span<Hit> hits, int count)
    {
        var place = 0;
        for (; place < count && !Precedes(hit, hits[place]); place++)
        {
            if (hits[place].Collider == hit.Collider)
                return count;
        }
        if (place == hits.Length)
            return count;

        // The rest move up as far as a farther hit on the same collider, or else the end.
        var end = place;
        while (end < count && hits[end].Collider != hit.Collider)
            end++;
        end = Math.Min(end, hits.Length - 1);
        hits[place..end].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return Math.Max(count, end + 1);
    }

    private static bool Precedes(in Hit hit, in Hit other) => hit.Distance == other.Distance
        ? hit.Collider.Transform.Position.Z < other.Collider.Transform.Position.Z
        : hit.Distance < other.Distance;
}
