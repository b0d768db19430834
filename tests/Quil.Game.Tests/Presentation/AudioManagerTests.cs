/*
 * Exercises AudioManager and its helpers, AudioManagerPlayer and MusicManager, in a fresh
 * TestRuntime for each test. Sounds are played from a shared pool of sources, so many tests are
 * about what a source carries over from one sound to the next, who may stop it, and what happens
 * when sources run out or are destroyed. Fades are checked by stepping frames, where 30 frames are
 * about half a second.
 */
using Quil.Engine.Tests;

namespace Quil.Game.Tests.Presentation;

public sealed class AudioManagerTests : IDisposable
{
    private const string Bed = "ambience/meadow", Music = "gameplay_music";

    private readonly TestRuntime test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Every_recording_belongs_to_an_item_and_the_bird_keeps_its_number()
    {
        var used = AudioManager.Instance.AudioItems.SelectMany(item => item.AudioClips.clips).Select(sound => sound.Name);

        Assert.Empty(Content.Names(typeof(Sound)).Except(used));
        Assert.Empty(test.Trouble);
        // The number behind the bird's name is fixed at 17; adding 0 turns the parsed SoundId into
        // a number that can be compared.
        Assert.Equal(17, ContentNode.Parse("creatures/bird").As<SoundId>() + 0);
    }

    [Theory]
    [InlineData(AudioItem.PlayMode.Sequential, "1231")]
    [InlineData(AudioItem.PlayMode.Reverse, "3213")]
    public void A_collection_plays_in_its_order_which_a_chosen_clip_does_not_disturb(AudioItem.PlayMode mode, string takes)
    {
        var item = AudioManager.FindItem("quil/spit")!;
        item.Mode = mode;

        // Each character of takes is one turn: the clip at index 1, which is spit-2, is fetched
        // first, and then the next clip in order. Were the chosen clip to move the position, the
        // sequence 1, 2, 3, 1 would break. The fourth turn shows the wrap back to the start.
        Assert.All(takes,
            take => Assert.Equal(("quil/spit-2", $"quil/spit-{take}"), (item.GetClip(1)!.Name, item.GetClip()!.Name)));
    }

    [Fact]
    public void The_pool_grows_when_all_are_busy_and_mends_itself_when_a_scene_takes_some_away()
    {
        var parent = new SceneObject();
        var paused = AudioManager.PlaySound(Bed)!;
        paused.Pause();
        // ToList makes the sounds play now and once; left lazy, they would be played anew by each
        // look at others. The paused source still counts as busy, so these plays need one source
        // more than POOL_COUNT.
        var others =
            Enumerable.Range(0, AudioManager.POOL_COUNT).Select(_ => AudioManager.PlaySound(Bed, parent.Transform)).ToList();
        Assert.DoesNotContain(paused, others);

        // The sources under the parent are destroyed with it, so the pool is left with dead
        // entries that the next PlaySound has to cope with.
        parent.DestroyNow();
        Assert.True(AudioManager.PlaySound(Bed)!.isPlaying);
        Assert.Equal(AudioManager.POOL_COUNT + 1, AudioManager.AudioSources.Count);
        // An unknown name gives null and a line in Trouble, not an exception.
        Assert.Null(AudioManager.PlaySound("nothing"));
        Assert.Equal(["Cannot find audio: nothing"], test.Trouble);
    }

    [Fact]
    public void A_positional_sound_given_no_place_comes_from_the_origin_and_any_sound_under_a_parent_follows_it()
    {
        var parent = new SceneObject { Transform = { Position = new(30, 2, 0) } };
        var unplaced = AudioManager.PlaySound("creatures/crow")!;
        // The bed plays flat, with a panLevel of 0, when nothing is given; passing a parent is
        // what raises it to 1 and puts it at the parent's position.
        var carried = AudioManager.PlaySound(Bed, parent.Transform)!;
        var flat = AudioManager.PlaySound(Bed)!;

        Assert.Equal((1f, Vector3.Zero), (unplaced.panLevel, unplaced.Transform.Position));
        Assert.Equal((1f, parent.Transform.Position), (carried.panLevel, carried.Transform.Position));
        Assert.Equal(0f, flat.panLevel);
    }

