/*
 * Pairs each achievement group with a small map and the deed that earns it there. Start launches a
 * game on Files, which appends the scene's objects to a bare level and adds a second bare level to
 * go on to. Tests then run Deed on that game, or build the same files without playing. Many deeds
 * only hold the right key, because the objects lie in the player's path; others mark victims dead
 * or fire an event directly.
 */
using Quil.Game.Enemies;
using Quil.Game.Gameplay;
using Quil.Game.Services;
using Quil.Game.Tests.Gameplay;
using static Quil.Game.Services.AchievementConstants;

namespace Quil.Game.Tests.Services;

/// <summary>A map that holds what one group of achievements needs, and the deed that earns it there.</summary>
internal sealed record AchievementScene(int Map, Action<TestGame> Deed, params string[] Objects)
{
    /// <summary>
    /// The object list comes last and stays open, since Files adds each entry of Objects as one
    /// more "  - { ... }" line under it. The player starts at x = 0 on flat ground that runs to 40,
    /// so whatever stands at 1 or 2 is met soon after flying right.
    /// </summary>
    private const string Bare = """
        terrain:
          - { name: GroundLayer1, template: level/ground, line: [[-10, 0], [40, 0]], roughness: 0 }
        objects:
          - { template: quil/player, at: [0, 0.1] }
          - { template: camera/game }
          - { template: camera/section, CameraSectionBehaviour: { Path: [[-10, 1], [40, 1]] } }
        """;

    /// <summary>
    /// The trigger is 0.2 wide but 30 high, so the player crosses it at whatever height the flight
    /// passes x = 1. A scene adds its own behaviour after a comma.
    /// </summary>
    private const string Line = "at: 1, layer: Signal, Body: { Type: Static }, BoxCollider: { Size: [0.2, 30], IsTrigger: true }";
    private const string Exit = "template: level/exit, at: 1";
    private const string Rat = "RatViewBehaviour: , at: 9";
    private const string Bird = "name: Bird, AudioManagerPlayer: { AudioId: creatures/bird, PlayMode: OnTrigger }";

    /// <summary>
    /// The name has to be Prop, because Trigger sends its contact to the object of that name.
    /// </summary>
    private const string Outro = "name: Prop, TriggerReceiverCinematicPlayer: ,"
        + " FinalCutsceneViewBehaviour: { CinematicType: Outro, StartSceneObjectState: Disabled }";

    private const string Trigger = "template: level/trigger, at: 1, TriggerOnContact: { TriggerComponent: Prop }";

    /// <summary>
    /// Tests index this by group number, so a group without an entry fails with a missing key.
    /// Names inside a scene must agree with each other, as Foods does with A and B. Listing Rat
    /// three times places three rats.
    /// </summary>
    public static Dictionary<int, AchievementScene> OfGroup { get; } = new()
    {
        [GROUP_PLAYER_DEATH] = new(1, Fly, $"{Playground.Post}, at: 1, Components: {{ Enemy: , KillOnContact: }}"),
        [GROUP_CHICKEN_DEATH] = new(1, game => Kill(game, GameMatcher.Chicken), "template: animals/hen, at: 9"),
        [GROUP_DRONE_DEATH] = new(10, game => Kill(game, GameMatcher.DroneType), "at: 9, Components: { DroneType: Patrol }"),
        [GROUP_RABBIT] = new(4, Fly, "template: animals/rabbit, at: 2", "template: enemies/hunter, position: [3.9, -1.1]"),
        [GROUP_RAT] = new(8, game => Kill(game, GameMatcher.Rat), Rat, Rat, Rat),
        [GROUP_MINE_CART] = SetPiece<MineCartViewBehaviour>(6),
        [GROUP_PIPES] = SetPiece<PipesGroupViewBehaviour>(8),
        [GROUP_DRIVER] = SetPiece<CarWreckViewBehaviour>(7),
        [GROUP_WINDMILL] = new(1, game => CallBird(game, times: 5), "WindmillViewBehaviour: , at: 1", Bird),
        [GROUP_LEVEL_TUTORIAL] = new(0, Fly, Exit),
        [GROUP_LEVEL_13] = new(13, Fly, Exit),
        [GROUP_LEVEL_LAST] = new(16, Fly, Outro, Trigger),
        [GROUP_HARD_MODE_COMPLETION] = new(16, FinishTheRestOnHard, Outro, Trigger),
        [GROUP_DRONE_BOSS] = new(14, game => game.Named("Boss").isDead = true, "name: Boss, template: enemies/drone-boss, at: 9"),
        [GROUP_TRAIN] = new(9, Fly, $"{Line}, TrainViewBehaviour: "),
        [GROUP_SHOCKING] = new(7, Fly, $"{Line}, LightningViewBehaviour: "),
        [GROUP_CORN] = new(2, Fly, $"{Line}, CornViewBehaviour: "),
        [GROUP_HONEYMOON] = Crossing(4, GROUP_HONEYMOON),
        [GROUP_HIDE] = Crossing(5, GROUP_HIDE),
        [GROUP_OUTSMART_BOY] = Crossing(2, GROUP_OUTSMART_BOY),
        [GROUP_OUTSMART_CAT] = Crossing(3, GROUP_OUTSMART_CAT),
        [GROUP_PICKUP_FOOD] = new(0, Graze, "template: quil/food, at: [1, 0.1]"),
        [GROUP_FEEDING_TIME] = new(1, Graze,
            "name: A, template: quil/food, at: [1, 0.1]", "name: B, template: quil/food, at: [2, 0.1]",
            "QuilFoodGroupAchievementViewBehaviour: { Foods: [A, B] }"),
        [GROUP_OUTSMART_ALIEN] = new(15, _ => Stage.Find<FactoryBossViewBehaviour>()!.OnAnimationEvent(10),
            "name: Mech, at: 20, FactoryBossViewBehaviour: { MovingTransform: ., DirectionNode: Part, LeftArmNode: Part,"
                + " RightArmNode: Part, EndCutsene: End }, children: [{ name: Part }]",
            "AlienBossFightBehaviour: { SpineNode: . }, at: 20,"
                + " ClipPlayer: { Clips: { pillar_cover: { length: 1 }, alien_soldier_run_upperbody: { length: 1 } } }",
            "FinalBossVisionFieldViewBehaviour: , at: 20", "FinalBossAlienVisionFieldViewBehaviour: , at: 20",
            "name: End, FactoryBossEndCutsceneViewBehaviour: { CinematicType: FinalBossEnd }"),
    };

