/*
 * Advances a session by one step per call and saves a picture when the walk enters a new
 * two-second slot or the player has just died. Time counts from the first call to Step.
 */
using Quil.Engine.Desktop;
using Quil.Tools.Sessions;

namespace Quil.Tools.Shots;

/// <summary>Saves a picture every two seconds of a walk, and one of each death, named by map, time and place.</summary>
internal sealed class WalkShots(string folder) : IDisposable
{
    private const double Interval = 2;

    private readonly OffscreenDisplay display = new();
    private double? began;
    /// <summary>
    /// The slot last pictured; starting at 0 means that no timed picture falls in the first two
    /// seconds.
    /// </summary>
    private int taken;
    private bool wasDead;

    public void Step(GameSession session)
    {
        began ??= session.Seconds;
        session.Step();
        if (session.Map is not { } map || session.PlayerOrNull is not { hasPosition: true } player)
            return;

        var (seconds, hasDied) = (session.Seconds - began.Value, player.isDead && !wasDead);
        wasDead = player.isDead;
        if (!hasDied && (int)(seconds / Interval) == taken)
            return;
        // A death claims its slot too: after one at 5.1 s the next timed picture comes at 6 s.
        taken = (int)(seconds / Interval);
        var name = FormattableString.Invariant(
            $"{map:00}-{seconds:000}s-x{player.position.Position.X:0}{(hasDied ? "-died" : "")}.png");
        display.Capture().SavePng(Path.Combine(folder, name));
    }

    public void Dispose() => display.Dispose();
}