    [Fact]
    public void Muted_effects_spare_the_music_even_on_a_reused_source_and_the_menus_own_clicks()
    {
        AudioManager.MuteSoundEffects();
        var source = AudioManager.PlaySound(Bed)!;
        Assert.True(source.IsMuted);
        // Stopping frees the source, and the music then gets the very same one. It still bears the
        // mute of the sound before, which has to be lifted for the music.
        source.Stop();

        Assert.Same(source, AudioManager.PlaySound(Music));
        Assert.False(source.IsMuted);
        Assert.False(AudioManagerGenerated.ui_click.Play()!.IsMuted);
    }

    [Fact]
    public void An_overlay_ducks_the_rest_until_it_has_faded_out()
    {
        AudioManager.MasterVolume = 0.5f;
        var music = AudioManager.PlaySound(Music)!;
        var overlay = AudioManager.PlayOverlay(Bed, 0.3f)!;
        // With the clock's scale at 0 the ducking must still proceed, so overlays work while game
        // time stands still. The music falls to 0.5 × 0.3 = 0.15, while the overlay itself keeps
        // the master volume of 0.5.
        Clock.Scale = 0;
        test.Step(40);
        Assert.Equal(0.15f, music.volume, 0.001f);
        Assert.Equal(0.5f, overlay.volume);

        overlay.Stop(fadeDuration: 1);
        // Halfway through the fade of one second the overlay is at half of 0.5. The music is only
        // released, and CurrentOverLay only cleared, once the fade is over.
        test.Step(30);
        Assert.Equal(0.25f, overlay.volume, 0.02f);
        test.Step(70);
        Assert.Equal(0.5f, music.volume);
        Assert.Null(AudioManager.CurrentOverLay);
    }

    [Fact]
    public void A_scene_player_never_stops_a_later_sound_on_its_source()
    {
        var player = new SceneObject().Add(new AudioManagerPlayer { AudioId = AudioManager.FindItem("quil/land")!.ID });
        test.Step(30);
        var later = AudioManager.PlaySound(Bed);
        // The landing sound has ended after 30 frames and its source has gone back into use, yet
        // the player still refers to it. Switching the player off must therefore not stop whatever
        // plays there now.
        Assert.Same(player.SourceComponent, later);

        player.SceneObject.Active = false;
        Assert.True(later!.isPlaying);
        Assert.Equal(1, Contexts.sharedInstance.game.GetGroup(GameMatcher.PlayedAudio).count);
    }

    [Fact]
    public void A_maps_ambience_and_the_music_outlive_the_loading_screen_that_they_started_under()
    {
        var loading = Stage.Load(new Scene("Loading"));
        var music = AudioManager.PlaySound(Music)!;
        // The ambience belongs to an object in the Map scene although the Loading scene is still
        // open when it starts. The siren has no such owner and is not music, so it ends with the
        // loading screen.
        var ambience = new SceneObject("Ambience", Stage.Load(new Scene("Map")))
            .Add(new AudioManagerPlayer { AudioId = AudioManager.FindItem(Bed)!.ID });
        var passing = AudioManager.PlaySound("war/siren")!;

        Stage.Unload(loading);
        Assert.Equal((true, true, false), (music.isPlaying, ambience.SourceComponent!.isPlaying, passing.isPlaying));
    }

    [Fact]
    public void Music_by_map_fades_each_maps_track_in_and_out()
    {
        // A fade aims at a volume with the master volume in it, and the source applies that once more.
        AudioManager.MasterVolume = 0.5f;
        var manager = MusicManager.Instance;
        // Map 1 has no entry and so takes the default track. Map 2 has an entry without a track,
        // which means silence.
        manager.Initialize(new() { defaultTrackName = Music, levelMusicEntries = [new() { MapIndex = 2 }] });
        manager.FadeInMusicForLevel(1);
        test.Step(30);
        var source = Assert.Single(AudioManager.AudioSources, source => source.isPlaying);
        // Halfway, the fade stands at half of its aim of 0.5, and the master volume halves that
        // again: 0.25 × 0.5 = 0.125. Once finished, the source is at 0.5.
        Assert.Equal(0.125f, source.volume, 0.01f);
        test.Step(40);
        Assert.Equal(0.5f, source.volume, 0.001f);

        manager.FadeOutAndChangeTrack(2, 0.5f);
        // 35 frames outlast the fade of half a second, so the old track has stopped before map 2
        // asks for its own. As there is none, the index ends at -1.
        test.Step(35);
        manager.FadeInMusicForLevel(2);
        Assert.Equal((false, -1), (source.isPlaying, manager.CurrentTrackIndex));
    }
}
