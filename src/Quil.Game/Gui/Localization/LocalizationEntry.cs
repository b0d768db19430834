namespace Quil.Game.Gui;

/// <summary>Names one text of the string tables. It holds no translation, so it follows every change of language.</summary>
public class LocalizationEntry(string key)
{
    public string Key => key;

    public string GetLocalizedString() => Locales.Text(key);

    public string GetLocalizedString(Locale locale) => Locales.Text(key, locale);

    /// <summary>The reference to give a <see cref="LocalizedText"/>.</summary>
    public string ToLocalizedString() => key;
}

/// <summary>A text with named placeholders, each written in braces.</summary>
public sealed class ParameterizedLocalizationEntry(string key, params string[] parameters) : LocalizationEntry(key)
{
    private readonly string[] placeholders = [.. parameters.Select(name => $"{{{name}}}")];

    public IReadOnlyList<string> Params => parameters;

    /// <summary>Fills the placeholders in order. An absent value removes its placeholder.</summary>
    public string GetLocalizedStringWithParams(params ReadOnlySpan<string?> values)
    {
        var text = GetLocalizedString();
        for (var i = 0; i < values.Length; i++)
            text = text.Replace(placeholders[i], values[i], StringComparison.Ordinal);
        return text;
    }
}
