/*
 * Drives the soldier form of the player, built from a small template instead of real art, and
 * checks its movement, shield, shot and death. Start passes the template and a bare bullet view to
 * Paddock as content files. The tests then set flags on the player entity or press keys, and
 * follow the outcome through the entity and through the names of the clips being played.
 */
using Quil.Engine.Animation;
using Quil.Game.Gameplay;
using static Quil.Game.Gameplay.AlienEntityAnimationBehaviour;

namespace Quil.Game.Tests.Gameplay;

public sealed class SoldierFormTests
{
    /// <summary>
    /// The clip names are filled in from the behaviour's own constants, so the two cannot drift
    /// apart. The lengths matter to the tests: a shot is released 0.2 seconds into a 0.6 second
    /// clip, and the one-off clips last 0.3. Spine serves as the aiming point, shield node and
    /// light alike, so one child node is enough.
    /// </summary>
    private const string Soldier = $$"""
        name: Player
        layer: Player
        Components: { Player: , MaxHealth: 100, CanDefend: , RequiresTarget: , Physics2DBody: Kinematic }
        Body: { Type: Kinematic }
        AlienViewBehaviour: { ShootTransform: Spine }
        PositionEntityListenerBehaviour:
        PhysicsEntityListenerBehaviour:
        AlienEntityAnimationBehaviour: { SpineNode: Spine }
        AlienSoldierColliderBehaviour:
          { ShieldNode: Spine, ShieldColliderNode: Guard, CenterOfBodyNode: Spine, BodyColliderNode: Trunk }
        AlienShieldHitEntityListenerBehaviour:
        AlienTextureEntityListenerBehaviour: { AlienTextureObject: Spine }
        AlienGroundSnapBehaviour:
        children:
          - { name: Trunk, CircleCollider: { Radius: 0.8 } }
          - { name: Guard, active: false, PolygonCollider: { Points: [[0, 0], [0.1, 0], [0, 1]] } }
          - name: Model
            AlienAnimationForwarder:
            children: [{ name: Spine, position: [0, 0.7], MeshRenderer: { Mesh: quad } }]
            ClipPlayer:
              Clips:
                {{ANIM_IDLE}}: &loop { length: 1, loop: true }
                {{ANIM_RUN_FORWARD_LOWER}}: *loop
                {{ANIM_RUN_FORWARD_UPPER}}: *loop
                {{ANIM_RUN_BACKWARD_LOWER}}: *loop
                {{ANIM_RUN_BACKWARD_UPPER}}: *loop
                {{ANIM_SHIELD_IDLE}}: *loop
                {{ANIM_DAMAGE}}: &once { length: 0.3 }
                {{ANIM_DEATH}}: *once
                {{ANIM_SHIELD_ON}}: *once
                {{ANIM_SHIELD_OFF}}: *once
                {{ANIM_SHIELD_HIT}}: *once
                {{ANIM_SHOOT}}: { length: 0.6, events: { 0.2: OnReadyToAttack, end: OnAttackAnimationFinished } }
        """;

    /// <summary>
    /// Looked up anew at each use, so it refers to the soldier now on the stage and not to one from
    /// before a respawn.
    /// </summary>
    private static ClipPlayer Clips => Stage.Find<AlienViewBehaviour>()!.GetInChildren<ClipPlayer>()!;

    [Fact]
    public void ItWalksUnlessFrozenOrShielded()
    {
        using var game = Start();
        game.Hold(Key.Right).Step(60);
        Assert.Equal(3, game.Player.position.Position.X, 0.2f);
        Assert.Equal(0, game.Player.position.Position.Y, 0.02f);
        // Walking plays two clips at once, the legs on layer 0 and the upper body on layer 1.
        Assert.Equal((ANIM_RUN_FORWARD_LOWER, ANIM_RUN_FORWARD_UPPER), (Clips.Current(0)!.Name, Clips.Current(1)!.Name));

        var stoppedAt = game.Player.position.Position.X;
        game.Player.isFreezePosition = true;
        // Freeze is then exchanged for defence with no step in between, so there is no frame in
        // which neither holds the soldier. That is why the position can be compared exactly.
        game.Step(30);
        (game.Player.isFreezePosition, game.Player.isDefending) = (false, true);
        game.Step(30);
        Assert.Equal(stoppedAt, game.Player.position.Position.X);

        game.Player.isDamaged = true;
        // Each Until waits for one clip before the next is looked for, so the order is checked
        // too: a hit on the shield returns to the raised shield, and lowering it leads back to
        // idle.
        game.Until(() => Clips.Current()!.Name == ANIM_SHIELD_HIT).Until(() => Clips.Current()!.Name == ANIM_SHIELD_IDLE);
        game.Step(3);
        game.Player.isDefending = false;
        game.Until(() => Clips.Current()!.Name == ANIM_SHIELD_OFF).Until(() => Clips.Current()!.Name == ANIM_IDLE);
    }

    [Fact]
    public void AShotLeavesAtTheFiringFrameAndTheAttackEndsWithItsClipEvenIfItWalksOff()
    {
        using var game = Start("- { at: [2, 0.7], TargetDummy: , Components: { Health: 3, CanBeTarget: , CheckOnScreen: } }");
        var target = Stage.Find<TargetDummy>()!.Entity;
        var health = target.health.Health;
        game.Until(() => game.Player.hasTarget).Tap(Key.Space);
        Assert.True(game.Player.isAttacking);

        // The timeout equals the length of the shooting clip, so walking away must not keep the
        // attack from ending. The target has to have lost 1 health by then as well.
        game.Hold(Key.Left).Until(() => !game.Player.isAttacking, timeout: 0.6f);
        Assert.Equal(health - 1, target.health.Health);
    }

    [Fact]
    public void ItsLightShrinksAwayWhenItDies()
    {
        using var game = Start();
        game.Player.AddOrReplaceHealthConsumption(-100);
        // The 1.5 seconds outlast the 0.3 second death clip, which stays current after it ends
        // because it does not loop.
        game.For(1.5f);
        Assert.Equal(ANIM_DEATH, Clips.Current()!.Name);
        Assert.False(Clips.Transform.Find("Spine")!.SceneObject.Active);
        game.WaitForRespawn();
    }

    private static TestGame Start(string objects = "") => Paddock.Start(
        objects,
        player: "{ template: test-soldier, at: 0 }",
        files:
        [
            ("templates/test-soldier.yaml", Soldier),
            ("templates/test-shot.yaml", "ViewBehaviour:"),
            ("objects/Alien_Soldier_Bullet.yaml", "view: test-shot"),
        ]);
}

/// <summary>Something for the soldier to aim at.</summary>
public sealed class TargetDummy : ViewBehaviour, ITargetPositionProvider
{
    /// <summary>
    /// The dummy's own place serves as the aiming point. The map puts it at height 0.7, level with
    /// the soldier's Spine, so the shot flies straight.
    /// </summary>
    public Vector3 TargetPosition => Transform.Position;
}
