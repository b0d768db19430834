/*
 * Records three blits: the picture into a half-size texture, that into a second one, and the
 * result through the blend material onto the picture. Two textures are needed because the second
 * blit reads one while it writes the other.
 */
namespace Quil.Game.Presentation;

/// <summary>Blurs a picture in two directions at half its size, and blends the result back into it.</summary>
public sealed class BlurRenderPass(Material material, Material blendMaterial, BlurSettings defaultSettings)
{
    private const string TextureName = "_BlurTexture";

    public void Record(PassGraph graph)
    {
        var picture = graph.Picture;
        var first = graph.CreateTexture(TextureName, picture.Width / 2, picture.Height / 2);
        var second = graph.CreateTexture(TextureName, picture.Width / 2, picture.Height / 2);
        // Read at each recording, so a change of volume shows without rebuilding the pass.
        UpdateBlurSettings();
        graph.Blit("VerticalBlurRenderPass", picture, first, material, pass: 0);
        graph.Blit("HorizontalBlurRenderPass", first, second, material, pass: 1);
        graph.Blit("BlendBlurRenderPass", second, picture, blendMaterial);
    }

    public void UpdateBlurSettings()
    {
        var volume = Volumes.Get<CustomVolumeComponent>();
        // Each direction is decided alone, so one may come from the volume and the other from the
        // defaults.
        material.SetFloat("_HorizontalBlur", volume.horizontalBlur.Overridden
            ? volume.horizontalBlur.Value
            : defaultSettings.horizontalBlur);
        material.SetFloat("_VerticalBlur", volume.verticalBlur.Overridden
            ? volume.verticalBlur.Value
            : defaultSettings.verticalBlur);
    }
}
