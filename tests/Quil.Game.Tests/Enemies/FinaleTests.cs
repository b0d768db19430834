/*
 * Covers the last fights: the mech with its searchlight and wreck, and the valves, core and gate
 * of the mothership. The mech tests share StartFight, which loads the real map and returns once
 * the opening cinematic is over, whereas the mothership is built from a few templates. State is
 * changed directly, through entity flags or a named trigger, and then watched over time, so the
 * tests need not play the fight through.
 */
using Quil.Engine.Animation;
using Quil.Game.Enemies;
using Quil.Game.Gameplay;
using Quil.Game.Tests.Gameplay;

namespace Quil.Game.Tests.Enemies;

/// <summary>The fight with the mech, and the mothership's locks.</summary>
public sealed class FinaleTests
{
    [Fact]
    public void The_fight_resumes_at_the_pillar_of_the_players_checkpoint()
    {
        using var game = StartFight();
        var furthest = game.All(GameMatcher.Checkpoint).MaxBy(checkpoint => checkpoint.checkpointID.CheckpointID)!;
        // Pillars stand 4 units apart, and the one at or before the checkpoint is wanted: a
        // checkpoint at x = 10 gives floor(2.5) * 4 = 8.
        var pillar = MathF.Floor(furthest.position.Position.X / 4) * 4;
        // The checkpoint has to be selected before the death, since the respawn restores from it.
        game.Contexts.meta.ReplaceSelectedCheckpointID(furthest.checkpointID.CheckpointID);

        game.Player.isDead = true;
        game.WaitForRespawn().For(0.1f);

        // The boss may already have moved in the 0.1 seconds since the respawn, hence its looser
        // tolerance. Trigger points before the pillar must be gone, or the fight would act on
        // ground already passed.
        Assert.Equal(pillar, Stage.Find<FactoryBossViewBehaviour>()!.Transform.Position.X, 0.3f);
        Assert.Equal(pillar, Stage.Find<AlienBossFightBehaviour>()!.Transform.Position.X, 0.01f);
        Assert.All(game.All(GameMatcher.BossTrigger), point => Assert.True(point.position.Position.X >= pillar));
        Assert.False(game.For(1).Player.isDead);
    }

    [Fact]
    public void The_searchlight_hunts_down_a_player_who_leaves_cover_and_stops_there()
    {
        using var game = StartFight();
        var light = game.All(GameMatcher.AlienBossVision)[0];
        // In cover, the light must neither kill nor follow the player. This baseline shows that
        // leaving cover is what starts the hunt.
        Assert.False(game.For(0.2f).Player.isDead || light.isAlienBossVisionFollowingPlayer);

        game.Hold(Key.D).Until(() => game.Place.X > 5.6f || game.Player.isDead);

        // The list pattern holds as soon as one seen target exists. The light's speed is read in
        // that same frame, before the respawn.
        game.Until(() => game.All(GameMatcher.SightTargetSeen) is [_, ..], timeout: 5);
        Assert.Equal(0, light.speed.Speed);
        game.WaitForRespawn();
    }

    [Fact]
    public void The_ending_starts_even_if_the_wrecks_clip_never_finishes()
    {
        using var game = StartFight();
        var mech = Stage.Find<FactoryBossViewBehaviour>()!;

        mech.Trigger("Death");
        game.For(0.5f);
        // Stopping the clip means that its end is never reached, so the ending has to come from a
        // time limit. The checks place that limit between 6 and 7 seconds after the stop.
        mech.DestroyedMech.Get<ClipPlayer>()!.Stop();

        Assert.False(game.For(6).Contexts.meta.isInCinematicMode);
        game.Until(() => game.Contexts.meta.isInCinematicMode, timeout: 1).Until(() => game.Map == 16);
    }

    [Fact]
    public void A_core_is_spent_with_its_last_valve_and_only_then_opens_the_gate_that_the_player_waits_at()
    {
        using var game = Playground.Start(
            "name: First, template: ship/valves/rose, at: -3",
            "name: Last, template: ship/valves/mint, at: -2",
            "template: ship/core, name: Core, at: [-2.5, 2], MotherShipCoreViewBehaviour: { Valves: [First, Last] }",
            "template: ship/gate, at: 1, MotherShipGateViewBehaviour: { Core: Core }");
        var (heart, way) = (Stage.Find<MotherShipCoreViewBehaviour>()!.CoreTransform, Stage.FindObject("Way")!);

        // One of two valves brings the heart to 1.5 and leaves the way blocked. Only the last
        // brings it to 2 and switches the blocking object off.
        Open("First");
        Assert.Equal((1.5f, true), (heart.LocalScale.X, way.Active));

        Open("Last");
        Assert.Equal((2, false), (heart.LocalScale.X, way.Active));

        void Open(string name)
        {
            // Wounding by the whole remaining health breaks the valve whatever its strength; the
            // second that follows lets core and gate react.
            game.Named(name).Wound(game.Named(name).health.Health);
            game.For(1);
        }
    }

    private static TestGame StartFight()
    {
        var game = TestGame.Start(Level15BossFightFeature.MapIndex);
        // Waits for the cinematic to begin and then to end. With the second wait alone, the flag
        // could still be off from before the start and the fight would seem ready too soon. The
        // caller owns the returned game and must dispose of it.
        return game.Until(() => game.Contexts.meta.isInCinematicMode).Until(() => !game.Contexts.meta.isInCinematicMode);
    }
}
