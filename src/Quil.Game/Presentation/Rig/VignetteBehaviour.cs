namespace Quil.Game.Presentation;

/// <summary>Stretches a quad a little past the edges of its camera's view, for a vignette drawn as art.</summary>
public sealed class VignetteBehaviour : Behaviour
{
    private const float Overhang = 1.1f;

    public Transform QuadTransform = null!;

    protected override void OnEnabled() =>
        QuadTransform.LocalScale = (Get<Camera>()!.ViewSizeAt(MathF.Abs(QuadTransform.LocalPosition.Z)) * Overhang).WithZ(1);
}
