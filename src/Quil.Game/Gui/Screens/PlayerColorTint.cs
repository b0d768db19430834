namespace Quil.Game.Gui;

/// <summary>Keeps the graphic or sprite beside it in the player's colour, the screens' only accent, at its own alpha.</summary>
public sealed class PlayerColorTint : Behaviour
{
    /// <summary>The profile's colour index, or null until the profile has one.</summary>
    public static int? ChosenIndex =>
        Contexts.sharedInstance.profile.GetGroup(ProfileMatcher.ColorIndex) is { count: 1 } holders
            ? holders.GetSingleEntity()!.colorIndex.ColorIndex
            : null;

    protected override void OnLateUpdate()
    {
        var color = QuilConfiguration.Instance.PlayerColors[ChosenIndex ?? Constants.DEFAULT_COLOR_INDEX];
        if (Get<Graphic>() is { } graphic)
            graphic.Color = color.WithAlpha(graphic.Alpha);
        if (Get<SpriteRenderer>() is { } sprite)
            sprite.Color = color.WithAlpha(sprite.Color.A);
    }
}
