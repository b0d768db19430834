/*
 * Finds the phone's vibrator and wraps the Android calls that play effects on it. Initialize reads
 * the API level, takes the vibrator from the activity and, from level 26, has PrepareEffects load
 * the effect class and audio attributes. These stay in fields for PlayEffect, which relies on
 * them.
 */
namespace Quil.Game.Presentation;

public sealed partial class AndroidVibrationEngine
{
    private const int EffectsLevel = 26;
    private const int PredefinedEffectsLevel = 29;
    private const int VibratorManagerLevel = 31;

    private IAndroidObject? vibrator;
    private IAndroidObject? effectClass;
    private IAndroidObject? audioAttributes;
    private int defaultAmplitude = MaxAmplitude;
    private int apiLevel = 1;
    private bool isInitialized;

    /// <summary>The system's ids of its ready-made effects, all 0 where it has none.</summary>
    public (int EFFECT_CLICK, int EFFECT_DOUBLE_CLICK, int EFFECT_HEAVY_CLICK, int EFFECT_TICK) PredefinedEffect
    {
        get;
        private set;
    }

    public int GetApiLevel() => apiLevel;

    public int GetDefaultAmplitude() => defaultAmplitude;

    [MemberNotNullWhen(true, nameof(vibrator))]
    public bool HasVibrator() => vibrator is not null && vibrator.Call<bool>("hasVibrator");

    /// <summary>
    /// The level is checked before the call because Android has hasAmplitudeControl only from level
    /// 26; older phones answer false.
    /// </summary>
    public bool HasAmplitudeControl() => HasVibrator() && apiLevel >= EffectsLevel && vibrator.Call<bool>("hasAmplitudeControl");

    public void Initialize()
    {
        // Stands before the isInitialized check, so it runs on every call, and IsReady calls
        // Initialize ahead of each vibration.
        if (Runtime.Find<IHandheld>() is { IsConsole: true } console)
            console.Vibrate();
        if (isInitialized || Runtime.Find<IAndroidRuntime>() is not { } android)
            return;

        using (var version = android.FindClass("android.os.Build$VERSION"))
            apiLevel = version.Get<int>("SDK_INT");
        if (AndroidHelper.Activity is { } activity)
        {
            vibrator = FindVibrator(activity);
            if (apiLevel >= EffectsLevel)
                PrepareEffects(android);
        }

        if (LogLevel != logLevel.Disabled)
            Log.Info("Vibration component initialized");
        // Set even if no activity or vibrator was found: the search isn't repeated, and
        // HasVibrator answers false. Without an Android runtime it stays false, and the next call
        // tries again.
        isInitialized = true;
    }

    private IAndroidObject? FindVibrator(IAndroidObject activity)
    {
        if (apiLevel < VibratorManagerLevel)
            return activity.Call<IAndroidObject>("getSystemService", "vibrator");
        // Only the manager is disposed here; the vibrator it hands out lives on in the field.
        using var manager = activity.Call<IAndroidObject>("getSystemService", "vibrator_manager");
        return manager?.Call<IAndroidObject>("getDefaultVibrator");
    }

    private void PrepareEffects(IAndroidRuntime android)
    {
        var effects = effectClass = android.FindClass("android.os.VibrationEffect");
        defaultAmplitude = Math.Clamp(effects.Get<int>("DEFAULT_AMPLITUDE"), 1, MaxAmplitude);
        // The class has these ids only from level 29, so they aren't read below it.
        if (apiLevel >= PredefinedEffectsLevel)
        {
            PredefinedEffect = (effects.Get<int>("EFFECT_CLICK"), effects.Get<int>("EFFECT_DOUBLE_CLICK"),
                effects.Get<int>("EFFECT_HEAVY_CLICK"), effects.Get<int>("EFFECT_TICK"));
        }

        using var builder = android.Create("android.media.AudioAttributes$Builder");
        using var attributes = android.FindClass("android.media.AudioAttributes");
        // Each setter returns the builder again through another wrapper, which can be disposed
        // while the builder stays in use.
        builder.Call<IAndroidObject>("setUsage", attributes.Get<int>("USAGE_GAME"))?.Dispose();
        builder.Call<IAndroidObject>("setContentType", attributes.Get<int>("CONTENT_TYPE_SONIFICATION"))?.Dispose();
        audioAttributes = builder.Call<IAndroidObject>("build");
    }

    /// <summary>
    /// Call only at level 26 or above and after IsReady: having a vibrator then implies that there
    /// was an activity, and so that effectClass is loaded.
    /// </summary>
    private void PlayEffect(string factory, params object?[] arguments)
    {
        using var effect = effectClass!.Call<IAndroidObject>(factory, arguments);
        vibrator!.Call("vibrate", audioAttributes is null ? [effect] : [effect, audioAttributes]);
    }
}
