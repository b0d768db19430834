namespace Quil.Game.Model;

/// <summary>How the player's death is shown: a fall, a black burst or a burst in its own colour.</summary>
public enum PlayerDeathSourceEnum { PhysicDeath, BlackDeath, ColoredDeath }

/// <summary>The states of a patrol drone.</summary>
public enum DroneType { None, Sleeping, Patrol, Following }

/// <summary>The states of a rocket drone.</summary>
public enum RocketDroneTypeEnum { Sleeping, Following }

/// <summary>The cinematics, a bit each so that the watched ones make one mask.</summary>
[Flags]
public enum CinematicEnumType
{
    None = 0,
    Intro = 2,
    HolographicProjection = 4,
    FinalBossIntro = 8,
    FinalBossEnd = 16,
    Lvl14End = 32,
    Outro = 64,
    DroneBoss = 128,
}
