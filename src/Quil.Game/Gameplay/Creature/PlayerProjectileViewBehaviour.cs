/*
 * Sets a droplet falling, lets it grow from nothing, and keeps it in the player's current colour.
 * OnLink prepares the entity and registers two listener entities, one for ticks and one for
 * colour. The tick listener is let go as soon as the droplet is full-grown, the colour listener
 * when the view is unlinked.
 */
namespace Quil.Game.Gameplay;

/// <summary>How Quil's droplet falls and swells.</summary>
public static class PlayerProjectileConstants
{
    public const float FALL_SPEED = -2.5f;
    public const float MAX_SCALE = 0.02f;
    public const float SCALE_DURATION = 0.5f;
}

/// <summary>The droplet of paint that Quil lets fall.</summary>
public sealed class PlayerProjectileViewBehaviour : ViewBehaviour, ICommandAnyTickListener, IAnyColorIndexListener
{
    private float currentDuration;
    private CommandEntity? tickListener;
    private ProfileEntity colorListenerEntity = null!;

    public override void OnLink()
    {
        Entity.ReplaceVelocity(new(0, PlayerProjectileConstants.FALL_SPEED));
        Entity.ReplacePhysics2DBody(BodyType2D.Dynamic);
        Entity.isPaintOnContact = true;
        (Transform.LocalScale, currentDuration) = (Vector3.UnitZ, 0);

        tickListener = contexts.command.CreateEntity();
        tickListener.AddCommandAnyTickListener(this);
        tickListener.isPersistent = true;
        // Counts a tick that is already present, so growth need not wait for the next one.
        if (contexts.command.tickEntity is { } tick)
            OnAnyTick(tick, tick.tick.Tick);
        colorListenerEntity = contexts.profile.ListenToColor(this);
    }

    public override void OnUnlink()
    {
        ReleaseTickListener();
        colorListenerEntity.Destroy();
    }

    public void OnAnyTick(CommandEntity entity, float tick)
    {
        currentDuration += tick;
        // Growth is linear: after 0.25 seconds the scale is 0.25 / 0.5 * 0.02 = 0.01.
        var scale = currentDuration / PlayerProjectileConstants.SCALE_DURATION * PlayerProjectileConstants.MAX_SCALE;
        Transform.LocalScale = new(scale, scale, 1);
        if (currentDuration >= PlayerProjectileConstants.SCALE_DURATION)
            ReleaseTickListener();
    }

    public void OnAnyColorIndex(ProfileEntity entity, int colorIndex) =>
        Get<SpriteRenderer>()!.Color = QuilConfiguration.Instance.PlayerColors[colorIndex];

    private void ReleaseTickListener()
    {
        // Runs at full growth and again from OnUnlink; the null left behind makes the second call
        // harmless.
        if (tickListener is { isEnabled: true })
            tickListener.isPersistent = false;
        tickListener = null;
    }
}
