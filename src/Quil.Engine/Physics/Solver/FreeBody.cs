using nkast.Aether.Physics2D.Dynamics;

namespace Quil.Engine.Physics;

/// <summary>Carries a dynamic body's state into the solver before a step, and back out to its scene object after.</summary>
internal sealed class FreeBody
{
    private Vector2 knownPosition;
    private float startAngle;

    public FreeBody(Body body, SolverWorld world)
    {
        Body = body;
        Start = knownPosition = body.Position;
        Solid = world.CreateBody(knownPosition.ToSolver(), 0, BodyType.Dynamic);
        Solid.FixedRotation = !body.Spins;
        Solid.SleepingAllowed = false;
    }

    public Body Body { get; }
    public SolverBody Solid { get; }

    /// <summary>Where the last step began.</summary>
    public Vector2 Start { get; private set; }

    public Vector2 Travel => Solid.Position.ToVector() - Start;

    /// <summary>Follows the scene object if the game has moved it.</summary>
    public void CatchUp()
    {
        if (Body.Position != knownPosition)
            MoveTo(knownPosition = Body.Position);
    }

    public void MoveTo(Vector2 position) => Solid.SetTransform(position.ToSolver(), Solid.Rotation);

    public void BeginStep(Vector2 gravity, float seconds)
    {
        CatchUp();
        Start = Solid.Position.ToVector();

        // The shapes say how the mass is spread; the body says how much there is.
        Solid.ResetMassData();
        var spread = Solid.Inertia / Solid.Mass;
        Solid.Mass = Body.Mass;
        if (Body.Spins && spread > 0)
            Solid.Inertia = spread * Body.Mass;

        Body.Accelerate(gravity, seconds);
        Solid.LinearVelocity = Body.Velocity.ToSolver();
        Solid.AngularVelocity = Body.Spins ? Body.AngularVelocity * Maths.DegreesToRadians : 0;
        startAngle = Solid.Rotation;
    }

    public void EndStep()
    {
        Body.Velocity = Solid.LinearVelocity.ToVector();
        Body.Position = Solid.Position.ToVector();
        knownPosition = Body.Position;
        if (!Body.Spins)
            return;

        Body.AngularVelocity = Solid.AngularVelocity * Maths.RadiansToDegrees;
        var turn = Rotations.AboutZ((Solid.Rotation - startAngle) * Maths.RadiansToDegrees);
        Body.Transform.Rotation = Quaternion.Normalize(turn * Body.Transform.Rotation);
    }
}
