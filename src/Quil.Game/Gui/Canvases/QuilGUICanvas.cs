namespace Quil.Game.Gui;

/// <summary>Hands the screens their shared canvases, which last for the whole run.</summary>
public static class QuilGUICanvas
{
    public const int DEFAULT_WIDTH = 1366;
    public const int DEFAULT_HEIGHT = 768;
    public const int RenderLayer = 5;

    /// <summary>The layer is not part of the key: whoever asks first fixes a canvas's sorting order.</summary>
    public static Canvas Get(
        int layer, bool isWidthMatch, bool useRaycaster, int width = DEFAULT_WIDTH, int height = DEFAULT_HEIGHT)
    {
        var canvases = Runtime.State<Store>().Canvases;
        if (canvases.Find(element => element.Matches(isWidthMatch, useRaycaster, width, height)) is { } known)
            return known.Canvas;

        var root = new SceneObject("Canvas", Stage.PersistentScene) { Layer = RenderLayer };
        var canvas = root.Add(new Canvas { SortingOrder = layer });
        root.Add(new CanvasScaler { ReferenceResolution = new(width, height), MatchWidthOrHeight = isWidthMatch ? 0 : 1 });
        if (useRaycaster)
            root.Add<UIGraphicRaycaster>();
        canvases.Add(new(canvas, isWidthMatch, useRaycaster, width, height));
        return canvas;
    }

    private sealed class Store
    {
        public readonly List<CanvasElement> Canvases = [];
    }
}
