namespace Quil.Game.Maps;

/// <summary>How the camera frames play at one x. Between two keys it eases from one framing to the next.</summary>
public sealed class CameraKey
{
    public float X;
    public float Z = -8.4f;

    /// <summary>Its height in the world. Without one it keeps the ground low in the picture.</summary>
    public float? Y;

    /// <summary>How far it may rise with the player, from here to the next key.</summary>
    public float Rise = 0.35f;
}
