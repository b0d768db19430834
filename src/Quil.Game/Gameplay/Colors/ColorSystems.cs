/*
 * Keeps entities of fixed colour in step with the player's colour index, which lives in the
 * profile. ColorSwitcherSystem writes that index when the player is in range of a switcher; the
 * change triggers CheckColorMatchSystem, which compares the entities with it. Initialize does the
 * same for the colour already chosen.
 */
namespace Quil.Game.Gameplay;

/// <summary>Marks the objects of fixed colour that have the player's.</summary>
public sealed class CheckColorMatchSystem(Contexts contexts) : ReactiveSystem<ProfileEntity>(contexts.profile), IInitializeSystem
{
    private readonly IGroup<GameEntity> fixedColors = contexts.game.GetGroup(GameMatcher.FixColorIndex);
    private readonly List<GameEntity> buffer = [];

    public void Initialize() => Match(PlayerColorTint.ChosenIndex);

    protected override ICollector<ProfileEntity> GetTrigger(IContext<ProfileEntity> context) =>
        context.CreateCollector(ProfileMatcher.ColorIndex);

    protected override bool Filter(ProfileEntity entity) => entity.hasColorIndex;

    protected override void Execute(List<ProfileEntity> entities) => Match(entities[0].colorIndex.ColorIndex);

    private void Match(int? colorIndex)
    {
        // With no colour chosen colorIndex is null, which equals no index, so the marks are all
        // cleared.
        foreach (var entity in fixedColors.GetEntities(buffer))
            entity.isMatchesPlayerColor = entity.fixColorIndex.FixColorIndex == colorIndex;
    }
}

/// <summary>
/// Gives the player the colour of the switcher that it stands in. The other switchers move on through their
/// colours.
/// </summary>
public sealed class ColorSwitcherSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    private readonly GameContext game = contexts.game;
    private readonly IGroup<GameEntity> switchers = contexts.game.GetGroup(GameMatcher.ColorSwitcher);
    private readonly IGroup<ProfileEntity> colors = contexts.profile.GetGroup(ProfileMatcher.ColorIndex);
    private readonly List<GameEntity> buffer = [];

    protected override void Execute(float tick)
    {
        if (switchers.count == 0 || game.playerEntity is not { hasPosition: true } player)
            return;

        foreach (var entity in switchers.GetEntities(buffer))
        {
            var switcher = entity.colorSwitcher;
            // Depth is ignored and the distance stays squared: with a Range of 3, an offset of (2,
            // 2) gives 8 against 9 and is inside. The timer stands still meanwhile, so the colour
            // holds.
            if ((player.position.Position - switcher.Pivot).XY.LengthSquared() <= switcher.Range * switcher.Range)
                Recolor(switcher.ColorIndex);
            else if ((switcher.CurrentDuration += tick) >= switcher.Duration)
                MoveOn(entity, switcher);
        }
    }

    private static void MoveOn(GameEntity entity, ColorSwitcherComponent switcher)
    {
        // With allowed colours 2, 5 and 7, colour 5 leads to 7, and 7 back to 2. One not in the
        // list has index -1 and so leads to the first.
        var next = entity is { hasColorSwitcherColors: true, colorSwitcherColors.AllowedColors: { Count: > 0 } allowed }
            ? allowed[(allowed.IndexOf(switcher.ColorIndex) + 1) % allowed.Count]
            : (switcher.ColorIndex + 1) % QuilConfiguration.Instance.PlayerColors.Count;
        // The excess is carried over: 2.05 seconds against a Duration of 2 leave 0.05.
        entity.ReplaceColorSwitcher(next, switcher.Pivot, switcher.Range,
            switcher.CurrentDuration - switcher.Duration, switcher.Duration);
    }

    private void Recolor(int colorIndex)
    {
        // An equal index is not written again, or the change would be announced on each tick spent
        // in range.
        if (colors.GetSingleEntity() is not { } color || color.colorIndex.ColorIndex == colorIndex)
            return;
        color.ReplaceColorIndex(colorIndex);
        Log.Info($"{colorIndex}");
    }
}
