namespace Quil.Game.App;

/// <summary>The third stage of a frame: the rules of play, then their listeners, then views and screens.</summary>
public sealed class Logic : Processor
{
    public Logic(Contexts contexts) : base(contexts)
    {
        Add(new AppSystems(contexts));
        Add(new LoadingSystems(contexts));

        // Data
        Add(new DatabaseSystems(contexts.database));
        Add(new ProfileSystems(contexts));

        // Play
        Add(new PhysicsSystems(contexts));
        Add(new UnifiedHapticInitializationSystem(contexts));
        Add(new MenuSystems(contexts));
        Add(new GameSystems(contexts));

        // Listeners
        Add(new DatabaseEventSystems(contexts));
        Add(new GameEventSystems(contexts));
        Add(new MetaEventSystems(contexts));
        Add(new CommandEventSystems(contexts));
        Add(new InputEventSystems(contexts));
        Add(new ProfileEventSystems(contexts));

        // The world outside the entities
        Add(new AchievementsSystems(contexts));
        Add(new HostSystems(contexts));
        Add(new Debugging.CheatSystems(contexts));

        Add(new DestroyEntitySystem(contexts));
    }
}
