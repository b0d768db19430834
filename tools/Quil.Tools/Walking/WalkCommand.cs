/*
 * Builds the walk command and runs it, either on one map or through the whole campaign. The action
 * turns the options into a SessionOptions and a Run, and then calls Walk or WalkAll. Both go
 * through Run.Play, which opens the session, supplies a factory for walkers and turns the expected
 * failures into a result. Results are printed as JSON to standard output, while notes and errors
 * go to the error stream, so that the output can be read line by line.
 */
using System.CommandLine;
using System.Text.Json;
using Quil.Engine.Assets;
using Quil.Engine.Desktop;
using Quil.Game.App;
using Quil.Tools.Sessions;
using Quil.Tools.Shots;

namespace Quil.Tools.Walking;

/// <summary>The <c>walk</c> command: plays maps by their routes, and prints a line of JSON for each.</summary>
public static class WalkCommand
{
    /// <inheritdoc cref="Arguments.Maps"/>
    public static IEnumerable<int> Maps => Arguments.Maps;

    public static Command Create()
    {
        var map = new Option<int?>("--map") { Description = "The map to walk." };
        var all = new Option<bool>("--all")
        {
            Description = "Plays the whole game, from an empty profile to the continue scene, and then again on Hard.",
        };
        var hard = new Option<bool>("--hard") { Description = "Plays on the hard difficulty; with --all, only that round." };
        var naive = new Option<bool>("--naive") { Description = "Only steers for the exit, high and then low." };
        var trace = new Option<bool>("--trace") { Description = "Prints the player's place and health every second." };
        var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };
        var shots = new Option<string>("--shots")
        {
            Description = "A folder for a picture of every two seconds and every death.",
        };

        var command = new Command("walk", "Plays maps headless by their routes in tests/routes.")
        {
            map, all, hard, naive, trace, fps, seed, shots,
        };
        command.Validators.Add(given =>
        {
            // Equal values mean that both options were given or neither was: with no arguments,
            // false equals false and the error is added.
            if (given.GetValue(all) == (given.GetResult(map) is not null))
                given.AddError("Give either --map N or --all.");
            else if (given.GetValue(all) && given.GetValue(naive))
                given.AddError("--naive goes with --map N.");
            else if (Arguments.TryRead(given, fps, out var rate) && rate < 10)
                given.AddError("Give --fps 10 or more.");
            else
                Arguments.MustBeAMap(given, map);
        });
        command.SetAction(given =>
        {
            // Map is left out here, because each branch below sets its own.
            var options = new SessionOptions
            {
                Hard = given.GetValue(hard),
                FramesPerSecond = given.GetValue(fps),
                Seed = given.GetValue(seed),
            };
            var run = new Run(given.GetValue(trace), given.GetValue(shots));
            // The test is for a given value and not for a positive one, so map 0 is walked as
            // well.
            var isFinished = given.GetValue(map) is { } one
                ? Print(Walk(options with { Map = one }, given.GetValue(naive), run)).Finished
                : WalkAll(options, run);
            // The exit code tells a script how it went: 0 when the map or the whole campaign was
            // finished, 1 otherwise.
            return isFinished ? 0 : 1;
        });
        return command;
    }

    private static WalkResult Print(WalkResult result)
    {
        // The web options write names in camel case on a single line, such as
        // {"map":3,"finished":true,"deaths":1} with the seconds and length after them.
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
        return result;
    }

    /// <summary>Plays the game from an empty profile, and then again on Hard; with --hard, only that second round.</summary>
    private static bool WalkAll(SessionOptions options, Run run) =>
        // Hard can't be had from the splash of an empty profile.
        run.Play(options with { Map = options.Hard ? 0 : null }, failed: false, (session, newWalker) =>
        {
            // A walker takes its map, starting time and starting place when it is made, so each
            // map needs a new one, made once that map is in play.
            bool Round() => Campaign.Play(session, map => Print(newWalker().Follow(Route.Of(map))), Console.Error.WriteLine);

            if (options.Hard)
                return Round();
            // The second round runs in the same session and so builds on the profile that the
            // first one left; there is no point in going on if the first fails.
            if (!Round())
                return false;
            Console.Error.WriteLine("Again, on Hard:");
            Campaign.ChooseHardFromTheStart(session);
            if (!Round())
                return false;
            // Finishing the round is not enough: the game's own record must also show the maps as
            // completed on Hard.
            if (Common.AreAllLevelsCompletedOnHardMode())
                return true;
            Console.Error.WriteLine("Not every map is marked as finished on Hard.");
            return false;
        });

    private static WalkResult Walk(SessionOptions options, bool naive, Run run)
    {
        // The caller must have set Map; a null would throw here, outside the handling in Run.Play.
        var map = options.Map!.Value;
        if (!naive)
            return Try(walker => walker.Follow(Route.Of(map)));

        Console.Error.WriteLine("Along the top of the screen:");
        var high = Try(walker => walker.Blunder(high: true));
        if (high.Finished)
            return high;
        Console.Error.WriteLine("Along the ground:");
        var low = Try(walker => walker.Blunder(high: false));
        // When neither attempt finishes, the one that got further is reported, and a tie goes to
        // the high one. With 30.1 along the top and 12.4 along the ground, the result is the high
        // one.
        return low.Finished || low.Length > high.Length ? low : high;

        // Each call opens a session of its own, so the low attempt starts afresh and carries over
        // nothing from the high one. If the session fails, the result is an unfinished walk of
        // length 0.
        WalkResult Try(Func<Walker, WalkResult> walk) =>
            run.Play(options, failed: new WalkResult(map, Finished: false, Deaths: 0, Seconds: 0, Length: 0),
                (session, newWalker) =>
            {
                var result = walk(newWalker());
                // Read after the walk, so that errors from its whole course are included.
                // Comparing them as text prints an error that came back on many frames once.
                foreach (var error in session.Errors.Select(error => error.ToString()).Distinct())
                    Console.Error.WriteLine(error);
                return result;
            });
    }

    /// <summary>Opens sessions, and makes walkers that report as the command line asks.</summary>
    private sealed record Run(bool Trace, string? ShotsFolder)
    {
        /// <summary>
        /// The value is worked out before the session is disposed, so play must finish its work
        /// inside the call and not return anything that still needs the session.
        /// </summary>
        public T Play<T>(SessionOptions options, T failed, Func<GameSession, Func<Walker>, T> play)
        {
            try
            {
                using var session = new GameSession(options);
                // Declared after the session and therefore disposed before it. It is null without
                // a folder, which a using declaration allows.
                using var shots = ShotsFolder is null ? null : new WalkShots(ShotsFolder);
                // Evaluated at each call and not here, because a Walker throws when no map is in
                // play. That exception is among those caught below, so it ends as a failed result.
                return play(session, () => new(session)
                {
                    Note = Console.Error.WriteLine,
                    Trace = Trace ? Console.Error.WriteLine : null,
                    StepFrame = shots is null ? static session => session.Step() : shots.Step,
                });
            }
            catch (Exception problem)
                when (problem is ContentException or InvalidOperationException or DeviceException or IOException)
            {
                // Only the message is shown for the kinds of exception listed above; others pass
                // through to the caller with their stack trace.
                Console.Error.WriteLine(problem.Message);
                return failed;
            }
        }
    }
}
