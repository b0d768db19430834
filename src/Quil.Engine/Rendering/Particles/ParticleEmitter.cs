namespace Quil.Engine.Rendering;

/// <summary>
/// Throws out sprites in a burst or a stream. Each pair of numbers is a range from which every particle draws its
/// own.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    public Sprite? Sprite;

    /// <summary>How many particles come at once when it starts.</summary>
    public int Burst;

    /// <summary>How many come in a second after that.</summary>
    public float Rate;

    /// <summary>For how many seconds they keep coming; 0 is for ever.</summary>
    public float Duration;
    public int MaxParticles = 300;
    public bool AutoPlay = true;

    /// <summary>Starts as if it had long been running.</summary>
    public bool Prewarm;

    /// <summary>Whether particles move with the object, rather than stay behind in the world.</summary>
    public bool Local;
    public EmitterShape Shape;
    public Vector3 Area;

    /// <summary>The heading in degrees, and the width of the fan about it. Round shapes head outwards instead.</summary>
    public float Direction = 90, Spread = 360;
    public Vector2 Life = Vector2.One, Speed, Angle, Spin;

    /// <summary>The width at which the sprite is drawn.</summary>
    public Vector2 Size = new(0.05f);

    /// <summary>The colour that particles are born with.</summary>
    public Color Color = Color.White;
    public float[] SizeOverLife = [];
    public float[] AlphaOverLife = [1, 1, 0];
    public Color[] ColorOverLife = [];

    /// <summary>The downward acceleration; smoke takes a negative one.</summary>
    public float Gravity;
    public float Drag;

    /// <summary>A steady velocity added to each particle's own, and the speed at which each meanders.</summary>
    public Vector2 Drift;
    public float Wander;

    /// <summary>Lays each sprite along its path, longer by this many seconds of travel: for sparks and rain.</summary>
    public float Stretch;

    /// <summary>How far from the view a stream may be before it sleeps, beyond the size of its area.</summary>
    public float Reach = 4;

    private Bounds bounds;

    public int ParticleCount { get; private set; }
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || ParticleCount > 0;
    public override Bounds Bounds => ParticleCount == 0 ? new(Transform.Position, Transform.Position) : bounds.Transformed(Space);

    protected internal override Sprite? Art => Sprite;

    private Matrix4x4 Space => Local ? Transform.LocalToWorld : Matrix4x4.Identity;

    protected internal override void Draw(Brush brush)
    {
        var (space, rect) = (Space, Sprite?.Rect ?? new(-0.5f, -0.5f, 1, 1));
        brush.Use(Sprite);
        foreach (ref readonly var particle in particles.AsSpan(0, ParticleCount))
        {
            var t = particle.Age / particle.Life;
            var color = particle.Color * ColorOverLife.At(t);
            var scale = particle.Size * SizeOverLife.At(t) / rect.Width;
            var travel = (particle.Velocity + Drift) * Stretch;
            var along = travel == Vector2.Zero ? Vectors.FromHeading(particle.Angle) : travel / travel.Length();
            var (right, up) = ((along * (scale + travel.Length() / rect.Width)).WithZ(0), (along.Perpendicular * scale).WithZ(0));
            brush.Quad(
                Vector3.Transform(particle.Position + right * rect.X + up * rect.Y, space),
                Vector3.TransformNormal(right * rect.Width, space),
                Vector3.TransformNormal(up * rect.Height, space),
                new(0, 0, 1, 1),
                color.WithAlpha(color.A * AlphaOverLife.At(t)));
        }
    }
}
