namespace Quil.Engine.Animation;

/// <summary>Endless movement for scenery. It depends on the time alone, so it can rest while it is far from the view.</summary>
public abstract class Motion : Animated
{
    /// <summary>How far beyond the edge of the view it still moves.</summary>
    public float Reach = 3;

    /// <summary>
    /// Where in its cycle it starts, from 0 to 1. Left out, it follows from the place, so that neighbours differ.
    /// </summary>
    public float? Phase;

    private readonly ViewRange view = Runtime.State<ViewRange>();
    private bool isSettled;

    /// <summary>Notes the pose about which it moves.</summary>
    protected abstract void Settle();

    protected abstract void Move(float time, float phase);

    protected static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    protected sealed override void OnStart()
    {
        Phase ??= Maths.Repeat(Vector3.Dot(Transform.Position, new(0.618f, 0.414f, 0.732f)), 1);
        Settle();
        isSettled = true;
    }

    protected sealed override void Animate()
    {
        if (isSettled && view.IsNear(Transform.Position, Reach))
            Move(Clock.Time, Phase.GetValueOrDefault());
    }
}
