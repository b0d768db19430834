/*
 * Checks how keys, pointer and touch reach the controls of a menu. Each test builds its interface
 * from YAML through a UIRig, plays input into it and compares the calls that the controls made, in
 * order, with ui.Calls. Problems found while building or running it are read from ui.Trouble.
 */
namespace Quil.Engine.Tests.UI;

public sealed class EventTests
{
    /// <summary>
    /// The positions matter: Top, Middle, Slider and Answer lie one below the other, so Down would
    /// reach Answer from Slider if its navigation scope didn't keep it apart.
    /// </summary>
    private const string Menu = """
        - { name: Top, UIRect: { Position: [0, 100], Size: [300, 40] }, Image: {}, Button: { OnClick: Note top } }
        - name: Group
          CanvasGroup:
          children: [{ name: Middle, UIRect: { Position: [80, 0], Size: 40 }, Image: {}, Button: { OnClick: Note middle } }]
        - name: Slider
          UIRect: { Position: [0, -100], Size: [200, 20] }
          Image:
          Scrollbar: { Steps: 3, OnValueChanged: Slide }
        - name: Dialog
          NavigationScope:
          children: [{ name: Answer, UIRect: { Position: [0, -200], Size: 40 }, Button: {} }]
        """;

    [Fact]
    public void KeysWalkTheControlsAndStayOutOfOtherScopes()
    {
        using var ui = new UIRig(Menu);
        ui.Events.Select(ui["Top"]);
        foreach (var key in new[] { Key.Down, Key.Enter, Key.Down, Key.Down, Key.Right, Key.Right, Key.Right })
            ui.Tap(key);
        // Down reaches Middle and Enter clicks it. The next Down reaches Slider and the third
        // finds nothing in this scope. Of the three Rights, two move the slider to 0.5 and 1, and
        // the last is at the end and reports nothing.
        Assert.Equal(["middle", "0.5", "1"], ui.Calls);

        // With Middle out of use, Up from Slider must pass over it to Top.
        ui["Group"].Get<CanvasGroup>()!.Interactable = false;
        ui.Tap(Key.Up);
        Assert.Same(ui["Top"], ui.Events.Selected);
        Assert.Empty(ui.Trouble);
    }

    [Fact]
    public void AClickIsAPressAndAReleaseOnOneUsableButton()
    {
        using var ui = new UIRig(Menu);
        // Pressed on one button and released on another, this clicks neither.
        ui.Stroke(ui.CenterOf("Top"), ui.CenterOf("Middle"));
        ui["Group"].Get<CanvasGroup>()!.Interactable = false;
        ui.Stroke(ui.CenterOf("Middle"));
        Assert.Empty(ui.Calls);

        ui.Stroke(ui.CenterOf("Top"));
        // The touch begins and ends before any frame is stepped, and must still count as a click.
        InputDevices.Touchscreen.Begin(1, ui.CenterOf("Top"));
        InputDevices.Touchscreen.End(1);
        ui.Step(2);
        Assert.Equal(["top", "top"], ui.Calls);
    }

    [Fact]
    public void ADraggedScrollbarReportsEachStepOnce()
    {
        using var ui = new UIRig(Menu);
        // The bar is 200 wide, so the six offsets fall in pairs on its three steps: -95 and -60 on
        // 0, -10 and 10 on 0.5, 80 and 300 on 1. The last lies beyond the end and is held there.
        ui.Stroke([.. new[] { -95, -60, -10, 10, 80, 300 }.Select(x => ui.CenterOf("Slider") + new Vector2(x, 0))]);
        Assert.Equal(["0.5", "1"], ui.Calls);
    }

    [Fact]
    public void AScrollViewClipsHitsFollowsTheSelectionAndDragsWithoutClicking()
    {
        using var ui = new UIRig("""
            - name: View
              UIRect: { Size: 100 }
              ClipRect:
              ScrollView: { Content: List }
              children:
                - name: List
                  UIRect: { Anchor: TopEdge }
                  ColumnLayout: { Fit: Height }
                  children:
                    - { name: First, UIRect: { Size: 100 }, Image: {}, Button: { OnClick: Note first } }
                    - { name: Second, UIRect: { Size: 100 }, Image: {}, Button: { OnClick: Note second } }
            """);
        var view = ui["View"].Get<ScrollView>()!;
        // Second lies below the 100 units that the view shows, so a press at its centre must not
        // reach it.
        ui.Stroke(ui.CenterOf("Second"));
        ui.Stroke(ui.CenterOf("First"), ui.CenterOf("First") + new Vector2(0, 30));
        Assert.Empty(ui.Calls);
        Assert.Equal(30, view.Offset, tolerance: 0.1);

        ui.Tap(Key.Down);
        ui.Step(60);
        // The list is 200 high and the view 100, so showing Second in full takes an offset of 100.
        // The frames before this give the scrolling time to settle.
        Assert.Equal(100, view.Offset, tolerance: 0.1);
    }

    [Fact]
    public void AnOpenMenuMakesNoGarbage()
    {
        using var ui = new UIRig(Menu + "\n- { ColumnLayout: {}, children: [{ TextLabel: { Text: Some words, Fit: Both } }] }");
        // One click beforehand gets first-time allocations out of the way.
        ui.Stroke(ui.CenterOf("Top"));
        var before = GC.GetAllocatedBytesForCurrentThread();
        ui.Step(30);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ACallOrATextThatDoesNotExistIsReportedWithItsLine()
    {
        using var ui = new UIRig("- { Button: { OnClick: Nothing } }\n- { TextLabel: {}, LocalizedText: nothing }");
        Assert.Equal(["templates/test.yaml:5", "templates/test.yaml:6"], ui.Trouble.Select(problem => problem.Split(": ")[0]));
    }
}
