/*
 * Keeps one four-cornered piece for every size and folds Size into the matrix, so a resize only
 * lays the piece again.
 */
namespace Quil.Engine.Physics;

/// <summary>A rectangle around its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    internal override IEnumerable<SolverShape> CreatePieces() => [Polygons.Create(corners: 4)];

    /// <summary>
    /// Size counts towards the determinant, so a box of zero width is flattened even on an unscaled
    /// object.
    /// </summary>
    internal override bool IsFlattened(in Matrix3x2 matrix) => base.IsFlattened(Matrix3x2.CreateScale(Size) * matrix);

    internal override void Lay(SolverShape piece, int index, in Matrix3x2 matrix) => Polygons.Lay(
        piece, [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)], Matrix3x2.CreateScale(Size) * matrix);
}
