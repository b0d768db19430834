namespace Quil.Engine.Rendering;

/// <summary>
/// A place's light and air: its sky, the fog that silhouettes fade into, and its wind. The latest enabled holds.
/// </summary>
public sealed class Atmosphere : Behaviour
{
    public Color SkyTop = new(0.29f, 0.28f, 0.29f);
    public Color SkyHorizon = new(0.8f, 0.71f, 0.56f);
    public Color SkyBottom = new(0.62f, 0.55f, 0.43f);

    /// <summary>The height of the horizon's colour in the picture, from 0 at the bottom to 1.</summary>
    public float Horizon = 0.42f;

    /// <summary>The broad light in the sky; its alpha is its strength.</summary>
    public Color Glow = new(1, 0.94f, 0.8f, 0.95f);

    /// <summary>Where the glow is in the picture, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 GlowPosition = new(0.66f, 0.52f);

    /// <summary>How far the glow reaches across and up, in heights of the picture.</summary>
    public Vector2 GlowRadius = new(0.85f, 0.62f);

    /// <summary>What scenery fades to, before the very farthest melts into the sky behind it.</summary>
    public Color Fog = new(0.72f, 0.64f, 0.5f);

    /// <summary>The z at which the fog begins.</summary>
    public float FogNear;

    /// <summary>The z by which it hides all but a twentieth of a silhouette. It hides half at a quarter of the way.</summary>
    public float FogFar = 24;

    /// <summary>How much more of far scenery the mist hides at its thickest, from 0 to 1.</summary>
    public float Mist = 0.35f;

    /// <summary>The y, from this object's, below which the mist is thickest.</summary>
    public float MistBase = -1;

    /// <summary>How far above its base the mist thins to nothing.</summary>
    public float MistHeight = 2;

    /// <summary>How hard the wind blows; 1 is a breeze.</summary>
    public float Wind = 1;

    internal void Describe(PropertyBlock globals)
    {
        globals.SetColor("_SkyTop", SkyTop);
        globals.SetColor("_SkyHorizon", SkyHorizon.WithAlpha(Horizon));
        globals.SetColor("_SkyBottom", SkyBottom);
        globals.SetColor("_Glow", Glow);
        globals.SetVector("_GlowShape", new(GlowPosition, Screen.Aspect / GlowRadius.X, 1 / GlowRadius.Y));
        globals.SetColor("_FogColor", Fog);
        globals.SetVector("_FogRange", new(FogNear, 1 / MathF.Max(FogFar - FogNear, 0.01f), 0, 0));
        globals.SetVector("_Mist",
            new(MistBase + (IsRunning ? Transform.Position.Y : 0), 1 / MathF.Max(MistHeight, 0.01f), Mist, 0));
        globals.SetFloat("_WindStrength", Wind);
    }

    protected override void OnEnabled() => Graphics.Current.Atmospheres.Add(this);

    protected override void OnDisabled() => Graphics.Current.Atmospheres.Remove(this);
}
