/*
 * Compares the tree of systems that the game builds with a written layout, once for each release.
 * Parse turns the layout text into a table from feature to members, and Walk goes down the real
 * tree from Core, checking members and order in each phase. The release has to be provided and the
 * preload finished before Core is built. A system that is added, removed or moved in the game must
 * be changed here as well.
 */
using System.Collections;
using System.Reflection;
using Quil.Engine.Tests;
using Quil.Game.App;

namespace Quil.Game.Tests.App;

/// <summary>The order of the systems is what makes one see in a frame what another wrote, so it is written out here.</summary>
/// <remarks>
/// The phone's tree is the game's own; the computer's adds the gamepad and keyboard systems and the menu highlight.
/// </remarks>
public sealed class TreeTests
{
    /// <summary>
    /// Holds the features that are alike in both releases. InputSystems, GameInputSystems and
    /// HostSystems are named here as members, but their own lines differ and come from Desktop and
    /// Mobile. CommandHostSceneFeature has a line without members because it must exist and be
    /// empty.
    /// </summary>
    private const string Shared = """
        Core: ContextSwitching Inputs Logic
        ContextSwitching: ContextSwitchingSystems
        ContextSwitchingSystems: SwitchSimulationModeSystem SwitchSceneStateSystem SwitchGameStateSystem PauseGameSystem
          SceneChangeTutorialCancelSystem
        Inputs: InputSystems CommandSystems
        RealTimeSimulationFeature: RealTimeSimulationSystem
        InputHostSceneFeature: ValidateSwitchSceneSystem InitiateSwitchSceneSystem
        CommandSystems: ClearCheckpointSystem CommandChangeSceneSystem CommandHostSceneFeature
        CommandHostSceneFeature:
        Logic: AppSystems LoadingSystems DatabaseSystems ProfileSystems PhysicsSystems UnifiedHapticInitializationSystem
          MenuSystems GameSystems DatabaseEventSystems GameEventSystems MetaEventSystems CommandEventSystems InputEventSystems
          ProfileEventSystems AchievementsSystems HostSystems CheatSystems DestroyEntitySystem
        AppSystems: AspectRatioSystem
        LoadingSystems: CleanUpGameEntitiesSystem
        DatabaseSystems: LoadDatabaseSystem
        MenuSystems: InitializeMenuSystem
        GameSystems: ForceZeroTickSystem InitializeBakedEntitiesSystem InitializeGameSystem InitializeCameraSectionSystem
          InitializeMusicSystem ActivateCinematicSystem OnActiveCinematicSystem
          RemoveActivateFromCinematicEntitySystem OnCinematicFinishedSystem AutoUpdatePositionSystem CheckColorMatchSystem
          ApplyDefaultViewportSystem CheckInRangeSystem CheckVisibilityInRangeSystem InViewportOverrideRangeSystem
          EmitAfterDelaySystem CheckOnScreenSystem AssignTargetSystem ActiveInRangeSystem PlayerToCheckpointSystem
          SkipResurrectionSystem AddCameraTargetSystem CameraSectionValidatorSystem CameraMovingStateSystem MoveForwardSystem
          PatrolDroneSpeedSystem WaypointTraversalSystem HomingSystem ConvertPlayerMaxHealthToHealthSystem
          ConvertMaxHealthToHealthSystem ColorSwitcherSystem ApplyDamageReductionSystem AttackSystem ApplyHealSystem
          ApplyFixColorHealSystem ApplyDamageZoneSystem ApplyExplosionDamageSystem ApplyDamageSystem PlayerDamageEffectSystem
          DamageZoneHapticExecuteSystem DamageZoneFilmGrainSystem NormalModeFeature OnCheckpointCollisionSystem
          OnMapEndCollisionSystem LerpWithDurationSystem LerpSinEaseOutProgressSystem LerpPositionToPositionSystem
          CameraLerpBoundariesSystem LerpViewportSystem LerpFinishSystem HideEntityOnLerpFinishedSystem
          KillTargetOnLerpFinishedSystem RemoveMovingOnLerpFinishedSystem SpawnDamagedAssetSystem DamagedSystem
          OutOfHealthSystem Level15BossFightFeature SightSystem SightTargetSeenSystem OnMapFinishSystem
          ShowInterstitialOnMapFinishSystem AdjustBalanceSystem QuilFoodSystem DropFoodSystem KillPlayerOnEnemyContactSystem
          DamagePlayerOnEnemyContactSystem DestroyContactEntitySystem SpawnDeathAssetSystem UpdateDeathParticlePositionSystem
          DelayReloadWhenAlienPlayerDiesSystem CooldownSystem InvokeAfterCooldownFinishedSystem ReloadMapOnPlayerDeathSystem
          ReloadMapSystem DestroyVisibleEntitiesBeforeSceneLoadSystem UnlinkEntitiesBeforeSceneLoadSystem
          MiddleHealthBarGUISystem DestroyDeadEntitiesSystem
        NormalModeFeature: ApplySpawnCostSystem ApplyAlienMoveCostSystem
        """;

