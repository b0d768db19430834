/*
 * Draws each chosen map from several places along its camera path, shrinks every view to card size
 * and writes the one with the highest outline score as that map's PNG. Save drives the loop, with
 * Shrink and Detail as its two steps. A MapShots lives for one map's turn, so its problems are
 * collected before the next map begins.
 */
using Quil.Engine.Assets;
using Quil.Engine.Desktop;
using Quil.Game;
using SkiaSharp;

namespace Quil.Tools.Shots;

/// <summary>The level carousel's pictures: of each map, the view with the most going on above the ground.</summary>
internal static class LevelCards
{
    private const int Width = 480, Height = 270;

    public static IReadOnlyCollection<string> Save(int? onlyMap, float? x, string folder)
    {
        var content = new ContentFolder(ContentFolder.Locate());
        var problems = new List<string>();
        foreach (var map in Enumerable.Range(0, Constants.MAX_LEVEL_INDEX + 1))
        {
            // Without onlyMap the first test compares the map with itself, so only a missing map
            // file skips it.
            if (map != (onlyMap ?? map) || content.FullPath($"maps/{map:00}.yaml") is null)
                continue;
            using var shots = new MapShots(map);
            var views = (x is { } given ? [given] : shots.Stops()).Select(stop => Shrink(shots.CaptureAt(stop))).ToList();
            Snapshot.SavePng(views.MaxBy(Detail)!, Path.Combine(folder, $"{map:00}.png"));
            views.ForEach(view => view.Dispose());
            problems.AddRange(shots.Problems);
        }
        return problems;
    }

    private static SKBitmap Shrink(Snapshot picture)
    {
        using var bitmap = picture.ToBitmap();
        return bitmap.Resize(new SKSizeI(Width, Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>How much sharp outline there is in the middle of a picture, where a landmark would stand.</summary>
    private static long Detail(SKBitmap picture)
    {
        var (pixels, detail) = (picture.Pixels, 0L);
        // Rows 27 to 179 and columns 96 to 383 are scored, so the neighbours to the right and
        // below stay inside the picture.
        for (var y = Height / 10; y < Height * 2 / 3; y++)
        {
            for (var x = Width / 5; x < Width * 4 / 5; x++)
            {
                var (here, right, below) = (pixels[y * Width + x], pixels[y * Width + x + 1], pixels[(y + 1) * Width + x]);
                // Squaring favours hard edges: one step of 100 adds 10000, ten steps of 10 only
                // 1000.
                var (across, down) = (here.Green - right.Green, here.Green - below.Green);
                detail += across * across + down * down;
            }
        }
        return detail;
    }
}
