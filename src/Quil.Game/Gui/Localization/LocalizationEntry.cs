namespace Quil.Game.Gui;

/// <summary>Names one text of the string tables. It holds no translation, so it follows every change of language.</summary>
public class LocalizationEntry(Guid tableGuid, long entryId)
{
    public Guid TableGuid { get; } = tableGuid;
    public long EntryId { get; } = entryId;

    /// <summary>The text in the selected language. An entry that the table lacks is reported, and shown as its id.</summary>
    public string GetLocalizedString() => Locales.Text(ToLocalizedString());

    public string GetLocalizedString(Locale locale) => Locales.Text(ToLocalizedString(), locale);

    /// <summary>The reference to give a <see cref="LocalizedText"/>: the entry's key in the table.</summary>
    public string ToLocalizedString() => StringTable.KeyOf(TableGuid, EntryId) ?? $"{TableGuid}/{EntryId}";
}

/// <summary>A text with named placeholders, each written in braces.</summary>
public sealed class ParameterizedLocalizationEntry(Guid tableGuid, long entryId, params string[] parameters)
    : LocalizationEntry(tableGuid, entryId)
{
    private string[]? placeholders;

    public IReadOnlyList<string> Params => parameters;

    /// <summary>Fills the placeholders in order. An absent value removes its placeholder.</summary>
    public string GetLocalizedStringWithParams(params ReadOnlySpan<string?> values)
    {
        placeholders ??= [.. parameters.Select(name => $"{{{name}}}")];
        var text = GetLocalizedString();
        for (var i = 0; i < values.Length; i++)
            text = text.Replace(placeholders[i], values[i], StringComparison.Ordinal);
        return text;
    }
}
