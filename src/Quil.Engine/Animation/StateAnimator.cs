namespace Quil.Engine.Animation;

/// <summary>Chooses its own clips, by authored transitions over parameters that the game sets. Each clip is a state.</summary>
public sealed class StateAnimator : ClipDriver
{
    public TransitionTable Transitions = new();

    private readonly Dictionary<string, float> values = [];
    private readonly HashSet<string> triggers = [];

    public void SetBool(string parameter, bool value) => values[parameter] = value ? 1 : 0;

    public void SetFloat(string parameter, float value) => values[parameter] = value;

    /// <summary>Sets a parameter that stays true until a transition uses it.</summary>
    public void SetTrigger(string parameter) => triggers.Add(parameter);

    public bool GetBool(string parameter) => triggers.Contains(parameter) || GetFloat(parameter) != 0;

    public float GetFloat(string parameter) => values.GetValueOrDefault(parameter);

    /// <summary>Enters a state from its beginning, on the layer that its clip names.</summary>
    public void Play(string state, float fadeSeconds = 0) => Start(this[state], fadeSeconds);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        StartDefault();
    }

    private protected override IEnumerable<string> NamedClips() =>
        base.NamedClips().Concat(Transitions.All.SelectMany(transition => transition.From.Append(transition.To)));

    private protected override float SpeedOf(ClipState state) =>
        state.Clip.SpeedParameter is { } parameter ? values.GetValueOrDefault(parameter, 1) : 1;

    private protected override void Choose()
    {
        var changedLayers = 0;
        foreach (var transition in Transitions.All)
        {
            if (Find(transition.To) is not { } target || (changedLayers & 1 << target.Layer) != 0 || !Allows(transition, target))
                continue;
            foreach (var condition in transition.Conditions)
                triggers.Remove(condition.Parameter);
            changedLayers |= 1 << target.Layer;
            Start(target, transition.Fade);
        }
    }

    private bool Allows(Transition transition, ClipState target)
    {
        var current = Current(target.Layer);
        if (transition.From.Length > 0 && Array.IndexOf(transition.From, current?.Name) < 0)
            return false;
        if (transition.WaitsForEnd && current is { IsAtEnd: false })
            return false;

        var isTriggered = false;
        foreach (var condition in transition.Conditions)
        {
            var isTrigger = triggers.Contains(condition.Parameter);
            if (!condition.Holds(isTrigger ? 1 : GetFloat(condition.Parameter)))
                return false;
            isTriggered |= isTrigger;
        }

        // A condition that lasts would otherwise restart its own state in every frame.
        return current != target || isTriggered || transition.WaitsForEnd;
    }
}
