namespace Quil.Game.Presentation;

/// <summary>The editable form of <see cref="LerpViewportConstants"/>, which nothing reads.</summary>
public sealed class _LerpViewportConstants
{
    public float Duration = 1.5f;
}
