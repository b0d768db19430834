/*
 * Carries a cinematic from request to end through flags on its entity. isActivate asks for it;
 * ActivateCinematicSystem answers with isActive unless the profile's mask holds its type, and that
 * flag freezes the player and asks for cinematic mode. isFinished, set by a skip or by the
 * cinematic's view, leads OnCinematicFinishedSystem to undo this and record the type.
 * RemoveActivateFromCinematicEntitySystem has to run after ActivateCinematicSystem, whose filter
 * lets through just those entities that still have isActivate.
 */
namespace Quil.Game.Gameplay;

/// <summary>What has been watched since the game was started.</summary>
public static class WatchedCinematics
{
    extension(ProfileContext profile)
    {
        public CinematicEnumType WatchedMask =>
            profile.hasCinematicWatched ? profile.cinematicWatched.Cinematic : CinematicEnumType.None;

        // The type is tested as a bit of the mask: 0b101 holds 0b100 but not 0b010.
        public bool HasWatched(CinematicEnumType type) => (profile.WatchedMask & type) != 0;
    }
}

/// <summary>Plays the cinematic that was asked for, unless it has been watched already.</summary>
public sealed class ActivateCinematicSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly IGroup<GameEntity> cinematics = contexts.game.GetGroup(GameMatcher.Cinematic);
    private readonly List<GameEntity> buffer = [];

    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Activate);

    protected override bool Filter(GameEntity entity) =>
        entity is { isCinematic: true, isActivate: true, hasCinematicType: true };

    protected override void Execute(List<GameEntity> entities)
    {
        // One that will not play must not stop the one that does, or nothing would ever end the cinematic mode.
        if (contexts.profile.HasWatched(entities[0].cinematicType.Type))
            return;
        // All are switched off first, so that the one asked for is left as the single active
        // cinematic when a skip looks for it.
        foreach (var cinematic in cinematics.GetEntities(buffer))
            cinematic.isActive = false;
        entities[0].isActive = true;
        Runtime.Find<IDisplay>()?.StaysAwake = true;
    }
}

/// <summary>Suspends play as a cinematic starts.</summary>
public sealed class OnActiveCinematicSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Active);

    protected override bool Filter(GameEntity entity) => entity is { isCinematic: true, isActive: true };

    protected override void Execute(List<GameEntity> entities)
    {
        contexts.meta.isSwitchToPlayingMode = false;
        contexts.meta.isSwitchToCinematicMode = true;
        // FreezePositionSystem answers this with a kinematic body and zero velocity, provided that
        // the player has a velocity.
        contexts.game.playerEntity?.isFreezePosition = true;
    }
}

/// <summary>Closes every request for a cinematic, whether it was granted or not.</summary>
public sealed class RemoveActivateFromCinematicEntitySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Activate);

    protected override bool Filter(GameEntity entity) => entity is { isCinematic: true, isActivate: true };

    protected override void Execute(List<GameEntity> entities)
    {
        // Clearing the flag is also what tells the view, through OnActivateRemoved, to start its
        // timeline or, if isActive is not set, to pass the cinematic over.
        foreach (var entity in entities)
            entity.isActivate = false;
    }
}

/// <summary>Resumes play after a cinematic, and remembers it as watched.</summary>
public sealed class OnCinematicFinishedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Finished);

    /// <summary>
    /// A finish flag on a cinematic that is not active is ignored, so it can't resume play.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity is { isCinematic: true, isActive: true, isFinished: true };

    protected override void Execute(List<GameEntity> entities)
    {
        var cinematic = entities[0];
        contexts.game.playerEntity?.isFreezePosition = false;
        contexts.meta.isSwitchToPlayingMode = true;
        // A replayable one stays out of the mask, so ActivateCinematicSystem can grant it again.
        // Others are added to what is there: 0b001 with 0b100 gives 0b101.
        if (!cinematic.isReplayableCinematic)
            contexts.profile.ReplaceCinematicWatched(contexts.profile.WatchedMask | cinematic.cinematicType.Type);
        (cinematic.isActivate, cinematic.isFinished, cinematic.isDead) = (false, false, true);
        Runtime.Find<IDisplay>()?.StaysAwake = false;
    }
}

/// <summary>Ends the playing cinematic when the player skips it.</summary>
public sealed class InputFinishActiveCinematicSystem(Contexts contexts) : EventReactiveSystem<InputEntity>(contexts.input)
{
    private readonly IGroup<GameEntity> cinematics = contexts.game.GetGroup(GameMatcher.Cinematic);
    private readonly List<GameEntity> buffer = [];

    protected override ICollector<InputEntity> GetTrigger(IContext<InputEntity> context) =>
        context.CreateCollector(InputMatcher.FinishActiveCinematic);

    protected override void OnTrigger()
    {
        // The or keeps a flag that is already set, while idle cinematics gain none.
        foreach (var cinematic in cinematics.GetEntities(buffer))
            cinematic.isFinished |= cinematic.isActive;
    }
}
