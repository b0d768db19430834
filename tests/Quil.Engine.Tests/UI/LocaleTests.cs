/*
 * Checks that labels take their texts from the selected locale and that a launch picks a usable
 * first one. Locales is reached statically, so a runtime has to be made before it is read. The
 * supplied files add a partial French and an xx locale that must not be offered.
 */
namespace Quil.Engine.Tests.UI;

public sealed class LocaleTests
{
    [Fact]
    public void LabelsFollowTheLocaleAndFallBackToEnglish()
    {
        using var ui = new UIRig(
            "- { name: A, TextLabel: {}, LocalizedText: yes }\n- { name: B, TextLabel: {}, LocalizedText: no }",
            ("locales/fr/a.yaml", "yes: Oui"), ("locales/xx/a.yaml", "yes: \U0010FFF0"));

        Locales.Selected = Locales.Get("fr");
        // French translates only "yes", so B has to show the English text.
        Assert.Equal(["Oui", "No"], [ui["A"].Get<TextLabel>()!.Text, ui["B"].Get<TextLabel>()!.Text]);
        Assert.Contains(Locales.Get("fr"), Locales.Available);
        Assert.DoesNotContain(Locales.Get("xx"), Locales.Available);
    }

    [Theory]
    [InlineData("fr-CA", "", "fr")]
    [InlineData("fr-CA", "en", "en")]
    [InlineData("de-DE", "gone", "en")]
    [InlineData("xx", "", "en")]
    public void TheFirstLocaleIsTheSavedOneOrElseTheSystems(string system, string saved, string expected)
    {
        using var files = new TestRuntime(("locales/fr/a.yaml", "yes: Oui"), ("locales/xx/a.yaml", "yes: \U0010FFF0"));
        Preferences.Set("locale", saved);

        // The preference is stored first because the locale is chosen as a runtime starts. A
        // system fr-CA settles for fr.
        using var relaunch = new Runtime(files.Runtime.Options with { Language = system });
        Assert.Equal(expected, Locales.Selected.Code);
    }

    [Fact]
    public void EveryLanguageHasEveryText()
    {
        using var runtime = new TestRuntime();
        var english = Locales.Get("en").Texts.Keys.Order();
        Assert.All(Locales.Codes, code => Assert.Equal(english, Locales.Get(code).Texts.Keys.Order()));
        Assert.Empty(runtime.Trouble);
    }
}
