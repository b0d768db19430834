namespace Quil.Game.Presentation;

/// <summary>Has its camera draw the effect map by which the radiation material bends the picture.</summary>
public sealed class RadiationCamera : Behaviour
{
    public const string EffectMap = "_EffectMap";

    /// <summary>Ripples are smooth, so a coarse map of them is enough.</summary>
    private const float Sharpness = 0.2f;

    public Material RadiationRenderMaterial = null!;

    protected override void OnAwake()
    {
        var texture = Runtime.State<Shared>().Texture;
        Get<Camera>()!.Target = texture;
        RadiationRenderMaterial.SetTexture(EffectMap, texture);
    }

    private sealed class Shared
    {
        public readonly RenderTexture Texture = new(Screen.Width, Screen.Height) { Sharpness = Sharpness };
    }
}
