namespace Quil.Engine.Animation;

/// <summary>Plays clips when it is told to: at once, with a cross-fade, or behind what is playing.</summary>
public sealed class ClipPlayer : ClipDriver
{
    /// <summary>Whether the default clip starts whenever the player is enabled.</summary>
    public bool AutoPlay = true;

    private readonly List<(ClipState State, float Fade)> queue = [];

    /// <summary>Whether a clip plays or waits its turn.</summary>
    public bool IsBusy => IsPlaying || queue.Count > 0;

    public void Play()
    {
        if (DefaultClip is { } state)
            Play(state.Name);
    }

    /// <summary>Replaces what plays or waits on the clip's layer. A clip that is already playing just goes on.</summary>
    public void Play(string clip) => CrossFade(clip, 0);

    public void CrossFade(string clip, float seconds = 0.3f)
    {
        var state = this[clip];
        for (var i = queue.Count - 1; i >= 0; i--)
        {
            if (queue[i].State.Layer == state.Layer)
                queue.RemoveAt(i);
        }
        if (!state.IsPlaying)
            Start(state, seconds);
    }

    /// <summary>Starts the clip once those that play only once, on its layer and below, have ended.</summary>
    public void Queue(string clip, float fadeSeconds = 0) => queue.Add((this[clip], fadeSeconds));

    public void Stop()
    {
        queue.Clear();
        HaltAll();
    }

    /// <summary>Stops the clip, whether it plays or still waits.</summary>
    public void Stop(string clip)
    {
        var state = this[clip];
        for (var i = queue.Count - 1; i >= 0; i--)
        {
            if (queue[i].State == state)
                queue.RemoveAt(i);
        }
        Halt(state);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (AutoPlay)
            StartDefault();
    }

    protected override void OnDisabled() => Stop();

    private protected override void Choose()
    {
        for (var i = 0; i < queue.Count; i++)
        {
            var (state, fade) = queue[i];
            if (IsBusyUpTo(state.Layer))
                continue;
            queue.RemoveAt(i--);
            Start(state, fade);
        }
    }

    private bool IsBusyUpTo(int layer) =>
        layer >= 0 && (Current(layer) is { IsPlaying: true, Clip.Loops: false } || IsBusyUpTo(layer - 1));
}
