using System.Runtime.InteropServices;

namespace Quil.Engine.Rendering;

/// <summary>A corner of a triangle, with its colour's alpha straight.</summary>
/// <param name="Style">How much it is fogged, how additive it is, how far it sways, and the phase of its sway.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector2 Uv, Vector4 Color, Vector4 Style);

/// <summary>All that triangles must have in common to be drawn in one call.</summary>
/// <param name="Own">The renderer's properties, which override the material's in <paramref name="Shared"/>.</param>
/// <param name="Clip">The part of the fixed screen that may be drawn to.</param>
public record struct DrawState(
    Shader Shader, int Pass, ShaderFeatures Features, bool Opaque, Texture? Texture, PropertyBlock? Shared, PropertyBlock? Own,
    Vector4? Clip);

/// <summary>One call's worth of triangles.</summary>
public record struct Batch(DrawState State, int FirstIndex, int IndexCount);

/// <summary>A run of batches into one target, which is the screen if it is null.</summary>
public record struct DrawStep(
    string Name, RenderTexture? Target, Color? Clear, Matrix4x4 ViewProjection, int FirstBatch, int BatchCount);

/// <summary>A frame's picture as plain data, for a device to carry out from first step to last.</summary>
public sealed partial class DrawList
{
    private const int UsualVertices = 1 << 15;

    private readonly List<Vertex> vertices = new(UsualVertices);
    private readonly List<int> indices = new(3 * UsualVertices);
    private readonly List<Batch> batches = [];
    private readonly List<DrawStep> steps = [];

    /// <summary>For each batch, the piece of its step that it belongs to, or -1 outside pieces.</summary>
    private readonly List<int> batchPieces = [];

    /// <summary>The first vertex of each piece of the open step.</summary>
    private readonly List<int> pieceVertices = [];

    /// <summary>The first batch of the open piece, which is not to be joined to the batches before it.</summary>
    private int pieceStart;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<DrawStep> Steps => CollectionsMarshal.AsSpan(steps);

    /// <summary>The properties of every shader, where neither renderer nor material has its own.</summary>
    public PropertyBlock Globals { get; } = new();

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        batchPieces.Clear();
        steps.Clear();
        pieceVertices.Clear();
        pieceStart = 0;
    }

    internal void BeginStep(string name, RenderTexture? target, Color? clear, in Matrix4x4 viewProjection)
    {
        steps.Add(new(name, target, clear, viewProjection, batches.Count, 0));
        pieceVertices.Clear();
        pieceStart = batches.Count;
    }

    /// <summary>
    /// Starts what one renderer draws, whose batches <see cref="Gather"/> may move past those of others that it does
    /// not overlap.
    /// </summary>
    internal void BeginPiece()
    {
        pieceVertices.Add(vertices.Count);
        pieceStart = batches.Count;
    }

    /// <summary>Draws what follows in this state, in the open batch if that is in the same.</summary>
    internal void SetState(in DrawState state)
    {
        ref var step = ref CollectionsMarshal.AsSpan(steps)[^1];
        if (step.BatchCount > 0 && batches[^1].IndexCount == 0)
        {
            batches.RemoveAt(batches.Count - 1);
            batchPieces.RemoveAt(batchPieces.Count - 1);
            step.BatchCount--;
            pieceStart = Math.Min(pieceStart, batches.Count);
        }
        if (step.BatchCount > 0 && batches.Count > pieceStart && batches[^1].State == state)
            return;
        batches.Add(new(state, indices.Count, 0));
        batchPieces.Add(pieceVertices.Count - 1);
        step.BatchCount++;
    }

    internal int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    internal void AddTriangle(int a, int b, int c)
    {
        indices.AddRange(a, b, c);
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += 3;
    }
}
