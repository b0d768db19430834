namespace Quil.Foundation.Utilities;

/// <summary>A colour as hue, saturation, brightness and alpha, each from 0 to 1.</summary>
public struct HSBColor(float h, float s, float b, float a = 1)
{
    private const float Sectors = 6;

    public float h = h, s = s, b = b, a = a;

    public HSBColor(Color color) : this(0, 0, 0) => this = FromColor(color);

    public static HSBColor FromColor(Color color)
    {
        var max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var range = max - MathF.Min(color.R, MathF.Min(color.G, color.B));
        if (max <= 0 || range == 0)
            return new(0, 0, MathF.Max(0, max), color.A);

        var sector = max == color.G ? (color.B - color.R) / range + 2
            : max == color.B ? (color.R - color.G) / range + 4
            : (color.G - color.B) / range;
        return new(Maths.Repeat(sector / Sectors, 1), range / max, max, color.A);
    }

    public static Color ToColor(HSBColor hsbColor) => hsbColor.ToColor();

    /// <summary>Takes the short way round the hues. Black and grey have no hue of their own, and borrow the other's.</summary>
    public static HSBColor Lerp(HSBColor a, HSBColor b, float t)
    {
        var saturation = Maths.Lerp(a.s, b.s, t);
        var (h, s) = (a, b) switch
        {
            ({ b: 0 }, _) => (b.h, b.s),
            (_, { b: 0 }) => (a.h, a.s),
            ({ s: 0 }, _) => (b.h, saturation),
            (_, { s: 0 }) => (a.h, saturation),
            _ => (Maths.Repeat(Maths.LerpAngle(a.h * 360, b.h * 360, t), 360) / 360, saturation),
        };
        return new(h, s, Maths.Lerp(a.b, b.b, t), Maths.Lerp(a.a, b.a, t));
    }

    public readonly Color ToColor()
    {
        var (sector, max, range) = (h * Sectors, b, b * s);
        var min = max - range;
        var rgb = sector switch
        {
            _ when s == 0 => new Vector3(max),
            < 1 => new(max, min + sector * range, min),
            < 2 => new(min + (2 - sector) * range, max, min),
            < 3 => new(min, max, min + (sector - 2) * range),
            < 4 => new(min, min + (4 - sector) * range, max),
            < 5 => new(min + (sector - 4) * range, min, max),
            <= 6 => new(max, min, min + (6 - sector) * range),
            _ => Vector3.Zero,
        };
        return new(new Vector4(Vector3.Clamp(rgb, Vector3.Zero, Vector3.One), a));
    }

    public override readonly string ToString() => FormattableString.Invariant($"H:{h} S:{s} B:{b}");
}
