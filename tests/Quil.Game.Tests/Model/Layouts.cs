/*
 * Holds the expected orders as two pieces of text in one notation: a context's name as the key,
 * then a bracketed list of names. ContentNode.Parse turns each into ordered entries, which
 * ContextsTests compares with the running model. Nothing is computed from the model here, so a
 * change of order there cannot alter the expectation along with it. When the model is changed on
 * purpose, the matching list has to be edited by hand.
 */
namespace Quil.Game.Tests.Model;

/// <summary>The orders that saves and the frame's events rely on, written out so that a change to one is noticed.</summary>
internal static class Layouts
{
    /// <summary>
    /// Both the order of the contexts and the order of the names within each are compared. Places
    /// count from 0 and belong to one context: ID is at 6 in Command but at 7 in Input. A name put
    /// in before ID in Command would move ID to 7 and Tick from 7 to 8, so an insertion shifts
    /// whatever follows it. Do not sort the lists: in Game, SceneObject stands between
    /// GameMovementInputListener and GamePhysics2DBodyListener. An empty list, as for Audio, states
    /// that the context has no components, and its key must stay for the sequence of names to
    /// match.
    /// </summary>
    public const string Components = """
        Ad: [AnyReadyListener, AnyReadyRemovedListener, Placement, Banner, Failed, Hidden, Hide, Initialized, Interstitial, Load,
          Ready, RewardedVideo, Show, Watched]
        Audio: []
        Cheat: [ButtonEntry, ButtonView, CheatDestroyListener, CheatGUI, FloatEntry, FloatView, Name, Destroy, Visible]
        Command: [ChangeScene, CollisionPoint, CommandAnyChangeSceneListener, CommandAnyTickListener, EntityA, EntityB, ID, Tick,
          CollisionEnter, CollisionExit, Persistent]
        Database: [Asset, AttackProjectile, Camera, CameraSectionYModifier, CinematicType, Damage, DamageOnContact, DamageZone,
          DatabaseAnyAssetListener, DatabaseAnyAssetRemovedListener, DatabaseAnyCameraListener, DatabaseDestroyListener,
          DatabaseHealthListener, DatabasePhysics2DBodyListener, DatabasePositionListener, DeathAsset, Direction, Distance,
          DroneSetting, Droppable, FixColorIndex, Heal, Health, HealthConsumption, ID, LerpPosition, LerpSpeed, Level,
          MaxHealth, MinHealth, Physics2DBody, Points, Position, SpawnHealthCost, Viewport, XRange, CameraSection, Checkpoint,
          Cinematic, Destroy, DestroyOnContact, Enemy, Flying, Food, KillOnContact, Map, MapEnd, PaintOnContact, Player,
          PushOnContact, RemoveAssetIfDestroyed, Sight]
        EditorOnly: [AlienTextureTemplate, AttackProjectile, Damage, DeathAsset, EditorOnlyHealthListener,
          EditorOnlyPhysics2DBodyListener, Health, ID, MaxHealth, Name, Physics2DBody, SpawnHealthCost, Template, Audio,
          Checkpoint, Cinematic, DestroyOnContact, Enemy, Food, KillOnContact, MapEnd, Player, RemoveAssetIfDestroyed,
          RuntimeAsset]
        Game: [ActivateRemovedListener, ActiveListener, AdditionalDamageReceiver, AnyActiveListener, AnyAspectRatioListener,
          AnyBlockedByListener, AnyBlockedByRemovedListener, AnyCoverPercentageListener, AnyCoverPercentageRemovedListener,
          AnyDisableAudioSourceListener, AnyDisableAudioSourceRemovedListener, AnyMatchesPlayerColorListener,
          AnySightTargetSeenListener, AspectRatio, Asset, AttackHealthCost, AttackingListener, AttackProjectile, Bitten,
          BlockedBy, BossTrigger, Camera, CameraSectionYModifier, CameraTarget, Cheat, CheckpointID, CinematicType,
          ClosestDamageZone, ClosestDamageZoneListener, ClosestDamageZoneRemovedListener, CollisionPoint, ColorSwitcherColors,
          ColorSwitcher, ColorSwitcherListener, Cooldown, CoverPercentage, CutsceneCamera, Damage, DamagedAsset,
          DamagedListener, DamagedRemovedListener, DamageOnContact, DamageReduction, DamageZone, DeadListener, DeathAsset,
          DefendingListener, DefendingRemovedListener, Direction, Distance, DroneSetting, DroneType, Droppable,
          EmitterAfterDelay, EntityLink, Explosion, ExternalVelocity, FixColorIndex, GameAnyAssetListener,
          GameAnyAssetRemovedListener, GameAnyCameraListener, GameAnyGameFinishedListener, GameAnyGameTypeModeListener,
          GameAnyJoystickTypeListener, GameAnyMovementInputListener, GameAnyPoisonedFoodListener, GameAnyVibrationListener,
          GameDestroyListener, GameFinished, GameHealthListener, GameMarkedAsDeadListener, GameMovementInputListener,
          SceneObject, GamePhysics2DBodyListener, GamePositionListener, GameTypeMode, GiveAchievement, GravityScale, Heading,
          Heal, Health, HealthConsumption, Homing, HomingDebug, HPBarWidget, ID, InRangeListener, InRangeRemovedListener,
          InVisibilityRangeListener, InVisibilityRangeRemovedListener, InvisibleListener, InvisibleRemovedListener,
          JoystickType, LandedListener, LandedRemovedListener, LastFailedAttackAttemptTime, LerpCameraSection, LerpDuration,
          LerpFinishedListener, LerpPosition, LerpProgress, LerpProgressListener, LerpSpeed, Level, MapReloadCooldown,
          MaxHealth, MiddleHPBar, MiddleHPBarConfig, MinHealth, MovementInput, MovingListener, MovingRemovedListener,
          OnScreenListener, OnScreenRemovedListener, OwnerRuntimeID, PatrolEntity, Physics2DBody, PlayedAudio,
          PlayerDeathSource, PlayerPositionOverride, Points, PoisonedFood, Position, Rigidbody, RocketDrone, RocketDroneType,
          Rotation, RotationListener, RuntimeID, Scale, ScaleListener, ScreenPosition, SightTargetSeen, SpawnHealthCost, Speed,
          Target, TargetSceneObject, TargetListener, TargetPosition, TargetRemovedListener, TargetViewport, Time, Transform,
          Velocity, VelocityListener, Vibration, View, Viewport, ViewportPosition, VisibilityRange, Waypoint,
          WorldsBoundsProvider, XRange, Activate, Active, AlienBoss, AlienBossVision, AlienBossVisionFollowingPlayer, Alien,
          Attacking, AutoUpdatePosition, CameraSection, CanBeTarget, CanDefend, CheckOnScreen, Checkpoint, Chicken, Cinematic,
          Clicked, CooldownFinished, CustomDeathLogic, Damaged, Dead, DeathTriggersGameOver, Defending, Destroy,
          DestroyOnContact, DisableAudioSource, DisableMovement, DisableResurrect, Enemy, Exploding, Finished, Flying, Food,
          ForceAttack, FreezePosition, HideWhenLerpFinished, IgnoreCollisionDamage, InRange, InVisibilityRange, Invisible,
          KillOnContact, Landed, LerpFinished, LerpSinEaseOut, LowHealth, Map, MapEnd, MapFinished, MapReload, MarkedAsDead,
          MatchesPlayerColor, MoveForward, Moving, OnScreen, PaintOnContact, Persistent, Player, Poolable, PushOnContact,
          Rabbit, RadiationDamageReceiver, Rat, RefreshAspectRatio, RemoveAssetIfDestroyed, ReplayableCinematic, RequiresTarget,
          RestAtGround, RestrictToViewport, Selectable, Sight, SightTarget, SnapToGround, Train, Visible, WaypointEndReached,
          Windmill]
        GameState: []
        Highlight: [HighlightActiveId, HighlightButton, HighlightGUI, HighlightHighlightColor, HighlightHighlightTextColor,
          HighlightId, HighlightNormalColor, HighlightNormalTextColor, HighlightPulsing, HighlightScale, HighlightSize,
          HighlightTarget, HighlightTextBox, HighlightDestroy, HighlightElement, HighlightRefreshState]
        Input: [AnyMovementPivotListener, AnyMovementPositionListener, AnyMovementReleasedListener, ChangeScene, CollisionPoint,
          EntityA, EntityB, ID, InputAnyChangeSceneListener, InputAnyMovementInputListener, InputAnyTickListener,
          InputMarkedAsDeadListener, InputMovementInputListener, InputPositionListener, Message, MovementInput, MovementPivot,
          MovementPosition, Position, Tick, CollisionEnter, CollisionExit, DisablePaint, FinishActiveCinematic, HideMessage,
          MarkedAsDead, Movement, MovementReleased, Persistent, PlayerAttack, PlayerDefend, PlayerStopDefend, StartRecord]
        Joystick: [JoystickPosition, JoystickPressedPosition, ActiveGamepad, JoystickAttack, JoystickDefend, JoystickDestroy,
          JoystickMoveInput, JoystickPressed, JoystickReleased, JoystickStopDefend]
        Map: []
        Menu: []
        Meta: [ActiveScene, AnyInCinematicModeListener, AnyInCinematicModeRemovedListener, AnySceneListener,
          AttemptStartCheckpointID, AttemptStartTime, Enumerator, GUI, LevelAccumulatedTime, MetaDestroyListener, NextScene,
          ReleaseConfiguration, Scene, SelectedCheckpointID, TutorialType, AlienTutorial, AttackTutorial, AvoidanceTutorial,
          Destroy, DroneTutorial, EasyGameMode, FoodTutorial, InCinematicMode, InCreditsMode, InDeadMode, InEndGameMode,
          InGameCompletedMode, InGameSceneMode, InKeshenMode, InLevelSelectorMode, InLoadingSceneMode, InLogoMode, InMenuMode,
          InMenuSceneMode, InOptionsMode, InPausedMode, InPlayingMode, InRealTimeMode, InReplayMode, IsPlayback, MoveTutorial,
          NormalGameMode, SwitchToCinematicMode, SwitchToCreditsMode, SwitchToDeadMode, SwitchToEndGameMode,
          SwitchToGameCompletedMode, SwitchToGameSceneMode, SwitchToKeshenMode, SwitchToLevelSelectorMode,
          SwitchToLoadingSceneMode, SwitchToLogoMode, SwitchToMenuMode, SwitchToMenuSceneMode, SwitchToOptionsMode,
          SwitchToPausedMode, SwitchToPlayingMode, SwitchToRealTimeMode, SwitchToReplayMode, WaitForRecord]
        Mouse: [MousePosition, MousePressedPosition, MouseAttack, MouseDefend, MouseDestroy, MousePressed, MouseReleased,
          MouseStopDefend]
        Profile: [AchievementEarnDate, AchievementGroupId, AchievementId, AchievementMaxValue, AchievementProgress,
          AchievementSyncDate, AchievementValue, AdFreeTime, AnyCinematicWatchedListener, AnyColorIndexListener,
          AnyCreatedAtVersionListener, AnyInputCircleHeightListener, AnyLivesListener, AnyMusicVolumeListener,
          AnyRumbleStrengthListener, AnySaveGameVersionListener, AnySensitivityListener, AnySoundVolumeListener, Balancer,
          CinematicWatched, CloudKey, ColorIndex, CreatedAtVersion, GameFinished, GameTypeMode, ID, InputCircleHeight,
          JoystickType, LastInterstitialTime, Lives, MapAttemptAllTime, MapAttemptToday, MusicVolume, PoisonedFood,
          ProfileAnyGameFinishedListener, ProfileAnyGameTypeModeListener, ProfileAnyJoystickTypeListener,
          ProfileAnyPoisonedFoodListener, ProfileAnyVibrationListener, ProfileDestroyListener, RumbleStrength, SaveGameVersion,
          Sensitivity, SoundVolume, Version, Vibration, AchievementEarned, AchievementHidden, Destroy, Dirty, LastPlayedMap, Map,
          SavedState, SaveProfile, UnlockedOnHardMode, ValidateProfile]
        Touch: [TouchID, TouchPosition, TouchPressedPosition, TouchIsMain, TouchIsUnderGUI, TouchPressed, TouchReleased]
        Host: [EventCollector, FadeGUI, TriggerAction, Panel, PlayerTouchControllerGUI, Reactive]
        View: [CreationLink, GameEntity, ViewsAssignedView, ViewsInUse, ViewsIView, ViewsSceneObject, ViewsSceneObjectHash,
          ViewsTemplateHash, ViewsTemplateObject, ViewsTemplateRequest, ViewsDestroy, ViewsLoading, ViewsPreload]
        """;