    /// <summary>
    /// Spliced in behind "InputSystems:". Its later lines are indented and hold no colon, so Parse
    /// adds them, and whatever follows the splice, to the same feature.
    /// </summary>
    private const string Tutorials = """
        RealTimeSimulationFeature TimeInputSystem AttackTutorialSystem AlienTutorialSystem MoveTutorialSystem
          EatTutorialSystem DeathTutorialSystem DroneTutorialSystem EnumeratorSystem ClearTutorialOnSceneChangeSystem
          HideTutorialGUISystem RemoveTutorialStateSystem MetaDestroyEntitySystem
        """;

    /// <summary>
    /// These come last among the input systems in both releases.
    /// </summary>
    private const string PlayerRequests = """
        InputFinishActiveCinematicSystem PlayerMovementInputSystem PlayerMovementInputReleasedSystem PlayerAttackInputSystem
          PlayerDefendInputSystem PlayerStopDefendInputSystem InputHostSceneFeature
        """;

    /// <summary>
    /// The layouts are constants because InlineData accepts nothing else.
    /// </summary>
    private const string Desktop = $"""
        {Shared}
        InputSystems: {Tutorials} GamePadPresenceSystem GamePadActivatedSystem GamePadRemovedSystem
          HardwareNavigationInputSystem GameInputSystems {PlayerRequests}
        GameInputSystems: TouchInputSystem SelectMainTouchSystem TouchPressedToPlayerInputSystem
          TouchPositionToPlayerInputSystem TouchReleasedToPlayerInputSystem MouseInputSystem MousePressedToInputSystem
          MousePositionToInputSystem MouseReleasedToPlayerInputSystem MouseAttackInputSystem MouseDefendInputSystem
          MouseStopDefendInputSystem MouseToPlayerAttackSystem MouseToPlayerDefendSystem MouseToPlayerStopDefendSystem
          NormalizePlayerInputSystem ReleasePlayerInputSystem MouseDestroySystem
        HostSystems: HostViewFeature HostAudioFeature HostAnalyticsFeature HostAdsFeature HostUIFeature HostHighlightFeature
        """;

    /// <summary>
    /// Besides leaving out the gamepad, mouse and highlight members, this layout has
    /// FixedMovementPivotSystem, which Desktop lacks.
    /// </summary>
    private const string Mobile = $"""
        {Shared}
        InputSystems: {Tutorials} GameInputSystems {PlayerRequests}
        GameInputSystems: TouchInputSystem SelectMainTouchSystem TouchPressedToPlayerInputSystem
          TouchPositionToPlayerInputSystem TouchReleasedToPlayerInputSystem FixedMovementPivotSystem
          NormalizePlayerInputSystem ReleasePlayerInputSystem
        HostSystems: HostViewFeature HostAudioFeature HostAnalyticsFeature HostAdsFeature HostUIFeature
        """;

