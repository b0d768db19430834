namespace Quil.Engine.Rendering;

/// <summary>A renderer as the index last saw it, and its links in its column.</summary>
internal sealed class IndexEntry(Renderer renderer, int age)
{
    public Bounds Bounds;
    public float Z;
    public bool IsListed, IsStale;
    public IndexEntry?[]? Columns;
    public int Column;
    public IndexEntry? Previous, Next;

    public Renderer Renderer => renderer;
    public int Age => age;
}

/// <summary>
/// Finds the renderers in view at a cost that does not grow with a map's length. They are filed in rows by width and
/// depth, and within a row in columns by x; columns are linked lists, so that moving allocates nothing.
/// </summary>
internal sealed class RendererIndex
{
    private const int ColumnCount = 256;
    private const float NarrowestColumn = 2;

    private readonly Dictionary<(int Width, int Depth), Row> rows = [];
    private readonly List<IndexEntry> stale = [];

    public void Add(IndexEntry entry)
    {
        entry.IsListed = true;
        Invalidate(entry);
    }

    public void Remove(IndexEntry entry)
    {
        entry.IsListed = false;
        Unlink(entry);
    }

    public void Invalidate(IndexEntry entry)
    {
        if (entry.IsStale || !entry.IsListed)
            return;
        entry.IsStale = true;
        stale.Add(entry);
    }

    /// <summary>Files again whatever has changed since the last picture.</summary>
    public void Refresh()
    {
        foreach (var entry in stale)
        {
            entry.IsStale = false;
            if (entry.IsListed)
                File(entry);
        }
        stale.Clear();
    }

    public void Collect(Camera camera, in ViewFrustum view, List<IndexEntry> found)
    {
        foreach (var row in rows.Values)
        {
            var (left, right) = view.SpanUpTo(row.FarthestZ);
            var (first, last) = (row.ColumnAt(left - row.ColumnWidth / 2), row.ColumnAt(right + row.ColumnWidth / 2));
            for (var column = first; column <= Math.Min(last, first + ColumnCount - 1); column++)
            {
                for (var entry = row.Columns[column & (ColumnCount - 1)]; entry is not null; entry = entry.Next)
                {
                    if (camera.Sees(entry.Renderer.SceneObject.Layer, DepthZones.At(entry.Z)) && view.Overlaps(entry.Bounds))
                        found.Add(entry);
                }
            }
        }
    }

    private static int Doublings(float size) => (int)MathF.Ceiling(MathF.Log2(MathF.Max(1, size / NarrowestColumn)));

    private static void Unlink(IndexEntry entry)
    {
        if (entry.Previous is null)
            entry.Columns?[entry.Column] = entry.Next;
        entry.Previous?.Next = entry.Next;
        entry.Next?.Previous = entry.Previous;
        (entry.Columns, entry.Previous, entry.Next) = (null, null, null);
    }

    private void File(IndexEntry entry)
    {
        Unlink(entry);
        entry.Z = entry.Renderer.Transform.Position.Z;
        var bounds = entry.Bounds = entry.Renderer.Bounds;
        if (!float.IsFinite(Vector3.Sum(bounds.Size)))
            return;

        var key = (Width: Doublings(bounds.Size.X), Depth: Doublings(bounds.Max.Z));
        if (!rows.TryGetValue(key, out var row))
            rows[key] = row = new(float.ScaleB(NarrowestColumn, key.Width), float.ScaleB(NarrowestColumn, key.Depth));

        (entry.Columns, entry.Column) = (row.Columns, (int)(row.ColumnAt(bounds.Center.X) & (ColumnCount - 1)));
        entry.Next = row.Columns[entry.Column];
        entry.Next?.Previous = entry;
        row.Columns[entry.Column] = entry;
    }

    /// <summary>Renderers no wider than a column, each in the column of its centre. The columns wrap round.</summary>
    private sealed record Row(float ColumnWidth, float FarthestZ)
    {
        public IndexEntry?[] Columns { get; } = new IndexEntry?[ColumnCount];

        public long ColumnAt(float x) => (long)MathF.Floor(x / ColumnWidth);
    }
}