    /// <summary>This map, and a bare one to go on to.</summary>
    public (string, string)[] Files =>
    [
        ($"maps/{Map:00}.yaml", Bare + string.Concat(Objects.Select(entry => $"\n  - {{ {entry} }}"))),
        ($"maps/{Map + 1:00}.yaml", Bare),
    ];

    /// <summary>
    /// The map must hold Bird. Play runs on for 0.2 seconds after each call, so the calls fall in
    /// separate frames and can be counted one by one: five take a second.
    /// </summary>
    public static void CallBird(TestGame game, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Stage.FindObject("Bird")!.Get<AudioManagerPlayer>()!.OnTrigger();
            game.For(0.2f);
        }
    }

    public static void Fly(TestGame game) => game.Hold(Key.Right).For(3);

    public TestGame Start(bool hard = false)
    {
        // Scene 1, for example, supplies maps/01.yaml and maps/02.yaml. The wait for a clear
        // screen comes before the game is handed over, so a deed does not begin while the map is
        // still being revealed.
        var game = TestGame.Start(Map, hard, Files);
        game.WaitForClearScreen();
        return game;
    }

    /// <summary>
    /// The set piece stands at 9, away from the start, and is set off by Trigger at 1 through the
    /// name Prop. The behaviour's name is taken from the type, so the map text follows a rename.
    /// </summary>
    private static AchievementScene SetPiece<T>(int map) =>
        new(map, Fly, $"name: Prop, at: 9, {typeof(T).Name}: , ClipPlayer: {{ Clips: {{ go: {{ length: 1 }} }} }}", Trigger);

    /// <summary>
    /// The group's number is written into the map itself, so the object at 1 decides which group
    /// the crossing counts for.
    /// </summary>
    private static AchievementScene Crossing(int map, int group) =>
        new(map, Fly, $"template: level/achievement, at: 1, AchievementTrigger: {{ AchievementGroupId: {group} }}");

    private static void Kill(TestGame game, IMatcher<GameEntity> victims) =>
        Array.ForEach(game.All(victims), victim => victim.isDead = true);

    private static void Graze(TestGame game)
    {
        // Health is set before the flight, so the food is reached from a known value whatever the
        // map began with.
        game.Player.ReplaceHealth(10);
        Fly(game);
    }

    private static void FinishTheRestOnHard(TestGame game)
    {
        // The loop stops short of MAX_LEVEL_INDEX: the last completion has to come from flying
        // into the outro, in a game started on hard.
        for (var map = 0; map < Constants.MAX_LEVEL_INDEX; map++)
            Common.SetMapCompletedOnHardMode(map);
        Fly(game);
    }
}
