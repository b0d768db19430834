/*
 * Turns requests for single buzzes, patterns, ready-made effects and feedback styles into calls on
 * the phone's vibrator. The methods that play first ask IsReady, which initializes on first use,
 * and then choose by API level: the plain vibrate call below 26, PlayEffect from there on. The
 * presets only supply lengths and strengths to the Vibrate overloads. Outcomes go to the log
 * through Tell, as far as LogLevel lets them.
 */
namespace Quil.Game.Presentation;

/// <summary>Drives an Android phone's vibrator with the best effects that its API level has. Elsewhere it does nothing.</summary>
public sealed partial class AndroidVibrationEngine : IVibrationEngine
{
    public const int MaxAmplitude = 255;

    /// <summary>
    /// As a repeat index, -1 tells Android not to loop the pattern.
    /// </summary>
    private const int Once = -1;

    /// <summary>
    /// The order counts, as Tell drops a message whose level is above the one set: Info lets
    /// through info alone, Warning lets through both.
    /// </summary>
    public enum logLevel { Disabled, Info, Warning }

    public logLevel LogLevel { get; set; }

    /// <summary>
    /// A piece that is no number, or is negative, becomes 0 and isn't dropped, so later pieces keep
    /// their places: "0,50,x,-20" gives 0, 50, 0, 0. Null gives an empty pattern.
    /// </summary>
    public static long[] ParsePattern(string? pattern) =>
        [.. (pattern?.Split(',') ?? [])
            .Select(piece => int.TryParse(piece, out var milliseconds) ? Math.Max(0L, milliseconds) : 0)];

    public void Vibrate(long milliseconds, int amplitude) => Vibrate(milliseconds, amplitude, cancel: false);

    public void Vibrate(long[] pattern, int[]? amplitudes, int repeat) => Vibrate(pattern, amplitudes, repeat, cancel: false);

    public void Vibrate(long milliseconds, int amplitude, bool cancel)
    {
        // Built only when Tell logs it, and from the variables as they are by then, so the closing
        // message shows the amplitude that was really played.
        string Call() => $"Vibrate ({milliseconds}, {amplitude}, {cancel})";

        if (!IsReady(Call))
            return;
        if (cancel)
            Cancel();
        if (apiLevel < EffectsLevel)
        {
            vibrator.Call("vibrate", milliseconds);
            Tell(logLevel.Info, Call, "Legacy called");
            return;
        }

        var isFull = amplitude is < 0 or >= MaxAmplitude;
        var hasControl = HasAmplitudeControl();
        if (!isFull && !hasControl)
            Tell(logLevel.Warning, Call, "Device doesn't have Amplitude Control, but Amplitude was set");
        // Without amplitude control the strength is full whatever was asked: 180 plays as 180 on a
        // phone that has control and as 255 on one that hasn't.
        amplitude = isFull || !hasControl ? MaxAmplitude : amplitude == 0 ? defaultAmplitude : amplitude;
        PlayEffect("createOneShot", milliseconds, amplitude);
        Tell(logLevel.Info, Call, "Effect called");
    }

    public void Vibrate(long[] pattern, int[]? amplitudes, int repeat, bool cancel)
    {
        string Call() => $"Vibrate (({Listed(pattern)}), ({Listed(amplitudes)}), {repeat}, {cancel})";

        if (!IsReady(Call))
            return;
        if (amplitudes is not null && amplitudes.Length != pattern.Length)
        {
            Tell(logLevel.Warning, Call, "Length of Amplitudes array is not equal to Pattern array. Amplitudes will be ignored.");
            amplitudes = null;
        }
        // Writes into the caller's own array. A null array gives an empty span, so the loop is
        // skipped.
        foreach (ref var amplitude in amplitudes.AsSpan())
            amplitude = Math.Clamp(amplitude, 1, MaxAmplitude);

        if (cancel)
            Cancel();
        if (apiLevel < EffectsLevel)
        {
            vibrator.Call("vibrate", pattern, repeat);
            Tell(logLevel.Info, Call, "Legacy called");
            return;
        }

        if (amplitudes is not null && !HasAmplitudeControl())
        {
            Tell(logLevel.Warning, Call, "Device doesn't have Amplitude Control, but Amplitudes was set");
            amplitudes = null;
        }
        // The shorter form takes the pattern as waits and buzzes in turn, starting with a wait, so
        // a pattern keeps its rhythm when its amplitudes are ignored.
        PlayEffect("createWaveform", amplitudes is null ? [pattern, repeat] : [pattern, amplitudes, repeat]);
        Tell(logLevel.Info, Call, amplitudes is null ? "Effect called" : "Effect with amplitudes called");
    }

