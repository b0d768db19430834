using Quil.Engine;
using Quil.Engine.Assets;
using Quil.Game.Model;

namespace Quil.Tools.Sessions;

/// <summary>How a session starts and runs.</summary>
public sealed record SessionOptions
{
    /// <summary>The map to go straight into; without one the game starts at the splash, as it does for a player.</summary>
    public int? Map { get; init; }

    /// <summary>Chooses the hard difficulty before going into <see cref="Map"/>.</summary>
    public bool Hard { get; init; }

    public int FramesPerSecond { get; init; } = 60;
    public int Seed { get; init; } = 1;
    public ReleaseConfigurationEnum? Release { get; init; }
    public bool DebugScreens { get; init; }

    /// <summary>Content other than the game's own.</summary>
    public ContentFolder? Content { get; init; }

    /// <summary>A data folder to keep; without one the session makes a fresh one, and deletes it at the end.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Gives each new runtime its devices and services, before the game boots in it.</summary>
    public Action<Runtime>? Attach { get; init; }
}
