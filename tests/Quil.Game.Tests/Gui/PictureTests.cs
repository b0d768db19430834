/*
 * Draws a small scene over everything else into an offscreen display and checks single pixels for
 * white or black. The scene has a partly filled image, a clipped child and a large letter on
 * black. The display has twice the screen's size, which shows that scene units are scaled to
 * pixels.
 */
using Quil.Engine.Desktop;
using Quil.Engine.Mathematics;

namespace Quil.Game.Tests.Gui;

public sealed class PictureTests
{
    [Fact]
    public void Fills_clips_and_text_reach_the_pixels_of_a_dense_window()
    {
        using var game = GuiMap.Start("""
            - Canvas: { SortingOrder: 500 }
              Image: { Color: "#000" }
              children:
                - UIRect: { Anchor: TopLeft, Size: 100 }
                  Image: { FillDirection: Clockwise, FillAmount: 0.3 }
                - UIRect: { Anchor: TopLeft, Position: [200, 0], Size: 100 }
                  ClipRect:
                  children: [{ UIRect: { Size: 180 }, Image: {} }]
                - UIRect: { Anchor: TopLeft, Position: [400, 0], Size: 100 }
                  TextLabel: { Text: T, Size: 100, Weight: SemiBold }
            """);
        using var display = new OffscreenDisplay(2 * Screen.Width, 2 * Screen.Height);
        game.Step();
        var picture = display.Capture();

        (int X, int Y)[] lit = [(75, 25), (95, 55), (250, 95), (450, 75), (430, 18)];
        (int X, int Y)[] dark = [(25, 25), (60, 90), (250, 105), (195, 50), (430, 80)];
        // Points are in scene units, hence the doubling. The fill of 0.3 is 108 degrees clockwise
        // from the top, so (95, 55) at about 96 is lit and (60, 90) at about 166 is dark. The clip
        // ends at 100 down, between (250, 95) and (250, 105).
        Assert.All(lit, point => Assert.Equal(Color.White, picture[2 * point.X, 2 * point.Y]));
        Assert.All(dark, point => Assert.Equal(Color.Black, picture[2 * point.X, 2 * point.Y]));
    }
}
