/*
 * Checks what presses on the keyboard, gamepad and touch screen lead to: attacks, the shield,
 * pausing, closing panels and saved bindings. Apart from the last test, which starts a whole game,
 * each one builds an InputRig, feeds InputDevices, steps some frames and reads flags from the
 * player or the contexts. Flags can outlast the press that set them, so the order of the attempts
 * within a test matters.
 */
namespace Quil.Game.Tests.Input;

public sealed class ButtonTests
{
    /// <summary>
    /// The cost is 5: health of 5.01 is enough, exactly 5 is not, and 50 does not help while the
    /// game is paused.
    /// </summary>
    [Theory]
    [InlineData(5.01f, false, true)]
    [InlineData(5, false, false)]
    [InlineData(50, true, false)]
    public void An_attack_needs_more_health_than_it_costs_and_a_game_that_is_running(float health, bool paused, bool attacks)
    {
        using var rig = new InputRig();
        rig.Player.AddHealth(health);
        rig.Player.AddAttackHealthCost(5);
        rig.Contexts.meta.isInPausedMode = paused;
        InputDevices.Keyboard.Tap(Key.Space);
        rig.Step();
        // Two more frames after the pause ends would show whether the press had been saved up and
        // carried out late.
        rig.Contexts.meta.isInPausedMode = false;
        rig.Step(2);

        Assert.Equal(attacks, rig.Player.isAttacking);
        // A failed attempt is recorded only when health falls short; a press made during the pause
        // leaves no trace.
        Assert.Equal(!attacks && !paused, rig.Player.hasLastFailedAttackAttemptTime);
    }

    [Fact]
    public void The_newest_player_takes_the_controls_and_none_has_them_from_a_departure_until_the_next_arrival()
    {
        using var rig = new InputRig();
        var (first, second) = (rig.Player, rig.Contexts.game.CreateEntity());
        second.isPlayer = true;
        // The calls run from left to right, and each clears the flags first, so the second result
        // does not carry over from the first.
        Assert.Equal((false, true), (Attack(first), Attack(second)));

        // The player that leaves is not the one in control, yet second loses the controls too and
        // does not get them back until another player arrives.
        first.Destroy();
        Assert.False(Attack(second));

        var third = rig.Contexts.game.CreateEntity();
        third.isPlayer = true;
        Assert.True(Attack(third));

        bool Attack(GameEntity player)
        {
            // A flag left from an earlier attack would otherwise pass for a success.
            foreach (var each in rig.Contexts.game.GetEntities(GameMatcher.Player))
                each.isAttacking = false;
            InputDevices.Keyboard.Tap(Key.Space);
            rig.Step(2);
            return player.isAttacking;
        }
    }

    [Fact]
    public void The_alien_shields_while_the_trigger_is_held_and_fires_only_at_a_target_with_the_shield_down()
    {
        using var rig = new InputRig();
        var pad = InputDevices.ConnectGamepad();
        rig.Player.isAlien = true;
        Assert.False(Fire());

        rig.Player.AddTarget(rig.Contexts.game.CreateEntity());
        pad.Pull(GamepadButton.LeftTrigger, 1);
        rig.Step();
        Assert.True(rig.Player.isDefending);
        // There is a target now, so only the raised shield can hold the shot back.
        Assert.False(Fire());

        pad.Pull(GamepadButton.LeftTrigger, 0);
        rig.Step();
        Assert.True(Fire());

        // Reads isAttacking without clearing it first, so the one attempt that should succeed has
        // to come last.
        bool Fire()
        {
            pad.Tap(GamepadButton.RightTrigger);
            rig.Step(2);
            return rig.Player.isAttacking;
        }
    }

