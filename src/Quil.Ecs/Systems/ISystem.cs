namespace Quil.Ecs;

/// <summary>A piece of logic; the interfaces below say at which moments it runs.</summary>
public interface ISystem;

/// <summary>Runs once, when its feature starts.</summary>
public interface IInitializeSystem : ISystem
{
    void Initialize();
}

/// <summary>Runs every frame.</summary>
public interface IExecuteSystem : ISystem
{
    void Execute();
}

/// <summary>Can also run as a task, which the next system waits for.</summary>
public interface IAsyncExecuteSystem : IExecuteSystem
{
    Task ExecuteAsync();
}

/// <summary>Runs every frame, after all systems have executed.</summary>
public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

/// <summary>Runs once, when its feature stops.</summary>
public interface ITearDownSystem : ISystem
{
    void TearDown();
}

/// <summary>Works on what changed since it last ran, and can be told to stop watching.</summary>
public interface IReactiveSystem : IExecuteSystem
{
    void Activate();
    void Deactivate();
    void Clear();
}
