namespace Quil.Game.Gameplay;

/// <summary>Makes the emitter on its object fire at intervals while the camera is near.</summary>
public sealed class EmitterEmitAfterDelay : Behaviour, IMapInitializeComplete
{
    private const float Reach = 4;

    public float Delay;

    public void OnMapInitializeComplete()
    {
        var timer = Contexts.sharedInstance.game.CreateEntity();
        timer.AddPosition(Transform.Position);
        timer.AddVisibilityRange(-Reach, Reach);
        timer.AddEmitterAfterDelay(0, Delay, Get<Emitter>()!);
    }

    protected override void OnStart() => OnMapInitializeComplete();
}

/// <summary>Fires the timed emitters that are in range, more rarely as the game is eased.</summary>
public sealed class EmitAfterDelaySystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    private readonly ProfileContext profile = contexts.profile;

    private readonly IGroup<GameEntity> timers =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.EmitterAfterDelay, GameMatcher.InVisibilityRange));

    protected override void Execute(float tick)
    {
        foreach (var entity in timers)
        {
            var timer = entity.emitterAfterDelay;
            var (elapsed, interval) = (timer.CurrentDelay + tick, (2 - profile.BalanceModifier) * timer.Delay);
            if (elapsed >= interval)
            {
                timer.Emitter.Emit();
                elapsed -= interval;
            }
            entity.ReplaceEmitterAfterDelay(elapsed, timer.Delay, timer.Emitter);
        }
    }
}
