using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quil.Engine.Physics;

/// <summary>A disc, which stays round however its object is stretched or turned.</summary>
public sealed class CircleCollider : Collider
{
    private const float SmallestRadius = 1e-4f;

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>The radius under the larger of the object's two scales.</summary>
    public float WorldRadius => Radius * MathF.Max(MathF.Abs(Transform.WorldScale.X), MathF.Abs(Transform.WorldScale.Y));

    internal override IEnumerable<SolverShape> CreatePieces() => [new CircleShape(1, 0)];

    internal override bool IsFlattened(in Matrix3x2 matrix) => WorldRadius < SmallestRadius;

    internal override void Lay(SolverShape piece, int index, in Matrix3x2 matrix)
    {
        piece.Radius = WorldRadius;
        ((CircleShape)piece).Position = matrix.Translation.ToSolver();
    }
}
