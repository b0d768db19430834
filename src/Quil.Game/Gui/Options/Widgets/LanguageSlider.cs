namespace Quil.Game.Gui;

/// <summary>Chooses among the languages that this computer can draw, each under its own name.</summary>
public sealed class LanguageSlider : DiscreteSlider
{
    public override void Initialize(Contexts contexts)
    {
        base.Initialize(contexts);
        if (StopCount == 0)
            Log.Warning("No locales available for LanguageSlider");
    }

    public override void Show() => OnLocaleChanged(Locales.Selected);

    public Locale? GetSelectedLocale() => Locales.Available.ElementAtOrDefault(currentIndex);

    /// <summary>Shows the next or the previous language, round and round, without choosing it.</summary>
    public void Step(int direction)
    {
        if (StopCount > 0 && direction is 1 or -1)
            SetIndex((currentIndex + StopCount + direction) % StopCount);
    }

    protected override int CountStops() => Locales.Available.Count;

    protected override void UpdateStateText()
    {
        if (GetSelectedLocale() is { } locale)
            stateText.Text = LocalizationKeys.Language_selection.GetLocalizedString(locale);
    }

    protected override void Apply() => Locales.Selected = GetSelectedLocale()!;

    protected override void OnLocaleChanged(Locale locale) => SetIndex(Locales.Available.ToList().IndexOf(locale));
}
