/*
 * Holds a mesh's positions, per-vertex values and triangle indices in lists that each setter
 * replaces whole. New vertices or triangles only mark the patches stale, and CutIntoPatches recuts
 * them when next asked, so several changes cost one rebuild. Changed is raised by SetVertices
 * alone, the one place where Bounds is set.
 */
using System.Runtime.InteropServices;

namespace Quil.Engine.Rendering;

/// <summary>Triangles over a list of vertices. It copies what it is given, and refilling it allocates nothing.</summary>
[AssetFolder("meshes", ".yaml")]
public sealed class Mesh : Asset
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector2> sway = [];
    private readonly List<int> triangles = [];
    private MeshPatches? patches;
    private bool arePatchesStale;

    /// <summary>
    /// This span and those below look straight into the lists, so take them afresh after a refill,
    /// which may move a list to a larger array.
    /// </summary>
    public ReadOnlySpan<Vector3> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Vector2> Uvs => CollectionsMarshal.AsSpan(uvs);

    /// <summary>A vertex without a colour is white.</summary>
    public ReadOnlySpan<Color> Colors => CollectionsMarshal.AsSpan(colors);

    /// <summary>The second set of coordinates: how far the wind moves each vertex, and its phase from 0 to 1.</summary>
    public ReadOnlySpan<Vector2> Sway => CollectionsMarshal.AsSpan(sway);

    /// <summary>Three indices of vertices to a triangle.</summary>
    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(triangles);

    public Bounds Bounds { get; private set; }

    internal event Action? Changed;

    public void SetVertices(ReadOnlySpan<Vector3> points)
    {
        Refill(vertices, points);
        // Starting at the first point keeps the origin out of the bounds unless the mesh reaches
        // it; no points give default bounds.
        var bounds = points is [var first, ..] ? new Bounds(first, first) : default;
        foreach (var point in points)
            bounds = bounds.Including(point);
        (Bounds, arePatchesStale) = (bounds, true);
        Changed?.Invoke();
    }

    public void SetUvs(ReadOnlySpan<Vector2> values) => Refill(uvs, values);

    public void SetColors(ReadOnlySpan<Color> values) => Refill(colors, values);

    public void SetSway(ReadOnlySpan<Vector2> values) => Refill(sway, values);

    /// <summary>
    /// Indices are not checked here, but Rebuild looks up points by them, so they must suit the
    /// vertices by the time patches are cut.
    /// </summary>
    public void SetTriangles(ReadOnlySpan<int> indices)
    {
        Refill(triangles, indices);
        arePatchesStale = true;
    }

    /// <summary>
    /// Vertices go last, so that handlers of Changed find every list empty.
    /// </summary>
    public void Clear()
    {
        SetTriangles([]);
        SetUvs([]);
        SetColors([]);
        SetSway([]);
        SetVertices([]);
    }

    /// <summary>
    /// Gives the same object each time, refilled in place after a change.
    /// </summary>
    internal MeshPatches CutIntoPatches()
    {
        patches ??= new();
        if (arePatchesStale)
            patches.Rebuild(Vertices, Triangles);
        arePatchesStale = false;
        return patches;
    }

    protected internal override void Read(ContentNode node, ContentReader reader)
    {
        var written = reader.Read<Written>(node);
        // The cast turns a negative index into a huge one, -1 into 4294967295, so one comparison
        // rejects both ends.
        if (written.Triangles.Length % 3 != 0 || written.Triangles.Any(index => (uint)index >= written.Vertices.Length))
            throw node.Error("expected three indices of vertices to each triangle");
        SetVertices(written.Vertices);
        SetUvs(written.Uvs);
        SetColors(written.Colors);
        SetTriangles(written.Triangles);
    }

    private static void Refill<T>(List<T> list, ReadOnlySpan<T> values)
    {
        // Shrinking keeps the capacity: going from 100 values to 40 and back reuses the array.
        CollectionsMarshal.SetCount(list, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(list));
    }

    /// <summary>A mesh as content gives it.</summary>
    private sealed class Written
    {
        public Vector3[] Vertices { get; set; } = [];
        public Vector2[] Uvs { get; set; } = [];
        public Color[] Colors { get; set; } = [];
        public int[] Triangles { get; set; } = [];
    }
}
