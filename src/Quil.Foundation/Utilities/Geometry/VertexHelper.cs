namespace Quil.Foundation.Utilities;

/// <summary>A reusable builder of mesh data: positions, texture coordinates and triangles.</summary>
public sealed class VertexHelper : IDisposable
{
    public VaryingVector3List Positions { get; } = [];
    public VaryingVector2List Uvs { get; } = [];
    public VaryingIntList Indices { get; } = [];

    public int currentVertCount => Positions.Length;

    /// <summary>Empties the builder but keeps its storage.</summary>
    public void SoftClear() => Positions.Length = Uvs.Length = Indices.Length = 0;

    /// <summary>Takes one copy of each of the mesh's arrays as storage.</summary>
    /// <remarks>
    /// A mesh only lends read-only views of storage that it owns and keeps bounds over, so its arrays cannot be
    /// adopted themselves; the copies are the builder's to change.
    /// </remarks>
    public void LoadFromMesh(Mesh mesh)
    {
        (Positions.Buffer, Positions.Length) = ([.. mesh.Vertices], mesh.Vertices.Length);
        (Uvs.Buffer, Uvs.Length) = ([.. mesh.Uvs], mesh.Uvs.Length);
        SetTriangles([.. mesh.Triangles]);
    }

    public void Dispose()
    {
        Positions.Release();
        Uvs.Release();
        Indices.Release();
    }

    /// <summary>The colour is not kept.</summary>
    public void AddVert(Vector3 position, Color32 color, Vector2 uv0) => AddVertFast(position, uv0);

    public void AddVertFast(Vector3 position, Vector2 uv0)
    {
        Positions.Add(position);
        Uvs.Add(uv0);
    }

    public void AddVertFast(Vector3 position) => Positions.Add(position);

    public void AddTriangle(int idx0, int idx1, int idx2)
    {
        Indices.Add(idx0);
        Indices.Add(idx1);
        Indices.Add(idx2);
    }

    /// <summary>Adopts the array as storage; the count stays as it was.</summary>
    public void SetUVs(Vector2[] array) => Uvs.Buffer = array;

    public void SetTriangles(int[] array) => (Indices.Buffer, Indices.Length) = (array, array.Length);

    public void Combine(VertexHelper vh)
    {
        var (first, added) = (currentVertCount, vh.currentVertCount);
        Positions.AddRange(vh.Positions.Buffer ?? [], added);
        Uvs.AddRange(vh.Uvs.Buffer ?? [], added);
        foreach (var index in vh.Indices.AsSpan())
            Indices.Add(first + index);
    }

    public void Offset(Vector3 offset) => Translate(Matrix4x4.CreateTranslation(offset));

    /// <summary>Moves every position by the affine part of the matrix, whose translation sits in its fourth row.</summary>
    public void Translate(in Matrix4x4 m)
    {
        foreach (ref var position in Positions.AsSpan())
            position = Vector3.Transform(position, m);
    }
}
