/*
 * Names the solver's types for the whole project, keeping its `Body` and `Vector2` apart from the
 * engine's, and copies vectors component by component without scaling or flipping an axis.
 */
global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
global using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
global using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Quil.Engine.Physics;

/// <summary>Converts between our vectors and the solver's.</summary>
internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this SolverVector vector) => new(vector.X, vector.Y);
}
