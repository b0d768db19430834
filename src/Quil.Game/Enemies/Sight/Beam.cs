namespace Quil.Game.Enemies;

/// <summary>Stretches a shaft of light, one unit long along x, from a lamp to the spot that it lights.</summary>
public sealed class Beam : Behaviour
{
    public Transform From = null!;
    public Transform To = null!;

    protected override void OnLateUpdate()
    {
        var span = (To.Position - From.Position).XY;
        Transform.Position = From.Position.WithZ(Transform.Position.Z);
        Transform.Rotation = Rotations.AboutZ(span.Heading);
        Transform.LocalScale = Transform.LocalScale with { X = span.Length() };
    }
}