    [Fact]
    public void The_touch_buttons_attack_and_the_shield_is_there_only_for_the_alien()
    {
        using var rig = new InputRig(ReleaseConfigurationEnum.Mobile);
        // Screen points inside the two buttons; they have to follow if the layout of the touch
        // controls changes.
        Vector2 attack = new(1216, 150), shield = new(1026, 120);
        InputDevices.Touchscreen.Begin(1, attack);
        rig.Step();
        Assert.True(rig.Player.isAttacking);
        // Nothing may be hit at the shield's place while the player is not the alien.
        Assert.Null(EventSystem.Current!.ElementAt(shield));

        rig.Player.isAlien = true;
        rig.Step(2);
        InputDevices.Touchscreen.Begin(2, shield);
        rig.Step();
        Assert.True(rig.Player.isDefending);
        InputDevices.Touchscreen.End(2);
        rig.Step();
        Assert.False(rig.Player.isDefending);

        // Each time the alien form comes, the attack button listens for targets once more.
        rig.Player.isAlien = false;
        rig.Step(2);
        Assert.NotNull(EventSystem.Current!.ElementAt(attack));
        rig.Player.isAlien = true;
        rig.Step(2);
        Assert.Equal(2, rig.Player.targetListener.value.Count(listener => listener is AlienAttackButtonGUI));
    }

    [Fact]
    public void Escape_goes_to_the_topmost_panel_and_otherwise_pauses_once_the_map_has_settled()
    {
        using var rig = new InputRig();
        // The rig has run only a few frames, too few for Escape to pause; after 40 more it may.
        Assert.False(Escape());

        rig.Step(40);
        var closed = new List<int>();
        // The highest order is created in the middle, so neither the first nor the last panel made
        // can win by its position. One press closes panel 10 alone and does not pause.
        foreach (var order in (int[])[1, 10, 5])
            rig.Contexts.host.CreateEntity().AddPanel(order, () => closed.Add(order));
        Assert.False(Escape());
        Assert.Equal([10], closed);

        // With no panel left to take the key, Escape pauses.
        rig.Contexts.host.DestroyAllEntities();
        Assert.True(Escape());

        bool Escape()
        {
            InputDevices.Keyboard.Tap(Key.Escape);
            rig.Step(2);
            return rig.Contexts.meta.isSwitchToPausedMode;
        }
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Unplugging_a_gamepad_pauses_only_in_play_and_only_if_it_was_used(bool used, bool inCinematic, bool pauses)
    {
        using var rig = new InputRig();
        rig.Contexts.meta.isInCinematicMode = inCinematic;
        var pad = InputDevices.ConnectGamepad();
        // A tilt of 0.15 is too slight to count as use, while a full tilt counts and hides the
        // cursor.
        pad.Tilt(Stick.Left, new(used ? 1 : 0.15f, 0));
        rig.Step();
        Assert.Equal(!used, InputDevices.Mouse.IsCursorVisible);

        InputDevices.Disconnect(pad);
        rig.Step();
        Assert.Equal(pauses, rig.Contexts.meta.isSwitchToPausedMode);
        Assert.True(InputDevices.Mouse.IsCursorVisible);
        // The stick was still tilted when the gamepad went away, and that must not keep the player
        // moving.
        Assert.False(rig.Player.isMoving);
    }

    /// <summary>
    /// The saved override names binding 4 and replaces its path. Text that cannot be parsed leaves
    /// the default, the space bar, in place.
    /// </summary>
    [Theory]
    [InlineData("""{"bindings":[{"id":"Player/Fire/4","path":"<Keyboard>/f"}]}""", "<Keyboard>/f")]
    [InlineData("{garbage", "<Keyboard>/space")]
    public void Saved_bindings_apply_from_start_up(string saved, string path)
    {
        // Attach stores the bindings before the game is up, so they are there when start-up reads
        // them.
        using var game = TestGame.Start(new() { Attach = _ => Preferences.Set("rebinds", saved) });
        game.Until(() => game.Contexts.meta.hasActiveScene);

        Assert.Equal(path, AssetResolver.Instance.Attack.Action.Bindings[4].Path);
    }
}
