/*
 * Enabling gives the second camera a screen-sized target, which the material reads as
 * _OriginalImage, and swaps this object's camera to a pipeline with the old features plus the
 * effect; disabling restores the old pipeline and disposes of the target.
 */
namespace Quil.Game.App;

/// <summary>Shows its camera's picture through a material that can also read what a second camera sees.</summary>
public sealed class LoadingCameraScript : Behaviour
{
    public Camera CaptureCamera = null!;
    public Material material = null!;

    private Pipeline? ownPipeline;

    protected override void OnEnabled()
    {
        var camera = Get<Camera>()!;
        CaptureCamera.Target = new(Screen.Width, Screen.Height);
        material.SetTexture("_OriginalImage", CaptureCamera.Target);

        var effect = new Effect(material);
        effect.Create();
        // Saved before the swap so that OnDisabled can put it back; when null, the effect is the
        // only feature.
        ownPipeline = camera.Pipeline;
        camera.Pipeline = new() { Features = [.. ownPipeline?.Features ?? [], effect] };
    }

    protected override void OnDisabled()
    {
        Get<Camera>()?.Pipeline = ownPipeline;
        CaptureCamera.Target?.Dispose();
        CaptureCamera.Target = null;
    }

    private sealed class Effect(Material material) : RenderFeature
    {
        public override void Create() => material.Opaque = true;

        public override void AddRenderPasses(PassGraph graph)
        {
            // The material draws into a separate texture, since a pass should not write the
            // picture it is reading.
            var result = graph.CreateTexture(nameof(LoadingCameraScript), graph.Picture.Width, graph.Picture.Height);
            graph.Blit(nameof(LoadingCameraScript), graph.Picture, result, material);
            graph.Blit("Copy", result, graph.Picture, graph.CopyMaterial);
        }
    }
}
