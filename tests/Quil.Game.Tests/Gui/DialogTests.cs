/*
 * Checks how dialogs take answers, share the selection and give it back. Ask raises a message
 * whose callbacks write to a list through Note, so a test can press keys or click and then see
 * which answer ran. Helpers in Dialogs find the message, the selected element and the count of
 * open panels. Other tests cover the back key question, the update screen and the page of other
 * games.
 */
using Quil.Engine.Input;
using Quil.Engine.Scenes;
using Quil.Engine.UI;
using Quil.Game.Services;
using static Quil.Game.Tests.Gui.Dialogs;

namespace Quil.Game.Tests.Gui;

public sealed class DialogTests
{
    /// <summary>
    /// xUnit makes a new instance for every test case, so the list starts empty.
    /// </summary>
    private readonly List<string> answers = [];

    /// <summary>
    /// No is selected at first, and Escape answers no as well. In the last case Left moves to Yes,
    /// and the further Up and Left must not lead away from it.
    /// </summary>
    [Theory]
    [InlineData("no", Key.Enter)]
    [InlineData("no", Key.Escape)]
    [InlineData("yes", Key.Left, Key.Up, Key.Left, Key.Enter)]
    public void TheNewestMessageIsAnsweredAndLeavesNothingBehind(string answer, params Key[] keys)
    {
        using var game = GuiMap.Start();
        Ask("old ");
        game.Step(2);
        // Raised in the same step as the next message, this one is replaced before it can show.
        // Answers carry the name as a prefix, so a bare "yes" or "no" can have come from the
        // newest message alone.
        Ask("dropped ");
        Ask("");
        game.Step(2);

        foreach (var key in keys)
            game.Tap(key);

        Assert.Equal([answer], answers);
        Assert.Null(Selected);
        Assert.Equal(0, game.OpenPanels);
        // Escape opening the pause shows that the closed message no longer takes the keys.
        Assert.True(game.For(1).Tap(Key.Escape).Contexts.meta.isInPausedMode);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickOutsideDismissesOnlyACancelableMessage(bool cancelable)
    {
        using var game = GuiMap.Start();
        Ask("", cancelable);
        game.For(1).ClickAt(new(50, 50));

        // A click outside runs the cancel callback, unlike Escape, which answers no.
        Assert.Equal(cancelable ? ["cancel"] : [], answers);
        Assert.Equal(cancelable ? null : Message.NoButton, Selected);
    }

    [Fact]
    public void AnAnswerMayRaiseANoticeAfterWhichTheSelectionGoesBack()
    {
        using var game = GuiMap.Start();
        game.For(1).Tap(Key.Escape).For(1);
        var before = Selected;
        // The notice is raised from inside the yes callback, while the first message is still
        // being answered, so closing that message must not close the notice too.
        MessageUtility.inputEntity.AddMessage("", "", "Yes", () => MessageUtility.ShowNotice("Done", ""), "No", null, true);
        game.For(1).ClickOn(Message.YesButton);

        Assert.Equal(("Done", true, false), (Message.Label.Text, Message.IsOpen, Message.NoButton.Active));
        game.Tap(Key.Escape);
        // Without this, two null selections would pass as the same one.
        Assert.NotNull(before);
        Assert.Same(before, Selected);
    }

    [Fact]
    public void ThePhonesBackKeyAsksBeforeQuitting()
    {
        using var game = GuiMap.Start(release: ReleaseConfigurationEnum.Mobile);
        var question = Stage.Find<AndroidBackGUI>(includeInactive: true)!;
        game.Hold(Key.Escape).For(0.5f);
        Assert.Equal((1, question.NoButton), (game.OpenPanels, Selected));
        game.Tap(Key.Enter);
        Assert.Equal((0, false), (game.OpenPanels, game.Runtime.QuitRequested));

        game.Hold(Key.Escape).For(0.5f).ClickOn(question.YesButton);
        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void TheUpdateScreenWorksBeforeTheGameHasAnEventSystem()
    {
        using var game = TestGame.Start();
        game.Step();
        // The second round shows that the screen can be offered again, and that it takes its
        // temporary event system away each time.
        for (var offer = 0; offer < 2; offer++)
        {
            // Not awaited, because the task can finish only while the steps below run the game.
            var tap = VersionGateController.UpdateRequiredScreen!.ShowAndWaitForTapAsync();
            game.Step(3);
            Assert.False(tap.IsCompleted);
            game.Tap(Key.Enter);
            Assert.True(tap.IsCompleted);
            Assert.Null(EventSystem.Current);
        }
    }

    [Fact]
    public void ThePageOfOtherGamesListsThemAndClosesBackToThePause()
    {
        using var game =
            TestGame.Start(0, files: ("settings/KeshGames.yaml", "{ type: KeshGames, Games: [{ Id: a }, { Id: b }] }"));
        game.For(2).Contexts.meta.isSwitchToKeshenMode = true;
        game.For(1);
        Assert.Equal(2, Stage.FindAll<KeshGamesElementGUI>().Count);

        game.Tap(Key.Escape).For(1);
        Assert.True(game.Contexts.meta.isInPausedMode);
        Assert.Null(Stage.Find<KeshGamesGUI>());
    }

    private void Ask(string name, bool cancelable = true) =>
        MessageUtility.inputEntity.AddMessage(
            name, "", "Yes", Note(name + "yes"), "No", Note(name + "no"), cancelable, Note(name + "cancel"));

    /// <summary>
    /// Returns an action instead of adding at once, so the answer is recorded when the dialog calls
    /// it.
    /// </summary>
    private Action Note(string answer) => () => answers.Add(answer);
}
