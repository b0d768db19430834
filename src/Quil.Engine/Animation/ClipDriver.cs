namespace Quil.Engine.Animation;

/// <summary>Plays one clip on each layer and poses the object by them. What chooses the clips is left to a subclass.</summary>
public abstract class ClipDriver : Animated, IReadable
{
    private const float ReleaseSeconds = 0.1f;

    public ClipSet[] Clips = [];

    /// <summary>The clip to begin with; the first one if left empty.</summary>
    public string Default = "";

    public float Speed = 1;
    public bool UnscaledTime;

    /// <summary>Begins somewhere within the default clip, so that a flock does not move as one.</summary>
    public bool RandomStart;

    private readonly List<ClipState?> layers = [];
    private readonly Queue<Action> dueEvents = new();
    private OrderedDictionary<string, ClipState>? states;
    private Rig rig = null!;
    private bool needsPose;

    public ClipState? DefaultClip => Default != "" ? Find(Default) : States.Count > 0 ? States.GetAt(0).Value : null;

    public bool IsPlaying => layers.Exists(static state => state is { IsPlaying: true });

    private OrderedDictionary<string, ClipState> States => states ??= BindOwn();

    public ClipState this[string clip] => Find(clip) ?? throw new ContentException($"{this} has no clip \"{clip}\".");

    public ClipState? Find(string clip) => States.GetValueOrDefault(clip);

    /// <summary>Every clip that it can play, in the order of its sets.</summary>
    public IEnumerable<ClipState> AllStates => States.Values;

    /// <summary>The clip that plays on a layer, or that has ended there and keeps its pose.</summary>
    public ClipState? Current(int layer = 0) => layer < layers.Count ? layers[layer] : null;

    /// <summary>Binds its clips to the object's parts, if that has not yet been done.</summary>
    internal void Prepare() => _ = States;

    /// <summary>Poses the object now, as its clips stand, without waiting for the frame's animation.</summary>
    public void Sample()
    {
        if (states is not null)
            Pose(seconds: 0);
    }

    void IReadable.Read(ContentNode node, ContentReader reader)
    {
        reader.Fill(this, node);

        // A trial binding, so that a misspelt part or event is reported when the content loads and not when it plays.
        var names = Bind(new Rig(this)).Keys;
        if (NamedClips().FirstOrDefault(name => !names.Contains(name)) is { } missing)
            throw node.Error($"there is no clip \"{missing}\"");
    }

    private protected virtual IEnumerable<string> NamedClips() => Default == "" ? [] : [Default];

    /// <summary>Starts whichever clips are due. It runs once a frame, before time moves on.</summary>
    private protected abstract void Choose();

    private protected virtual float SpeedOf(ClipState state) => 1;

    private protected void Start(ClipState state, float fade)
    {
        Clear(state.Layer, fade);
        while (layers.Count <= state.Layer)
            layers.Add(null);
        layers[state.Layer] = state;
        state.Seek(0);
        state.Fade(fade);
        state.IsPlaying = needsPose = true;
    }

    private protected void StartDefault()
    {
        if (DefaultClip is not { } state || Current(state.Layer) is { IsPlaying: true })
            return;
        Start(state, fade: 0);
        if (RandomStart)
            state.Seek(Rng.Value * state.Clip.Length);
    }

    /// <summary>On layer 0 the pose stays as it is; an upper layer hands its parts back to the layers below.</summary>
    private protected void Halt(ClipState state)
    {
        state.IsPlaying = false;
        if (state.Layer > 0 && Current(state.Layer) == state)
            Clear(state.Layer, ReleaseSeconds);
    }

    private protected void HaltAll()
    {
        for (var layer = 0; layer < layers.Count; layer++)
        {
            if (layers[layer] is { } state)
                Halt(state);
        }
    }

    protected override void OnDisabled() => HaltAll();

    protected sealed override void Animate()
    {
        Choose();
        var seconds = (UnscaledTime ? Clock.UnscaledDelta : Clock.Delta) * Speed;
        for (var layer = 0; layer < layers.Count; layer++)
        {
            if (layers[layer] is not { } state)
                continue;
            if (state is { IsPlaying: false, Clip.Holds: false })
                Halt(state);
            needsPose |= state.IsPlaying;
            state.Advance(seconds * SpeedOf(state), dueEvents);
        }

        if (needsPose)
            Pose(seconds);

        // Events come last, as they may start other clips or switch the object off.
        while (dueEvents.TryDequeue(out var call))
            Runtime.Guarded(call);
    }

    private void Pose(float seconds)
    {
        foreach (var state in layers)
            state?.Pose();
        needsPose = rig.Show(seconds);
    }

    private void Clear(int layer, float fade)
    {
        if (Current(layer) is not { } state)
            return;
        (layers[layer], state.IsPlaying, needsPose) = (null, false, true);
        state.Fade(fade);
    }

    private OrderedDictionary<string, ClipState> BindOwn()
    {
        var bound = Bind(rig = new Rig(this));

        // Room for every layer, so that the first clip to start on one doesn't grow the list in play.
        foreach (var state in bound.Values)
            layers.EnsureCapacity(state.Layer + 1);
        return bound;
    }

    private OrderedDictionary<string, ClipState> Bind(Rig target)
    {
        var bound = new OrderedDictionary<string, ClipState>();
        foreach (var clip in Clips.SelectMany(set => set.Clips))
            bound[clip.Name] = target.Bind(clip);
        return bound;
    }
}
