/*
 * Registers the swap slot and a font name for each locale code, then calls Initialize last,
 * because that applies the selected language's font straight away.
 */
namespace Quil.Game.Gui;

/// <summary>Tells, once at start-up, which fallback font suits which language.</summary>
public static class FontFallbackMappingInitializer
{
    public static void Register()
    {
        FontFallbackUtility.RegisterFallbackSwapIndex(0);
        FontFallbackUtility.RegisterLocaleFont("ja", "Gen Shin Gothic Monospace Regular SDF");
        FontFallbackUtility.RegisterLocaleFont("ko", "IBMPlexSansKR-Regular SDF");
        FontFallbackUtility.RegisterLocaleFont("zh", "DroidSansFallbackFull SDF");
        // Codes are matched exactly, so zh-Hant needs its own entry.
        FontFallbackUtility.RegisterLocaleFont("zh-Hant", "DroidSansFallbackFull SDF");
        FontFallbackUtility.Initialize();
    }
}
