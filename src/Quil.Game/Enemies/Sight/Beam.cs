namespace Quil.Game.Enemies;

/// <summary>Stretches a shaft of light, one unit long along x, from a lamp to the spot that it lights.</summary>
public sealed class Beam : Behaviour
{
    public Transform From = null!;
    public Transform To = null!;

    /// <summary>Whether the shaft opens to the breadth of the spot, so that its edges meet the spot's rim.</summary>
    public bool Fit;

    protected override void OnLateUpdate()
    {
        var span = (To.Position - From.Position).XY;
        Transform.Position = From.Position.WithZ(Transform.Position.Z);
        Transform.Rotation = Rotations.AboutZ(span.Heading);
        var breadth = Fit ? MathF.Abs(To.WorldScale.X / (Transform.Parent?.WorldScale.Y ?? 1)) : Transform.LocalScale.Y;
        Transform.LocalScale = Transform.LocalScale with { X = span.Length(), Y = breadth };
    }
}
