/*
 * Follows the player creature through its animation states, feeding, attacking, warnings, death
 * and colour changes. Paddock.Start sets up the game, with extra objects given as YAML where a
 * test needs them, and held keys or a gamepad do the steering. View and State look at the scene
 * side, while health and colour matching are read from the entities, so the tests also show that
 * the two sides agree.
 */
using Quil.Engine.Animation;
using Quil.Engine.Rendering;
using Quil.Game.Gameplay;

namespace Quil.Game.Tests.Gameplay;

public sealed class CreatureTests
{
    /// <summary>
    /// Looked up anew on each use, so waits that run across a death and a respawn see the view that
    /// is on the stage at that moment. State can be read only while there is one.
    /// </summary>
    private static PlayerViewBehaviour View => Stage.Find<PlayerViewBehaviour>()!;
    private static string State => View.GetInChildren<StateAnimator>()!.Current()!.Name;

    [Fact]
    public void ItStandsWalksFliesTurnsAndLands()
    {
        using var game = Paddock.Start();
        game.Until(() => State == "idle");
        game.Hold(Key.Right).For(0.5f);
        Assert.Equal("walk", State);

        game.Hold(Key.Up, Key.Left).For(1);
        Assert.Equal("fly", State);
        // Angles are read from 0 to 360, so a tilt of -22.5 shows as 337.5.
        Assert.Equal(360 - 22.5f, View.Transform.EulerAngles.Z, 1f);
        Assert.True(View.Transform.FindBelow("Face")!.Position.X < View.Transform.Position.X);

        // Keys let go leave it hovering; a stick let go lets it glide down.
        game.For(0.5f);
        Assert.Equal("fly", State);
        var gamepad = InputDevices.ConnectGamepad();
        gamepad.Steer(-Vector2.UnitX);
        game.Step(2);
        gamepad.Steer(Vector2.Zero);
        game.Until(() => State == "glide").Until(() => State == "land");
        Assert.Equal(Quaternion.Identity, View.Transform.Rotation);
    }

    [Fact]
    public void FoodHealsPoisonEmptiesTheBellyAndFoodOfAnotherColourWaits()
    {
        using var game = Paddock.Start("""
            - { template: quil/food, at: [0.6, 0.1] }
            - { template: quil/food, at: [1.2, 0.1], Components: { FixColorIndex: 1 } }
            - { template: quil/poison, at: [1.8, 0.1], Components: { Heal: -35 } }
            """);
        // Going past 2.2 takes the creature over all three items, the last of which lies at 1.8.
        game.Hold(Key.Right).Until(() => View.Transform.Position.X > 2.2f);
        // Poison is food with a negative Heal: 25 is what remains of 60 after -35. The belly scale
        // is checked along with it, since it has to shrink to half.
        Assert.Equal((25, 0.5f), (game.Player.health.Health, View.BellyNode.LocalScale.X));
        // The food of the other colour must be the one item left, and it is drawn at half opacity.
        Assert.Equal(0.5f, Assert.Single(Stage.FindAll<QuilFoodViewBehaviour>()).ColorRenderer.Color.A);
    }

    [Fact]
    public void ADropletKillsWhatItFallsOnAndCostsHealthOnHard()
    {
        using var game = Paddock.Start(hard: true, objects: """
            - { at: [0, 0.1], layer: Enemy, Body: { Type: Static }, BoxCollider: { Size: [1, 0.1] }, ViewBehaviour: ,
                PhysicsEntityListenerBehaviour: , Components: { Rat: , MaxHealth: 1 } }
            """, player: "{ template: quil/player, at: [0, 1.6] }");
        game.Hold(Key.Up).For(0.5f);
        Assert.True(game.Player.hasAttackHealthCost);
        // Holding Up keeps the creature in the air above the rat, so the kill comes from the
        // droplet and not from touch.
        game.Hold(Key.Up).Tap(Key.Space).Until(() => game.Contexts.game.GetGroup(GameMatcher.Rat).count == 0, timeout: 3);
        Assert.Equal(45, game.Player.health.Health);
    }

    [Fact]
    public void TheRadiationWarningComesBackAfterAPause()
    {
        using var game = Paddock.Start();
        // Reports an intensity to the view and returns the sound playing straight afterwards, or
        // null for silence.
        Sound? WarningAt(float intensity)
        {
            View.OnClosestDamageZone(game.Player, intensity);
            return View.AudioSource.IsPlaying ? View.AudioSource.Sound : null;
        }

        // The calls run from left to right, so the strong warning at 50 plays first and the weaker
        // one at 3.9 must replace it.
        Assert.Equal([View.DoziClips[^1], View.DoziClips[1]], [WarningAt(50), WarningAt(3.9f)]);
        // A stopped clock stands for the pause: the same report gives silence now and the same
        // clip again once time runs.
        Clock.Scale = 0;
        Assert.Null(WarningAt(3.9f));
        Clock.Scale = 1;
        Assert.Equal(View.DoziClips[1], WarningAt(3.9f));
    }

    [Theory]
    [InlineData(PlayerDeathSourceEnum.PhysicDeath)]
    [InlineData(PlayerDeathSourceEnum.BlackDeath)]
    [InlineData(PlayerDeathSourceEnum.ColoredDeath)]
    public void ItFallsOrBurstsAndThenRespawns(PlayerDeathSourceEnum source)
    {
        using var game = Paddock.Start();
        // Death has to strike in the air, or there would be no fall to watch before the rest
        // state.
        game.Hold(Key.Up).Until(() => !game.Player.isLanded);
        game.Player.ReplacePlayerDeathSource(source);
        game.Player.AddOrReplaceHealthConsumption(-100);

        if (source == PlayerDeathSourceEnum.PhysicDeath)
            game.Until(() => State == "rest", timeout: 2);
        else
            game.Until(() =>
                Stage.Find<PlayerDeathParticleViewBehaviour>()?.GetInChildren<ParticleEmitter>()?.ParticleCount > 0, timeout: 1);
        game.WaitForRespawn().Until(() => State == "idle");
    }

    [Fact]
    public void ASwitcherCyclesUntilQuilEntersItAndTakesItsColour()
    {
        using var game = Paddock.Start("""
            - Components:
                ColorSwitcher: { ColorIndex: 3, Pivot: [1, 0.1], Range: 0.3, Duration: 4 }
                ColorSwitcherColors: [2, 5]
            - Components: { FixColorIndex: 2 }
            """);
        var switcher = game.Contexts.game.GetGroup(GameMatcher.ColorSwitcher).GetSingleEntity()!;
        // The starting colour 3 is not in the list, so arriving at 2 is already a change. Each
        // limit of 4.1 is just over the duration of 4, and the second 2 shows that the cycle wraps
        // round.
        foreach (var expected in new[] { 2, 5, 2 })
            game.Until(() => switcher.colorSwitcher.ColorIndex == expected, timeout: 4.1f);

        // The switcher reaches from 0.7 to 1.3, so x 0.8 is inside. Waiting 6, longer than one
        // turn of 4, would reveal a switcher that still cycles.
        game.Hold(Key.Right).Until(() => View.Transform.Position.X > 0.8f).For(6);
        Assert.Equal(2, switcher.colorSwitcher.ColorIndex);
        Assert.True(game.Contexts.game.GetGroup(GameMatcher.FixColorIndex).GetSingleEntity()!.isMatchesPlayerColor);
        Assert.Equal(QuilConfiguration.Instance.PlayerColors[2],
            View.Transform.FindBelow("Head")!.SceneObject.Get<SpriteRenderer>()!.Color);
    }
}
