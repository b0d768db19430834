namespace Quil.Game.Presentation;

/// <summary>
/// The console release's rumble, in which a new rumble replaces the last one's stop. The console's own haptics drive
/// the pad, so a rumble here only keeps its time; a stop still sets the motors to rest. No other release starts it.
/// </summary>
public static class PS5HapticFeedback
{
    private static Service Current => Runtime.State<Service>();

    public static void Initialize() => Current.Initialize();

    public static void UpdateCurrentGamepad() => Current.UpdateGamepad();

    /// <summary>Takes the gamepad anew, but only while the game runs on the console.</summary>
    public static void OnDeviceChange() => Current.OnDeviceChange();

    public static void SetRumbleStrength(float strength) => Current.SetStrength(strength);

    public static void Vibrate(float lowFrequency, float highFrequency, float duration) =>
        Current.Vibrate(lowFrequency, highFrequency, duration);

    public static void StopVibration() => Current.Stop();

    public static void PlayHapticPulse(float intensity, int pulseCount, float pulseDuration, float pauseDuration) =>
        Current.Pulse(intensity, pulseCount, pulseDuration, pauseDuration);

    /// <summary>The usual rumbles, but for an explosion that weakens with its distance.</summary>
    public static class Profiles
    {
        private const float LossAtFullDistance = 0.8f;

        private static RumbleProfiles Usual => Current.Profiles;

        public static void Explosion(float distance) => Usual.Explosion(1 - LossAtFullDistance * Maths.Clamp01(distance));

        public static void PlayerFire() => Usual.PlayerFire();
        public static void PlayerDamage() => Usual.PlayerDamage();
        public static void EnemyDeath() => Usual.EnemyDeath();
        public static void PowerUp() => Usual.PowerUp();
        public static void EnvironmentalEffect(float intensity) => Usual.EnvironmentalEffect(intensity);
        public static void EnvironmentalDamage(float damageIntensity) => Usual.EnvironmentalDamage(damageIntensity);
        public static void Footstep() => Usual.Footstep();
        public static void UISelection() => Usual.UISelection();
        public static void UISubmit() => Usual.UISubmit();
        public static void UIPanelChange() => Usual.UIPanelChange();
        public static void UIError() => Usual.UIError();
    }

    private sealed class Service : Rumbler
    {
        public void Initialize()
        {
            if (Helper.IsAlive())
                return;
            AttachHelper<PS5HapticHelper>();
            InputDevices.Changed -= OnDeviceChange;
            InputDevices.Changed += OnDeviceChange;
            UpdateGamepad();
        }

        public void UpdateGamepad() => Gamepad = InputDevices.Gamepad;

        public void OnDeviceChange()
        {
            if (QuilReleaseConfigurationSetting.Config == ReleaseConfigurationEnum.PS5)
                UpdateGamepad();
        }

        // Forgets the last rumble's stop, and sets a new one for a rumble that has a length.
        public override void Vibrate(float low, float high, float duration)
        {
            if (Multiplier > 0)
                Helper?.RenewStop(duration);
        }

        public override void Stop()
        {
            Helper?.RenewStop(0);
            base.Stop();
        }
    }
}

/// <summary>Keeps time for <see cref="PS5HapticFeedback"/>.</summary>
public sealed class PS5HapticHelper : HapticHelper;
