namespace Quil.Game.Gui;

/// <summary>The base of every screen: it takes its place on a shared canvas, and shows while its trigger holds.</summary>
public partial class CanvasGUIBehaviour : BaseBehaviour, IRegisterToCanvas, IGUIInitialize, IReactiveUI
{
    public const int CANVAS_WIDTH = 1366;
    public const int CANVAS_HEIGHT = 768;

    protected Contexts contexts = null!;
    protected MetaContext metaContext = null!;
    protected HostContext hostContext = null!;
    protected bool isVisible;

    [Authored] private int layer = 0;
    [Authored] private bool needRaycaster = true;
    private SingleEntityCollectorArrayIterator? trigger;

    public virtual int Layer => layer;
    public virtual bool NeedRaycaster => needRaycaster;
    public virtual bool IsWidthMatch => false;
    public bool UseOverlayCanvas => true;

    /// <summary>Whether prompts should speak of touches rather than of keys and buttons.</summary>
    protected bool IsTouchRelease => metaContext.releaseConfiguration.Config
        is not (ReleaseConfigurationEnum.PC or ReleaseConfigurationEnum.PS5 or ReleaseConfigurationEnum.Switch);

    public virtual void RegisterToCanvas()
    {
        var canvas = QuilGUICanvas.Get(Layer, IsWidthMatch, NeedRaycaster, CANVAS_WIDTH, CANVAS_HEIGHT);
        Transform.SetParent(canvas.Transform, keepWorldPose: false);
        this.UIRect.Place();
        foreach (var screen in canvas.GetAllInChildren<CanvasGUIBehaviour>(includeInactive: true).OrderBy(screen => screen.Layer))
            screen.Transform.SiblingIndex = int.MaxValue;
    }

    public virtual void Initialize(Contexts contexts)
    {
        isVisible = SceneObject.ActiveInHierarchy;
        (this.contexts, metaContext, hostContext) = (contexts, contexts.meta, contexts.host);
        if (GetVisibilityTrigger(contexts) is { } collectors)
        {
            trigger = new(collectors);
            hostContext.CreateEntity().AddReactive(this);
        }
        OnInitialize();
        InternalRegisterListeners(contexts);
    }

    public virtual void ManageLifecycle()
    {
        trigger?.Execute();
        if (trigger is not { Changed: true })
            return;

        if (trigger.IsValid != isVisible)
        {
            isVisible = trigger.IsValid;
            if (isVisible)
                OnShow();
            else
                OnHide();
        }
        if (trigger.IsValid)
            OnChanged();
    }

    protected virtual void OnInitialize() { }

    /// <summary>A screen without a trigger is shown and hidden only by its own code.</summary>
    protected virtual ISingleEntityCollector[]? GetVisibilityTrigger(Contexts contexts) => null;

    protected virtual void OnShow() => SceneObject.Active = true;

    /// <summary>The trigger has changed, and holds.</summary>
    protected virtual void OnChanged() { }

    protected virtual void OnHide() => SceneObject.Active = false;

    protected virtual void InternalRegisterListeners(Contexts contexts) { }

    protected virtual void InternalUnRegisterListeners(Contexts contexts) { }

    /// <summary>The trigger of a screen that shows in any of these modes.</summary>
    protected ISingleEntityCollector[] InAnyOf(params IMatcher<MetaEntity>[] modes) =>
        [.. modes.Select(mode => metaContext.CreateSingleEntityCollector(mode.Added()).Or())];
}
