namespace Quil.Game.Services;

/// <summary>Opens addresses outside the game.</summary>
public static class Links
{
    /// <summary>Gives whether the link was opened. An empty one is simply not; any other failure is logged.</summary>
    public static bool Open(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return false;
        if (Runtime.Find<IShell>()?.OpenLink(url) == true)
            return true;
        Log.Warning($"Could not open {url}");
        return false;
    }
}
