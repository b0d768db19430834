namespace Quil.Game.Enemies;

/// <summary>Finds and aims the searchlight. It is looked up afresh each time, as it may go before the map does.</summary>
internal sealed class Searchlight(Contexts contexts)
{
    private readonly IGroup<GameEntity> lights =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.AlienBossVision, GameMatcher.Position));

    public GameEntity? Entity => lights.FirstOrDefault();

    public static void Aim(GameEntity light, Vector2 point)
    {
        var target = point.WithZ(light.position.Position.Z);
        light.ReplaceTargetPosition(target);
        light.ReplaceDirection((target - light.position.Position).Normalized);
    }
}

/// <summary>Sends the searchlight from one chance point of the screen to the next while the player is hidden.</summary>
public sealed class FinalBossVisionRandomTargetSystem(Contexts contexts) : IInitializeSystem, IExecuteSystem
{
    private const float ArrivalDistance = 1;

    private readonly Searchlight searchlight = new(contexts);

    public void Initialize() => Execute();

    public void Execute()
    {
        if (searchlight.Entity is not { isAlienBossVisionFollowingPlayer: false } light)
            return;
        if (light.hasTargetPosition
            && Vector2.Distance(light.targetPosition.TargetPosition.XY, light.position.Position.XY) > ArrivalDistance)
            return;
        if (contexts.game.cameraEntity is not { camera.Camera: { } camera } cameraEntity)
            return;

        var depth = light.position.Position.Z - cameraEntity.position.Position.Z;
        Searchlight.Aim(light, camera.ViewportToWorldPoint(new(Rng.Range(0.1f, 0.9f), Rng.Range(0.3f, 1f), depth)).XY);
    }
}

/// <summary>Sends the searchlight after a player who shows, and brings it near one who starts far from it.</summary>
public sealed class FinalBossVisionTargetPlayerSystem(Contexts contexts) : IInitializeSystem, IExecuteSystem
{
    private const float FurthestStart = 9;
    private const float FirstSweep = 3;

    private readonly Searchlight searchlight = new(contexts);

    public void Initialize()
    {
        if (searchlight.Entity is not { } light || contexts.game.playerEntity is not { } player)
            return;
        if (MathF.Abs(light.position.Position.X - player.position.Position.X) < FurthestStart)
            return;
        light.ReplacePosition(light.position.Position with { X = player.position.Position.X + FurthestStart });

        // Aimed as well as placed: left with its old heading, it would miss this target and wander off for good.
        Searchlight.Aim(light, light.position.Position.XY - Vector2.UnitX * FirstSweep);
    }

    public void Execute()
    {
        if (searchlight.Entity is { isAlienBossVisionFollowingPlayer: true } light
            && contexts.game.playerEntity is { hasPosition: true } player)
            Searchlight.Aim(light, player.position.Position.XY);
    }
}

/// <summary>Moves the searchlight the way that it is aimed.</summary>
public sealed class FinalBossVisionSweepSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    private readonly Searchlight searchlight = new(contexts);

    protected override void Execute(float tick)
    {
        if (searchlight.Entity is { } light)
            light.ReplacePosition(light.position.Position + light.speed.Speed * tick * light.direction.Direction);
    }
}
