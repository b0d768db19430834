namespace Quil.Game.Model;

/// <summary>The kind of object. Giving one to a game entity completes it at once from that kind's template.</summary>
[Game, Command, Database, EditorOnly, Input, Profile]
public sealed class IDComponent : IComponent { public int ID; }

/// <summary>One entity's identity, never given twice in a run.</summary>
[Game]
public sealed class RuntimeIDComponent : IComponent { [PrimaryEntityIndex] public int RuntimeID; }

/// <summary>The entity that spawned this one.</summary>
[Game]
public sealed class OwnerRuntimeIDComponent : IComponent { public int OwnerRuntimeID; }

/// <summary>An asset number that a template carries.</summary>
[Game, Database, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
public sealed class AssetComponent : IComponent { public int ID; }

/// <summary>A level number that a template carries.</summary>
[Game, Database]
public sealed class LevelComponent : IComponent { public int Level; }

/// <summary>The entity is to be destroyed at the end of this logic step.</summary>
[Game, Database, Meta, Profile, Cheat, Event(EventTarget.Self, priority: 1000)]
public sealed class DestroyComponent : IComponent;

/// <summary>Spared by the clean-up that sweeps its context.</summary>
[Game, Input, Command]
public sealed class PersistentComponent : IComponent, IRecordable;

/// <summary>A note, gone by the end of the step, that a scene's sound has started.</summary>
[Game]
public sealed class PlayedAudioComponent : IComponent { public int Id; }

/// <summary>Grants the achievements of a group.</summary>
[Game]
public sealed class GiveAchievementComponent : IComponent
{
    public int Group;
    public int ID;
}

/// <summary>The developer panel's entry for this entity.</summary>
[Game]
public sealed class CheatComponent : IComponent { public CheatEntity Entity = null!; }

/// <summary>The length of the frame.</summary>
[Game, Unique]
public sealed class TimeComponent : IComponent { public float DeltaTime; }

/// <summary>The entity that was clicked.</summary>
[Game, Unique]
public sealed class ClickedComponent : IComponent;

/// <summary>Can be clicked.</summary>
[Game]
public sealed class SelectableComponent : IComponent;
