namespace Quil.Game.Enemies;

/// <summary>Raises and lowers a cut-out's arms so that they point at something, whichever way the figure faces.</summary>
public sealed class GunAim : Behaviour
{
    public Transform At = null!;

    /// <summary>The degrees by which the figure leans forward, which the arms make up for.</summary>
    public float Lean;

    protected override void OnUpdate()
    {
        var span = At.Position - Transform.Position;
        Transform.LocalRotation = Rotations.AboutZ(new Vector2(MathF.Abs(span.X), span.Y).Heading + Lean);
    }
}
