namespace Quil.Game.Enemies;

/// <summary>The cut-scene that opens the fight. Its clip's one event ends it.</summary>
public sealed class FactoryStartCutsceneViewBehaviour : CinematicViewBehaviour, IAnimationEventListener
{
    public void OnAnimationEvent(int eventArg) => OnCinematicEnded();
}

/// <summary>The cut-scene that follows the mech's fall. Its clip's one event ends it.</summary>
public sealed class FactoryBossEndCutsceneViewBehaviour : CinematicViewBehaviour, IAnimationEventListener
{
    public void OnAnimationEvent(int eventArg) => OnCinematicEnded();
}

/// <summary>The factory's door, whose opening ends the map.</summary>
public sealed class FactoryEntranceAnimBehaviour : Behaviour, IAnimationEventListener
{
    public void OnAnimationEvent(int eventArg) => Contexts.sharedInstance.game.CreateEntity().isMapFinished = true;
}

/// <summary>Hides or shows the real mech when the opening cut-scene gains a flag.</summary>
public abstract class FactoryStartCinematicSystem(Contexts contexts, bool showsMech) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly IGroup<GameEntity> mechs = contexts.game.GetGroup(GameMatcher.AlienBoss);

    protected override bool Filter(GameEntity entity) =>
        entity is { hasCinematicType: true, cinematicType.Type: CinematicEnumType.FinalBossIntro };

    protected sealed override void Execute(List<GameEntity> entities)
    {
        if (mechs.FirstOrDefault() is { hasView: true, view.Value: FactoryBossViewBehaviour mech })
            mech.ShowParts(showsMech);
    }
}

public sealed class FactoryStartCinematicStartedSystem(Contexts contexts)
    : FactoryStartCinematicSystem(contexts, showsMech: false)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Active);

    protected override bool Filter(GameEntity entity) => entity.isActive && base.Filter(entity);
}

public sealed class FactoryStartCinematicEndedSystem(Contexts contexts) : FactoryStartCinematicSystem(contexts, showsMech: true)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Dead);
}
