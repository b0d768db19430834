using System.Runtime.InteropServices;

namespace Quil.Engine.Rendering;

/// <summary>A mesh cut into runs of triangles that are culled one by one, so that a map's ground can be a single mesh.</summary>
internal sealed class MeshPatches
{
    private const int FacesPerPatch = 64;

    private readonly List<Patch> patches = [];
    private readonly List<int> vertices = [];
    private readonly List<Face> faces = [];
    private readonly Dictionary<(Vector3, Vector3), int> edgeUses = [];
    private readonly Dictionary<int, int> placesInPatch = [];

    public ReadOnlySpan<Patch> All => CollectionsMarshal.AsSpan(patches);

    /// <summary>The indices in the mesh of a patch's vertices.</summary>
    public ReadOnlySpan<int> VerticesOf(Patch patch) => CollectionsMarshal.AsSpan(vertices)[patch.Vertices];

    public ReadOnlySpan<Face> FacesOf(Patch patch) => CollectionsMarshal.AsSpan(faces)[patch.Faces];

    public void Rebuild(ReadOnlySpan<Vector3> points, ReadOnlySpan<int> triangles)
    {
        patches.Clear();
        vertices.Clear();
        faces.Clear();
        edgeUses.Clear();
        for (var i = 0; i < triangles.Length; i++)
            CollectionsMarshal.GetValueRefOrAddDefault(edgeUses, Edge(points, triangles, i), out _)++;

        for (var start = 0; start < triangles.Length; start += 3 * FacesPerPatch)
            AddPatch(points, triangles[start..Math.Min(triangles.Length, start + 3 * FacesPerPatch)]);
    }

    /// <summary>
    /// The edge that leaves a corner, by its ends' positions so that it is the same from either side of a seam.
    /// </summary>
    private static (Vector3, Vector3) Edge(ReadOnlySpan<Vector3> points, ReadOnlySpan<int> triangles, int corner)
    {
        var (a, b) = (points[triangles[corner]], points[triangles[corner % 3 == 2 ? corner - 2 : corner + 1]]);
        return (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)) < 0 ? (a, b) : (b, a);
    }

    private void AddPatch(ReadOnlySpan<Vector3> points, ReadOnlySpan<int> triangles)
    {
        var (firstVertex, firstFace) = (vertices.Count, faces.Count);
        var bounds = new Bounds(points[triangles[0]], points[triangles[0]]);
        placesInPatch.Clear();
        foreach (var index in triangles)
        {
            if (placesInPatch.TryAdd(index, placesInPatch.Count))
                vertices.Add(index);
            bounds = bounds.Including(points[index]);
        }

        for (var i = 0; i < triangles.Length; i += 3)
        {
            faces.Add(new(
                placesInPatch[triangles[i]], placesInPatch[triangles[i + 1]], placesInPatch[triangles[i + 2]],
                edgeUses[Edge(points, triangles, i)] == 1,
                edgeUses[Edge(points, triangles, i + 1)] == 1,
                edgeUses[Edge(points, triangles, i + 2)] == 1));
        }
        patches.Add(new(bounds, firstVertex..vertices.Count, firstFace..faces.Count));
    }

    public readonly record struct Patch(Bounds Bounds, Range Vertices, Range Faces);

    /// <summary>A triangle over its patch's vertices, and which of its edges lie on the mesh's outline.</summary>
    public readonly record struct Face(int A, int B, int C, bool OpenAB, bool OpenBC, bool OpenCA);
}
