/*
 * Swaps the pause screen between its list of entries and one open panel by fading one set of
 * canvas groups out and the other in. ShowPanelContent starts the way in and OnBackButton the way
 * out, both through CrossFade, and both do nothing while a fade is running. The entity in
 * panelContentEntity holds the panel's back action and also marks that a panel is open. It is
 * released when the fade back ends, or by AbandonPanel when the screen is hidden midway.
 */
namespace Quil.Game.Gui;

// Going from the list into a panel and back.
public sealed partial class OptionsGUI_PC
{
    private const int PanelOrder = 1;
    private const float FadeSeconds = 0.3f;

    public LocalizedText PanelTitleText = null!;
    public CanvasGroup TitleGroup = null!, PanelGroup = null!, TooltipGroup = null!;
    public CanvasGroup PanelTitleGroup = null!, ContentGroup = null!;

    private HostEntity? panelContentEntity;
    private Routine? crossFade;

    public bool IsFading => crossFade is not null;

    private CanvasGroup[] ListGroups => field ??= [PanelGroup, TitleGroup, TooltipGroup];
    private CanvasGroup[] ContentGroups => field ??= [ContentGroup, PanelTitleGroup];

    public void ShowPanelContent(PanelType panelType)
    {
        if (IsFading || EntryOf(panelType) is not { } opened)
            return;
        // The other panels are switched off before the opened one is shown, since they share one
        // content area.
        foreach (var entry in OptionsPanels)
            entry.PanelObject?.Active = entry == opened;
        opened.Show();
        PanelTitleText.Key = opened.PanelSelectorObject.GetInChildren<LocalizedText>()?.Key ?? "";
        crossFade = StartRoutine(CrossFade(ListGroups, ContentGroups));
        SelectBestUnder(ContentGroup, null);
        panelContentEntity = HoldBackKey(PanelOrder, OnBackButton);
    }

    public void OnBackButton()
    {
        if (IsFading || panelContentEntity is null)
            return;
        crossFade = StartRoutine(CrossFade(ContentGroups, ListGroups, then: ReturnToList));
    }

    private static void Set(CanvasGroup[] groups, float alpha, bool active = true, bool takesPointer = false)
    {
        foreach (var group in groups)
            (group.Alpha, group.BlocksRaycasts, group.SceneObject.Active) = (alpha, takesPointer, active);
    }

    /// <summary>
    /// The outgoing groups stop taking the pointer from the first step, and the incoming ones take
    /// it once their own fade starts. Each half lasts about 0.3 seconds, with alpha 0.5 at 0.15.
    /// Unscaled time keeps the fade moving while the game's time is stopped.
    /// </summary>
    private IEnumerator CrossFade(CanvasGroup[] from, CanvasGroup[] to, Action? then = null)
    {
        Set(to, alpha: 0);
        for (var time = 0f; time < FadeSeconds; time += Clock.UnscaledDelta)
        {
            Set(from, 1 - time / FadeSeconds);
            yield return null;
        }
        Set(from, alpha: 0, active: false);
        yield return null;

        for (var time = 0f; time < FadeSeconds; time += Clock.UnscaledDelta)
        {
            Set(to, time / FadeSeconds, takesPointer: true);
            yield return null;
        }
        Set(to, alpha: 1, takesPointer: true);
        // Cleared before the callback, so that whatever it does already finds IsFading false.
        crossFade = null;
        then?.Invoke();
    }

    // The entry that last held the selection takes it back, which need not be the one that was opened.
    private void ReturnToList()
    {
        ReleaseBackKey(ref panelContentEntity);
        var entry = EntryOf(currentPanel)?.PanelSelectorObject;
        if (entry is { ActiveInHierarchy: true })
            EventSystemUtility.SetSelectedSceneObject(entry);
        else
            SelectBestUnder(PanelGroup, entry);
    }

    private void ShowListAtOnce()
    {
        Set(ContentGroups, alpha: 0, active: false);
        Set(ListGroups, alpha: 1, takesPointer: true);
    }

    /// <summary>
    /// A stopped routine does not reach its own last lines, so crossFade is cleared here; otherwise
    /// IsFading would stay true and block every later panel. Half-faded groups are put right by
    /// ShowListAtOnce at the next show.
    /// </summary>
    private void AbandonPanel()
    {
        StopAllRoutines();
        crossFade = null;
        ReleaseBackKey(ref panelContentEntity);
    }
}
