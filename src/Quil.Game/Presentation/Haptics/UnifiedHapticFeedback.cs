namespace Quil.Game.Presentation;

/// <summary>The game's gamepad rumble. Nothing rumbles before <see cref="Initialize"/>.</summary>
public static class UnifiedHapticFeedback
{
    public static RumbleProfiles Profiles => Current.Profiles;

    private static Service Current => Runtime.State<Service>();

    public static void Initialize() => Current.Initialize();

    public static void UpdateCurrentGamepad() => Current.UpdateGamepad();

    public static void SetRumbleStrength(float strength) => Current.SetStrength(strength);

    /// <inheritdoc cref="Rumbler.Vibrate"/>
    public static void Vibrate(float lowFrequency, float highFrequency, float duration) =>
        Current.Vibrate(lowFrequency, highFrequency, duration);

    /// <summary>
    /// Like <see cref="Vibrate"/>, but each call puts off the last one's stop, so that a renewed rumble has no gaps.
    /// </summary>
    public static void Sustain(float lowFrequency, float highFrequency, float duration) =>
        Current.Sustain(lowFrequency, highFrequency, duration);

    public static void StopVibration() => Current.Stop();

    public static void PlayHapticPulse(float intensity, int pulseCount, float pulseDuration, float pauseDuration) =>
        Current.Pulse(intensity, pulseCount, pulseDuration, pauseDuration);

    private sealed class Service : Rumbler
    {
        public void Initialize()
        {
            if (Helper is not null)
                return;
            AttachHelper<UnifiedHapticHelper>();
            InputDevices.Changed += UpdateGamepad;
            UpdateGamepad();
        }

        public void UpdateGamepad()
        {
            if (Gamepad != InputDevices.Gamepad)
                Stop();
            Gamepad = InputDevices.Gamepad;
            if (Gamepad is not null)
                Log.Info($"[Unified Haptic] Gamepad detected: {Gamepad.Name}");
        }

        public override void Vibrate(float low, float high, float duration)
        {
            if (TryRunCurrentMotors(low, high) && duration > 0)
                Helper?.StopIn(duration);
        }

        public void Sustain(float low, float high, float duration)
        {
            if (TryRunCurrentMotors(low, high))
                Helper?.RenewStop(duration);
        }

        // Of two gamepads, the one in the player's hands may change with no device coming or going.
        private bool TryRunCurrentMotors(float low, float high)
        {
            if (Gamepad is not null && Gamepad != InputDevices.Gamepad)
                UpdateGamepad();
            return TryRunMotors(low, high);
        }
    }
}

/// <summary>Keeps time for <see cref="UnifiedHapticFeedback"/>.</summary>
public sealed class UnifiedHapticHelper : HapticHelper;
