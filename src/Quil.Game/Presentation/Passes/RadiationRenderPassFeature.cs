namespace Quil.Game.Presentation;

/// <summary>Lets radiation warp the picture of the cameras whose pipeline has it.</summary>
public sealed class RadiationRenderPassFeature : RenderFeature
{
    public Material? material;

    private RadiationRenderPass? pass;

    public override void Create() => pass = material is null ? null : new(material);

    public override void AddRenderPasses(PassGraph graph) => pass?.Record(graph);
}

/// <summary>Redraws a picture through the radiation material, in the frames in which the effect camera sees something.</summary>
public sealed class RadiationRenderPass(Material material)
{
    public void Record(PassGraph graph)
    {
        if (material.GetTexture(RadiationCamera.EffectMap) is not RenderTexture { HasContent: true })
            return;
        var picture = graph.Picture;
        var warped = graph.CreateTexture("_DistortionText", picture.Width, picture.Height);
        graph.Blit("RadiationPass", picture, warped, material);
        graph.Blit("WriteBackPass", warped, picture, graph.CopyMaterial);
    }
}
