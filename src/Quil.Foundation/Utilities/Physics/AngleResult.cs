namespace Quil.Foundation.Utilities;

/// <summary>The flat and the steep launch angle that hit a point, if it is within reach.</summary>
public readonly record struct AngleResult(bool HasResult, float AngleLowerRadian, float AngleHigherRadian)
{
    public float AngleLower => AngleLowerRadian * Maths.RadiansToDegrees;
    public float AngleHigher => AngleHigherRadian * Maths.RadiansToDegrees;

    public override string ToString() =>
        $"Has Result: {HasResult}, which lower component is: {AngleLower} / {AngleLowerRadian} , "
        + $"higher component is: {AngleHigher} / {AngleHigherRadian}";
}
