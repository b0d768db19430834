/*
 * Runs the pause screen from end to end in a started game: settings, controls, levels, difficulty,
 * achievements, links and quitting. Hands does most of the input, and many tests run once for each
 * Device to show that one device is enough. Results are read from the game's own state, such as
 * the profile entities, the meta context and the clock, as well as from what is active, selected
 * or framed on the screen. Where a choice has to last, the test relaunches the game and reads the
 * state again. Setting and Settings reach into the profile for values that the tests prepare or
 * compare.
 */
using Quil.Game.Gameplay;
using Quil.Game.Services;
using Quil.Game.Tests.Services;
using static Quil.Game.Tests.Gui.Dialogs;
using static Quil.Game.Tests.Gui.Hands;

namespace Quil.Game.Tests.Gui;

public sealed class PauseScreenTests
{
    /// <summary>
    /// Built from the enum, so a new Device joins all the tests that use this data.
    /// </summary>
    public static TheoryData<Device> Devices => [.. Enum.GetValues<Device>()];

    [Theory, MemberData(nameof(Devices))]
    public void OneDeviceAloneChangesEverySettingAtOnceAndForGood(Device device)
    {
        using var game = GuiMap.Start();
        var hands = new Hands(game, device).Pause();
        var language = Locales.Available.Count - 1;
        (float, float, int, float, string) wanted = (0.25f, 0.6f, 1, 1, Locales.Available[language].Code);

        // The steps lead to the wanted values: 5 and 12 steps of 0.05 give 0.25 and 0.6, Orange is
        // colour 1, and step 2 of the rumble is full strength.
        hands.Choose("List/Audio").Slide("Music", 5).Slide("Sounds", 12).Back();
        hands.Choose("List/Gameplay").Choose("Orange").Slide("Rumble", 2).Slide("Language", language).Back();
        // The difficulty is not offered here because the game has not been finished; the test that
        // changes it sets GameFinished first.
        Assert.False(At("Panels/Gameplay/Difficulty").Active);
        Assert.Equal(wanted, Settings(game));
        // The frame takes on the chosen player colour at once, and the label below is compared
        // with the text in the language just selected.
        Assert.Equal(QuilConfiguration.Instance.PlayerColors[1], At("Frame").Get<Image>()!.Color);
        Assert.Equal(Locales.Text("audio"), At("List/Audio/Label").Get<TextLabel>()!.Text);

        hands.Choose("List/Controls");
        Assert.Equal((device == Device.Gamepad, device != Device.Gamepad), (At("Gamepad").Active, At("Keyboard").Active));
        hands.Back().Choose("List/Achievements").Back().Choose("List/Continue");
        // Continuing has to leave nothing behind: play mode is on, time runs at full speed and no
        // panel is open.
        Assert.Equal((true, 1, 0), (game.Contexts.meta.isInPlayingMode, Clock.Scale, game.OpenPanels));

        // A relaunch reads the settings back from what was saved, so equal values here show that
        // they outlast the session.
        game.Relaunch(map: 0);
        Assert.Equal(wanted, Settings(game));
    }

    [Fact]
    public void TheArrowsPassOverASettingUntilSubmitLetsThemChangeItAndMovingOnEndsThat()
    {
        using var game = GuiMap.Start();
        var hands = new Hands(game).Pause().Choose("List/Audio");
        var music = At("Music").GetInChildren<QuilScrollbar>()!;
        hands.Reach(music.SceneObject);
        var before = music.Value;

        // Without a submit the arrow leaves the value alone but may carry the selection elsewhere,
        // which is why the slider is reached again below.
        game.Tap(Key.Left);
        Assert.Equal(before, music.Value);

        hands.Reach(music.SceneObject);
        game.Tap(Key.Enter).Tap(Key.Left).Tap(Key.Left);
        Assert.Equal(before - 2 * music.StepSize, music.Value, 0.001f);

        // Down and Up come back to the same slider, but leaving it has ended the changing, so the
        // next Left no longer lowers the value.
        game.Tap(Key.Down).Tap(Key.Up);
        Assert.Same(music.SceneObject, Selected);
        game.Tap(Key.Left);
        Assert.Equal(before - 2 * music.StepSize, music.Value, 0.001f);
    }

