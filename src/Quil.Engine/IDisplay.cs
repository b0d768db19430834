namespace Quil.Engine;

/// <summary>The display that the game is shown on.</summary>
public interface IDisplay
{
    IEnumerable<float> RefreshRates { get; }

    /// <summary>How many frames to run each second when the display's refresh does not set the pace.</summary>
    int? TargetFrameRate { get; set; }

    /// <summary>Whether it is kept from dimming or sleeping while nothing is pressed.</summary>
    bool StaysAwake { get; set; }
}
