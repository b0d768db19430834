/*
 * Moves the emitter's particles and gives birth to new ones, once a frame. Play and Stop only set
 * flags; OnLateUpdate acts on them, running Step to age, move, remove and stream particles, then
 * Emit for a burst, then Measure to renew the bounds. Live particles fill the front of one array,
 * up to ParticleCount, in no lasting order. An endless stream far from the view drops its
 * particles and sleeps, and on waking is run forward by one longest life so that it looks
 * unbroken.
 */
namespace Quil.Engine.Rendering;

public sealed partial class ParticleEmitter
{
    private const float PrewarmSteps = 24;
    private const float ViewMargin = 1.1f;

    private readonly ViewRange view = Runtime.State<ViewRange>();
    private readonly Chance chance = Runtime.State<Chance>();
    private Particle[] particles = [];
    private Vector3 lastPosition;
    private float elapsed, owed;
    private bool isStarting, isCold;

    /// <summary>
    /// Starts over with its burst. Nothing is born before the late update, by when the object has been put in
    /// place.
    /// </summary>
    public void Play() => (IsEmitting, isStarting, isCold, elapsed) = (true, true, Prewarm && ParticleCount == 0, 0);

    /// <summary>Ends the stream; what is in the air lives on.</summary>
    public void Stop() => IsEmitting = isStarting = false;

    public void Clear() => ParticleCount = 0;

    protected override void OnEnabled()
    {
        base.OnEnabled();

        // Made as the emitter comes on, which for most is with their map, so that their first stream doesn't grow it in play.
        if (particles.Length == 0 && (Burst > 0 || Rate > 0))
            particles = new Particle[FirstCapacity];
        if (AutoPlay)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;
        // A sleeping emitter still counts as emitting, so this test runs again each frame; elapsed
        // stands still meanwhile, which is harmless as Duration is 0. An Area of (6, 8, 0) and a
        // Reach of 4 allow 5 + 4 = 9 units beyond the view's edge.
        if (IsEmitting && Duration == 0 && Rate > 0 && Shape != EmitterShape.View
            && !view.IsNear(Transform.Position, Reach + Area.Length() / 2))
        {
            (ParticleCount, isCold) = (0, true);
            return;
        }

        // Births are strung out from lastPosition to the present one, so a stale value would draw
        // a line from wherever the object last was.
        if (isStarting || isCold)
            lastPosition = Transform.Position;
        for (var i = 0; isCold && i < PrewarmSteps; i++)
            Step(Life.Y / PrewarmSteps);
        Step(Clock.Delta);
        for (var i = 0; isStarting && i < Burst; i++)
            Emit(shareOfStep: 1);

        // Cleared only here, past the sleep check, so that a burst asked for out of view still
        // comes on waking.
        isStarting = isCold = false;
        lastPosition = Transform.Position;
        elapsed += Clock.Delta;
        IsEmitting &= Rate > 0 && (Duration == 0 || elapsed < Duration);
        Measure();
    }

    private void Step(float seconds)
    {
        // Exponential decay makes two half steps slow a particle as much as one whole step, so
        // drag doesn't hang on the frame rate.
        var kept = MathF.Exp(-Drag * seconds);
        // Runs backwards because a dead particle is overwritten by the last live one, which by
        // then has had its step; going forwards, the one moved in would miss its own.
        for (var i = ParticleCount - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = particle.Velocity * kept - new Vector2(0, Gravity * seconds);
            particle.Position += ((particle.Velocity + Drift + Meander(particle)) * seconds).WithZ(0);
            if (Shape == EmitterShape.View)
                particle.Position = Wrapped(particle.Position);
            if (particle.Age >= particle.Life)
                particle = particles[--ParticleCount];
        }

        // Births are spread along the way that the object came, so that a fast one leaves a line and not clumps.
        for (owed += IsEmitting ? Rate * seconds : 0; owed >= 1; owed--)
            Emit(chance.Next());
    }

    private Vector2 Meander(in Particle particle) => Wander == 0
        ? default
        : Wander * new Vector2(MathF.Sin(particle.Age * 1.3f + particle.Phase),
            MathF.Cos(particle.Age * 1.9f + particle.Phase * 3));

    /// <summary>
    /// Takes off whole view widths: with 11 across, a particle 6 to the right of the eye rounds to
    /// one width and lands 5 to the left. At or before the eye's depth the size is zero, and there
    /// is nothing to divide by.
    /// </summary>
    private Vector3 Wrapped(Vector3 position)
    {
        var size = view.ExtentsAt(position.Z) * 2 * ViewMargin;
        return size.Y > 0 ? position - (Vector2.Round((position - view.Eye).XY / size) * size).WithZ(0) : position;
    }

    private void Emit(float shareOfStep)
    {
        if (ParticleCount >= MaxParticles)
            return;
        if (ParticleCount == particles.Length)
            Array.Resize(ref particles, Math.Max(FirstCapacity, ParticleCount * 2));

        var isRound = Shape is EmitterShape.Disc or EmitterShape.Ring;
        var heading = Vectors.FromHeading(Direction + Spread * chance.Centred());
        // Halved because Area is a full width. The square root spreads births evenly over the
        // disc: a draw of 0.25 gives half the radius, so the inner quarter of the area gets a
        // quarter of the births.
        var spot = isRound
            ? heading * (Shape == EmitterShape.Ring ? 1 : MathF.Sqrt(chance.Next())) / 2
            : new(chance.Centred(), chance.Centred());
        var position = spot.WithZ(chance.Centred()) * Area;
        if (!Local)
        {
            position = Transform.ToWorld(position) + (lastPosition - Transform.Position) * (1 - shareOfStep);
            heading = Vector3.TransformNormal(heading.WithZ(0), Transform.LocalToWorld).XY.Normalized;
        }
        if (Shape == EmitterShape.View)
            position = (view.Eye.XY + spot * view.ExtentsAt(position.Z) * 2 * ViewMargin).WithZ(position.Z);

        particles[ParticleCount++] = new()
        {
            Position = position,
            Velocity = heading * chance.Within(Speed),
            Color = Color,
            Life = chance.Within(Life),
            Size = chance.Within(Size),
            Angle = chance.Within(Angle),
            Spin = chance.Within(Spin),
            Phase = chance.Next() * MathF.Tau,
        };
    }

    /// <summary>Room for the burst and for as many as the stream keeps alive at once.</summary>
    private int FirstCapacity => Burst + (int)(Rate * Life.Y) + 4;

    private void Measure()
    {
        // With no particles this box stays inside out, but Bounds then gives the object's position
        // instead.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var particle in particles.AsSpan(0, ParticleCount))
        {
            var size = particle.Size * SizeOverLife.At(particle.Age / particle.Life);
            var extents = new Vector2(size + (particle.Velocity + Drift).Length() * Stretch).WithZ(0);
            (min, max) = (Vector3.Min(min, particle.Position - extents), Vector3.Max(max, particle.Position + extents));
        }
        bounds = new(min, max);
        InvalidateBounds();
    }

    /// <summary>Particles have chance of their own, so that what happens to be on screen never changes play.</summary>
    private sealed class Chance
    {
        /// <summary>
        /// Has the same seed as the runtime's Random but is a separate generator, so draws here
        /// don't advance that one.
        /// </summary>
        private readonly Random random = new(Runtime.Current.Options.Seed);

        public float Next() => random.NextSingle();

        public float Centred() => Next() - 0.5f;

        public float Within(Vector2 range) => Maths.LerpUnclamped(range.X, range.Y, Next());
    }
}
