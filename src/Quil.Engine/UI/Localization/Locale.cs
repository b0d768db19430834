namespace Quil.Engine.UI;

/// <summary>One language's texts by key: every file of content/locales/CODE, merged.</summary>
public sealed class Locale
{
    private readonly Dictionary<string, string> texts = [];
    private bool? canBeDrawn;

    internal Locale(string code)
    {
        Code = code;
        foreach (var file in Content.Folder.List($"locales/{code}", ".yaml"))
        {
            try
            {
                foreach (var (key, text) in Content.Folder.Read($"locales/{code}/{file}.yaml").Entries)
                {
                    if (!texts.TryAdd(key, text.As<string>()))
                        Content.Report(text.Error($"\"{key}\" is already given in another file"));
                }
            }
            catch (ContentException problem)
            {
                Content.Report(problem);
            }
        }
    }

    public string Code { get; }
    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>Whether the fonts of this computer have every character of its texts.</summary>
    public bool CanBeDrawn => canBeDrawn ??= texts.Values.All(Fonts.CanDraw);

    public override string ToString() => Code;
}
