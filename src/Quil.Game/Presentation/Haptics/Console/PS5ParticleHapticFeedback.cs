/*
 * Ties a rumble's life to the particle emitter on the same object: OnUpdate starts the Rumble
 * routine when the emitter plays and calls Stop when it doesn't. Rumble waits out the delay, opens
 * with what its type needs and then, except for a burst, follows Strengths frame by frame. Send
 * and Pulse pass on to PS5HapticFeedback, and isVibrating records whether StopMotors has a rumble
 * to end.
 */
namespace Quil.Game.Presentation;

/// <summary>Rumbles a console's gamepad while the particles beside it play.</summary>
public sealed class PS5ParticleHapticFeedback : Behaviour
{
    private const float BurstSeconds = 0.2f;
    private const float FadeSeconds = 1;
    private const float NoticeableChange = 0.05f;

    public enum VibrationType { Constant, Pulse, Burst, FadeIn, FadeOut }

    public float lowFrequencyStrength = 0.3f;
    public float highFrequencyStrength = 0.5f;
    public VibrationType vibrationType;
    public int pulseCount = 3;
    public float pulseDuration = 0.1f;
    public float pauseDuration = 0.05f;
    public float startDelay;
    public bool scaleWithParticleCount;
    public int maxParticleCount = 100;
    public float minIntensityScale = 0.2f;

    private ParticleEmitter particles = null!;
    private Routine? run;
    private Vector2 sent;
    private bool isVibrating;

    private Vector2 Strengths =>
        new Vector2(lowFrequencyStrength, highFrequencyStrength) * (scaleWithParticleCount ? Scale : 1);

    /// <summary>
    /// With the defaults, 50 particles of 100 give 0.6, halfway from 0.2 to 1, which turns
    /// strengths of 0.3 and 0.5 into 0.18 and 0.3.
    /// </summary>
    private float Scale => Maths.Lerp(minIntensityScale, 1, Maths.InverseLerp(0, maxParticleCount, particles.ParticleCount));

    /// <summary>
    /// Needs a duration above 0, since at 0 PS5HapticFeedback sets no stop.
    /// </summary>
    public void TriggerBurst(float duration) => Send(Strengths, duration);

    public void SetVibrationStrength(float low, float high)
    {
        (lowFrequencyStrength, highFrequencyStrength) = (Maths.Clamp01(low), Maths.Clamp01(high));
        // Sent at once, because the loop in Rumble passes on only changes above 0.05.
        if (isVibrating && vibrationType == VibrationType.Constant)
            Send(Strengths);
    }

    protected override void OnAwake()
    {
        particles = Get<ParticleEmitter>()!;
        if (particles is not null)
            return;
        Log.Error($"[PS5ParticleHapticFeedback] No ParticleSystem found on {Name}");
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        // A finished routine stays in run, so a burst or a fade-out plays once and not again until
        // the particles have stopped.
        if (particles.IsPlaying)
            run ??= StartRoutine(Rumble());
        else
            Stop();
    }

    protected override void OnDisabled() => Stop();

    private IEnumerator Rumble()
    {
        if (startDelay > 0)
            yield return Wait.Seconds(startDelay);

        sent = Strengths;
        switch (vibrationType)
        {
            case VibrationType.Constant: Send(sent); break;
            case VibrationType.Pulse: Pulse(MathF.Max(sent.X, sent.Y)); break;
            // Leaves before isVibrating is set, so Stop doesn't cut the burst short; its own 0.2
            // seconds end it.
            case VibrationType.Burst: Send(sent, BurstSeconds); yield break;
        }

        isVibrating = true;
        for (var progress = 0f; vibrationType != VibrationType.FadeOut || progress < 1; progress += Clock.Delta / FadeSeconds)
        {
            var strengths = Strengths * vibrationType switch
            {
                VibrationType.FadeIn => Maths.Clamp01(progress),
                VibrationType.FadeOut => 1 - progress,
                _ => 1,
            };
            // Compares with what was last sent, not with the last frame, so a slow drift adds up
            // until it is passed on.
            if (Vector2.GreaterThanAny(Vector2.Abs(strengths - sent), new(NoticeableChange)))
                Send(strengths);
            yield return null;
        }
        StopMotors();
    }

    private void Pulse(float strength) => PS5HapticFeedback.PlayHapticPulse(strength, pulseCount, pulseDuration, pauseDuration);

    private void Send(Vector2 strengths, float duration = 0)
    {
        sent = strengths;
        PS5HapticFeedback.Vibrate(strengths.X, strengths.Y, duration);
    }

    private void Stop()
    {
        run?.Stop();
        run = null;
        StopMotors();
    }

    private void StopMotors()
    {
        if (isVibrating)
            PS5HapticFeedback.StopVibration();
        isVibrating = false;
    }
}