    /// <summary>
    /// Names of the fields in which Systems keeps its lists, read by reflection in Walk; renaming
    /// one there breaks this test.
    /// </summary>
    private static readonly string[] Phases = ["initializeSystems", "executeSystems", "cleanupSystems", "tearDownSystems"];

    [Theory]
    [InlineData(ReleaseConfigurationEnum.PC, Desktop)]
    [InlineData(ReleaseConfigurationEnum.Mobile, Mobile)]
    public void Every_feature_holds_its_members_in_order_in_every_phase(ReleaseConfigurationEnum release, string layout)
    {
        using var runtime = new TestRuntime();
        // Must come before PreWarm, which picks its settings by the release.
        runtime.Runtime.Provide(new LaunchOptions { Release = release });
        var preload = AppController.PreWarm();
        while (!preload.IsCompleted)
            runtime.Step();
        // The loop above ends on a failed task too, so the status has to be checked.
        Assert.Equal((TaskStatus.RanToCompletion, release), (preload.Status, QuilReleaseConfigurationSetting.Config));

        var expected = Parse(layout);
        var core = new Core(new Contexts());
        var seen = new List<string>();
        Walk(core, expected, seen);
        // Each feature with a line must be met exactly once. A line that matches nothing in the
        // tree, or a feature that hangs in it twice, makes the lists differ.
        Assert.Equal(expected.Keys.Order(), seen.Order());
        Assert.Empty(runtime.Trouble);
    }

    /// <summary>
    /// Checks one feature and then those below it that have a line of their own, adding each name
    /// to the shared list for the final count.
    /// </summary>
    private static void Walk(Systems feature, Dictionary<string, string[]> expected, List<string> seen)
    {
        var name = feature.GetType().Name;
        seen.Add(name);
        var members = expected[name];
        var phases = Phases.Select(phase => ((IEnumerable)typeof(Systems)
            .GetField(phase, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(feature)!).Cast<ISystem>().ToList()).ToList();
        // A system that takes part in several phases stands in several lists, hence Distinct. Two
        // members of the same type name in one feature would make ToDictionary throw.
        var all = phases.SelectMany(list => list).Distinct().ToDictionary(system => system.GetType().Name);
        // Compares names only, since joining the phase lists loses the written order; the loop
        // below checks that.
        Assert.Equal(members.Order(), all.Keys.Order());

        // Each phase runs exactly the members that take part in it, in the order written.
        for (var i = 0; i < Phases.Length; i++)
        {
            // With members A B C, of which only A and C execute, the execute list must read "A C".
            // Two members that share no phase are not ordered against each other by this.
            var taking = members.Where(member => phases[i].Contains(all[member]));
            Assert.Equal(string.Join(' ', taking), string.Join(' ', phases[i].Select(system => system.GetType().Name)));
        }

        // A nested feature without a line of its own is checked by its name and place alone, not
        // by its content.
        foreach (var nested in all.Values.OfType<Systems>().Where(nested => expected.ContainsKey(nested.GetType().Name)))
            Walk(nested, expected, seen);
    }

    /// <summary>
    /// Reads "Inputs: InputSystems CommandSystems" as the feature Inputs with two members in that
    /// order. The first line that isn't blank must name a feature, as there is nothing yet to add
    /// members to.
    /// </summary>
    private static Dictionary<string, string[]> Parse(string layout)
    {
        var nodes = new Dictionary<string, string[]>();
        string? node = null;
        foreach (var line in layout.Split('\n'))
        {
            var text = line.Trim();
            if (text.Length == 0)
                continue;
            var colon = text.IndexOf(':');
            // Only an unindented line with a colon starts a feature; any other line continues the
            // one before.
            if (!line.StartsWith(' ') && colon > 0)
            {
                node = text[..colon];
                // Set even when no names follow, so that an empty feature still gets an entry.
                nodes[node] = [];
                text = text[(colon + 1)..];
            }
            nodes[node!] = [.. nodes[node!], .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        }
        return nodes;
    }
}
