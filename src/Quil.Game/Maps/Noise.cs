namespace Quil.Game.Maps;

/// <summary>Smooth chance along a line, the same every time for the same seed.</summary>
internal static class Noise
{
    /// <summary>A value from -1 to 1 that changes its mind about once a unit.</summary>
    public static float At(float x, int seed)
    {
        var cell = (int)MathF.Floor(x);
        return Maths.SmoothStep(Hash(cell, seed), Hash(cell + 1, seed), x - cell);
    }

    private static float Hash(int cell, int seed)
    {
        var bits = (uint)(cell * 374761393 + seed * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (uint.MaxValue / 2f) - 1;
    }
}