    [Fact]
    public void ClosingSavesWithoutWaitingForTheGameToQuit()
    {
        using var game = GuiMap.Start();
        var hands = new Hands(game).Pause().Choose("List/Audio").Slide("Music", 3).Back();
        // With saving held off, the change made next stays pending after Back. Continue must then
        // clear it, which shows that closing the screen saves by itself.
        game.Contexts.profile.CanSave = false;
        hands.Choose("List/Audio").Slide("Music", 4).Back();
        Assert.True(game.Contexts.profile.HasSaveableEntities);

        hands.Choose("List/Continue");
        Assert.False(game.Contexts.profile.HasSaveableEntities);
    }

    [Fact]
    public void TheControlsShowAGamepadThatIsPluggedInLater()
    {
        using var game = GuiMap.Start();
        new Hands(game).Pause().Choose("List/Controls");
        Assert.False(At("Gamepad").Active);

        // The panel is already open when the gamepad arrives, so the picture has to change in
        // place within three frames.
        InputDevices.ConnectGamepad();
        game.Step(3);
        Assert.Equal((true, false), (At("Gamepad").ActiveInHierarchy, At("Keyboard").Active));
    }

    [Theory, MemberData(nameof(Devices))]
    public void QuitAsksFirst(Device device)
    {
        using var game = GuiMap.Start();
        var hands = new Hands(game, device).Pause().Choose("List/Quit").Choose(Message.NoButton);
        // After No the selection is back on the entry that asked, so a player without a mouse can
        // go on from there.
        Assert.Equal((false, At("List/Quit")), (game.Runtime.QuitRequested, Selected));

        hands.Choose("List/Quit").Choose(Message.YesButton);
        Assert.True(game.Runtime.QuitRequested);
    }

    [Theory, MemberData(nameof(Devices))]
    public void OnlyAnUnlockedMapLoads(Device device)
    {
        using var game = GuiMap.Start();
        var hands = new Hands(game, device).Pause().Choose("List/Levels").ChooseNextCard();
        // A locked map brings a message with only the Yes button, which here just closes it; the
        // map stays 0 and the menu stays open.
        Assert.Equal((Locales.Text("to_unlock_complete_prev"), false), (Message.Text.Text, Message.NoButton.Active));
        hands.Choose(Message.YesButton).Back();
        Assert.Equal((0, true), (game.Map, Menu.IsRunning));

        // A profile entry for map 1 is what unlocks it, so the same steps now lead to a question
        // whose Yes loads the map.
        game.Contexts.profile.CreateNewMap(1);
        hands.Choose("List/Levels").ChooseNextCard().Choose(Message.YesButton);
        game.Until(() => game.Map == 1).WaitForClearScreen();
        Assert.Equal((false, 1, 0), (Menu.IsRunning, Clock.Scale, game.OpenPanels));
        // The move action must be enabled again after loading from the menu, or the player could
        // not walk on the new map.
        Assert.True(AssetResolver.Instance.Move.Action.Enabled);
    }

    [Theory, MemberData(nameof(Devices))]
    public void AChangeOfDifficultyAsksAndThenRestartsTheLevel(Device device)
    {
        using var game = GuiMap.Start();
        // The difficulty can be changed only once the game is finished, so this has to be set
        // before the panel opens.
        Setting(game, ProfileMatcher.GameFinished).ReplaceGameFinished(true);
        var hands = new Hands(game, device).Pause().Choose("List/Gameplay");

        hands.Slide("Panels/Gameplay/Difficulty", 1).Choose(Message.NoButton);
        // No puts the slider back to 0 and leaves it selected, and the game mode is unchanged.
        Assert.Equal((GameTypeModeEnum.Normal, 0), (Common.GetCurrentGameModeType(), Selected!.Get<Scrollbar>()!.Value));

        // The map number is 0 before and after, so it can't show a restart. A player with another
        // creation index can.
        var before = game.Player.creationIndex;
        hands.Slide("Panels/Gameplay/Difficulty", 1).Choose(Message.YesButton);
        game.Until(() => game.Map == 0 && game.PlayerOrNull is { } player && player.creationIndex != before).WaitForClearScreen();
        Assert.True(game.Contexts.meta is { isNormalGameMode: true, isInPlayingMode: true });
        Assert.Equal((false, 1), (Menu.IsRunning, Clock.Scale));

        game.Relaunch(map: 0);
        Assert.Equal(GameTypeModeEnum.Hard, Common.GetCurrentGameModeType());
    }

