namespace Quil.Game.Debugging;

/// <summary>Named switches for a developer's experiments.</summary>
public sealed class DebugConfiguration : AssetBase<DebugConfiguration>
{
    public List<ToggleDebugEntry>? ToggleEntry;

    public bool IsEntryOn(string name) => ToggleEntry?.Find(entry => entry.Name == name)?.IsEnabled ?? false;
}

/// <summary>One switch, and what it is for.</summary>
public sealed class ToggleDebugEntry
{
    public bool IsEnabled;
    public string Name = "";
    public string Description = "";
}
