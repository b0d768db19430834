namespace Quil.Game.Gameplay;

/// <summary>Something that falls from above, and can't be touched until it is clear of where it formed.</summary>
public abstract class DropViewBehaviour : ViewBehaviour
{
    private Routine? forming;

    protected Body RB { get; private set; } = null!;
    protected Collider Collider { get; private set; } = null!;

    public override void OnLink()
    {
        Transform.LocalRotation = Quaternion.Identity;
        (RB, Collider) = (Get<Body>()!, Get<Collider>()!);
        RB.AngularVelocity = 0;
        forming = StartRoutine(ScaleUp());
    }

    public override void OnUnlink() => forming?.Stop();

    protected abstract IEnumerator ScaleUp();
}

/// <summary>A falling stone's timing, in seconds.</summary>
public static class StoneDropConstants
{
    public const float ACTIVATE_COLLIDER_AFTER_SCALE = 0.3f;
}

/// <summary>A stone that falls out of the rock.</summary>
public sealed class StoneDropViewBehaviour : DropViewBehaviour
{
    protected override IEnumerator ScaleUp()
    {
        Collider.Enabled = false;
        yield return Wait.Seconds(StoneDropConstants.ACTIVATE_COLLIDER_AFTER_SCALE);
        Collider.Enabled = true;
    }
}

/// <summary>A water drop's timing, in seconds.</summary>
public static class WaterDropConstants
{
    public const float SCALE_UP_TIME = 0.1f;
    public const float ACTIVATE_COLLIDER_AFTER_SCALE = 0.1f;
}

/// <summary>A drop of water that swells and then falls.</summary>
public sealed class WaterDropViewBehaviour : DropViewBehaviour
{
    protected override IEnumerator ScaleUp()
    {
        RB.Simulated = Collider.Enabled = false;
        for (var age = 0f; age < WaterDropConstants.SCALE_UP_TIME; age += Clock.Delta)
        {
            Transform.LocalScale = new Vector2(age / WaterDropConstants.SCALE_UP_TIME).WithZ(1);
            yield return null;
        }

        Transform.LocalScale = Vector3.One;
        RB.Simulated = true;
        yield return Wait.Seconds(WaterDropConstants.ACTIVATE_COLLIDER_AFTER_SCALE);
        Collider.Enabled = true;
    }
}
