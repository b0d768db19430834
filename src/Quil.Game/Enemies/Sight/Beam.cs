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
        // The shaft is measured in the world, and so is the spot, whatever its owner's scale.
        var outer = Transform.Parent?.WorldScale ?? Vector3.One;
        var breadth = Fit ? MathF.Abs(To.WorldScale.X / outer.Y) : Transform.LocalScale.Y;
        Transform.LocalScale = Transform.LocalScale with { X = span.Length() / MathF.Abs(outer.X), Y = breadth };
    }
}
