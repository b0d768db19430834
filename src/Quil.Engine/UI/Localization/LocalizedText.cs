namespace Quil.Engine.UI;

/// <summary>Keeps the label beside it showing a key's text in the selected locale. Authored as just the key.</summary>
public sealed class LocalizedText : Behaviour, IReadable
{
    public string Key
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Show(Locales.Selected);
        }
    } = "";

    void IReadable.Read(ContentNode node, ContentReader reader)
    {
        var key = node.As<string>();
        Key = key == "" || Locales.HasText(key) ? key : throw node.Error($"there is no text \"{key}\"");
    }

    protected override void OnEnabled()
    {
        Locales.SelectedChanged += Show;
        Show(Locales.Selected);
    }

    protected override void OnDisabled() => Locales.SelectedChanged -= Show;

    private void Show(Locale locale)
    {
        if (Key != "")
            Get<TextLabel>()?.Text = Locales.Text(Key, locale);
    }
}
