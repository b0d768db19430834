using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Quil.Engine.UI;

public enum FontWeight { Light, Regular, SemiBold }

/// <summary>The game's own typeface in its weights, and the system fonts that supply the characters which it lacks.</summary>
public static class Fonts
{
    private const string FallbackFile = "settings/fonts.yaml";

    // A typeface never changes and is dear to open, so all runtimes share them.
    private static readonly ConcurrentDictionary<FontWeight, SKTypeface> Bundled = new();
    private static readonly ConcurrentDictionary<string, SKTypeface?> Installed = new();

    /// <summary>
    /// The fonts to try, in order, for a character that the game's own typeface lacks. The list may be rearranged.
    /// </summary>
    public static List<Font> Fallbacks => Runtime.State<Store>().Fallbacks;

    public static Glyph? Find(Rune character, FontWeight weight)
    {
        if (Runtime.State<Store>().Weights[(int)weight].Find(character.Value) is { } own)
            return own;
        foreach (var font in Fallbacks)
        {
            if (font.Find(character.Value) is { } borrowed)
                return borrowed;
        }
        return null;
    }

    public static bool CanDraw(string text) =>
        text.EnumerateRunes().All(character => Rune.IsControl(character) || Find(character, FontWeight.Regular) is not null);

    private static SKTypeface OpenBundled(FontWeight weight)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        return SKTypeface.FromData(SKData.Create(file));
    }

    private static SKTypeface? OpenInstalled(string family) =>
        SKFontManager.Default.FontFamilies.Contains(family) ? SKFontManager.Default.MatchFamily(family) : null;

    private sealed class Store : IDisposable
    {
        public readonly Font[] Weights =
        [
            .. Enum.GetValues<FontWeight>().Select(weight => new Font($"{weight}", () => Bundled.GetOrAdd(weight, OpenBundled))),
        ];

        public readonly List<Font> Fallbacks =
        [
            .. Content.Folder.Read(FallbackFile).Entries.Select(entry => new Font(entry.Key, () => entry.Value.OneOrMany
                .Select(family => Installed.GetOrAdd(family.Text, OpenInstalled))
                .FirstOrDefault(typeface => typeface is not null))),
        ];

        public void Dispose()
        {
            foreach (var font in Weights.Concat(Fallbacks))
                font.Dispose();
        }
    }
}
