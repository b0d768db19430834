namespace Quil.Engine.Animation;

/// <summary>Swings about its pivot, like a hanging lamp or sign.</summary>
public sealed class Sway : Motion
{
    /// <summary>Degrees to either side.</summary>
    public float Angle = 4;
    public float Period = 3;

    private Quaternion rest;

    protected override void Settle() => rest = Transform.LocalRotation;

    protected override void Move(float time, float phase) =>
        Transform.LocalRotation = rest * Rotations.AboutZ(Angle * Wave(time / Period + phase));
}
