namespace Quil.Game.Model;

/// <summary>The scene and map in play.</summary>
[Meta, Unique]
public sealed class ActiveSceneComponent : IComponent
{
    public Scenes Scene;
    public int Index;
}

/// <summary>The change of scene that is under way.</summary>
[Meta, Unique]
public sealed class NextSceneComponent : IComponent
{
    public Scenes Scene;
    public int Index;
}

/// <summary>A kind of scene.</summary>
[Meta, Unique, Event(EventTarget.Any)]
public sealed class SceneComponent : IComponent { public Scenes Scene; }

/// <summary>The platform that the game is set up for.</summary>
[Meta, Unique]
public sealed class ReleaseConfigurationComponent : IComponent { public ReleaseConfigurationEnum Config; }

/// <summary>The checkpoint from which the map restarts; negative for its beginning.</summary>
[Meta, Unique]
public sealed class SelectedCheckpointIDComponent : IComponent { public int CheckpointID; }

/// <summary>The checkpoint from which this attempt began.</summary>
[Meta, Unique]
public sealed class AttemptStartCheckpointIDComponent : IComponent { public int CheckpointID; }

/// <summary>When this attempt began, in game time.</summary>
[Meta, Unique]
public sealed class AttemptStartTimeComponent : IComponent { public float Time; }

/// <summary>The time spent in failed attempts at this map.</summary>
[Meta, Unique]
public sealed class LevelAccumulatedTimeComponent : IComponent { public float Seconds; }

/// <summary>The ordinary game is being played.</summary>
[Meta, Unique]
public sealed class EasyGameModeComponent : IComponent;

/// <summary>Despite its name, the hard game is being played.</summary>
[Meta, Unique]
public sealed class NormalGameModeComponent : IComponent;

/// <summary>A recording is being played back.</summary>
[Meta, Unique]
public sealed class IsPlaybackComponent : IComponent;

/// <summary>A recording is about to start.</summary>
[Meta, Unique]
public sealed class WaitForRecordComponent : IComponent;
