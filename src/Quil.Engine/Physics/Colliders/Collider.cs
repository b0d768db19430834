namespace Quil.Engine.Physics;

/// <summary>A shape that follows its scene object, for contacts and queries. With no body at or above it, it is static.</summary>
public abstract class Collider : Behaviour
{
    private readonly Action onMoved;

    protected Collider()
    {
        Presence = new(this);
        onMoved = Reshape;
    }

    /// <summary>Whether things pass through it, and are only reported.</summary>
    public bool IsTrigger
    {
        get;
        set => Rebuild(ref field, value);
    }

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Friction
    {
        get;
        set => Rebuild(ref field, value);
    } = 0.4f;

    public float Bounciness
    {
        get;
        set => Rebuild(ref field, value);
    }

    public Body? Body => GetInParent<Body>();

    internal Presence Presence { get; }

    /// <summary>The colliders that it passes through whatever their layers, until it is next disabled.</summary>
    internal List<Collider> Ignored { get; } = [];

    /// <summary>The convex pieces that it is made of, at any size, to be put in place by <see cref="Lay"/>.</summary>
    internal abstract IEnumerable<SolverShape> CreatePieces();

    /// <summary>Fits a piece to the collider as <paramref name="matrix"/> places it.</summary>
    internal abstract void Lay(SolverShape piece, int index, in Matrix3x2 matrix);

    /// <summary>Whether it is scaled or turned so that nothing of it is left in the play plane.</summary>
    internal virtual bool IsFlattened(in Matrix3x2 matrix) => MathF.Abs(matrix.GetDeterminant()) < 1e-6f;

    protected override void OnEnabled()
    {
        Transform.Moved += onMoved;
        Rebuild();
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= onMoved;
        Ignored.Clear();
        Presence.Withdraw();
    }

    protected override void OnReparented() => Rebuild();

    protected override void OnLayerChanged() => Rebuild();

    internal void Rebuild()
    {
        Presence.NeedsNewPieces = true;
        Reshape();
    }

    private protected void Rebuild<T>(ref T setting, T value)
    {
        setting = value;
        Rebuild();
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Reshape();
    }

    private void Reshape()
    {
        if (IsRunning)
            Simulation.Current.MarkStale(Presence);
    }
}
