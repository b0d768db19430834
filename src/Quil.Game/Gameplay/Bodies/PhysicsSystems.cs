namespace Quil.Game.Gameplay;

/// <summary>
/// Pushes the entities' state into their bodies, steps physics by the frame's tick, and reads the outcome back.
/// </summary>
public sealed class PhysicsSystems : Processor
{
    public PhysicsSystems(Contexts contexts) : base(contexts)
    {
        Add(new ViewportPositionUpdateSystem(contexts));
        Add(new ScreenPositionUpdateSystem(contexts));

        // Quil's movement
        Add(new ExternalVelocityDecreaseSystem(contexts));
        Add(new PlayerPositionUpdateSystem(contexts));
        Add(new ClampPlayerToViewportSystem(contexts));

        // The soldier's movement
        Add(new AlienPositionUpdateSystem(contexts));
        Add(new SnapToGroundSystem(contexts));
        Add(new CheckForHorizontalBlockageSystem(contexts));

        // Into the bodies
        Add(new FreezePositionSystem(contexts));
        Add(new UnFreezePositionSystem(contexts));
        Add(new AssingBodyTypeSystem(contexts));
        Add(new AssingGravityScaleSystem(contexts));
        Add(new ApplyPositionSystem(contexts));
        Add(new ApplyVelocitySystem(contexts));

        Add(new PhysicsUpdateSystem(contexts));

        // Out of the bodies
        Add(new CalculatePlayerDistanceSystem(contexts));
        Add(new VelocityUpdateSystem(contexts));
        Add(new PositionUpdateSystem(contexts));
        Add(new RotationUpdateSystem(contexts));
        Add(new FilterContactsSystem(contexts));
    }

    public override void Execute()
    {
        base.Execute();

        // What was read from the bodies must not be pushed back into them.
        ClearReactiveSystems();
    }
}

/// <summary>Steps the physical world, which therefore stands still in a pause.</summary>
public sealed class PhysicsUpdateSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    protected override void Execute(float tick) => PhysicsWorld.Step(tick);
}
