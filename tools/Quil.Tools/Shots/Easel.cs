using System.Numerics;
using Quil.Engine;
using Quil.Engine.Assets;
using Quil.Engine.Desktop;
using Quil.Engine.Mathematics;
using Quil.Engine.Rendering;
using Quil.Engine.Scenes;

namespace Quil.Tools.Shots;

/// <summary>A runtime with no game in it, only a camera and a foggy sky to look at things against.</summary>
internal sealed class Easel : IDisposable
{
    private const float Margin = 1.08f;
    private const float UsualViewHeight = 2.96f;
    private const float GreatestMagnification = 8;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quil-");
    private readonly OffscreenDisplay display;
    private readonly Camera camera;
    private bool marksOrigin;

    public Easel()
    {
        Runtime = new(new(new(ContentFolder.Locate()), data.FullName));

        // Behaviours that miss their game complain of it; only faults of the content matter here.
        Runtime.Logged += _ => { };
        display = new();
        var stand = new SceneObject("Easel");
        camera = stand.Add(
            new Camera { Order = -100, Finish = false, NearClip = 0.01f, Except = LayerMask.Of(Layers.IndexOf("Distortion")) });
        stand.Add(
            new Atmosphere { SkyTop = new(0.55f, 0.53f, 0.5f), GlowPosition = new(0.5f), Glow = new(0.95f, 0.9f, 0.78f, 0.6f) });
        Graphics.Overlay += MarkOrigin;
    }

    public Runtime Runtime { get; }

    /// <summary>Brings a box into view within the middle of the picture, in a part of the given shape.</summary>
    public void Frame(Bounds bounds, float aspect)
    {
        var height = Margin * MathF.Max(0.1f, MathF.Max(bounds.Size.Y, bounds.Size.X / aspect));
        camera.Transform.Position = bounds.Center.WithZ(MathF.Min(0, bounds.Min.Z) - height / camera.ViewSizeAt(1).Y);
        Graphics.Magnification = Math.Clamp(UsualViewHeight / height, 1, GreatestMagnification);
    }

    public Snapshot Capture()
    {
        marksOrigin = Camera.Main == camera;
        return display.Capture();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        display.Dispose();
        data.Delete(recursive: true);
    }

    private void MarkOrigin(Brush brush)
    {
        if (!marksOrigin)
            return;
        var origin = camera.WorldToScreenPoint(Vector3.Zero).XY;
        brush.Use(null);
        brush.Quad(Rect.Around(origin, new(Screen.Width * 2, 2)), default, new(0.8f, 0.1f, 0.1f, 0.25f));
        brush.Quad(Rect.Around(origin, new(2, 24)), default, new(0.9f, 0.1f, 0.1f, 0.8f));
    }
}
