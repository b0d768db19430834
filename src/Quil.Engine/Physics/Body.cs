namespace Quil.Engine.Physics;

/// <summary>Makes one moving thing of the colliders on its scene object and of those below that have no nearer body.</summary>
public sealed class Body : Behaviour
{
    public Vector2 Velocity;

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float AngularVelocity;

    public float GravityScale = 1;
    public float Mass = 1;

    /// <summary>How fast motion and spin fade by themselves, per second.</summary>
    public float Drag;

    private Vector2 force;

    public BodyType2D Type
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether contacts can turn it, as they do debris. Otherwise its rotation is the game's to set.</summary>
    public bool Spins
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>While false it stands still, and neither contacts nor queries find its colliders.</summary>
    public bool Simulated
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Where its scene object is in the play plane.</summary>
    [Transient]
    public Vector2 Position
    {
        get => Transform.Position.XY;
        set => Transform.Position = value.WithZ(Transform.Position.Z);
    }

    internal bool IsLive => IsRunning && Simulated;

    /// <summary>Its counterpart in the solver, while it is live and dynamic.</summary>
    internal FreeBody? Free { get; set; }

    /// <summary>Pushes it throughout the next step.</summary>
    public void AddForce(Vector2 push) => force += push;

    internal void Accelerate(Vector2 gravity, float seconds)
    {
        var damping = 1 / (1 + Drag * seconds);
        Velocity = (Velocity + (gravity * GravityScale + force / Mass) * seconds) * damping;
        AngularVelocity *= damping;
        force = Vector2.Zero;
    }

    protected override void OnEnabled() => Simulation.Current.Review(this);

    protected override void OnDisabled() => Simulation.Current.Review(this);

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (IsRunning)
            Simulation.Current.Review(this);
    }
}
