/*
 * Owns the stack of health bars and the canvas group they fade together. Bound takes a bar from
 * the pool or clones one, sets it up, and inserts it by order; Cleanup hides the bars and returns
 * them to the pool for the next map. OnInitialize must have run before either is reached through
 * Instance, since it fills both the screen slot and the canvas group.
 */
namespace Quil.Game.Gui;

/// <summary>The root of the HUD, which keeps a health bar for each entity that asks for one.</summary>
public sealed class InGameGUI : CanvasGUIBehaviour
{
    private const float BarSpacing = 50;

    public SceneObject MiddleHealthBarGUITemplate = null!;

    private readonly List<MiddleHealthBarGUI> activeInstances = [];
    private readonly Stack<MiddleHealthBarGUI> pooledInstances = [];
    private CanvasGroup canvasGroup = null!;

    public static InGameGUI Instance => Runtime.State<ScreenSlot<InGameGUI>>().Screen!;

    public override int Layer => UILayerDefinition.InGameGUI;

    /// <summary>The bars in use, from the top down.</summary>
    public IReadOnlyList<MiddleHealthBarGUI> Bars => activeInstances;

    public void Bound(GameEntity entity, MiddleHealthBarGUI.Config config)
    {
        // An earlier bar may have left the HUD faded, so a new binding starts at full opacity.
        canvasGroup.Alpha = 1;
        var bar = pooledInstances.TryPop(out var pooled) ? pooled : CreateBar();
        bar.SceneObject.Active = true;
        bar.Setup(config, contexts, canvasGroup);
        bar.OnShow();
        // The bar goes after the last one whose order is not higher. With orders 1, 2, 5 and a new
        // 2, the last match is index 1, so it is inserted at 2; with no match, -1 + 1 puts it at
        // the top.
        activeInstances.Insert(activeInstances.FindLastIndex(other => other.Configuration.Order <= config.Order) + 1, bar);

        for (var i = 0; i < activeInstances.Count; i++)
        {
            // Positions are recomputed for the whole list, since an insertion moves the bars below
            // it: the third bar sits at -100.
            activeInstances[i].UIRect.Position = new(0, -BarSpacing * i);
            // Heads tell bars apart, so a lone bar goes without one.
            if (activeInstances.Count > 1)
                activeInstances[i].ActivateHeadBasedOnConfig();
        }
    }

    public void Cleanup()
    {
        foreach (var bar in activeInstances)
        {
            // OnHide stops the bar from starting fades before OnCleanup lets go of its entity.
            bar.OnHide();
            bar.OnCleanup();
            bar.SceneObject.Active = false;
            pooledInstances.Push(bar);
        }
        activeInstances.Clear();
    }

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) =>
        InAnyOf(MetaMatcher.InPausedMode, MetaMatcher.InPlayingMode, MetaMatcher.InCreditsMode, MetaMatcher.InEndGameMode);

    protected override void OnInitialize()
    {
        Runtime.State<ScreenSlot<InGameGUI>>().Screen = this;
        canvasGroup = SceneObject.GetOrAdd<CanvasGroup>();
        CreateAndRegisterTriggerCollector(metaContext, MetaMatcher.InCreditsMode, OnHide);
        CreateAndRegisterTriggerCollector(metaContext, MetaMatcher.InEndGameMode, OnHide);
    }

    protected override void OnShow()
    {
        // The collectors in OnInitialize hide the HUD on entering these two modes, and this check
        // keeps a show request from undoing that.
        if (metaContext.isInEndGameMode || metaContext.isInCreditsMode)
            return;
        base.OnShow();
        foreach (var bar in activeInstances)
            bar.OnShow();
    }

    protected override void OnHide()
    {
        base.OnHide();
        foreach (var bar in activeInstances)
            bar.OnHide();
    }

    private MiddleHealthBarGUI CreateBar()
    {
        var bar = MiddleHealthBarGUITemplate.Clone(Transform).Get<MiddleHealthBarGUI>()!;
        // Runs once per clone; a bar from the pool has already been initialized.
        bar.Initialize();
        return bar;
    }
}
