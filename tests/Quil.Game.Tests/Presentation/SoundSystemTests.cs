/*
 * Checks which audio sources are playing, and at what pitch and volume, by searching the
 * AudioManager's list. The first test runs the audio feature once by hand on entities in the
 * shared contexts; the second starts a whole game and changes the volume through its profile
 * entity. Both demand a single match, so a doubled sound fails as surely as a missing one.
 */
using Quil.Engine.Tests;

namespace Quil.Game.Tests.Presentation;

public sealed class SoundSystemTests
{
    [Fact]
    public void Eaten_food_sounds_once_and_higher_for_a_fuller_player()
    {
        using var test = new TestRuntime(("objects/Crumb.yaml", "{ id: 9000, deathSound: quil/eat }"));
        var game = Contexts.sharedInstance.game;
        var sounds = new HostAudioFeature(Contexts.sharedInstance);
        var player = game.CreateEntity();
        player.isPlayer = true;
        player.AddMaxHealth(100);
        player.AddHealth(50);

        var food = game.CreateEntity();
        food.AddID(9000);
        food.AddHeal(10);
        food.isDead = true;
        food.AddBitten(new SceneObject().Transform);
        sounds.Execute();

        Assert.Equal(1.086f, Assert.Single(AudioManager.AudioSources, source => source.isPlaying).pitch, 0.0001f);
    }

    [Fact]
    public void The_music_starts_with_the_first_map_plays_on_through_the_next_and_follows_its_setting()
    {
        using var game = TestGame.Start(map: 0, files: ("scenes/BakedLevel0.yaml", "objects: []"));
        // Comparing this id after the next map shows that the same source played on, not that a
        // new one began.
        var play = Music().uuid;

        game.EnterMap(0);
        game.Contexts.profile.GetGroup(ProfileMatcher.MusicVolume).GetSingleEntity()!.ReplaceMusicVolume(0.25f);
        game.Step();
        Assert.Equal((play, 0.25f), (Music().uuid, Music().volume));

        static AudioSourceComp Music() =>
            Assert.Single(AudioManager.AudioSources, source => source is { isPlaying: true, item.Name: "gameplay_music" });
    }
}
