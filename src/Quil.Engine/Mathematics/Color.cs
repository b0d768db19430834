/*
 * Keeps a colour as four floats and does its arithmetic, blending and equality through Vector4,
 * one channel like another. Nothing clamps the channels, so sums and products may leave the range
 * 0 to 1, and scaling by a factor scales alpha too. Text enters through TryParse, which reports
 * bad input by returning false.
 */
using System.Globalization;

namespace Quil.Engine.Mathematics;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public struct Color(float r, float g, float b, float a = 1) : IEquatable<Color>
{
    public float R = r, G = g, B = b, A = a;

    public Color(Vector4 channels) : this(channels.X, channels.Y, channels.Z, channels.W) { }

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.ToVector4() * b.ToVector4());
    public static Color operator *(Color color, float factor) => new(color.ToVector4() * factor);
    public static Color operator +(Color a, Color b) => new(a.ToVector4() + b.ToVector4());
    public static bool operator ==(Color a, Color b) => a.Equals(b);
    public static bool operator !=(Color a, Color b) => !a.Equals(b);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t)));

    /// <summary>Reads #rgb, #rgba, #rrggbb or #rrggbbaa.</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits])
            return false;
        // The short forms double each digit, so "#f80" becomes "ff8800" and then goes the same way
        // as the long ones.
        if (digits.Length <= 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        // Padding with f makes a missing alpha opaque: "ff8800" is read as ff8800ff. Red therefore
        // always sits in the top byte, which the shifts below rely on. AllowHexSpecifier alone
        // refuses signs and spaces.
        if (!uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;
        color = new(new Vector4(rgba >> 24, rgba >> 16 & 0xff, rgba >> 8 & 0xff, rgba & 0xff) / 255);
        return true;
    }

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    public readonly bool Equals(Color other) => ToVector4() == other.ToVector4();

    public override readonly bool Equals(object? other) => other is Color color && Equals(color);

    public override readonly int GetHashCode() => ToVector4().GetHashCode();

    public override readonly string ToString() => FormattableString.Invariant($"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})");
}
