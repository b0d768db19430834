/*
 * Runs each show or hide as an asynchronous sweep that moves a shared percentage towards 1 or 0
 * and poses the element at each frame. ShowAsync and HideAsync first make sure that the element is
 * initialised, then either return the task under way or take over with a new token. Because the
 * percentage outlives a cancelled sweep, a reversal goes on from the point reached. A show makes
 * the element visible before its sweep, and a hide makes it invisible only after its own has
 * reached the end.
 */
namespace Quil.Game.Gui;

/// <summary>Shows and hides a panel with a slight overshoot, in unscaled time. It starts hidden.</summary>
public sealed partial class HerpElement : Behaviour
{
    public HerpStateChangeActionEnum HerpStateChangeAction = HerpStateChangeActionEnum.Active;

    /// <summary>The seconds of a whole sweep between hidden and shown.</summary>
    public float Duration;

    public bool State;

    private CancellationTokenSource cancellation = new();
    private Task showing = Task.CompletedTask, hiding = Task.CompletedTask;
    private float percentage, targetPercentage;
    private bool initialized;

    [Transient] public bool isVisible { get; set; }

    public CanvasGroup interactivityCheckCanvasGroup => field ??= SceneObject.GetOrAdd<CanvasGroup>();

    public void show(bool startFromZero) => ShowAsync(null, startFromZero, null).Forget();

    public void show(Action? onFinish) => ShowAsync(null, startFromZero: false, onFinish).Forget();

    /// <summary>Always animates, whatever <paramref name="immediate"/> says.</summary>
    public void hide(bool immediate, Action? onFinish) => HideAsync(null, onFinish).Forget();

    /// <summary>
    /// The element stays in the pose it has reached, and the stopped sweep does not call its
    /// completion. A later show or hide starts with a fresh source.
    /// </summary>
    public void forceStop() => cancellation.Cancel();

    /// <summary>Takes over from a hide at the point which that has reached, and joins a show that is under way.</summary>
    public Task ShowAsync(CancellationTokenSource? token, bool startFromZero, Action? onFinish)
    {
        // Initialising here covers a call that comes before OnAwake. The pending OnAwake then
        // finds the work done and does not hide the element again.
        Initialize();
        // A call that joins gets the running task, and its own token, startFromZero and onFinish
        // are not used.
        return IsUnderWay(showing, target: 1) ? showing : showing = Show(TakeOver(token), startFromZero, onFinish);
    }

    /// <summary>On an inactive element this does nothing, and does not call <paramref name="onFinish"/>.</summary>
    public Task HideAsync(CancellationTokenSource? token, Action? onFinish)
    {
        Initialize();
        return IsUnderWay(hiding, target: 0) ? hiding : hiding = Hide(TakeOver(token), onFinish);
    }

    protected override void OnAwake() => Initialize();

    /// <summary>
    /// Jumps to the end pose when disabled in mid-sweep. If the sweep resumes, it finds the
    /// percentage at its target and ends as reached, with its completion called.
    /// </summary>
    protected override void OnDisabled() => Pose(percentage = targetPercentage);

    protected override void OnDestroyed() => cancellation.Cancel();

    private void Initialize()
    {
        if (initialized)
            return;
        // Set before SetVisible, which may switch the scene object and so lead back here.
        initialized = true;
        Pose(0);
        SetVisible(isVisible);
    }

    /// <summary>
    /// An unfinished task is not enough. After show, hide and show in one frame, the first show's
    /// task may still be pending though cancelled, but the target is 0 by then, so a new sweep
    /// starts.
    /// </summary>
    private bool IsUnderWay(Task animation, float target) =>
        !animation.IsCompleted && targetPercentage == target && !cancellation.IsCancellationRequested;

    private CancellationToken TakeOver(CancellationTokenSource? source)
    {
        // Cancelling the source that the caller passes in again would leave the new sweep with a
        // dead token.
        if (source != cancellation)
            cancellation.Cancel();
        cancellation = source ?? new();
        return cancellation.Token;
    }

    private async Task Show(CancellationToken token, bool startFromZero, Action? onFinish)
    {
        SetVisible(true);
        // Needed for the Scale and None actions, for which SetVisible leaves the active state
        // alone.
        SceneObject.Active = true;
        ValidateReferenceResolution();
        interactivityCheckCanvasGroup.Interactable = true;
        if (startFromZero)
            percentage = 0;
        if (await Sweep(1, token))
            onFinish?.Invoke();
    }

    private async Task Hide(CancellationToken token, Action? onFinish)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        // Input is refused from the start of the hide, not from its end.
        interactivityCheckCanvasGroup.Interactable = false;
        if (!await Sweep(0, token))
            return;
        SetVisible(false);
        onFinish?.Invoke();
    }

    /// <summary>Tells whether the target was reached, rather than the sweep cancelled.</summary>
    private async Task<bool> Sweep(float target, CancellationToken token)
    {
        targetPercentage = target;
        while (!token.IsCancellationRequested)
        {
            // With a Duration of 2 and a frame of 0.1 seconds the step is 0.05, so a sweep taken
            // over halfway needs only 1 second. A Duration of zero or less reaches the target at
            // once, before any await.
            percentage = Duration > 0 ? Maths.MoveTowards(percentage, target, Clock.UnscaledDelta / Duration) : target;
            Pose(percentage);
            // Exact comparison works because MoveTowards stops on the target instead of passing
            // it.
            if (percentage == target)
                return true;
            await Frames.Next();
        }
        return false;
    }

    private void SetVisible(bool visible)
    {
        isVisible = visible;
        if (HerpStateChangeAction == HerpStateChangeActionEnum.Active)
            SceneObject.Active = visible;
        else if (HerpStateChangeAction == HerpStateChangeActionEnum.Scale)
            Transform.LocalScale = visible ? Vector3.One : Vector3.Zero;
    }
}
