namespace Quil.Engine.UI;

/// <summary>The string tables, and the language in which the player reads them.</summary>
public static class Locales
{
    /// <summary>The language that has every text, and stands in where another lacks one.</summary>
    public const string FallbackCode = "en";

    private const string PreferenceKey = "locale";

    /// <summary>The code of every locale in the content, the fallback first.</summary>
    public static IReadOnlyList<string> Codes => Current.Codes;

    /// <summary>The locales that can be offered: those that this computer's fonts can draw.</summary>
    public static IReadOnlyList<Locale> Available =>
        Current.Available ??= [.. Codes.Select(Get).Where(locale => locale.CanBeDrawn)];

    /// <summary>At first the one chosen last time, or else the system's language. A choice is kept in the preferences.</summary>
    public static Locale Selected
    {
        get => Current.Selected ??= Match(Preferences.Get(PreferenceKey))
            ?? Match(Runtime.Current.Options.Language) ?? Get(FallbackCode);
        set
        {
            if (value == Selected)
                return;
            Current.Selected = value;
            Preferences.Set(PreferenceKey, value.Code);
            Current.Changed?.Invoke(value);
        }
    }

    private static Store Current => Runtime.State<Store>();

    public static event Action<Locale>? SelectedChanged
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    public static Locale Get(string code) =>
        Current.Loaded.TryGetValue(code, out var locale) ? locale : Current.Loaded[code] = new(code);

    public static bool HasText(string key) => Get(FallbackCode).Texts.ContainsKey(key);

    /// <summary>
    /// The text of a key, in the selected locale unless one is given. A key with no text is reported, and shown itself.
    /// </summary>
    public static string Text(string key, Locale? locale = null)
    {
        if ((locale ?? Selected).Texts.TryGetValue(key, out var text) || Get(FallbackCode).Texts.TryGetValue(key, out text))
            return text;
        Content.Report(new($"locales/{FallbackCode}: there is no text \"{key}\""));
        return key;
    }

    /// <summary>The locale that can be drawn and is closest to a language tag such as "zh-TW" or "ja-JP".</summary>
    private static Locale? Match(string tag)
    {
        var parts = tag.Split('-');
        var isTraditional = parts.Contains("Hant") || (parts is ["zh", "TW" or "HK" or "MO", ..]);
        string[] wanted = [tag, isTraditional ? "zh-Hant" : tag, parts[0]];
        return wanted.Where(Codes.Contains).Select(Get)
            .FirstOrDefault(locale => locale.Code == FallbackCode || locale.CanBeDrawn);
    }

    private sealed class Store
    {
        public readonly string[] Codes =
        [
            .. Content.Folder.List("locales", ".yaml").Select(file => file.Split('/')[0]).Distinct()
                .OrderBy(code => code != FallbackCode).ThenBy(code => code, StringComparer.Ordinal),
        ];

        public readonly Dictionary<string, Locale> Loaded = [];
        public Locale[]? Available;
        public Locale? Selected;
        public Action<Locale>? Changed;
    }
}
