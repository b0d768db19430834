/*
 * Plays the tutorial lessons in a test game and checks how each one starts, holds the player and
 * lets go again. A lesson begins from its template's zone, from a finished cinematic or from a
 * flag set on the meta context; the test then waits with For or Until and checks the flags, the
 * player and the lesson's GUI. Two further tests cover a table that fades with distance and the
 * fit of the hints in the available languages.
 */
using Quil.Engine.Input;
using Quil.Engine.Physics;
using Quil.Engine.Rendering;
using Quil.Engine.Scenes;
using Quil.Engine.UI;
using Quil.Game.App;
using Quil.Game.Gui;

namespace Quil.Game.Tests.Gui;

public sealed class TutorialTests
{
    [Fact]
    public void The_eat_lesson_holds_the_player_until_a_key_is_pressed_after_the_demonstration()
    {
        using var game = GuiMap.Start("- template: tutorials/eat");
        var zone = Stage.Find<EatTutorialViewBehaviour>()!;
        Touch(zone);

        // This key press falls within the demonstration and must be ignored, so the player is
        // still frozen afterwards.
        game.For(1).Tap(Key.Enter);
        Assert.True(game.Player.isFreezePosition);
        // A higher order draws these sprites over the fade, which keeps them visible while the
        // rest is darkened.
        Assert.All(zone.SortingRenderers, sprite => Assert.True(sprite.Order > zone.FullScreenFade.Order));

        game.For(5);
        Assert.True(game.Player.isFreezePosition);
        Assert.Equal(("Press any key to continue", 0), (TutorialEatGUI.Instance.ContinueText.Text, zone.FullScreenFade.Color.A));

        game.Tap(Key.Enter).For(0.5f);
        // A second visit to the zone must not start the finished lesson again.
        Touch(zone);
        Assert.False(
            game.Player.isFreezePosition || game.Contexts.meta.isFoodTutorial || TutorialEatGUI.Instance.SceneObject.Active);
    }

    [Fact]
    public void The_move_lesson_follows_a_cinematic_and_hears_steering_even_after_a_release()
    {
        using var game = GuiMap.Start("- template: tutorials/move");
        // An entity that is finished but not a cinematic must not start the lesson.
        game.Contexts.game.CreateEntity().isFinished = true;
        Assert.False(game.Contexts.meta.isMoveTutorial);

        var cinematic = game.Contexts.game.CreateEntity();
        (cinematic.isCinematic, cinematic.isFinished) = (true, true);
        game.Until(() => game.Player.isDisableMovement).Until(() => !game.Player.isDisableMovement).For(1);
        // Destroys the movement entity, so the lesson has to notice steering through one that
        // appears later, when the key is held, and not through one it knew before.
        game.Contexts.input.getMovementEntity.Destroy();
        Assert.True(TutorialMoveGUI.Instance.SceneObject.Active);

        game.Hold(Key.Right).Until(() => !game.Contexts.meta.isMoveTutorial, timeout: 1);
    }

    [Fact]
    public void The_attack_lesson_counts_only_an_attack_made_at_the_spot_and_gives_the_player_back()
    {
        using var game = GuiMap.Start("- template: tutorials/attack");
        // Starting at 1 makes the refill visible: during the lesson, health must climb to about
        // half of the maximum.
        game.Player.ReplaceHealth(1);
        game.Contexts.meta.isAttackTutorial = true;

        // The tap comes before isForceAttack is set, so it must not end the lesson; only the later
        // tap does.
        game.For(1).Tap(Key.Space).Until(() => game.Player.isForceAttack).For(1);
        Assert.Equal(game.Player.maxHealth.MaxHealth / 2, game.Player.health.Health, tolerance: 1);
        // The body is kinematic while the lesson holds the player and must be dynamic again once
        // it ends.
        Assert.Equal(BodyType2D.Kinematic, game.Player.physics2DBody.Type);

        game.Tap(Key.Space).Until(() => !game.Contexts.meta.isAttackTutorial, timeout: 1);
        Assert.False(game.Player.isFreezePosition || game.Player.isForceAttack || game.Player.hasHeading);
        Assert.Equal(BodyType2D.Dynamic, game.Player.physics2DBody.Type);
    }

