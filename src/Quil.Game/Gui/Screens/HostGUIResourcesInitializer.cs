/*
 * Clones the common templates, then those for mobile or desktop, then the debug ones if the launch
 * options ask for them, and reports completion once all have been set up.
 */
namespace Quil.Game.Gui;

/// <summary>The start-up step that makes every screen from its template and readies it on its canvas.</summary>
public static class HostGUIResourcesInitializer
{
    public static void Initialize(Contexts contexts, Action? onLoadComplete)
    {
        // One list serves all screens, so a screen can find the widgets added by those created
        // before it. The order of the templates therefore matters.
        var widgets = new List<SceneObject>();
        var assets = AssetResolver.Instance;
        var isMobile = QuilReleaseConfigurationSetting.Config == ReleaseConfigurationEnum.Mobile;
        var ofRelease = isMobile ? assets.MobileCanvases : assets.DesktopCanvases;
        var ofDevelopers = Runtime.Find<LaunchOptions>() is { DebugScreens: true } ? assets.DebugCanvases : [];
        foreach (var template in assets.Canvases.Concat(ofRelease).Concat(ofDevelopers))
            CreateScreen(template, contexts, widgets);
        onLoadComplete?.Invoke();
    }

    public static SceneObject CreateScreen(SceneObject template, Contexts contexts, List<SceneObject> widgets)
    {
        var screen = template.Clone();
        if (screen.Get<IRegisterToCanvas>() is not { } registration)
        {
            // The clone is still returned, but gets neither widgets nor contexts.
            Log.Error($"Missing canvas registration for gui: {screen.Name}");
            return screen;
        }

        registration.RegisterToCanvas();
        // Widgets are handed round the whole screen before any part is initialised, so Initialize
        // can count on them.
        foreach (var requester in screen.GetAllInChildren<IRequestWidgets>(includeInactive: true))
            requester.OnWidgetsRequested(widgets);
        foreach (var part in screen.GetAllInChildren<IGUIInitialize>(includeInactive: true))
            part.Initialize(contexts);
        return screen;
    }
}
