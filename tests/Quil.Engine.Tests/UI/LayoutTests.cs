namespace Quil.Engine.Tests.UI;

public sealed class LayoutTests
{
    [Theory]
    [InlineData("{}", 0, 0, 1366, 768)]
    [InlineData("{ Size: [100, 50] }", 633, 359, 100, 50)]
    [InlineData("{ Anchor: TopRight, Position: [-10, -20], Size: [100, 50] }", 1256, 698, 100, 50)]
    [InlineData("{ Anchor: BottomEdge, Position: [0, 8], Size: [-66, 40] }", 33, 8, 1300, 40)]
    [InlineData("{ Anchor: RightEdge, Size: [30, 0] }", 1336, 0, 30, 768)]
    public void AnchorsPlaceARectangle(string rect, float x, float y, float width, float height)
    {
        using var ui = new UIRig($"- {{ name: Box, UIRect: {rect}, children: [{{ name: Inner, Image: {{}} }}] }}");
        Assert.Equal(new Rect(x, y, width, height), ui["Inner"].UIRect.ScreenBounds);
    }

    [Fact]
    public void GroupsLineUpTheirActiveChildren()
    {
        using var ui = new UIRig("""
            - name: Column
              UIRect: { Anchor: BottomLeft, Size: [300, 0] }
              ColumnLayout: { Spacing: 10, Padding: 5, Fit: Height, Alignment: Left }
              children:
                - { name: First, UIRect: { Size: [100, 20] } }
                - name: Row
                  UIRect: { Anchor: Row, Size: [0, 40] }
                  RowLayout: { Spacing: 20 }
                  children: [{ name: A, UIRect: { Size: 40 } }, { name: B, UIRect: { Size: 20 } }]
            """);
        Assert.Equal(new Rect(5, 55, 100, 20), ui["First"].UIRect.ScreenBounds);
        Assert.Equal([new(130, 25), new Vector2(180, 25)], [ui.CenterOf("A"), ui.CenterOf("B")]);

        ui["A"].Active = ui["First"].Active = false;
        ui.Step();
        Assert.Equal(new(150, 25), ui.CenterOf("B"));
        Assert.Equal(50, ui["Column"].UIRect.Height);
    }

    [Theory]
    [InlineData("one", 1, false)]
    [InlineData("one two three four", 2, false)]
    [InlineData("one\\ntwo\\nthree", 3, true)]
    [InlineData("wwwwwwwwww", 2, false)]
    public void TextWrapsAtItsWidth(string text, int lines, bool overflows)
    {
        using var ui =
            new UIRig($"- {{ name: Label, UIRect: {{ Size: [110, 60] }}, TextLabel: {{ Text: \"{text}\", Size: 20 }} }}");
        var label = ui["Label"].Get<TextLabel>()!;
        Assert.Equal((lines, overflows), (label.LineCount, label.Overflows));
    }

    [Fact]
    public void IdeographsBreakAnywhereButBeforeAFullStop()
    {
        using var ui = new UIRig("- { name: Label, UIRect: { Size: [1000, 60] }, TextLabel: { Text: 光光光 } }");
        var label = ui["Label"].Get<TextLabel>()!;
        var each = label.PreferredSize.X / 3;
        label.UIRect.Width = each * 3.1f;

        label.Text = "光光光光";
        Assert.Equal(each * 3, label.PreferredSize.X, tolerance: 0.1);
        label.Text = "光光光。";
        Assert.Equal(each * 2, label.PreferredSize.X, tolerance: 0.1);
    }
}
