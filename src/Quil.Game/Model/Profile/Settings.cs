namespace Quil.Game.Model;

/// <summary>The volume of sounds.</summary>
[Profile, Event(EventTarget.Any)]
public sealed class SoundVolumeComponent : IComponent { public float SoundVolume; }

/// <summary>The volume of music.</summary>
[Profile, Event(EventTarget.Any)]
public sealed class MusicVolumeComponent : IComponent { public float MusicVolume; }

/// <summary>The size of the virtual stick as stored, so that less is more sensitive.</summary>
[Profile, Event(EventTarget.Any)]
public sealed class SensitivityComponent : IComponent { public float Value; }

/// <summary>The virtual stick's radius in pixels, derived from the sensitivity.</summary>
[Profile, Unique, Event(EventTarget.Any)]
public sealed class InputCircleHeightComponent : IComponent { public float Value; }

/// <summary>How the on-screen stick is shown.</summary>
[Profile, Game, Event(EventTarget.Any)]
public sealed class JoystickTypeComponent : IComponent { public JoystickTypeEnum JoystickType; }

/// <summary>Whether the phone vibrates.</summary>
[Profile, Game, Event(EventTarget.Any)]
public sealed class VibrationComponent : IComponent { public bool IsVibrationEnabled; }

/// <summary>How hard the gamepad rumbles.</summary>
[Profile, Event(EventTarget.Any)]
public sealed class RumbleStrengthComponent : IComponent { public float Value; }

/// <summary>The player's colour.</summary>
[Profile, Event(EventTarget.Any)]
public sealed class ColorIndexComponent : IComponent { public int ColorIndex; }

/// <summary>Whether dropped food may be poisoned.</summary>
[Profile, Game, Event(EventTarget.Any)]
public sealed class PoisonedFoodComponent : IComponent { public bool IsPoisonedFoodEnabled; }

/// <summary>The chosen difficulty.</summary>
[Profile, Game, Event(EventTarget.Any)]
public sealed class GameTypeModeComponent : IComponent { public GameTypeModeEnum GameTypeMode; }
