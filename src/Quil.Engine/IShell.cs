namespace Quil.Engine;

/// <summary>What the game asks of the system around its window.</summary>
public interface IShell
{
    /// <summary>Shows a modal message box, and returns the index of the button chosen, or -1 if none was.</summary>
    int ShowMessage(string title, string text, params string[] buttons);

    /// <summary>Opens an https link in the player's browser, and says whether that worked.</summary>
    bool OpenLink(string url);
}
