namespace Quil.Game.Gui;

/// <summary>The zone of the lesson on flying, which it asks for when the map's first cinematic has finished.</summary>
public sealed class MoveTutorialViewBehaviour : TutorialZone
{
    private IGroup<GameEntity> Finished => contexts.game.GetGroup(GameMatcher.Finished);

    public override void OnLink() => Finished.OnEntityAdded += OnFinished;

    public override void OnUnlink() => Finished.OnEntityAdded -= OnFinished;

    private void OnFinished(IGroup<GameEntity> group, GameEntity entity, int index, IComponent? component)
    {
        if (!entity.isCinematic)
            return;
        group.OnEntityAdded -= OnFinished;
        contexts.meta.isMoveTutorial = true;
    }
}

/// <summary>The zone of the lesson on eating.</summary>
public sealed class EatTutorialViewBehaviour : TriggeredTutorialZone
{
    protected override int? LoweredFadeOrder => -50;

    protected override void Request(MetaContext meta) => meta.isFoodTutorial = true;
}

/// <summary>The zone of the lesson on keeping clear of danger.</summary>
public sealed class DeathTutorialViewBehaviour : TriggeredTutorialZone
{
    protected override int? LoweredFadeOrder => -100;

    protected override void Request(MetaContext meta) => meta.isAvoidanceTutorial = true;
}

/// <summary>The zone of the lesson on attacking. Its sprites keep their order among themselves as they are raised.</summary>
public sealed class AttackTutorialViewBehaviour : TriggeredTutorialZone
{
    private const int OrderShift = 5300;

    /// <summary>The spot to which the player is carried to try an attack.</summary>
    public Transform Target = null!;

    public Vector3 TargetPosition => Target.Position;

    public override void Raise() => Rearrange(raised: true, order => order + OrderShift);

    public override void Lower() => Rearrange(raised: false, order => order - OrderShift);

    protected override void Request(MetaContext meta) => meta.isAttackTutorial = true;
}
