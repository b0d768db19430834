namespace Quil.Engine.Animation;

/// <summary>Turns round and round, like a wheel or a windmill's sails.</summary>
public sealed class Spin : Motion
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed = 90;
    public Vector3 Axis = Vector3.UnitZ;

    private Quaternion rest;

    protected override void Settle() => rest = Transform.LocalRotation;

    protected override void Move(float time, float phase) =>
        Transform.LocalRotation = rest * Rotations.About(Axis, (time * Speed + phase * 360) % 360);
}
