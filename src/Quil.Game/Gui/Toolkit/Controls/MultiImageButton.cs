namespace Quil.Game.Gui;

/// <summary>A button that tints every graphic under its target. Being selected does not change its colour.</summary>
public sealed class MultiImageButton : Button
{
    public Graphic[] Graphics => field ??= Target?.GetAllInChildren<Graphic>(includeInactive: true) ?? [];

    protected override void ShowState(ControlState state, bool instant)
    {
        if (Transition != Transition.ColorTint)
            throw new NotSupportedException($"{this} can show its state only by a tint.");
        var color = Colors[state == ControlState.Selected ? ControlState.Normal : state];
        foreach (var graphic in Graphics)
            graphic.FadeTint(color, instant ? 0 : Colors.FadeDuration);
    }
}
