using System.Runtime.InteropServices;

namespace Quil.Foundation.Utilities;

/// <summary>Copies of a colour with one channel changed, and other small operations on colours.</summary>
public static class ColorExtension
{
    public static Color SetRed(this Color c, float f) => c with { R = f };
    public static Color SetGreen(this Color c, float f) => c with { G = f };
    public static Color SetBlue(this Color c, float f) => c with { B = f };
    public static Color SetAlpha(this Color c, float f) => c with { A = f };
    public static Color32 SetAlpha32(this Color32 c, byte f) => c with { A = f };

    public static Color AddRed(this Color c, float f) => c with { R = c.R + f };
    public static Color AddGreen(this Color c, float f) => c with { G = c.G + f };
    public static Color AddBlue(this Color c, float f) => c with { B = c.B + f };
    public static Color AddAlpha(this Color c, float f) => c with { A = c.A + f };

    public static Color FromArgb(int a, int r, int g, int b) => new(new Vector4(r, g, b, a) / 255);
    public static Color FromRGB(int r, int g, int b) => FromArgb(255, r, g, b);

    public static Color Random() => new(Rng.Value, Rng.Value, Rng.Value);
    public static Color RandomWithAlpha() => Random().SetAlpha(Rng.Value);

    public static string ToHex(this Color c) => $"{(int)(c.R * 255):X2}{(int)(c.G * 255):X2}{(int)(c.B * 255):X2}";

    public static Color LerpThroughWhite(Color a, Color b, float t) =>
        t < 0.5f ? Color.Lerp(a, Color.White, 2 * t) : Color.Lerp(Color.White, b, 2 * t - 1);

    /// <summary>Unlike <c>==</c>, takes a channel that is not a number as equal to another such.</summary>
    public static bool IsSameAs(this Color lhs, Color rhs) => lhs.ToVector4().Equals(rhs.ToVector4());

    /// <summary>A texture of that one colour.</summary>
    public static Texture CreateImage(this Color c, int width, int height)
    {
        var texels = new Color32[width * height];
        Array.Fill(texels, (Color32)(c * c.A).SetAlpha(c.A));
        var texture = new Texture(width, height, TextureFormat.Color);
        texture.Write(0, 0, width, height, MemoryMarshal.AsBytes(texels.AsSpan()));
        return texture;
    }
}
