/*
 * Lists the systems that run while the meta context is in game scene mode, from setting a map up
 * through cinematics, range checks, movement, damage and lerps to reloading and clearing away. The
 * constructor only adds systems, and the order of its calls is the order in which they run in a
 * frame. A system that reacts to something written further down therefore sees it a frame later.
 * The instances are built once and reused for later maps, so what one keeps in its fields must be
 * reset when the mode is entered again.
 */
namespace Quil.Game.App;

/// <summary>The play of a map. It is set up afresh on every entry, and a later system sees what an earlier one wrote.</summary>
public sealed class GameSystems : ModeProcessor
{
    /// <summary>
    /// The gate hears only of flags that are set after it was built, so this has to exist before
    /// isInGameSceneMode is first set.
    /// </summary>
    public GameSystems(Contexts contexts) : base(contexts, MetaMatcher.InGameSceneMode)
    {
        // Setting the map up
        Add(new ForceZeroTickSystem(contexts));
        // By now the system above has rewritten the Tick commands that were present, so one of
        // 0.016 reads 0; a command made afterwards keeps its value.
        Add(new InitializeBakedEntitiesSystem());
        Add(new InitializeGameSystem(contexts));
        Add(new InitializeCameraSectionSystem(contexts));
        Add(new InitializeMusicSystem());

        // Cinematics
        Add(new ActivateCinematicSystem(contexts));
        Add(new OnActiveCinematicSystem(contexts));
        Add(new RemoveActivateFromCinematicEntitySystem(contexts));
        Add(new OnCinematicFinishedSystem(contexts));

        // What is in range and on screen
        Add(new AutoUpdatePositionSystem(contexts));
        // What the movement systems further down write reaches these checks in the next frame.
        Add(new CheckColorMatchSystem(contexts));
        Add(new ApplyDefaultViewportSystem(contexts));
        Add(new CheckInRangeSystem(contexts));
        Add(new CheckVisibilityInRangeSystem(contexts));
        Add(new InViewportOverrideRangeSystem(contexts));
        Add(new EmitAfterDelaySystem(contexts));
        Add(new CheckOnScreenSystem(contexts));
        Add(new AssignTargetSystem(contexts));
        Add(new ActiveInRangeSystem(contexts));

        // Resuming at a checkpoint
        Add(new PlayerToCheckpointSystem(contexts));
        Add(new SkipResurrectionSystem(contexts));

        // The camera
        Add(new AddCameraTargetSystem(contexts));
        Add(new CameraSectionValidatorSystem(contexts));
        Add(new CameraMovingStateSystem(contexts));

        // Movement
        Add(new MoveForwardSystem(contexts));
        Add(new PatrolDroneSpeedSystem(contexts));
        Add(new WaypointTraversalSystem(contexts));
        Add(new HomingSystem(contexts));

        // Health, colour and attacks
        Add(new ConvertPlayerMaxHealthToHealthSystem(contexts));
        Add(new ConvertMaxHealthToHealthSystem(contexts));
        Add(new ColorSwitcherSystem(contexts));
        Add(new ApplyDamageReductionSystem(contexts));
        Add(new AttackSystem(contexts));

        // Healing and damage
        Add(new ApplyHealSystem(contexts));
        Add(new ApplyFixColorHealSystem(contexts));
        Add(new ApplyDamageZoneSystem(contexts));
        Add(new ApplyExplosionDamageSystem(contexts));
        // Follows the heal, zone and explosion systems, so that what they write is seen in the
        // same frame; placed above them, it would lag by one.
        Add(new ApplyDamageSystem(contexts));

        // What damage feels like and costs
        Add(new PlayerDamageEffectSystem(contexts));
        Add(new DamageZoneHapticExecuteSystem(contexts));
        Add(new DamageZoneFilmGrainSystem(contexts));
        Add(new NormalModeFeature(contexts));

        // Progress
        Add(new OnCheckpointCollisionSystem(contexts));
        Add(new OnMapEndCollisionSystem(contexts));

        // Lerps
        Add(new LerpWithDurationSystem(contexts));
        Add(new LerpSinEaseOutProgressSystem(contexts));
        Add(new LerpPositionToPositionSystem(contexts));
        Add(new CameraLerpBoundariesSystem(contexts));
        Add(new LerpViewportSystem(contexts));
        // Stands between the systems that advance a lerp and the three that react to its finish,
        // so that an ending lerp is dealt with within one frame.
        Add(new LerpFinishSystem(contexts));
        Add(new HideEntityOnLerpFinishedSystem(contexts));
        Add(new KillTargetOnLerpFinishedSystem(contexts));
        Add(new RemoveMovingOnLerpFinishedSystem(contexts));

        // Wounds and death
        Add(new SpawnDamagedAssetSystem(contexts));
        Add(new DamagedSystem(contexts));
        Add(new OutOfHealthSystem(contexts));

        // Enemies
        Add(new Level15BossFightFeature(contexts));
        // A feature runs its own systems at this place, here ahead of the sight systems.
        Add(new SightSystem(contexts));
        Add(new SightTargetSeenSystem(contexts));

        // The end of the map
        Add(new OnMapFinishSystem(contexts));
        Add(new ShowInterstitialOnMapFinishSystem(contexts));
        Add(new AdjustBalanceSystem(contexts));

        // Food and deadly contacts
        Add(new QuilFoodSystem(contexts));
        Add(new DropFoodSystem(contexts));
        Add(new KillPlayerOnEnemyContactSystem(contexts));
        Add(new DamagePlayerOnEnemyContactSystem(contexts));
        Add(new DestroyContactEntitySystem(contexts));
        Add(new SpawnDeathAssetSystem(contexts));
        Add(new UpdateDeathParticlePositionSystem(contexts));

        // Cooldowns and respawning
        Add(new DelayReloadWhenAlienPlayerDiesSystem(contexts));
        Add(new CooldownSystem(contexts));
        Add(new InvokeAfterCooldownFinishedSystem(contexts));
        Add(new ReloadMapOnPlayerDeathSystem(contexts));
        // Comes after the player-death system, so that a reload asked for there can be served in
        // the same frame.
        Add(new ReloadMapSystem(contexts));

        // Clearing away
        Add(new DestroyVisibleEntitiesBeforeSceneLoadSystem(contexts));
        Add(new UnlinkEntitiesBeforeSceneLoadSystem(contexts));
        Add(new MiddleHealthBarGUISystem(contexts));
        // Last, so that the systems above can still read an entity in the frame in which this
        // destroys it.
        Add(new DestroyDeadEntitiesSystem(contexts));
    }
}
