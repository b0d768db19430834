using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quil.Engine.Physics;

/// <summary>A line through many points, such as the ground, that blocks from both sides and has no inside.</summary>
public sealed class OutlineCollider : Collider
{
    private const float ShortestEdge = 1e-3f;

    private readonly List<Vector2> corners = [];

    /// <summary>The points. A change takes effect when the array is assigned.</summary>
    public Vector2[] Points
    {
        get;
        set => Rebuild(ref field, value);
    } = [];

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool IsClosed
    {
        get;
        set => Rebuild(ref field, value);
    }

    internal override IEnumerable<SolverShape> CreatePieces()
    {
        corners.Clear();
        foreach (var point in Points)
        {
            if (corners.Count == 0 || Vector2.Distance(corners[^1], point) > ShortestEdge)
                corners.Add(point);
        }
        if (IsClosed && corners.Count > 1 && Vector2.Distance(corners[^1], corners[0]) <= ShortestEdge)
            corners.RemoveAt(corners.Count - 1);

        var edges = corners.Count < 2 ? 0 : IsClosed ? corners.Count : corners.Count - 1;
        return Enumerable.Range(0, edges).Select(_ => new EdgeShape(SolverVector.Zero, new(1, 0)));
    }

    // Each edge knows its neighbours, so that what slides along does not catch on the joints.
    internal override void Lay(SolverShape piece, int index, in Matrix3x2 matrix)
    {
        var edge = (EdgeShape)piece;
        edge.Vertex0 = Corner(index - 1, matrix);
        edge.Vertex1 = Corner(index, matrix);
        edge.Vertex2 = Corner(index + 1, matrix);
        edge.Vertex3 = Corner(index + 2, matrix);
        edge.HasVertex0 = IsClosed || index > 0;
        edge.HasVertex3 = IsClosed || index + 2 < corners.Count;
    }

    private SolverVector Corner(int index, in Matrix3x2 matrix) =>
        Vector2.Transform(corners[(index + corners.Count) % corners.Count], matrix).ToSolver();
}
