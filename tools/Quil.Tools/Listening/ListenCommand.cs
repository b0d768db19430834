/*
 * Builds a command that walks a map's route in a headless game session and records the sound as it
 * goes. The session's audio orders go to a mixer, directly or through a filter on the sounds'
 * names. After each game frame the walker's callback renders the same length of sound from that
 * mixer onto a tape, which keeps the two clocks in step. The exit code tells whether the route was
 * finished and the mixer met no failures.
 */
using System.CommandLine;
using System.Numerics;
using Quil.Engine.Assets;
using Quil.Engine.Audio;
using Quil.Engine.Desktop;
using Quil.Tools.Sessions;
using Quil.Tools.Walking;

namespace Quil.Tools.Listening;

/// <summary>
/// The <c>listen</c> command: plays a map by its route through the game's own mixer, and writes what a player would
/// hear to a file, so that the mix can be measured.
/// </summary>
public static class ListenCommand
{
    public static Command Create()
    {
        var map = new Option<int>("--map") { Description = "The map to play.", Required = true };
        var seconds = new Option<double>("--seconds")
        {
            Description = "How much of the map to keep, from its first frame.",
            DefaultValueFactory = _ => 120,
        };
        var only = new Option<string?>("--only")
        {
            Description = "Only the sounds whose names start so, such as music/ or ambience/.",
        };
        var output = new Option<string>("--out") { Description = "The WAV file to write.", Required = true };
        var command = new Command("listen", "Records the mix of a map's route, headless, as 32-bit float WAV.")
        {
            map, seconds, only, output,
        };
        command.Validators.Add(given =>
        {
            // The range is tested only when --seconds was typed, as the default lies within it.
            // Zero is refused and 1200 is allowed.
            if (!WalkCommand.Maps.Contains(given.GetValue(map)))
                given.AddError($"There is no map {given.GetValue(map)}.");
            else if (given.GetResult(seconds) is { Implicit: false } && given.GetValue(seconds) is not (> 0 and <= 1200))
                given.AddError("Give --seconds from 0 to 1200.");
        });
        command.SetAction(given =>
            Record(given.GetValue(map), given.GetValue(seconds), given.GetValue(only), given.GetValue(output)!));
        return command;
    }

    private static int Record(int map, double seconds, string? only, string path)
    {
        var mixer = new Mixer();
        // The game speaks to this output, while the sound is always rendered from the mixer behind
        // it.
        IAudioOutput heard = only is null ? mixer : new Selection(mixer, only);
        // Declared outside the try, so the tape is closed, and its header written, even after a
        // failure caught below.
        using var tape = new Tape(path, Mixer.SampleRate);
        try
        {
            using var session = new GameSession(new() { Map = map, Attach = runtime => runtime.Provide(heard) });
            // Holds the samples of one game frame: a rate of 48000 at 60 frames per second would
            // make 800.
            var frames = new Vector2[Mixer.SampleRate / session.Options.FramesPerSecond];
            var walker = new Walker(session)
            {
                Note = Console.Error.WriteLine,
                StepFrame = played =>
                {
                    played.Step();
                    // The game still steps once the tape is full, so that the route can reach its
                    // end and decide the exit code. The test comes before a write, so the last
                    // frame may run slightly past the limit.
                    if (tape.Seconds >= seconds)
                        return;
                    // Rendering before the decoding is done could leave a sound out of its first
                    // frames, and make the result depend on the machine's speed.
                    mixer.Decoding.Wait();
                    mixer.Render(frames);
                    tape.Write(frames);
                },
            };
            var result = walker.Follow(Route.Of(map));
            foreach (var failure in mixer.Failures)
                Console.Error.WriteLine(failure);
            Console.Error.WriteLine($"Recorded {tape.Seconds:0.#} s of map {map} into {path}.");
            return result.Finished && mixer.Failures.IsEmpty ? 0 : 1;
        }
        catch (Exception problem) when (problem is ContentException or InvalidOperationException or IOException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    /// <summary>Passes on only the plays of some sounds, and the orders that follow them.</summary>
    private sealed class Selection(IAudioOutput output, string prefix) : IAudioOutput
    {
        public void Start(int play, Sound sound, float time, VoiceMix mix)
        {
            if (sound.Name.StartsWith(prefix, StringComparison.Ordinal))
                output.Start(play, sound, time, mix);
        }

        /// <summary>
        /// Passed on whatever the sound, even for a play whose start was held back, so the output
        /// must put up with numbers it was never told to start.
        /// </summary>
        public void Adjust(int play, VoiceMix mix) => output.Adjust(play, mix);

        public void Stop(int play) => output.Stop(play);
    }
}
