/*
 * Checks what survives a change of scene and what state the game is in afterwards. Changes are
 * requested through AppController or a restart input and then carried out over many frames, so the
 * tests step or wait before they look. Empty maps 0 to 2 keep this quick.
 */
using Quil.Engine.Input;
using Quil.Engine.Scenes;
using Quil.Game.App;

namespace Quil.Game.Tests.App;

public sealed class SceneChangeTests : IDisposable
{
    private readonly TestGame game = BareMaps.Start(map: 0);

    private MetaContext Meta => game.Contexts.meta;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_persistent_entities_outlive_their_map()
    {
        var (passing, lasting) = (game.Contexts.game.CreateEntity(), game.Contexts.game.CreateEntity());
        lasting.isPersistent = true;
        // The ids are kept because the passing entity can afterwards be looked up only by number;
        // null means it is gone.
        int[] ids = [passing.creationIndex, lasting.creationIndex];
        game.Contexts.CreateRestartMapInput();
        game.WaitForRespawn();
        Assert.Equal([null, lasting], ids.Select(game.Contexts.game.GetEntityWithRuntimeID));
    }

    [Fact]
    public void A_change_that_is_replaced_at_any_point_leaves_only_the_new_map()
    {
        // Tries each delay from 1 to 59 frames, so the second change meets the first at many
        // different points of its progress.
        for (var frames = 1; frames < 60; frames++)
        {
            AppController.ChangeGameScene(Scenes.Game, 1);
            game.Step(frames);
            AppController.ChangeGameScene(Scenes.Game, 2);
            // Without this step the wait could end at once on a screen still clear from before the
            // change.
            game.Step();
            game.WaitForClearScreen();
            Assert.Equal((2, 1f, true), (game.Map, Clock.Scale, Meta.isInPlayingMode));
            Assert.Equal(["BakedLevel2"], Stage.LoadedScenes.Select(scene => scene.Name));
        }
    }

    [Fact]
    public void A_pause_during_the_fade_out_holds()
    {
        game.Until(() => Meta.isInPlayingMode);
        // Play has begun while the loading screen still fades, and the end of that fade must not
        // undo the pause.
        Assert.True(Stage.Find<LoadingGUIInternal>()!.IsBusy);
        Common.GoToPauseMode(game.Contexts);
        game.For(1);
        Assert.Equal((true, 0f), (Meta.isInPausedMode, Clock.Scale));
    }

    [Fact]
    public void A_missing_map_is_reported_and_play_goes_on_in_the_last_one()
    {
        game.EnterMap(1);
        AppController.ChangeGameScene(Scenes.Game, 99);
        // The error must name the missing scene, and play resumes in map 1 at normal speed.
        game.ExpectError("BakedLevel99").WaitForRespawn();
        Assert.Equal((1, 1f), (game.Map, Clock.Scale));
    }

    [Theory, InlineData(Key.Enter), InlineData(Key.Space)]
    public void The_continue_scene_waits_for_a_key_and_returns_to_the_last_unlocked_map(Key key)
    {
        game.EnterMap(2);
        AppController.ChangeNonGameScene(Scenes.Continue);
        // Shows that the scene doesn't move on by itself before the key is pressed.
        game.For(5);
        Assert.Equal((SceneNames.Continue, true), (Stage.ActiveScene.Name, Meta.isInLoadingSceneMode));
        Assert.Null(Stage.Find<InGamePauseButtonGUI>());
        game.Tap(key).Until(() => game.Map == 2, timeout: 3);
    }
}
