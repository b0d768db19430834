namespace Quil.Engine.Animation;

/// <summary>Floats about its place: up and down, or in a figure of eight if it is given a width too.</summary>
public sealed class Bob : Motion
{
    /// <summary>How far it goes to either side.</summary>
    public Vector2 Distance = new(0, 0.04f);
    public float Period = 2.5f;

    private Vector3 rest;

    protected override void Settle() => rest = Transform.LocalPosition;

    protected override void Move(float time, float phase)
    {
        var cycles = time / Period + phase;
        Transform.LocalPosition = rest + (Distance * new Vector2(Wave(cycles / 2), Wave(cycles))).WithZ(0);
    }
}
