/*
 * Checks GUI building blocks in a started game: a whole-number tween, a simulated touch click, and
 * a label with a width limit and a pulse. The last two tests describe their canvas in YAML for
 * GuiMap.Start and find the objects by name.
 */
using Quil.Engine.Scenes;
using Quil.Engine.UI;

namespace Quil.Game.Tests.Gui;

public sealed class ToolkitTests
{
    [Fact]
    public void ATweenClimbsToItsTargetAndFallsSilentWhenReleased()
    {
        using var game = GuiMap.Start();
        var (shown, targets, finishes) = (new List<int>(), new List<int>(), 0);
        var tween = IntTween.Get();
        tween.OnRepaint = (value, target) =>
        {
            shown.Add(value);
            targets.Add(target);
        };
        tween.OnFinish = () => finishes++;

        // The first repaint, made at once, already heads for the new target, and so shows nothing below the start.
        tween.amount = 10;
        Assert.Equal((0, 10), (shown[0], targets[0]));
        game.For(0.2f);
        tween.amount = 20;
        // The target moved while the tween was still running, so one finish covers both targets.
        game.For(3);
        Assert.Equal(shown.Order(), shown);
        Assert.Equal((0, 18, 1), (shown[0], shown[^1], finishes));

        tween.amount = 90;
        IntTween.Release(ref tween);
        // The count must stay at 1: neither the released tween, which was heading for 90, nor one
        // got right after it may finish.
        IntTween.Get().OnFinish = () => finishes++;
        game.For(3);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void ASimulatedTapClicksOnce()
    {
        using var game = GuiMap.Start("""
            - Canvas: { SortingOrder: 500 }
              UIGraphicRaycaster: {}
              children: [{ name: Sheet, Image: {}, UIRaycastReceiver: {}, Button: {} }]
            """);
        var clicks = 0;
        Stage.FindObject("Sheet")!.Get<Button>()!.Clicked += () => clicks++;
        // The tap must reach the button even while the event system is disabled. The full second
        // of waiting afterwards would reveal a second click.
        EventSystem.Current!.Enabled = false;
        Assert.Same(SharedEventSystem.Instance.current, EventSystem.Current);

        TavikInput.SimulateTouchClick();
        game.For(1);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AFittedLabelWrapsAtItsLimitAndPulsesOnlyWhileItsGroupTakesInput()
    {
        using var game = GuiMap.Start("""
            - Canvas: {}
              children:
                - name: Note
                  CanvasGroup: {}
                  TextLabel: { Text: "Far too many words to fit on one short line" }
                  ContentSizeFitterMax: { horizontalFit: PreferredSize, maxWidth: 200 }
                  UIPulsing: { CanCanvasOverride: true }
            """);
        var note = Stage.FindObject("Note")!;
        Assert.InRange(note.UIRect.Width, 100, 200);
        Assert.True(note.Get<TextLabel>() is { LineCount: > 1, Overflows: false });
        // The scale has to pass both bounds, so the pulse swings to either side of one.
        game.Until(() => note.Transform.LocalScale.X > 1.04f).Until(() => note.Transform.LocalScale.X < 0.96f);

        note.Get<CanvasGroup>()!.Interactable = false;
        game.For(0.1f);
        // The scale must return to exactly one, not stop wherever the pulse happened to be.
        Assert.Equal(Vector3.One, note.Transform.LocalScale);
    }
}
