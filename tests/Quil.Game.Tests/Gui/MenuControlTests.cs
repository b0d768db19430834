/*
 * Checks single menu controls away from the game's own screens. Most tests start a game from a
 * short scene text, find the control on the stage, drive it by selection or keys, and compare its
 * state after some frames. The row test only lays out its scene, and the joystick test calls a
 * plain function without a game.
 */
using static Quil.Game.Tests.Gui.Dialogs;

namespace Quil.Game.Tests.Gui;

public sealed class MenuControlTests
{
    /// <summary>
    /// Going up, Floating is followed by Hidden and Hidden by Fixed. The undefined value 9 moved by
    /// one gives Hidden, the same result as from Floating.
    /// </summary>
    [Theory]
    [InlineData(JoystickTypeEnum.Floating, 1, JoystickTypeEnum.Hidden)]
    [InlineData(JoystickTypeEnum.Hidden, -1, JoystickTypeEnum.Floating)]
    [InlineData(JoystickTypeEnum.Hidden, 1, JoystickTypeEnum.Fixed)]
    [InlineData((JoystickTypeEnum)9, 1, JoystickTypeEnum.Hidden)]
    public void JoystickKindsGoRound(JoystickTypeEnum from, int by, JoystickTypeEnum to) =>
        Assert.Equal(to, JoystickTypeUtility.Move(from, by));

    [Fact]
    public void AButtonPulsesWhileSelectedAndSettlesHoweverBrieflyThatWas()
    {
        using var game = GuiMap.Start("- { name: A, Button: , ButtonAnimator: }");
        var button = Stage.Find<ButtonAnimator>()!;
        EventSystemUtility.SetSelectedSceneObject(button.SceneObject);
        game.For(1);
        Assert.InRange(button.Transform.LocalScale.X, 1.039f, 1.061f);

        // The button is selected for only two frames between two deselections, so the scale has to
        // come back to exactly 1 even when a pulse has barely begun.
        foreach (var selected in new[] { null, button.SceneObject, null })
        {
            EventSystemUtility.SetSelectedSceneObject(selected);
            game.Step(2);
        }
        game.For(0.2f);
        Assert.Equal(1, button.Transform.LocalScale.X);
    }

    [Fact]
    public void AGroupIsARingThatKeepsOneButtonSelected()
    {
        using var game = GuiMap.Start("""
            - ButtonGroup: { EnableTouchDevice: true }
              children:
                - { name: A, Button: , QuilButtonAnimator: }
                - { name: B, Button: , QuilButtonAnimator: }
                - { name: C, Button: , QuilButtonAnimator: }
            """);
        // Left from the first button wraps round to C, and Right from C wraps to A. In between, a
        // cleared selection returns to C within one frame, not to the first button.
        game.For(0.1f).Tap(Key.Left);
        Assert.Equal("C", Selected!.Name);
        EventSystemUtility.SetSelectedSceneObject(null);
        game.Step();
        Assert.Equal("C", Selected!.Name);
        game.Tap(Key.Right);
        Assert.Equal("A", Selected!.Name);
    }

    [Fact]
    public void AModalScrollbarMovesOnlyAfterSubmit()
    {
        using var game = GuiMap.Start("- { QuilScrollbar: { Steps: 11 }, HighlightButtonElement: }");
        var bar = Stage.Find<QuilScrollbar>()!;
        bar.Select();
        // Eleven steps span ten intervals, so one step is 0.1 and the bar ends one step above
        // zero.
        game.Tap(Key.Right).Tap(Key.Enter).Tap(Key.Left).Tap(Key.Right);
        Assert.Equal(0.1f, bar.Value);
    }

    /// <summary>
    /// The numbers fit a row that holds back 40 of its width. At 440, 440 - 40 - 200 leaves 200, a
    /// third of which is the gap of 66.67, so the last centre lies 166.67 / 2 = 83.33 from the
    /// middle. At 145 only 105 is left for 210 (two children and the spacing of 10), so the scale
    /// is 0.5 and the offset 110 / 2 = 55. The inactive child of 500 takes no room.
    /// </summary>
    [Theory]
    [InlineData(440, 83.33f, 1)]
    [InlineData(250, 51.67f, 1)]
    [InlineData(145, 55, 0.5f)]
    public void ARowSpreadsOutOrShrinksToFit(float width, float offset, float scale)
    {
        using var game = GuiMap.Start($$"""
            - UIRect: { Size: [{{width}}, 50] }
              HorizontalLayoutFitScaler: { spacing: 10 }
              children:
                - { UIRect: { Size: 100 } }
                - { active: false, UIRect: { Size: 500 } }
                - { name: Last, UIRect: { Size: 100 } }
            """);
        var row = Stage.Find<HorizontalLayoutFitScaler>()!.Transform;
        Assert.Equal(offset, row.Find("Last")!.SceneObject.UIRect.Position.X, tolerance: 0.01);
        Assert.Equal(scale, row.LocalScale.X);
    }
}