    [Fact]
    public void AfterADragSubmitTakesTheCardInTheMiddle()
    {
        using var game = GuiMap.Start();
        // Maps 1 to 5 join map 0. The last one unlocked has no text yet, map 1 reads "Hard" once
        // completed in that mode, and the card after map 5 is locked.
        for (var map = 1; map <= 5; map++)
            game.Contexts.profile.CreateNewMap(map);
        Common.SetMapCompletedOnHardMode(1);
        new Hands(game).Pause().Choose("List/Levels");
        var cards = Carousel.Cards.ActiveObjects;
        Assert.Equal(
            ["Completed", "Hard", "Completed", "Completed", "Completed", "", "locked"],
            cards.Select(card => card.Fade.Active ? "locked" : card.CompletitionText.Text));

        var start = cards[1].UIRect.ScreenBounds.Center;
        InputDevices.Mouse.MoveTo(start);
        InputDevices.Mouse.Press(MouseButton.Left);
        // The pointer moves left in steps of 40 up to 800, one per frame, so the carousel sees a
        // drag and not a jump.
        for (var i = 0; i <= 20; i++)
        {
            game.Step();
            InputDevices.Mouse.MoveTo(start - new Vector2(40 * i, 0));
        }
        InputDevices.Mouse.Release(MouseButton.Left);
        game.For(0.5f);
        // Letting go over a card after a drag must not count as choosing it, so no question may be
        // open.
        Assert.False(Message.IsOpen);
        Assert.Equal(Screen.Width / 2f, cards[2].UIRect.ScreenBounds.Center.X, tolerance: 1);

        // The keys alone submit the centred card and answer the question. Index 2 shows that the
        // drag changed what submit acts on, not just what is seen.
        game.Tap(Key.Enter).Tap(Key.Left).Tap(Key.Enter);
        Assert.Equal(2, game.Contexts.meta.nextScene.Index);
    }

    [Fact]
    public void OnTheLevelsTheFrameIsRoundTheCardInTheMiddleWhileTheSliderKeepsTheKeys()
    {
        using var game = GuiMap.Start();
        game.Contexts.profile.CreateNewMap(1);
        new Hands(game).Pause().Choose("List/Levels");
        var cards = Carousel.Cards.ActiveObjects;

        foreach (var card in new[] { 0, 1 })
        {
            var (frame, bounds) = (At("Frame").UIRect.ScreenBounds, cards[card].UIRect.ScreenBounds);
            // The selection stays on the scrollbar so that it goes on getting the arrows, while
            // the frame is drawn round a card that is not selected.
            Assert.Equal(Carousel.LevelSelectorScrollbar.SceneObject, Selected);
            // The frame must hold both corners of the card, and the width limit keeps a frame that
            // is far too large from passing.
            Assert.True(frame.Contains(bounds.Min) && frame.Contains(bounds.Max) && frame.Width < bounds.Width + 30,
                $"The frame is at {frame}, the card in the middle at {bounds}.");
            game.Tap(Key.Right).For(0.5f);
        }
    }

