/*
 * Moves the selected language's font into a fixed slot of the global fallback list. Registration
 * fills the store, and Initialize applies the current language and follows later changes.
 */
namespace Quil.Game.Gui;

/// <summary>Gives the selected language's font first say on the characters that Japanese, Korean and Chinese share.</summary>
public static class FontFallbackUtility
{
    private static Store Current => Runtime.State<Store>();

    public static void RegisterLocaleFont(string localeCode, string fontName) => Current.FontOfLocale[localeCode] = fontName;

    public static void RegisterFallbackSwapIndex(int index) => Current.SwapIndex = index;

    public static void Initialize()
    {
        // A second call would subscribe twice, and the swap would run twice per change.
        if (Current.IsInitialized)
            return;
        Current.IsInitialized = true;
        Locales.SelectedChanged += LocalizationSettingsOnSelectedLocaleChanged;
        LocalizationSettingsOnSelectedLocaleChanged(Locales.Selected);
    }

    public static void LocalizationSettingsOnSelectedLocaleChanged(Locale locale)
    {
        var (fonts, slot) = (Fonts.Fallbacks, Current.SwapIndex);
        // Without a valid slot or a registered font, the order stays as it is.
        if (slot < 0 || slot >= fonts.Count || !Current.FontOfLocale.TryGetValue(locale.Code, out var name))
            return;
        // Swapping loses no font. With slot 0 and A, J, K, choosing J gives J, A, K, and then K
        // gives K, A, J. Positions shift, so the font is found by name each time.
        if (fonts.FindIndex(font => font.Name == name) is >= 0 and var found)
            (fonts[slot], fonts[found]) = (fonts[found], fonts[slot]);
    }

    private sealed class Store
    {
        public readonly Dictionary<string, string> FontOfLocale = [];
        /// <summary>
        /// -1 means no slot is registered, and no swap takes place.
        /// </summary>
        public int SwapIndex = -1;
        public bool IsInitialized;
    }
}
