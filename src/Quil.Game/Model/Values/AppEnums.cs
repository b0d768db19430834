namespace Quil.Game.Model;

/// <summary>The kinds of scene.</summary>
[Flags]
public enum Scenes { None = 0, Initialize = 1, Menu = 2, Game = 4, Loading = 8, Continue = 16 }

/// <summary>The platforms that the game can be set up for.</summary>
public enum ReleaseConfigurationEnum { PC, Mobile, PS5, Switch }

/// <summary>The lessons.</summary>
public enum TutorialTypeEnum { Attack, Move, Eat, Avoidance, Drone, Alien }

/// <summary>The difficulties. Saves hold the numbers.</summary>
public enum GameTypeModeEnum { Normal = 0, Hard = 1 }

/// <summary>The ways to show the on-screen stick. Saves hold the numbers.</summary>
public enum JoystickTypeEnum { Hidden = 0, Fixed = 1, Floating = 2 }