    /// <summary>
    /// 0.1 s is less than the 0.7 s that Hands allows for a fade, so the panel is left while still
    /// coming in; after 1 s it has settled.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void ClosedFromAPanelItOpensOnTheListAgain(float secondsInPanel)
    {
        using var game = GuiMap.Start();
        var hands = new Hands(game).Pause().Reach(At("List/Audio"));
        game.Tap(Key.Enter).For(secondsInPanel);
        Common.GoToPauseMode(game.Contexts);
        hands.Pause();

        // The groups of the list must be running and fully opaque, and those of the panel must be
        // off, whichever moment the panel was left at.
        Assert.All([Menu.TitleGroup, Menu.PanelGroup, Menu.TooltipGroup], group =>
            Assert.True(group is { IsRunning: true, Alpha: 1 }));
        Assert.False(Menu.PanelTitleGroup.IsRunning || Menu.ContentGroup.IsRunning);
        hands.Choose("List/Audio");
        // Escape goes back one level at a time: first from the panel to its entry in the list,
        // then from the list to play.
        game.Tap(Key.Escape).For(1);
        Assert.Equal(At("List/Audio"), Selected);
        game.Tap(Key.Escape);
        Assert.True(game.Contexts.meta.isInPlayingMode);
    }

    [Fact]
    public void TheFrameFollowsTheSelectionThroughAClickOnNothingAndAControlThatBlinks()
    {
        using var game = GuiMap.Start();
        new Hands(game).Pause().Reach(At("List/Audio"));
        // Off and on again with no frame between. Wherever the selection ends up, the frame has to
        // match it.
        At("List/Audio").Active = false;
        At("List/Audio").Active = true;
        game.Step(2);
        Assert.Equal(Selected!.UIRect.ScreenBounds, At("Frame").UIRect.ScreenBounds);

        // A click on an empty spot would leave the keys with nothing to start from; within 1.1 s
        // the selection is on Continue.
        game.ClickAt(new(40, 40));
        game.For(1.1f);
        Assert.Equal(At("List/Continue"), Selected);
        Assert.Equal(Selected!.UIRect.ScreenBounds, At("Frame").UIRect.ScreenBounds);
    }

    [Fact]
    public void AtTheEndOfTheGameItOffersANewOneAndNoWayBack()
    {
        using var game = GuiMap.Start();
        Setting(game, ProfileMatcher.GameFinished).ReplaceGameFinished(true);
        // For runs first, as the target on the left is evaluated before the assignment on the
        // right. Both flags are then set with no frame between them, so the pause starts as an end
        // of the game.
        game.For(2).Contexts.meta.isInEndGameMode = game.Contexts.meta.isSwitchToPausedMode = true;
        game.For(1);
        var hands = new Hands(game).Slide("Panels/Levels/Difficulty", 1);
        // Here the difficulty changes without a question, unlike during a level.
        Assert.Equal((false, GameTypeModeEnum.Hard), (Message.IsOpen, Common.GetCurrentGameModeType()));

        // Two Escapes and a click on the pause button all fail to close the menu, and Continue is
        // not offered.
        game.Tap(Key.Escape).For(1).Tap(Key.Escape).ClickOn(Stage.Find<InGamePauseButtonGUI>()!.Image.SceneObject);
        Assert.Equal((true, false), (Menu.IsRunning, At("List/Continue").Active));

        game.For(1.1f);
        hands.Choose("List/Levels").Choose(Selected!).Choose(Message.YesButton);
        game.Until(() => game.Contexts.meta.isInPlayingMode).WaitForClearScreen();
        // Once a new game runs, an ordinary pause has to offer Continue again and select it.
        hands.Pause();
        Assert.Equal(At("List/Continue"), Selected);
    }

    [Fact]
    public void ExtrasOffersOnlyTheLinksThatHaveAnAddress()
    {
        using var game = GuiMap.Start();
        Assert.False(At("List/Extras").Active);

        // Stands in for the shell so that opening a link is recorded and reported as done, without
        // leaving the test.
        var shell = StandIn.Provide<IShell>().Answers(nameof(IShell.OpenLink), true);
        ExtrasLinks.Instance.GamePage = "https://example.org/quil";
        // The panels have to be refreshed after the address is set, because Extras was hidden
        // while no link had one.
        Menu.RefreshPanels();
        new Hands(game).Pause().Choose("List/Extras").Choose("GamePage");
        Assert.False(At("Community").Active);
        Assert.Single(shell.Calls);
    }

