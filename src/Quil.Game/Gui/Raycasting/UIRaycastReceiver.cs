namespace Quil.Game.Gui;

/// <summary>Lets the pointer hit the graphic beside it. On the shared canvases nothing else is hit.</summary>
public sealed class UIRaycastReceiver : Behaviour
{
    public Graphic? Target => field ??= Get<Graphic>();

    /// <summary>The canvas with which it is registered.</summary>
    public Canvas? canvas { get; private set; }

    public int Depth => Target?.Depth ?? Graphic.NotDrawn;

    protected override void OnEnabled() => RegisterWith(NearestCanvas());

    protected override void OnDisabled() => RegisterWith(null);

    protected override void OnReparented() => RegisterWith(IsRunning ? NearestCanvas() : null);

    private Canvas? NearestCanvas()
    {
        for (var at = Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject.Get<Canvas>() is { Enabled: true } found)
                return found;
        }
        return null;
    }

    private void RegisterWith(Canvas? next)
    {
        UIGraphicRegistry.UnregisterGraphicForCanvas(canvas, this);
        UIGraphicRegistry.RegisterGraphicForCanvas(canvas = next, this);
    }
}
