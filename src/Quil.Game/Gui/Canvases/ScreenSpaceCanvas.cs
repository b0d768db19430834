/*
 * Looks for a live canvas by sorting order and scaling axis alone, and builds one if there is
 * none. A second request for layer 1000 by width gets the first canvas, even if it names another
 * size or raycaster setting.
 */
namespace Quil.Game.Gui;

/// <summary>Provides one canvas for each layer and way of scaling; whoever asks first decides the rest.</summary>
[TavikSingleton(LoadFromTemplate = true, TemplateName = "Canvases/ScreenSpaceCanvas")]
public sealed class ScreenSpaceCanvas : CanvasProvider<ScreenSpaceCanvas>
{
    public static Canvas DefaultCanvas => Get(1000, isWidthMatch: true, useRaycaster: true);

    public static Canvas Get(
        int layer, bool isWidthMatch, bool useRaycaster, int width = DEFAULT_WIDTH, int height = DEFAULT_HEIGHT)
    {
        var canvases = Instance.Canvases;
        // Destroyed canvases go before the search, so that a request for one gets a replacement.
        canvases.RemoveAll(element => !element.Canvas.IsAlive());
        var known = canvases.Find(element => element.Canvas.SortingOrder == layer && element.IsWidthMatch == isWidthMatch);
        if (known is null)
            canvases.Add(known = new(Instance.Create(layer, isWidthMatch, useRaycaster, width, height), isWidthMatch));
        return known.Canvas;
    }
}
