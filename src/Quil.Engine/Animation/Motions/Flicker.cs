namespace Quil.Engine.Animation;

/// <summary>Makes its object's sprite or mesh waver in brightness, like a flame or a failing lamp.</summary>
public sealed class Flicker : Motion
{
    /// <summary>How much of its brightness it loses at worst.</summary>
    public float Depth = 0.4f;

    /// <summary>Roughly how many times a second it dips.</summary>
    public float Speed = 4;

    private Channel? alpha;

    protected override void Settle() => alpha = AnimatedMember.Open(Transform, "alpha");

    protected override void Move(float time, float phase)
    {
        // Three waves whose periods share no measure never repeat.
        var cycles = time * Speed + phase * 7;
        var dip = 0.5f + (Wave(cycles) + Wave(cycles * 0.43f) + Wave(cycles * 1.71f)) / 6;
        alpha?.Drive(alpha.Rest * (1 - Depth * dip));
        alpha?.Show(0);
    }
}
