namespace Quil.Engine.Rendering;

/// <summary>
/// The passes that every picture of a map pays for, with nothing of the game in them: the sky and five far layers in the
/// distance's small texture, its two blurs and their blend, then four layers over the whole screen and one of grain. It is
/// what a frame cannot be cheaper than, so a bench weighs frames against it.
/// </summary>
internal sealed class FloorPicture
{
    private const int FarLayers = 5;
    private const int NearLayers = 3;
    private const int Side = 512;

    /// <summary>As the distance is drawn: a third of the screen, a little sharper.</summary>
    private readonly RenderTexture distance = new(Screen.Width / 3, Screen.Height / 3) { Sharpness = 1.3f };

    private readonly RenderTexture[] blurs =
        [new(Screen.Width / 6, Screen.Height / 6) { Sharpness = 1.3f }, new(Screen.Width / 6, Screen.Height / 6) { Sharpness = 1.3f }];

    private readonly Texture leaves = Leaves();
    private readonly Material sky = new(Content.Load<Shader>("sky")) { Opaque = true };
    private readonly Material backdrop = new() { Opaque = true };
    private readonly Material surface = new();
    private readonly Material blur = new(Content.Load<Shader>("blur")) { Opaque = true };
    private readonly Material blend = new(Content.Load<Shader>("blend"));

    /// <summary>Adds nothing but the finish, as a pass of grain over the whole picture would.</summary>
    private readonly Material grain = new() { Color = Color.Clear };

    public FloorPicture()
    {
        (backdrop.BaseMap, surface.BaseMap) = (distance, leaves);
        blur.SetFloat("_HorizontalBlur", 0.05f);
        blur.SetFloat("_VerticalBlur", 0.05f);
    }

    public void Record(DrawList list, Brush brush)
    {
        list.BeginStep("Sky", distance, null, Matrix4x4.Identity);
        Fill(brush, sky, ShaderFeatures.None);
        for (var i = 0; i < FarLayers; i++)
            Fill(brush, surface, ShaderFeatures.Distant);
        Blit(list, brush, distance, blurs[0], blur, pass: 0);
        Blit(list, brush, blurs[0], blurs[1], blur, pass: 1);
        Blit(list, brush, blurs[1], distance, blend, pass: 0);

        list.BeginStep("Near", null, null, Matrix4x4.Identity);
        Fill(brush, backdrop, ShaderFeatures.Finished);
        for (var i = 0; i < NearLayers; i++)
            Fill(brush, surface, ShaderFeatures.Finished);
        Fill(brush, grain, ShaderFeatures.Finished);
    }

    private static void Fill(Brush brush, Material material, ShaderFeatures features)
    {
        brush.Load(material, features);
        brush.Fill();
    }

    private static void Blit(DrawList list, Brush brush, RenderTexture source, RenderTexture destination, Material material,
        int pass)
    {
        list.BeginStep("Blur", destination, null, Matrix4x4.Identity);
        brush.Load(material, ShaderFeatures.None, pass: pass);
        brush.UseTexture(source);
        brush.Fill();
    }

    /// <summary>Half-covered texels in stripes, so that every layer samples, blends and shows what is behind.</summary>
    private static Texture Leaves()
    {
        var texture = new Texture(Side, Side, TextureFormat.Color);
        var texels = new byte[Side * Side * 4];
        for (var i = 0; i < Side * Side; i++)
        {
            var alpha = (byte)((i % Side / 16 + i / Side / 16) % 2 == 0 ? 255 : 96);
            texels.AsSpan(4 * i, 4).Fill(alpha);
        }
        texture.Write(0, 0, Side, Side, texels);
        return texture;
    }
}
