namespace Quil.Game.Presentation;

/// <summary>How long the camera takes over a change of framing, in seconds of play.</summary>
[Debugging.ConstSettingsTemplate("LerpViewportConstants")]
public static class LerpViewportConstants
{
    public const float Duration = 2;
}

/// <summary>Starts the player in the middle of the screen.</summary>
public sealed class ApplyDefaultViewportSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.playerEntity?.ReplaceViewport(PlayerConstants.VIEWPORT_X);
}

/// <summary>Starts the player's place on the screen drifting as it enters or leaves a zone that has its own.</summary>
public sealed class InViewportOverrideRangeSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.InRange.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) => entity.hasViewport;

    protected override void Execute(List<GameEntity> zones)
    {
        if (contexts.game.playerEntity is not { } player)
            return;

        // The zone and its blend each name the other as their owner.
        var zone = zones[0];
        if (zone.hasOwnerRuntimeID)
            contexts.game.GetEntityWithRuntimeID(zone.ownerRuntimeID.OwnerRuntimeID)?.Destroy();

        var blend = contexts.game.CreateEntity();
        blend.StartLerp(LerpViewportConstants.Duration);
        blend.isLerpSinEaseOut = true;
        blend.AddTargetViewport(player.viewport.Viewport, zone.isInRange ? zone.viewport.Viewport : PlayerConstants.VIEWPORT_X);
        blend.AddOwnerRuntimeID(zone.runtimeID.RuntimeID);
        zone.ReplaceOwnerRuntimeID(blend.runtimeID.RuntimeID);
    }
}

/// <summary>Moves the player's place on the screen as a blend advances.</summary>
public sealed class LerpViewportSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.LerpProgress);

    protected override bool Filter(GameEntity entity) => entity is { hasTargetViewport: true, hasLerpProgress: true };

    protected override void Execute(List<GameEntity> blends)
    {
        var (span, progress) = (blends[0].targetViewport, blends[0].lerpProgress.Progress);
        contexts.game.playerEntity?.ReplaceViewport(Maths.Lerp(span.StartViewport, span.TargetViewport, progress));
    }
}

/// <summary>Notes the main camera's aspect when asked to.</summary>
public sealed class AspectRatioSystem(Contexts contexts) : EventReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.RefreshAspectRatio);

    protected override void OnTrigger() => contexts.game.ReplaceAspectRatio(Camera.Main?.Aspect ?? Screen.Aspect);
}
