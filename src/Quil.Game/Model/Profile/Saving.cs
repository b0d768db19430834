namespace Quil.Game.Model;

/// <summary>The record's name in the save. An entity without one is never saved.</summary>
[Profile]
public sealed class CloudKeyComponent : IComponent { public string CloudKey = null!; }

/// <summary>Has changed since it was last saved.</summary>
[Profile]
public sealed class DirtyComponent : IComponent;

/// <summary>Was loaded from the save.</summary>
[Profile]
public sealed class SavedStateComponent : IComponent;

/// <summary>Asks for a save.</summary>
[Profile, Unique, FlagPrefix("force")]
public sealed class SaveProfileComponent : IComponent;

/// <summary>Asks for missing and faulty records to be put right.</summary>
[Profile, Unique, FlagPrefix("force")]
public sealed class ValidateProfileComponent : IComponent;

/// <summary>The version of the save's format.</summary>
[Profile, Event(EventTarget.Any)]
public sealed class SaveGameVersionComponent : IComponent { public int VersionNumber; }

/// <summary>The version with which the save was begun.</summary>
[Profile, Unique, Event(EventTarget.Any)]
public sealed class CreatedAtVersionComponent : IComponent { public int VersionNumber; }

/// <summary>A version number, kept as it was found.</summary>
[Profile]
public sealed class VersionComponent : IComponent { public int Version; }
