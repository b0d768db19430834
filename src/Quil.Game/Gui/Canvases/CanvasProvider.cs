/*
 * Keeps an inactive template and clones it into canvases set up for a layer, scaling axis, size
 * and raycaster. Create only builds; the derived providers decide when a canvas can be reused, and
 * add new ones to Canvases themselves.
 */
namespace Quil.Game.Gui;

/// <summary>A singleton that makes canvases from its template as they are asked for. They go with its scene.</summary>
public abstract class CanvasProvider<T> : TavikSingleton<T> where T : CanvasProvider<T>
{
    public const int DEFAULT_WIDTH = 1366;
    public const int DEFAULT_HEIGHT = 768;

    public Canvas CanvasTemplate = null!;

    protected List<CanvasElement> Canvases { get; } = [];

    public override void OnSingletonInitComplete()
    {
        Canvases.Clear();
        CanvasTemplate.SceneObject.Active = false;
    }

    protected Canvas Create(int layer, bool isWidthMatch, bool useRaycaster, int width, int height)
    {
        var canvas = CanvasTemplate.Clone(Transform);
        var root = canvas.SceneObject;
        (root.Layer, canvas.SortingOrder) = (QuilGUICanvas.RenderLayer, layer);

        var scaler = root.GetOrAdd<OptimizedCanvasScaler>();
        scaler.referenceResolution = new(width, height);
        scaler.matchWidthOrHeight = isWidthMatch ? 0 : 1;
        if (useRaycaster)
            root.GetOrAdd<UIGraphicRaycaster>();
        else
            root.Get<UIGraphicRaycaster>()?.DestroyNow();

        // OptimizedCanvasScaler works out its factor as it is enabled, so activation waits until
        // the resolution and match are set.
        root.Active = true;
        return canvas;
    }
}
