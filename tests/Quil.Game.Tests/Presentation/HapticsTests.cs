/*
 * Checks rumble on a connected test gamepad and vibration calls on a fake Android runtime, with
 * time moved on frame by frame. The constructor hooks the haptic settings system into the Update
 * phase, so a strength or vibration setting put on a profile entity takes effect once a test steps
 * a frame. Gamepad tests read the pad's motor speeds after stepping, or have Feel turn a run of
 * frames into text; phone tests search the calls that Phone has noted. The contexts are shared
 * through a static instance, so test and systems work on the same entities.
 */
using Quil.Engine.Tests;
using Quil.Game.Services;

namespace Quil.Game.Tests.Presentation;

public sealed class HapticsTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the runtime is up before the contexts are read
    /// and the gamepad is connected.
    /// </summary>
    private readonly TestRuntime test = new();
    private readonly Contexts contexts = Contexts.sharedInstance;
    private readonly Gamepad pad = InputDevices.ConnectGamepad();

    public HapticsTests()
    {
        var settings = new UnifiedHapticInitializationSystem(contexts);
        settings.Initialize();
        test.Runtime.On(FramePhase.Update, settings.Execute);
    }

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0.5f, 0.05f, 0.2f)]
    [InlineData(0.01f, 0, 0)]
    public void A_changed_strength_applies_at_once_and_a_rumble_ends_even_in_a_pause(float strength, float low, float high)
    {
        contexts.profile.CreateEntity().AddRumbleStrength(strength);
        // Scaled time now stands still, so the rumble can end only if its length is counted
        // another way. It is still on after 5 frames and gone after 7.
        Clock.Scale = 0;
        test.Step();

        UnifiedHapticFeedback.Profiles.PlayerFire();
        test.Step(5);
        Assert.Equal(new(low, high), pad.Rumble);
        test.Step(2);
        Assert.Equal(default, pad.Rumble);
    }

    [Fact]
    public void Damage_is_two_pulses()
    {
        UnifiedHapticFeedback.Profiles.PlayerDamage();

        // The anchors make the pattern cover all 40 frames. Two pulses and their gap take at most
        // 10 + 4 + 10 = 24, so at least 16 silent frames must follow and a third pulse would fail.
        Assert.Matches("^#{8,10}_{2,4}#{8,10}_+$", Feel(40));
    }

    [Fact]
    public void A_damage_zone_rumbles_without_gaps_until_it_is_left()
    {
        var player = contexts.game.CreateEntity();
        player.isPlayer = true;
        player.AddClosestDamageZone(25);
        test.Runtime.On(FramePhase.Update, new DamageZoneHapticExecuteSystem(contexts).Execute);

        Assert.DoesNotContain('_', Feel(180));
        Assert.Equal(new(0.4f, 0.6f), pad.Rumble);
        player.RemoveClosestDamageZone();
        Assert.Equal("_", Feel(1));
    }

    /// <summary>
    /// Level 25 gets the plain call even with amplitude control, 26 without it gets timings alone,
    /// and 31 with it gets amplitudes too, where the 300 passed in must arrive as 255.
    /// </summary>
    [Theory]
    [InlineData(25, true, "vibrate(0 50, -1)")]
    [InlineData(26, false, "createWaveform(0 50, -1)")]
    [InlineData(31, true, "createWaveform(0 50, 1 255, -1)")]
    public void A_phone_gets_the_best_waveform_that_it_can_play_while_the_setting_is_on(int level, bool amplitudes, string call)
    {
        var phone = new Phone(level, amplitudes);
        test.Runtime.Provide<IAndroidRuntime>(phone);
        VibrationManager.Initialize();
        // No vibration setting exists yet, so this call must not reach the phone; the same call
        // does once the setting is on.
        Common.VibrateWithPattern([0, 50], [0, 300], -1);
        Assert.DoesNotContain(call, phone.Calls);

        var setting = contexts.profile.CreateEntity();
        setting.AddVibration(true);
        test.Step();
        Common.VibrateWithPattern([0, 50], [0, 300], -1);
        Assert.Contains(call, phone.Calls);

        setting.ReplaceVibration(false);
        test.Step();
        Assert.Equal("cancel()", phone.Calls[^1]);
    }

    [Fact]
    public void A_phone_is_ready_to_vibrate_from_the_launch_on()
    {
        var phone = new Phone(31, hasAmplitudeControl: true);
        // The test never initializes the vibration manager itself, so the vibration below works
        // only if the launch has done it.
        using var game = Gameplay.Playground.Start(
            new Tools.Sessions.SessionOptions { Attach = runtime => runtime.Provide<IAndroidRuntime>(phone) });
        game.Contexts.profile.CreateEntity().AddVibration(true);
        game.Step();

        Common.VibrateWithPattern([0, 50], [0, 300], -1);
        Assert.Contains("createWaveform(0 50, 1 255, -1)", phone.Calls);
    }

    [Theory]
    [InlineData(ReleaseConfigurationEnum.PC, false)]
    [InlineData(ReleaseConfigurationEnum.PS5, true)]
    public void The_console_rumble_only_keeps_time_and_follows_a_new_gamepad_only_on_the_console(
        ReleaseConfigurationEnum release, bool follows)
    {
        test.Runtime.Provide(new LaunchOptions { Release = release });
        var preload = AppController.PreWarm();
        // Frames go on while the preload runs; blocking on it would hang if any of its work waits
        // for a frame.
        while (!preload.IsCompleted)
            test.Step();
        PS5HapticFeedback.Initialize();

        // The motors are set by hand to 0.3, and Vibrate asks for 1. They must stay at 0.3 and
        // then fall to zero, which shows that Vibrate only times the stop.
        pad.SetMotorSpeeds(0.3f, 0.3f);
        PS5HapticFeedback.Vibrate(1, 1, 0.05f);
        test.Step();
        Assert.Equal(new(0.3f, 0.3f), pad.Rumble);
        test.Step(5);
        Assert.Equal(default, pad.Rumble);

        var second = InputDevices.ConnectGamepad("Second");
        test.Step();
        pad.SetMotorSpeeds(0.3f, 0.3f);
        second.SetMotorSpeeds(0.3f, 0.3f);
        PS5HapticFeedback.StopVibration();
        // Exactly one pad falls silent: the second on the console, the first on the PC.
        Assert.Equal((follows, !follows), (second.Rumble == default, pad.Rumble == default));
    }

    /// <summary>
    /// Concat pulls the lazy sequence one item at a time, so a frame is stepped before each sample,
    /// and a later call goes on from where the last one ended.
    /// </summary>
    private string Feel(int frames) => string.Concat(Enumerable.Range(0, frames).Select(_ =>
    {
        test.Step();
        return pad.Rumble == default ? '_' : '#';
    }));

    /// <summary>Stands for every Android class and object at once, and notes the calls made on them.</summary>
    private sealed class Phone(int level, bool hasAmplitudeControl) : IAndroidRuntime, IAndroidObject
    {
        public List<string> Calls { get; } = [];
        public string PlayerClassName => "Player";

        public IAndroidObject FindClass(string name) => this;

        public IAndroidObject Create(string className, params object?[] arguments) => this;

        /// <summary>
        /// Gives itself where an object is wanted; otherwise the level is unboxed, which works only
        /// when T is int.
        /// </summary>
        public T Get<T>(string field) => this is T self ? self : (T)(object)level;

        public T Call<T>(string method, params object?[] arguments)
        {
            Call(method, arguments);
            // A phone here has a vibrator in any case; other questions get the amplitude flag, so
            // T must be bool or a type that Phone itself fits.
            return this is T self ? self : (T)(object)(method == "hasVibrator" || hasAmplitudeControl);
        }

        public void Call(string method, params object?[] arguments) =>
            Calls.Add($"{method}({string.Join(", ", arguments.Select(Shown))})");

        /// <summary>
        /// Joins an array with spaces, so timings of 0 and 50 with a repeat of -1 read "0 50, -1"
        /// in the noted call.
        /// </summary>
        private static object? Shown(object? value) => value is Array list ? string.Join(' ', list.Cast<object>()) : value;

        /// <summary>
        /// One object plays all the handles, so disposing one must leave the others working.
        /// </summary>
        public void Dispose() { }
    }
}
