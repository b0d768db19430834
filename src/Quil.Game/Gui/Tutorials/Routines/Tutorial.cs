namespace Quil.Game.Gui;

/// <summary>One run of a lesson, and the moves from which lessons are made. All its waits are in scaled time.</summary>
public abstract class Tutorial(Contexts contexts, MetaEntity entity)
{
    protected const float FadeSeconds = 0.3f;

    private CanvasGroup? touchControls;

    protected Contexts Contexts => contexts;
    protected GameEntity Player { get; } = contexts.game.playerEntity!;

    /// <summary>The lesson a frame at a time. Disposing it midway runs the finally blocks of whatever it was doing.</summary>
    public IEnumerator Steps()
    {
        var moves = new Stack<IEnumerator>([Teach()]);
        try
        {
            while (moves.TryPeek(out var move))
            {
                if (!move.MoveNext())
                    moves.Pop();
                else if (move.Current is IEnumerator inner)
                    moves.Push(inner);
                else
                    yield return null;
            }
        }
        finally
        {
            foreach (var move in moves)
                (move as IDisposable)?.Dispose();
            ShowTouchControls();
            if (entity.isEnabled)
                entity.isDestroy = true;
        }
    }

    /// <summary>Yields null to wait for a frame, or a move to make in its place.</summary>
    protected abstract IEnumerator Teach();

    protected static T FindZone<T>() where T : TutorialZone =>
        Stage.Find<T>() ?? throw new InvalidOperationException($"A tutorial was requested in a map without a {typeof(T).Name}.");

    /// <summary>Reports, from this frame on, the share of the time that has gone.</summary>
    protected static IEnumerator Over(float seconds, Action<float>? report = null)
    {
        for (var elapsed = Clock.Delta; elapsed < seconds; elapsed += Clock.Delta)
        {
            report?.Invoke(elapsed / seconds);
            yield return null;
        }
        report?.Invoke(1);
    }

    protected static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    protected static IEnumerator Demonstrate(TutorialZone zone)
    {
        zone.StartAnimation();
        return Over(zone.AnimationLength);
    }

    protected static IEnumerator FadeOut(CanvasGroup hint)
    {
        hint.Alpha = 1;
        yield return null;
        yield return Over(FadeSeconds, share => hint.Alpha = 1 - share);
    }

    protected IEnumerator AnyInput()
    {
        var detector = SkipUtility.Instance;
        detector.Enable();
        try
        {
            while (!detector.AnyKeyPressed)
            {
                yield return null;

                // The keys that work the pause menu are not an answer.
                if (contexts.meta.isInPausedMode)
                    detector.Restart();
            }
        }
        finally
        {
            detector.Disable();
        }
    }

    /// <summary>Has the screen hidden when the lesson ends, however it ends.</summary>
    protected void Attach(IGUI screen) => entity.AddGUI(screen);

    protected void HideTouchControls()
    {
        if (contexts.host.hasPlayerTouchControllerGUI)
            touchControls = contexts.host.playerTouchControllerGUI.GUI.SceneObject.GetOrAdd<CanvasGroup>();
        touchControls?.Alpha = 0;
    }

    protected void ShowTouchControls() => touchControls?.Alpha = 1;
}
