namespace Quil.Game.Presentation;

/// <summary>How far a blur reaches where no volume says otherwise.</summary>
public sealed class BlurSettings
{
    public float horizontalBlur, verticalBlur;
}

/// <summary>A scene's own reach of the blur.</summary>
public sealed class CustomVolumeComponent : VolumeComponent
{
    public VolumeValue horizontalBlur = new(0.05f, 0, 0.5f);
    public VolumeValue verticalBlur = new(0.05f, 0, 0.5f);
}

/// <summary>Softens the picture of the cameras whose pipeline has it.</summary>
public sealed class BlurRendererFeature : RenderFeature
{
    public BlurSettings settings = new();
    public Shader? shader;
    public Shader blendShader = null!;

    private BlurRenderPass? blurRenderPass;

    public override void Create()
    {
        if (shader is not null)
            blurRenderPass = new(new(shader) { Opaque = true }, new(blendShader), settings);
    }

    public override void AddRenderPasses(PassGraph graph) => blurRenderPass?.Record(graph);
}
