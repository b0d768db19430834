namespace Quil.Engine;

/// <summary>The phases of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    Input,
    UIEvents,
    Start,

    /// <summary>Runs once for every <see cref="Clock.FixedDelta"/> of scaled time, so in some frames not at all.</summary>
    FixedStep,
    Update,

    /// <summary>Routines, then the continuations of tasks.</summary>
    Routines,
    Animation,
    LateUpdate,
    Layout,
    Draw,
    EndOfFrame,
}