    [Fact]
    public void The_drone_lesson_ends_by_itself_with_every_piece_back_on_its_layer()
    {
        using var game = GuiMap.Start("- template: tutorials/drone");
        game.Contexts.meta.isDroneTutorial = true;
        // No key is pressed at all, so the lesson has to finish on its own within the timeout.
        game.Until(() => !game.Contexts.meta.isDroneTutorial, timeout: 5);

        Assert.False(game.Player.isFreezePosition);
        Assert.All(Stage.Find<DroneTutorialViewBehaviour>()!.GetAllInChildren<SpriteRenderer>(),
            sprite => Assert.Equal((0, 0), (sprite.SceneObject.Layer, sprite.SortingLayer)));
    }

    [Fact]
    public void A_scene_change_ends_a_lesson_and_brings_the_touch_controls_back()
    {
        using var game = GuiMap.Start(release: ReleaseConfigurationEnum.Mobile);
        game.Contexts.meta.isAlienTutorial = true;
        game.For(2);
        // The controls are hidden through alpha, and the same group is read before and after the
        // scene change.
        var controls = game.Contexts.host.playerTouchControllerGUI.GUI.Get<CanvasGroup>()!;
        Assert.Equal(0, controls.Alpha);

        AppController.ChangeGameScene(Scenes.Game, 0);
        game.WaitForRespawn();
        Assert.Equal(1, controls.Alpha);
        Assert.False(game.Contexts.meta.isAlienTutorial || TutorialAlienGUI.Instance.SceneObject.Active);
    }

    [Fact]
    public void A_table_shows_only_while_the_player_is_near()
    {
        using var game = GuiMap.Start("- { template: tutorials/table, position: [9, 0] }");
        var table = Stage.Find<TutorialTableFader>()!;
        var sprite = table.Transform.FindBelow("Body")!.SceneObject.Get<SpriteRenderer>()!;
        // Goes far, near and far again, so both the fade in and the fade out are checked; two
        // seconds let each one finish.
        foreach (var (x, alpha) in new[] { (9, 0), (1, 1), (9, 0) })
        {
            table.Transform.Root.Position = new(x, 0, 0);
            game.For(2);
            Assert.Equal(alpha, sprite.Color.A, tolerance: 0.01);
        }
    }

    [Fact]
    public void Every_hint_fits_the_screen_in_every_language()
    {
        using var game = GuiMap.Start();
        InputDevices.ConnectGamepad();
        foreach (var locale in Locales.Available)
        {
            Locales.Selected = locale;
            TutorialMoveGUI.Instance.Show();
            TutorialAttackGUI.Instance.Show();
            TutorialEatGUI.Instance.Show();
            TutorialDeathGUI.Instance.Show();
            TutorialAlienGUI.Instance.Show();
            // The texts need these frames to be laid out in the new language before they are
            // measured. More than two lines counts as a failure even without an overflow.
            game.Step(2);
            Assert.All(Stage.FindAll<TextLabel>(),
                label => Assert.False(label.Overflows || label.LineCount > 2, $"{locale}: {label.Text}"));
        }
    }

    /// <summary>
    /// Sets off a zone by putting a short-lived body on the Player layer at its position. Stepping
    /// the physics world directly registers the contact without running a game frame, and the
    /// visitor is destroyed at once so that it cannot touch anything later.
    /// </summary>
    private static void Touch(TutorialZone zone)
    {
        var visitor = new SceneObject { Layer = Layers.IndexOf("Player") };
        visitor.Transform.Position = zone.Transform.Position;
        visitor.Add<Body>();
        visitor.Add<CircleCollider>();
        PhysicsWorld.Step(0.01f);
        visitor.DestroyNow();
    }
}
