using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Quil.Engine.Physics;

/// <summary>Makes the solver's convex polygons, and bends them in place so that an animated collider allocates nothing.</summary>
internal static class Polygons
{
    public const int MostCorners = 8;

    public static SolverShape Create(int corners) =>
        new PolygonShape(
            new Vertices(Enumerable.Range(0, corners).Select(i => Vectors.FromHeading(360f * i / corners).ToSolver())), 0);

    public static void Lay(SolverShape piece, ReadOnlySpan<Vector2> anticlockwise, in Matrix3x2 matrix)
    {
        var polygon = (PolygonShape)piece;
        var count = anticlockwise.Length;
        var isMirrored = matrix.GetDeterminant() < 0;
        for (var i = 0; i < count; i++)
            polygon.Vertices[i] = Vector2.Transform(anticlockwise[isMirrored ? count - 1 - i : i], matrix).ToSolver();
        for (var i = 0; i < count; i++)
        {
            var side = (polygon.Vertices[(i + 1) % count] - polygon.Vertices[i]).ToVector();
            polygon.Normals[i] = (-side.Perpendicular.Normalized).ToSolver();
        }

        // Assigning the density makes the polygon work out its centre and mass again.
        polygon.Density = polygon.Density;
    }

    /// <summary>Cuts an outline into convex parts, each running anticlockwise.</summary>
    public static Vector2[][] Split(Vector2[] points)
    {
        if (points.Length < 3)
            return [];

        var outline = new Vertices(points.Distinct().Select(point => point.ToSolver()));
        outline.ForceCounterClockWise();
        var parts = outline.Count <= MostCorners && outline.IsConvex()
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip, tolerance: 1e-5f);
        parts.ForEach(part => part.ForceCounterClockWise());
        return [.. parts.Where(part => part.Count >= 3).Select(part => part.Select(corner => corner.ToVector()).ToArray())];
    }
}
