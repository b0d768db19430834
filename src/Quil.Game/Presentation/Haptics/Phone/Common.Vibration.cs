/*
 * Hands the game's phone buzzes to VibrationManager, which drops them while the player's setting
 * is off, though StopVibration gets through even then.
 */
namespace Quil.Game.App;

public static partial class Common
{
    /// <summary>
    /// A negative amplitude, such as -1, asks for full strength.
    /// </summary>
    public static void Vibrate(long milliseconds, int amplitude) =>
        VibrationManager.Vibrate((int)milliseconds, amplitude < 0 ? AndroidVibrationEngine.MaxAmplitude : amplitude);

    /// <inheritdoc cref="IVibrationEngine.Vibrate(long[], int[], int)"/>
    public static void VibrateWithPattern(long[] pattern, int[]? amplitudes, int repeat) =>
        VibrationManager.Vibrate(pattern, amplitudes, repeat);

    public static void StopVibration() => VibrationManager.Cancel();
}
