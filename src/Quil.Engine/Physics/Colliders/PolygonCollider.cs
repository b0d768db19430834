namespace Quil.Engine.Physics;

/// <summary>A filled shape whose outline may be concave and may run either way round, but does not cross itself.</summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[][] convexParts = [];

    /// <summary>The corners. A change takes effect when the array is assigned.</summary>
    public Vector2[] Points
    {
        get;
        set => Rebuild(ref field, value);
    } = [];

    internal override IEnumerable<SolverShape> CreatePieces()
    {
        convexParts = Polygons.Split(Points);
        return convexParts.Select(part => Polygons.Create(part.Length));
    }

    internal override void Lay(SolverShape piece, int index, in Matrix3x2 matrix) =>
        Polygons.Lay(piece, convexParts[index], matrix);
}
