/*
 * Puts small scenes through the DataRig and compares the game entities that come out. Bake turns
 * the scene's text into serialized records held by an initializer, and Initialize makes entities
 * from them in the game context. The drop zone test leaves Initialize out and applies a record by
 * hand, and the bad record test spoils one between the two calls.
 */
using System.Numerics;
using Quil.Engine.Mathematics;
using Quil.Engine.Scenes;
using Quil.Game.Data;

namespace Quil.Game.Tests.Data;

public sealed class BakeTests
{
    /// <summary>
    /// The scene overrides MaxHealth and the End of XRange, giving 5 and 9 in place of 100 and 1.
    /// Health, Enemy and DeathAsset stand here alone, so they show that the kind fills what the
    /// scene leaves out.
    /// </summary>
    private static readonly (string, string) Beetle =
        ("objects/Beetle.yaml",
            "{ id: 9000, Enemy: , Health: 100, MaxHealth: 100, Position: [9, 9], DeathAsset: Rocket, XRange: { End: 1 } }");

    [Fact]
    public void A_placed_object_beats_its_kind_and_the_player_comes_first()
    {
        using var rig = new DataRig(Beetle, ("scenes/test.yaml", """
            objects:
              - position: [10, 0]
                children:
                  - name: Beetle
                    position: [1, 2]
                    ViewBehaviour:
                    PositionEntityListenerBehaviour:
                    AddVisibilityRangeComponent: { Left: -1, Right: 2 }
                    Components: { ID: Beetle, XRange: { Start: 3, End: 9 }, MaxHealth: 5,
                      Visible: , CheckOnScreen: , Cooldown: { Cooldown: 2 } }
              - Components: { Cooldown: { Cooldown: 7 }, Rat: false }
              - { Components: { Player: }, AddMaxHealthComponent: { MaxHealth: 3 } }
            """));

        rig.Bake().Initialize();

        // The pattern takes exactly three entities, in the order GetEntities gives them. The
        // player is last in the scene, so finding it first proves that it was moved ahead.
        var (player, beetle, plain) = rig.Game.GetEntities() is [var a, var b, var c] ? (a, b, c) : throw new();
        // The scene gives the player a MaxHealth of 3, which comes out as a Health of 300.
        Assert.Equal((true, 300f), (player.isPlayer, player.health.Health));
        Assert.Equal((5f, 9f, 2f), (beetle.maxHealth.MaxHealth, beetle.xRange.End, beetle.visibilityRange.Right));
        Assert.Equal((true, 100f, ObjectDatabase.Rocket), (beetle.isEnemy, beetle.health.Health, beetle.deathAsset.ID));
        // Both flags are written in the scene, but Visible is off once the map is made while
        // CheckOnScreen stays on.
        Assert.Equal((false, true), (beetle.isVisible, beetle.isCheckOnScreen));
        Assert.Equal((2f, 7f, false), (beetle.cooldown.Cooldown, plain.cooldown.Cooldown, plain.isRat));
        // The parent's (10, 0) and the child's own (1, 2) add up to (11, 2).
        Assert.Equal(new Vector3(11, 2, 0), Stage.FindObject("Beetle")!.Transform.Position);
        Assert.Empty(Stage.FindAll<IStrippable>());
        Assert.Empty(rig.Trouble);
    }

    [Fact]
    public void A_view_within_a_view_keeps_its_own_parts_and_is_put_away_with_its_own_entity()
    {
        using var rig = new DataRig(("scenes/test.yaml", """
            objects:
              - name: Outer
                ViewBehaviour:
                children:
                  - { name: Inner, ViewBehaviour: , RotationEntityListenerBehaviour: , Components: { RemoveAssetIfDestroyed: } }
            """));
        rig.Bake().Initialize();
        var (outer, inner) = (Stage.FindObject("Outer")!, Stage.FindObject("Inner")!);
        // The listener sits on Inner, which has a view of its own, so Outer's entity must not pick
        // it up from its child.
        Assert.False(outer.Get<ViewBehaviour>()!.Entity.hasRotationListener);

        foreach (var entity in rig.Game.GetEntities())
            entity.isDestroy = true;
        rig.Step();

        // Both entities were marked, but only Inner has RemoveAssetIfDestroyed, so only its object
        // is put away. Outer stays active and merely loses its link.
        Assert.Equal((true, false), (outer.Active, inner.Active));
        Assert.DoesNotContain(Stage.FindAll<ViewBehaviour>(includeInactive: true), view => view.isLinked);
    }

    /// <summary>
    /// Left is 10 + 1 + 1 = 12 when the zone's centre is added to the object's place in the world,
    /// and the bare 1 when it is fixed. The vertical 2 is the same in both cases, as neither object
    /// is raised.
    /// </summary>
    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 1)]
    public void A_drop_zone_moves_with_its_object_in_the_world_unless_it_is_fixed_there(bool isWorld, float left)
    {
        using var rig = new DataRig(("scenes/test.yaml", $$"""
            objects:
              - position: [10, 0]
                children:
                  - position: [1, 0]
                    Components: { MaxHealth: 7 }
                    AddDropZoneComponent: { Center: [1, 2], Size: [3, 4], IsWorldPosition: {{isWorld}}, Damage: 10, Range: 2 }
            """));

        // The parent has no components, so only the child yields a record.
        var baked = Assert.Single(rig.Bake().Entities);
        var entity = rig.Game.CreateEntity();
        entity.ApplyBlueprint(rig.Game, JsonEntity.Deserialize(baked.SerializedJsonEntity)!);

        // The scene's MaxHealth of 7 gives way to 1 on an object with a drop zone.
        Assert.Equal((new Rect(left, 2, 3, 4), 2f, 1f),
            (entity.droppable.Zone, entity.damageZone.Range, entity.maxHealth.MaxHealth));
        Assert.NotNull(baked.Get<IRigidbody>());
    }

    [Fact]
    public void One_bad_record_does_not_stop_the_map_and_waiting_views_hear_last()
    {
        using var rig = new DataRig(("scenes/test.yaml", "objects: [{ CountingView: }, { Components: }, { Components: }]"));
        var initializer = rig.Bake();
        // Cuts the middle record's JSON short, so there is still a good one after it that must be
        // made.
        initializer.Entities[1].SerializedJsonEntity = "{\"d\":[";

        initializer.Initialize();

        // Three records less the bad one leave two entities, and the view must not be told before
        // both exist.
        Assert.Equal(2, Stage.Find<CountingView>()!.EntitiesAtStart);
        Assert.Single(rig.Trouble);
    }

    /// <summary>
    /// The scene text names this class, so renaming it means changing the text as well.
    /// </summary>
    internal sealed class CountingView : ViewBehaviour, IMapInitializeComplete
    {
        public int EntitiesAtStart { get; private set; }

        /// <summary>
        /// Adds instead of assigning, so that a second call would give 4 and fail the test.
        /// </summary>
        public void OnMapInitializeComplete() => EntitiesAtStart += contexts.game.count;
    }
}
