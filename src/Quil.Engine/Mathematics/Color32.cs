namespace Quil.Engine.Mathematics;

/// <summary>A colour in four bytes, as textures and vertices hold it.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static implicit operator Color(Color32 color) => new(new Vector4(color.R, color.G, color.B, color.A) / byte.MaxValue);

    public static explicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * byte.MaxValue);
}
