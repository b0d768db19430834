/*
 * Turns a mesh into vertices and triangles of the brush's draw list, one patch at a time, leaving
 * out patches whose bounds miss the view. It needs View set and a material loaded beforehand,
 * since vertices take their tint, fog and wind from that material. A face with an open edge can
 * also get a thin fringe that fades to nothing, built on the vertices just added.
 */
namespace Quil.Engine.Rendering;

public sealed partial class Brush
{
    private const float FeatherPixels = 1.2f;

    /// <summary>The patches of a mesh that are in view.</summary>
    internal void Mesh(Mesh mesh, ReadOnlySpan<Vector2> sway, in Matrix4x4 pose, Color color, bool smoothEdges)
    {
        var patches = mesh.CutIntoPatches();
        foreach (var patch in patches.All)
        {
            if (!View.Overlaps(patch.Bounds.Transformed(pose)))
                continue;

            var first = list.Vertices.Length;
            foreach (var i in patches.VerticesOf(patch))
            {
                Vertex(
                    Vector3.Transform(mesh.Vertices[i], pose),
                    i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
                    i < mesh.Colors.Length ? mesh.Colors[i] * color : color,
                    i < sway.Length ? sway[i] : default);
            }
            foreach (var face in patches.FacesOf(patch))
            {
                // Faces count from their patch's first vertex: with 100 vertices already in the
                // list, (0, 1, 2) becomes (100, 101, 102).
                var (a, b, c) = (first + face.A, first + face.B, first + face.C);
                Triangle(a, b, c);
                if (smoothEdges && face.OpenAB)
                    Feather(a, b, c);
                if (smoothEdges && face.OpenBC)
                    Feather(b, c, a);
                if (smoothEdges && face.OpenCA)
                    Feather(c, a, b);
            }
        }
    }

    /// <summary>
    /// Fades an edge out on the side away from its triangle, at far less cost than sampling every pixel several times.
    /// </summary>
    private void Feather(int from, int to, int opposite)
    {
        var (start, end) = (list.Vertices[from], list.Vertices[to]);
        var outward = (end.Position - start.Position).XY.Perpendicular.Normalized;
        // The perpendicular may point either way, depending on the winding; a positive product
        // means it points towards the third corner.
        if (Vector2.Dot(outward, (list.Vertices[opposite].Position - start.Position).XY) > 0)
            outward = -outward;
        var step = (outward * FeatherPixels * View.PixelSizeAt(start.Position)).WithZ(0);
        Quad(from, to, list.Add(Faded(end, step)), list.Add(Faded(start, step)));
    }

    private static Vertex Faded(Vertex vertex, Vector3 step) =>
        vertex with { Position = vertex.Position + step, Color = vertex.Color with { W = 0 } };
}
