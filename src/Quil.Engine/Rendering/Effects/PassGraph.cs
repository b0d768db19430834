namespace Quil.Engine.Rendering;

/// <summary>The full-screen passes that follow one camera's drawing.</summary>
public sealed class PassGraph
{
    private readonly Dictionary<(string Name, int Width, int Height, int Slot), RenderTexture> scratch = [];
    private readonly List<Pass> passes = [];
    private Camera camera = null!;
    private int slotsTaken;

    /// <summary>What the camera has drawn.</summary>
    public RenderTexture Picture { get; private set; } = null!;

    /// <summary>Draws its source as it is.</summary>
    public Material CopyMaterial => field ??= new() { Opaque = true };

    /// <summary>A texture that is this camera's until its passes have run, as sharp as its picture.</summary>
    public RenderTexture CreateTexture(string name, int width, int height)
    {
        var key = (name, width, height, slotsTaken++);
        if (!scratch.TryGetValue(key, out var texture))
            scratch[key] = texture = new(width, height) { Name = name };
        texture.Sharpness = camera.Target?.Sharpness ?? 1;
        return texture;
    }

    /// <summary>Draws one texture over the whole of another through a material. Its shader sees the pass as PASS.</summary>
    public void Blit(string name, RenderTexture source, RenderTexture destination, Material material, int pass = 0) =>
        passes.Add(new(name, source, destination, material, pass));

    /// <summary>Gathers a camera's passes, and gives where it must draw: straight to the screen only if it has none.</summary>
    internal RenderTexture? Record(Camera next)
    {
        (camera, slotsTaken) = (next, 0);
        passes.Clear();
        Picture = camera.Target ?? CreateTexture("Picture", Screen.Width, Screen.Height);
        foreach (var feature in camera.Pipeline?.Features ?? [])
            feature.AddRenderPasses(this);
        return passes.Count == 0 ? camera.Target : Picture;
    }

    internal void Flush(DrawList list, Brush brush)
    {
        if (camera.Target is null && passes.Count > 0)
            EndOnScreen();
        foreach (var pass in passes)
        {
            list.BeginStep(pass.Name, pass.Destination, null, Matrix4x4.Identity);
            brush.Load(pass.Material, ShaderFeatures.None, pass: pass.Index);
            brush.UseTexture(pass.Source);
            brush.Fill();
        }
    }

    /// <summary>A pass whose result is only copied back to the picture can draw to the screen itself, which saves two.</summary>
    private void EndOnScreen()
    {
        if (passes is [.., { Material.Opaque: true } effect, var copy]
            && copy.Material == CopyMaterial && copy.Source == effect.Destination && copy.Destination == Picture)
        {
            passes.RemoveAt(passes.Count - 1);
            passes[^1] = effect with { Destination = null };
        }
        else
        {
            passes.Add(new("Present", Picture, null, CopyMaterial, 0));
        }
    }

    private readonly record struct Pass(string Name, RenderTexture Source, RenderTexture? Destination,
        Material Material, int Index);
}