    public void VibratePredefined(int effectId, bool cancel = false)
    {
        string Call() => $"VibratePredefined ({effectId})";

        if (!IsReady(Call))
            return;
        // Returns ahead of the cancel, so on an older phone whatever is running carries on.
        if (apiLevel < PredefinedEffectsLevel)
        {
            Tell(logLevel.Warning, Call, "Device doesn't support Predefined Effects (Api Level >= 29)");
            return;
        }
        if (cancel)
            Cancel();
        PlayEffect("createPredefined", effectId);
        Tell(logLevel.Info, Call, "Predefined effect called");
    }

    public void Cancel()
    {
        // Doesn't initialize, unlike the methods that play: before the first of those there is no
        // vibrator, and this returns.
        if (!HasVibrator())
            return;
        vibrator.Call("cancel");
        Tell(logLevel.Info, static () => "Cancel ()", "Called");
    }

    public void VibratePop() => Vibrate(50, 255);

    public void VibratePeek() => Vibrate(100, 180);

    public void SelectionChanged() => Vibrate(10, 80);

    /// <summary>
    /// Waits 0, buzzes 50, rests 50 and buzzes 50 milliseconds, 150 in all. Each amplitude belongs
    /// to the length at the same index, so the two arrays must stay equally long.
    /// </summary>
    public void VibrateNope() => Vibrate([0, 50, 50, 50], [0, 200, 0, 200], Once);

    public void VibrateImpact(ImpactFeedbackStyle style)
    {
        switch (style)
        {
            case ImpactFeedbackStyle.Heavy or ImpactFeedbackStyle.Rigid: Vibrate(40, 255); break;
            case ImpactFeedbackStyle.Medium: Vibrate(30, 180); break;
            case ImpactFeedbackStyle.Light or ImpactFeedbackStyle.Soft: Vibrate(20, 100); break;
        }
    }

    public void VibrateNotification(NotificationFeedbackStyle style)
    {
        switch (style)
        {
            // Three buzzes of 40 milliseconds, 60 apart and each weaker than the last, take 240 in
            // all.
            case NotificationFeedbackStyle.Error: Vibrate([0, 40, 60, 40, 60, 40], [0, 255, 0, 200, 0, 150], Once); break;
            case NotificationFeedbackStyle.Success: Vibrate([0, 30, 50, 40], [0, 150, 0, 255], Once); break;
            case NotificationFeedbackStyle.Warning: Vibrate([0, 40, 80, 50], [0, 255, 0, 200], Once); break;
        }
    }

    private static string Listed<T>(T[]? values) => values is null ? "null" : string.Join(", ", values);

    [MemberNotNullWhen(true, nameof(vibrator))]
    private bool IsReady(Func<string> call)
    {
        // Needed on each call, since an earlier try may have found no Android runtime; once it has
        // succeeded, the Android set-up is skipped.
        Initialize();
        if (isInitialized && HasVibrator())
            return true;
        Tell(logLevel.Warning, call, isInitialized ? "Device doesn't have Vibrator" : "Not initialized");
        return false;
    }

    private void Tell(logLevel level, Func<string> call, string outcome)
    {
        if (LogLevel < level)
            return;
        if (level == logLevel.Warning)
            Log.Warning($"{call()}: {outcome}");
        else
            Log.Info($"{call()}: {outcome}");
    }
}
