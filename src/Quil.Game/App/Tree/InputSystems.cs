namespace Quil.Game.App;

/// <summary>Makes and serves input entities, and destroys each once all systems have had a whole frame to see it.</summary>
public sealed class InputSystems : Processor
{
    private readonly InputContext input;
    private readonly List<InputEntity> seen = [];

    public InputSystems(Contexts contexts) : base(contexts)
    {
        input = contexts.input;

        Add(new RealTimeSimulationFeature(contexts));
        Add(new TimeInputSystem(contexts));

        // Tutorials
        Add(new AttackTutorialSystem(contexts));
        Add(new AlienTutorialSystem(contexts));
        Add(new MoveTutorialSystem(contexts));
        Add(new EatTutorialSystem(contexts));
        Add(new DeathTutorialSystem(contexts));
        Add(new DroneTutorialSystem(contexts));
        Add(new EnumeratorSystem(contexts));
        Add(new ClearTutorialOnSceneChangeSystem(contexts));
        Add(new HideTutorialGUISystem(contexts));
        Add(new RemoveTutorialStateSystem(contexts));
        Add(new MetaDestroyEntitySystem(contexts));

        // Devices
        if (QuilReleaseConfigurationSetting.Config != ReleaseConfigurationEnum.Mobile)
        {
            Add(new GamePadPresenceSystem(contexts));
            Add(new GamePadActivatedSystem(contexts));
            Add(new GamePadRemovedSystem(contexts));
            Add(new HardwareNavigationInputSystem(contexts));
        }
        Add(new GameInputSystems(contexts));

        // What the player asks for
        Add(new InputFinishActiveCinematicSystem(contexts));
        Add(new PlayerMovementInputSystem(contexts));
        Add(new PlayerMovementInputReleasedSystem(contexts));
        Add(new PlayerAttackInputSystem(contexts));
        Add(new PlayerDefendInputSystem(contexts));
        Add(new PlayerStopDefendInputSystem(contexts));
        Add(new InputHostSceneFeature(contexts));

        // Last, because a gate hears only of flags that are set after it was built.
        contexts.meta.isInRealTimeMode = true;
    }

    public override void Execute()
    {
        // Retained, so that one destroyed during the frame is not reborn as a new input and then cleaned up unseen.
        foreach (var entity in input.GetEntities(seen))
            entity.Retain(this);
        base.Execute();
    }

    public override void Cleanup()
    {
        try
        {
            base.Cleanup();
        }
        finally
        {
            foreach (var entity in seen)
            {
                if (entity is { isEnabled: true, isPersistent: false })
                    entity.Destroy();
                entity.Release(this);
            }
            seen.Clear();
        }
    }
}
