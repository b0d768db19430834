/*
 * Turns the recipes of the sound sets into Ogg files by way of the external oggenc program. Make
 * picks the recipes by prefix and handles them in parallel; for each, Master synthesises the
 * channels and scales them, and Encode pipes them to an encoder process of its own. Samples stay
 * at Signal.Rate all the way to oggenc, which does any resampling.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quil.Engine.Assets;

namespace Quil.Tools.Sounds;

/// <summary>The <c>sounds</c> command: synthesises the sounds, sets their levels and encodes them into content/audio.</summary>
public static class SoundsCommand
{
    private const double HighestPeak = 0.7;
    private const int LoudnessWindow = Signal.Rate / 10;

    public static Command Create()
    {
        var prefix =
            new Argument<string>("prefix") { Description = "Only sounds whose names start so.", DefaultValueFactory = _ => "" };
        var command = new Command("sounds", "Synthesises the sounds into content/audio. Needs oggenc.") { prefix };
        command.SetAction(parsed => Make(parsed.GetValue(prefix)!));
        return command;
    }

    private static int Make(string prefix)
    {
        // Names include their folder and case counts, so "world/dr" finds world/drip-1 but "drip"
        // finds nothing.
        var recipes = Recipes.SetsOf<SoundSet>()
            .SelectMany(set => set.Recipes)
            .Where(recipe => recipe.Name.StartsWith(prefix, StringComparison.Ordinal))
            .ToList();

        var folder = Path.Combine(ContentFolder.Locate(), "audio");
        Parallel.ForEach(recipes, recipe => Encode(Master(recipe), recipe.Rate, Path.Combine(folder, $"{recipe.Name}.ogg")));
        Console.WriteLine($"Made {recipes.Count} sounds.");
        return recipes.Count > 0 ? 0 : 1;
    }

    private static Signal[] Master(SoundRecipe recipe)
    {
        var channels = recipe.Channels(new Studio(recipe.Name));
        // Loops are left as they are, since a fade at their ends would be heard as a dip at each
        // join.
        if (!recipe.Loops)
            channels = Array.ConvertAll(channels, channel => channel.HighPass(25).Faded(0.0005, 0.02));

        var peak = channels.Max(channel => channel.Samples.Max(Math.Abs));
        // A last window that is shorter is still divided by the full length, as if silence filled
        // it, so a brief remnant can't pass for the loudest moment.
        var loudest = channels.SelectMany(channel => channel.Samples.Chunk(LoudnessWindow))
            .Max(window => Math.Sqrt(window.Sum(sample => (double)sample * sample) / LoudnessWindow));
        // The lower gain wins. At -20 the target is 0.1, so a loudest window of 0.05 asks for 2,
        // but a peak of 0.4 allows only 1.75. One gain for all channels keeps their balance.
        var gain = Math.Min(Math.Pow(10, recipe.Loudness / 20) / loudest, HighestPeak / peak);
        return Array.ConvertAll(channels, channel => channel * gain);
    }

    private static void Encode(Signal[] channels, int rate, string path)
    {
        var frames = new short[channels[0].Samples.Length * channels.Length];
        // Interleaves the channels: with two, frame 5 is sample 2 of channel 1. Each channel needs
        // at least as many samples as the first.
        for (var i = 0; i < frames.Length; i++)
            frames[i] = (short)Math.Round(channels[i % channels.Length].Samples[i / channels.Length] * short.MaxValue);

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string[] arguments = ["--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Signal.Rate}", "--quality=4",
            "--serial=1", "-o", path, "-"];
        if (rate != Signal.Rate)
            arguments = [$"--resample={rate}", .. arguments];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(frames.AsSpan()));
        // Tells oggenc that the input is over; without it the wait below would not end.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
