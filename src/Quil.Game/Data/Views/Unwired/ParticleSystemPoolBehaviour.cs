namespace Quil.Game.Data;

/// <summary>Returns a burst of particles to its pool a second after it has stopped emitting.</summary>
public sealed class ParticleSystemPoolBehaviour : PoolBehaviour
{
    private const float LingerSeconds = 1;

    private float timeOut;

    public override void Reset() => StartRoutine(EnumeratorExtension.DelayedActionScaledEnumerator(timeOut, Release));

    protected override void OnAwake() => timeOut = Get<ParticleEmitter>()!.Duration + LingerSeconds;
}
