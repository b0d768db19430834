/*
 * Searches the built scenes of the maps for the objects that achievement groups depend on. Needs
 * is a fixed table, each row holding a group, a home map, the words for the message and a test
 * over one scene; Faults runs the tests and yields a line for each need that no map meets. The
 * tests search in two ways: All and Holds look for behaviours placed in the scene, while Has looks
 * among the components that the placed entities will start with, which ComponentsOf works out from
 * their stored data.
 */
using Quil.Ecs;
using Quil.Engine.Scenes;
using Quil.Game.Data;
using Quil.Game.Enemies;
using Quil.Game.Gameplay;
using Quil.Game.Model;
using Quil.Game.Presentation;
using Quil.Game.Services;
using static Quil.Game.Services.AchievementConstants;

namespace Quil.Tools.Checking;

/// <summary>Proves that what each achievement needs is placed in some map. Finishing a map is left to its route.</summary>
public static class AchievementCheck
{
    /// <summary>
    /// All parts of a test must hold in the same map: a windmill in one map and the bird's call in
    /// another do not meet the windmill's need. The rabbit's test wants exactly one, so a second
    /// rabbit makes that map fail it.
    /// </summary>
    private static readonly Need[] Needs =
    [
        new(GROUP_PICKUP_FOOD, Home: 0, "food", map => map.Has<HealComponent>()),
        new(GROUP_CHICKEN_DEATH, Home: 1, "a chicken without Droppable",
            map => map.All<ChickenViewBehaviour>().Exists(hen => !ComponentsOf(hen).OfType<DroppableComponent>().Any())),
        new(GROUP_WINDMILL, Home: 1, "a WindmillViewBehaviour and an AudioManagerPlayer of the bird's call",
            map => map.Holds<WindmillViewBehaviour>()
                && map.All<AudioManagerPlayer>().Exists(player => player.AudioId == WindmillAchievementSystem.BirdSoundId)),
        new(GROUP_FEEDING_TIME, Home: 1, "a QuilFoodGroupAchievementViewBehaviour with Foods",
            map => map.All<QuilFoodGroupAchievementViewBehaviour>().Exists(group => group.Foods.Count > 0)),
        Placed<CornViewBehaviour>(GROUP_CORN, home: 2),
        Triggered(GROUP_OUTSMART_BOY, home: 2),
        Triggered(GROUP_OUTSMART_CAT, home: 3),
        new(GROUP_RABBIT, Home: 4, "exactly one rabbit and a Sight zone",
            map => map.All<RabbitViewBehaviour>().Count == 1 && map.Has<SightComponent>()),
        Triggered(GROUP_HONEYMOON, home: 4),
        Triggered(GROUP_HIDE, home: 5),
        Placed<MineCartViewBehaviour>(GROUP_MINE_CART, home: 6),
        Placed<LightningViewBehaviour>(GROUP_SHOCKING, home: 7),
        Placed<CarWreckViewBehaviour>(GROUP_DRIVER, home: 7),
        new(GROUP_RAT, Home: 8, "three rats", map => map.All<RatViewBehaviour>().Count >= RatAchievementSystem.RequiredRats),
        Placed<PipesGroupViewBehaviour>(GROUP_PIPES, home: 8),
        Placed<TrainViewBehaviour>(GROUP_TRAIN, home: 9),
        new(GROUP_DRONE_DEATH, Home: 10, "a drone with a DroneType", map => map.Has<DroneTypeComponent>()),
        new(GROUP_DRONE_BOSS, Home: 14, "a Drone_Boss",
            map => map.Has<IDComponent>(kind => kind.ID == ObjectDatabase.Drone_Boss)),
        Placed<FactoryBossViewBehaviour>(GROUP_OUTSMART_ALIEN, home: 15),
        new(GROUP_LEVEL_LAST, Home: 16, "the Outro cinematic", HasOutro),
        new(GROUP_HARD_MODE_COMPLETION, Home: 16, "the Outro cinematic", HasOutro),
    ];

    /// <summary>Looks through maps that are built but not loaded. A need is a fault only once its home is among them.</summary>
    public static IEnumerable<string> Faults(IReadOnlyDictionary<int, Scene> maps) =>
        from need in Needs
        where maps.ContainsKey(need.Home) && !maps.Values.Any(need.IsMetBy)
        select $"maps/{need.Home:00}.yaml:1: achievement group {need.Group} needs {need.What}, which no map has";

    /// <summary>
    /// Met by a single T, whose type name also goes into the message.
    /// </summary>
    private static Need Placed<T>(int group, int home) where T : class => new(group, home, $"a {typeof(T).Name}", Holds<T>);

    /// <summary>
    /// A trigger counts only if it carries this very group's id, so one that belongs to another
    /// group does not help.
    /// </summary>
    private static Need Triggered(int group, int home) => new(group, home, "an AchievementTrigger of its own",
        map => map.All<AchievementTrigger>().Exists(trigger => trigger.AchievementGroupId == group));

    /// <summary>
    /// A cinematic of any other type does not count.
    /// </summary>
    private static bool HasOutro(Scene map) =>
        map.All<CinematicViewBehaviour>().Exists(cinematic => cinematic.CinematicType == CinematicEnumType.Outro);

    /// <summary>
    /// Looks for behaviours, where Has looks for the components of entities.
    /// </summary>
    private static bool Holds<T>(this Scene map) where T : class => map.All<T>().Count > 0;

    /// <summary>
    /// Without a test, one component of the type is enough. OfType also drops the nulls that
    /// ComponentsOf may give.
    /// </summary>
    internal static bool Has<T>(this Scene map, Func<T, bool>? test = null) where T : IComponent =>
        map.All<RuntimeEntityBehaviour>().SelectMany(ComponentsOf).OfType<T>().Any(test ?? (_ => true));

    /// <summary>
    /// Inactive objects are collected too, so a thing that is switched on only during play still
    /// meets its need.
    /// </summary>
    private static List<T> All<T>(this Scene map) where T : class
    {
        var found = new List<T>();
        map.Collect(found, includeInactive: true);
        return found;
    }

    /// <summary>What a placed object's entity will start with: its own components, and its kind's.</summary>
    private static IEnumerable<IComponent?> ComponentsOf(Behaviour placed)
    {
        // The caller may pass another behaviour of the object, such as a chicken's view, so the
        // entity is looked up beside it. The object must have one, or the next line throws.
        var baked = placed.Get<RuntimeEntityBehaviour>()!;
        var stored = JsonEntity.Deserialize(baked.SerializedJsonEntity)!.Components;
        // Gathered into an array because it is gone through twice below, and a lazy sequence would
        // create the stored components again each time.
        IComponent?[] own = [.. baked.OtherComponents, .. stored.Select(component => component.CreateComponent())];
        // An id among the object's own components brings in those of its kind, so a component
        // given only by the kind is found as well. An id with no known kind adds nothing.
        return own.Concat(own.OfType<IDComponent>().SelectMany(kind => ObjectKind.Find(kind.ID)?.Components ?? []));
    }

    /// <param name="Home">The map that is meant to hold it, though any other will do.</param>
    private sealed record Need(int Group, int Home, string What, Func<Scene, bool> IsMetBy);
}
