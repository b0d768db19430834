namespace Quil.Engine.Desktop;

/// <summary>
/// The machine lacks something that the game can't run without. The message is one line, fit to show the player.
/// </summary>
public sealed class DeviceException(string message) : Exception(message);