    [Fact]
    public void TheKeysReachTheLastAchievementAndBringItIntoView()
    {
        using var game = GuiMap.Start();
        var hands = new Hands(game).Pause().Choose("List/Achievements");
        var last = Menu.GetAllInChildren<AchievementListEntryGUI>()[^1];
        // Reach gives up after 30 moves, so this also fails if the list can't be walked to its
        // end.
        hands.Reach(last.SceneObject);
        game.For(1);
        Assert.Equal(At("View").UIRect.ScreenBounds.Y, last.UIRect.ScreenBounds.Y, tolerance: 1);

        // Back lies above the list, so holding Up until it is selected passes the whole list,
        // which must then be scrolled to its start.
        game.Hold(Key.Up).Until(() => Selected == At("Panels/Back")).For(1);
        Assert.Equal(0, At("View").Get<ScrollView>()!.Offset, tolerance: 1);
    }

    [Fact]
    public void EveryTextFitsInEveryLanguage()
    {
        using var game = GuiMap.Start();
        // Even maps are unlocked in hard mode and odd ones are not, so the cards show both kinds
        // of text.
        for (var map = 1; map <= Constants.MAX_LEVEL_INDEX; map++)
            game.Contexts.profile.CreateNewMap(map).isUnlockedOnHardMode = map % 2 == 0;
        Setting(game, ProfileMatcher.GameFinished).ReplaceGameFinished(true);
        new Hands(game).Pause();
        var popUp = Stage.Find<AchievementsGUI>(includeInactive: true)!;

        foreach (var locale in Locales.Available)
        {
            // The language is chosen before the panels are shown, and then every part is switched
            // on, so texts that normally exclude one another are measured too.
            Locales.Selected = locale;
            foreach (var entry in Menu.OptionsPanels)
                entry.Show();
            foreach (var part in Menu.GetAllInChildren<UIRect>(includeInactive: true))
                part.SceneObject.Active = true;
            // Sets all the discrete sliders to stops 0, 1 and 2 in turn, since their labels change
            // with the stop, and gives the layout two frames before measuring.
            for (var stop = 0; stop < 3; stop++)
            {
                foreach (var slider in Menu.GetAllInChildren<DiscreteSlider>())
                    slider.SetIndex(stop);
                game.Step(2);
                Assert.Empty(Overflowing(Menu));
            }
            foreach (var achievement in AchievementDatabase.Instance.Achievements)
            {
                (popUp.Title.Text, popUp.Description.Text) =
                    (achievement.GetLocalizedTitle(), achievement.GetLocalizedDescription());
                Assert.Empty(Overflowing(popUp));
            }
        }

        // Returns name and text, so a failed check says which label is too long and in what
        // wording.
        static IEnumerable<string> Overflowing(Behaviour screen) =>
            screen.GetAllInChildren<TextLabel>(includeInactive: true).Where(label => label.Overflows)
                .Select(label => $"{label.Name}: {label.Text}");
    }

    /// <summary>
    /// Expects a single entity to match; with none, the caller fails on the null.
    /// </summary>
    private static ProfileEntity Setting(TestGame game, IMatcher<ProfileEntity> matcher) =>
        game.Contexts.profile.GetGroup(matcher).GetSingleEntity()!;

    /// <summary>
    /// The order must stay that of the wanted tuple in the test above: music, sound, colour,
    /// rumble, language.
    /// </summary>
    private static (float, float, int, float, string) Settings(TestGame game) => (
        Setting(game, ProfileMatcher.MusicVolume).musicVolume.MusicVolume,
        Setting(game, ProfileMatcher.SoundVolume).soundVolume.SoundVolume,
        Setting(game, ProfileMatcher.ColorIndex).colorIndex.ColorIndex,
        Setting(game, ProfileMatcher.RumbleStrength).rumbleStrength.Value,
        Locales.Selected.Code);
}
