namespace Quil.Game.Presentation;

/// <summary>What every rumble service has: a gamepad, the player's chosen strength, and a helper that keeps its time.</summary>
public abstract class Rumbler
{
    private const float WeakestStrength = 0.01f;

    protected Rumbler() => Profiles = new(this);

    public RumbleProfiles Profiles { get; }
    public Gamepad? Gamepad { get; protected set; }
    public HapticHelper? Helper { get; private set; }

    protected float Multiplier { get; private set; } = 1;

    /// <summary>Squares the strength, since the hand feels a motor's speed far from evenly.</summary>
    public void SetStrength(float strength) =>
        Multiplier = Maths.Clamp01(strength) is > WeakestStrength and var kept ? kept * kept : 0;

    /// <summary>Runs the motors for some seconds of real time, or with 0 until something stops them.</summary>
    public abstract void Vibrate(float low, float high, float duration);

    public virtual void Stop() => Gamepad?.SetMotorSpeeds(0, 0);

    public void Pulse(float intensity, int count, float pulseDuration, float pauseDuration)
    {
        if (Multiplier > 0 && Gamepad is not null)
            Helper.IfAlive()?.StartRoutine(Pulses(Maths.Clamp01(Multiplier * intensity), count, pulseDuration, pauseDuration));
    }

    protected void AttachHelper<T>() where T : HapticHelper, new() =>
        Helper = new SceneObject(typeof(T).Name, Stage.PersistentScene).Add(new T { Rumbler = this });

    protected bool TryRunMotors(float low, float high)
    {
        if (Multiplier <= 0 || Gamepad is null)
            return false;
        Gamepad.SetMotorSpeeds(Multiplier * low, Multiplier * high);
        return true;
    }

    private IEnumerator Pulses(float intensity, int count, float pulseDuration, float pauseDuration)
    {
        for (var i = 0; i < count; i++)
        {
            Vibrate(intensity / 2, intensity, pulseDuration);
            yield return Wait.UnscaledSeconds(pulseDuration + pauseDuration);
        }
    }
}
