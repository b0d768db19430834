/*
 * Draws a canvas with a partial fill, a clipped image and a letter at twice the screen size, then
 * checks pixels inside and just outside each shape.
 */
using Quil.Engine.Mathematics;

namespace Quil.Engine.Desktop.Tests.UI;

public sealed class CanvasPictureTests
{
    [Fact]
    public void FillsClipsAndTextReachThePixelsOfADenseWindow()
    {
        using var runtime = new TestRuntime(("templates/test.yaml", """
            Canvas:
            Image: { Color: "#00f" }
            children:
              - UIRect: { Anchor: TopLeft, Size: 100 }
                Image: { FillDirection: Clockwise, FillAmount: 0.3 }
              - UIRect: { Anchor: TopLeft, Position: [200, 0], Size: 100 }
                ClipRect:
                children: [{ UIRect: { Size: 180 }, Image: {} }]
              - UIRect: { Anchor: TopLeft, Position: [400, 0], Size: 100 }
                TextLabel: { Text: T, Size: 100, Weight: SemiBold }
            """));
        using var display = new OffscreenDisplay(2 * Screen.Width, 2 * Screen.Height);
        Templates.Load("test").Clone();
        runtime.Step();
        var picture = display.Capture();

        (int X, int Y)[] lit = [(75, 25), (95, 55), (250, 95), (450, 75), (430, 18)];
        (int X, int Y)[] behind = [(25, 25), (60, 90), (250, 105), (195, 50), (430, 80), (900, 300)];
        // Points are in canvas units from the top left, hence the doubling and the flipped y. The
        // fill covers 0.3 × 360 = 108 degrees from the top: (95, 55) lies at about 96 and is lit,
        // (60, 90) at about 166 and is not.
        Assert.All(lit, point => Assert.Equal(Color.White, picture[2 * point.X, 2 * (Screen.Height - point.Y)]));
        Assert.All(behind, point => Assert.Equal(new Color(0, 0, 1), picture[2 * point.X, 2 * (Screen.Height - point.Y)]));
    }
}
