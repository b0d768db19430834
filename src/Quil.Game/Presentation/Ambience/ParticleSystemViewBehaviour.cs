namespace Quil.Game.Presentation;

/// <summary>A burst of particles that ends its own entity once they are done.</summary>
public class ParticleSystemViewBehaviour : ViewBehaviour
{
    private const float Lingering = 1;

    private float timeOut;
    private float remaining;

    public override void OnLink() => remaining = timeOut;

    protected override void OnUpdate()
    {
        if (isLinked && remaining > 0 && (remaining -= Clock.Delta) <= 0)
            Release();
    }

    protected override void OnAwake() =>
        timeOut = GetAllInChildren<ParticleEmitter>(includeInactive: true).Select(Length).DefaultIfEmpty().Max() + Lingering;

    // A burst takes no time to emit, so it lasts as long as its particles.
    private static float Length(ParticleEmitter emitter) => emitter.Duration > 0 ? emitter.Duration : emitter.Life.Y;

    private void Release() => (Entity.isVisible, Entity.isDead) = (false, true);
}
