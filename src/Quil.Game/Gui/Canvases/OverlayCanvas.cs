/*
 * Reuses a live canvas only if its layer, scaling axis, raycaster and size all equal the request;
 * otherwise it has the base class build one and remembers it with those properties.
 */
namespace Quil.Game.Gui;

/// <summary>Provides canvases that are drawn over everything, one for each layer and set of properties.</summary>
[TavikSingleton(LoadFromTemplate = true, TemplateName = "Canvases/OverlayCanvas")]
public sealed class OverlayCanvas : CanvasProvider<OverlayCanvas>
{
    public static Canvas DefaultCanvas => Get(0, isWidthMatch: true, useRaycaster: true);

    public static Canvas Get(
        int layer, bool isWidthMatch, bool useRaycaster, int width = DEFAULT_WIDTH, int height = DEFAULT_HEIGHT)
    {
        var canvases = Instance.Canvases;
        // The layer is compared with the canvas's present sorting order, so changing that order
        // later also changes which requests find it.
        var known = canvases.Find(element => element.Canvas.IsAlive()
            && element.Canvas.SortingOrder == layer && element.Matches(isWidthMatch, useRaycaster, width, height));
        if (known is not null)
            return known.Canvas;

        var canvas = Instance.Create(layer, isWidthMatch, useRaycaster, width, height);
        canvases.Add(new(canvas, isWidthMatch, useRaycaster, width, height));
        return canvas;
    }
}
