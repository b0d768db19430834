namespace Quil.Game.Input;

/// <summary>The stick that a finger or the mouse makes between where it went down and where it is now.</summary>
public static class VirtualStick
{
    /// <summary>
    /// Where the pivot is once the pointer has dragged it along, never further than the radius away on either axis.
    /// </summary>
    public static Vector3 Trail(Vector3 pivot, Vector3 pointer, float radius) =>
        Vector2.Clamp(pivot.XY, pointer.XY - new Vector2(radius), pointer.XY + new Vector2(radius)).WithZ(pivot.Z);

    public static Vector2 Deflection(Vector2 pivot, Vector2 pointer, float radius) =>
        Vector2.Clamp((pointer - pivot) / radius, -Vector2.One, Vector2.One).ClampedTo(1);
}
