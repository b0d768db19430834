using System.Runtime.InteropServices;

namespace Quil.Engine.Rendering;

public sealed partial class DrawList
{
    /// <summary>
    /// The most that the wind of shaders/include/vertex.glsl moves a vertex, for each unit of its sway and of strength.
    /// </summary>
    private const float SwayReach = 0.09f;

    /// <summary>How many of the runs before it a run looks past for one in its state.</summary>
    private const int LookBack = 32;

    /// <summary>How many pairs of boxes a run may test on its way, beyond which it is taken to be blocked.</summary>
    private const int TestsPerRun = 256;

    private const int UsualPieces = 1 << 11;

    private readonly List<Piece> gathered = [];
    private readonly List<Run> runs = [], nextRuns = [];
    private readonly List<Vector4> pieceBoxes = [];
    private readonly List<int> reordered = [];
    private readonly List<Batch> joined = [];

    /// <summary>
    /// Joins the open step's batches that are in the same state, moving a renderer's batches earlier or later only past
    /// those whose boxes on the target it does not touch, so that every pixel is drawn over in the same order as
    /// before. A renderer's own batches always overlap, and keep their order.
    /// </summary>
    /// <param name="pixel">The height of one of the target's pixels, with the target two high.</param>
    internal void Gather(float pixel)
    {
        ref var step = ref CollectionsMarshal.AsSpan(steps)[^1];
        if (step.BatchCount < 2)
            return;
        Reserve();
        MeasurePieces(step.ViewProjection, pixel);

        runs.Clear();
        gathered.Clear();
        for (var i = step.FirstBatch; i < batches.Count; i++)
        {
            if (batches[i].IndexCount == 0)
                continue;
            var box = batchPieces[i] < 0 ? Everywhere : pieceBoxes[batchPieces[i]];
            runs.Add(new(gathered.Count, gathered.Count, box));
            gathered.Add(new(i, box, -1));
        }
        Join(runs, nextRuns, later: false);
        Join(nextRuns, runs, later: true);

        var start = batches[step.FirstBatch].FirstIndex;
        var all = CollectionsMarshal.AsSpan(indices);
        reordered.Clear();
        joined.Clear();
        for (var r = runs.Count - 1; r >= 0; r--)
        {
            var first = reordered.Count;
            for (var p = runs[r].Head; p >= 0; p = gathered[p].Next)
            {
                var batch = batches[gathered[p].Batch];
                reordered.AddRange(all.Slice(batch.FirstIndex, batch.IndexCount));
            }
            joined.Add(new(batches[gathered[runs[r].Head].Batch].State, start + first, reordered.Count - first));
        }
        CollectionsMarshal.AsSpan(reordered).CopyTo(all[start..]);

        batches.RemoveRange(step.FirstBatch, step.BatchCount);
        batchPieces.RemoveRange(step.FirstBatch, step.BatchCount);
        batches.AddRange(CollectionsMarshal.AsSpan(joined));
        for (var i = 0; i < joined.Count; i++)
            batchPieces.Add(-1);
        step.BatchCount = joined.Count;
        pieceStart = batches.Count;
    }

    /// <summary>
    /// Sizes the lists for a busy picture once there is a device to draw it, so that the first minutes of play don't grow
    /// them bit by bit.
    /// </summary>
    private void Reserve()
    {
        reordered.EnsureCapacity(indices.Capacity);
        if (gathered.Capacity >= UsualPieces)
            return;
        batchPieces.EnsureCapacity(UsualPieces);
        pieceVertices.EnsureCapacity(UsualPieces);
        batches.EnsureCapacity(UsualPieces);
        gathered.EnsureCapacity(UsualPieces);
        runs.EnsureCapacity(UsualPieces);
        nextRuns.EnsureCapacity(UsualPieces);
        pieceBoxes.EnsureCapacity(UsualPieces);
        joined.EnsureCapacity(UsualPieces);
    }