    /// <summary>
    /// Each name gains the ending EventSystem before it is compared, so GamePosition stands for
    /// GamePositionEventSystem. The order within a context is that of its feature's executeSystems
    /// list; the order of the contexts is free, since each key is looked up by itself. A context
    /// without a key, such as Highlight, is not checked. Where a context has a Destroy event, it
    /// comes last, after the context's other events. An event also shows up in Components through
    /// its listener, as GamePosition does through GamePositionListener, so adding or renaming one
    /// touches both texts.
    /// </summary>
    public const string Events = """
        Game: [Dead, GameAnyCamera, GamePhysics2DBody, Velocity, Invisible, InvisibleRemoved, Landed, LandedRemoved, Moving,
          MovingRemoved, GamePosition, ActivateRemoved, Active, AnyActive, AnyAspectRatio, GameAnyAsset, GameAnyAssetRemoved,
          Attacking, AnyBlockedBy, AnyBlockedByRemoved, ClosestDamageZone, ClosestDamageZoneRemoved, ColorSwitcher,
          AnyCoverPercentage, AnyCoverPercentageRemoved, Damaged, DamagedRemoved, Defending, DefendingRemoved,
          AnyDisableAudioSource, AnyDisableAudioSourceRemoved, GameAnyGameFinished, GameAnyGameTypeMode, GameHealth, InRange,
          InRangeRemoved, InVisibilityRange, InVisibilityRangeRemoved, GameAnyJoystickType, LerpFinished, LerpProgress,
          GameMarkedAsDead, AnyMatchesPlayerColor, GameMovementInput, GameAnyMovementInput, OnScreen, OnScreenRemoved,
          GameAnyPoisonedFood, Rotation, Scale, AnySightTargetSeen, Target, TargetRemoved, GameAnyVibration, GameDestroy]
        Database: [DatabaseAnyCamera, DatabasePhysics2DBody, DatabasePosition, DatabaseAnyAsset, DatabaseAnyAssetRemoved,
          DatabaseHealth, DatabaseDestroy]
        Input: [InputAnyTick, InputPosition, InputAnyChangeScene, InputMarkedAsDead, InputMovementInput, InputAnyMovementInput,
          AnyMovementPivot, AnyMovementPosition, AnyMovementReleased]
        Profile: [AnyCinematicWatched, AnyColorIndex, AnyCreatedAtVersion, ProfileAnyGameFinished, ProfileAnyGameTypeMode,
          AnyInputCircleHeight, ProfileAnyJoystickType, AnyLives, AnyMusicVolume, ProfileAnyPoisonedFood, AnyRumbleStrength,
          AnySaveGameVersion, AnySensitivity, AnySoundVolume, ProfileAnyVibration, ProfileDestroy]
        Command: [CommandAnyTick, CommandAnyChangeScene]
        Meta: [AnyInCinematicMode, AnyInCinematicModeRemoved, AnyScene, MetaDestroy]
        Ad: [AnyReady, AnyReadyRemoved]
        EditorOnly: [EditorOnlyPhysics2DBody, EditorOnlyHealth]
        Cheat: [CheatDestroy]
        """;
}
