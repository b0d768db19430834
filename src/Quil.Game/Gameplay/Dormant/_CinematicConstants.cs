namespace Quil.Game.Gameplay;

/// <summary>A spare copy of <see cref="CinematicConstants"/>, which nothing reads.</summary>
public static class _CinematicConstants
{
    public const bool SPEED_UP = false;
}