    private static Vector4 Everywhere => new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity,
        float.PositiveInfinity);

    private static bool Overlap(Vector4 a, Vector4 b) => a.X < b.Z && b.X < a.Z && a.Y < b.W && b.Y < a.W;

    private static Vector4 Union(Vector4 a, Vector4 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Z, b.Z), MathF.Max(a.W, b.W));

    /// <summary>
    /// Gives each piece the box on the target, a pixel wider all round, that holds its vertices wherever the wind takes
    /// them: everywhere, if any lies behind the eye.
    /// </summary>
    private void MeasurePieces(in Matrix4x4 viewProjection, float pixel)
    {
        var all = Vertices;
        var sway = SwayReach * MathF.Abs(Globals.GetFloat("_WindStrength"));
        pieceBoxes.Clear();
        for (var piece = 0; piece < pieceVertices.Count; piece++)
        {
            var end = piece + 1 < pieceVertices.Count ? pieceVertices[piece + 1] : all.Length;
            if (end <= pieceVertices[piece])
            {
                // It can only have drawn with vertices of another's, which it would be hard to say more about.
                pieceBoxes.Add(Everywhere);
                continue;
            }
            var (min, max, reach) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity), 0f);
            foreach (ref readonly var vertex in all[pieceVertices[piece]..end])
            {
                (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
                reach = MathF.Max(reach, MathF.Abs(vertex.Style.Z));
            }
            var widening = new Vector3(reach * sway, 0, 0);
            pieceBoxes.Add(BoxOnTarget(min - widening, max + widening, viewProjection, pixel));
        }
    }

    private static Vector4 BoxOnTarget(Vector3 min, Vector3 max, in Matrix4x4 viewProjection, float pixel)
    {
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z);
            var clip = Vector4.Transform(point, viewProjection);
            if (!(clip.W > 0))
                return Everywhere;
            var place = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, place), Vector2.Max(high, place));
        }
        return float.IsFinite(low.X + low.Y + high.X + high.Y)
            ? new(low.X - pixel, low.Y - pixel, high.X + pixel, high.Y + pixel)
            : Everywhere;
    }

    /// <summary>
    /// Takes the runs from first to last (or last to first), and puts each at the end (or the start) of the nearest run
    /// before (or after) it in the same state, if it overlaps none of those between. Going backwards, it gives them
    /// last first.
    /// </summary>
    private void Join(List<Run> from, List<Run> into, bool later)
    {
        into.Clear();
        for (var i = 0; i < from.Count; i++)
        {
            var run = from[later ? from.Count - 1 - i : i];
            var state = batches[gathered[run.Head].Batch].State;
            var (tests, found) = (TestsPerRun, -1);
            for (var other = into.Count - 1; other >= Math.Max(0, into.Count - LookBack); other--)
            {
                if (batches[gathered[into[other].Head].Batch].State == state)
                {
                    found = other;
                    break;
                }
                if (Overlap(into[other], run, ref tests))
                    break;
            }
            if (found < 0)
            {
                into.Add(run);
                continue;
            }
            var target = into[found];
            if (later)
            {
                Link(run.Tail, target.Head);
                into[found] = new(run.Head, target.Tail, Union(run.Box, target.Box));
            }
            else
            {
                Link(target.Tail, run.Head);
                into[found] = new(target.Head, run.Tail, Union(run.Box, target.Box));
            }
        }
    }

    private void Link(int piece, int next) => CollectionsMarshal.AsSpan(gathered)[piece].Next = next;

    private bool Overlap(Run a, Run b, ref int tests)
    {
        if (!Overlap(a.Box, b.Box))
            return false;
        for (var p = a.Head; p >= 0; p = gathered[p].Next)
        {
            if (--tests < 0)
                return true;
            if (!Overlap(gathered[p].Box, b.Box))
                continue;
            for (var q = b.Head; q >= 0; q = gathered[q].Next)
            {
                if (--tests < 0 || Overlap(gathered[p].Box, gathered[q].Box))
                    return true;
            }
        }
        return false;
    }

    /// <summary>A batch as it was recorded, and the next in its run.</summary>
    private record struct Piece(int Batch, Vector4 Box, int Next);

    /// <summary>Batches in one state that are to be drawn one after another, and the box that holds them all.</summary>
    private readonly record struct Run(int Head, int Tail, Vector4 Box);
}
