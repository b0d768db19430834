namespace Quil.Game.Presentation;

/// <summary>Lets radiation warp the picture of the cameras whose pipeline has it.</summary>
public sealed class RadiationRenderPassFeature : RenderFeature
{
    public Material? material;

    private RadiationRenderPass? pass;

    public override void Create() => pass = material is null ? null : new(material);

    public override void AddRenderPasses(PassGraph graph) => pass?.Record(graph);
}

/// <summary>Redraws a picture through the radiation material, which warps it wherever the effect camera saw something.</summary>
public sealed class RadiationRenderPass(Material material)
{
    public void Record(PassGraph graph)
    {
        var picture = graph.Picture;
        var warped = graph.CreateTexture("_DistortionText", picture.Width, picture.Height);
        graph.Blit("RadiationPass", picture, warped, material);
        graph.Blit("WriteBackPass", warped, picture, graph.CopyMaterial);
    }
}
