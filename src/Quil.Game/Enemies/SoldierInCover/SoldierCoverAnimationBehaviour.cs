/*
 * Starts a cover soldier's clips and carries their events back to SoldierCoverViewBehaviour, so
 * that the clips pace his fight. Shoot queues the loop behind the opening clip; the forwarder's
 * OnShootFiredFinished lets the soldier count down his shots, and at zero he calls FinishShoot.
 * The forwarded events that end a shoot, reload or throw let his Fight routine move on.
 */
namespace Quil.Game.Enemies;

/// <summary>Plays the clips of a soldier behind cover.</summary>
public sealed class SoldierCoverAnimationBehaviour : EntityListenerBehaviour, IDeadListener
{
    public const string ANIM_IDLE = "soldier_cover_idle";
    public const string ANIM_SHOOT_START = "soldier_cover_shoot_start";
    public const string ANIM_SHOOT_LOOP = "soldier_cover_shoot_loop";
    public const string ANIM_SHOOT_END = "soldier_cover_shoot_end";
    public const string ANIM_THROW = "soldier_cover_throw";
    public const string ANIM_RELOAD = "soldier_cover_reload";
    public const string ANIM_DEATH = "soldier_cover_death";

    private const float FadeIn = 0.1f;
    private const float FadeToIdle = 0.3f;

    private ClipPlayer Clips => field ??= GetInChildren<ClipPlayer>()!;

    public void Shoot()
    {
        Clips.Play(ANIM_SHOOT_START);
        Clips.Queue(ANIM_SHOOT_LOOP);
    }

    /// <summary>
    /// A fade of zero cuts straight from the loop to the closing clip.
    /// </summary>
    public void FinishShoot() => PlayThenIdle(ANIM_SHOOT_END, 0);

    public void Reload() => PlayThenIdle(ANIM_RELOAD, FadeIn);

    public void Throw() => PlayThenIdle(ANIM_THROW, FadeIn);

    /// <summary>
    /// Nothing is queued behind this clip, so idle does not follow death.
    /// </summary>
    public void OnDead(GameEntity entity) => Clips.Play(ANIM_DEATH);

    protected override void OnLink() => entity.AddDeadListener(this);

    protected override void OnUnLink() => entity.RemoveDeadListener(this);

    private void PlayThenIdle(string clip, float fade)
    {
        Clips.CrossFade(clip, fade);
        Clips.Queue(ANIM_IDLE, FadeToIdle);
    }
}

/// <summary>Passes the events of the soldier's clips from his animated figure up to him.</summary>
public sealed class SoldierCoverAnimationForwarder : Behaviour
{
    private SoldierCoverViewBehaviour Soldier => field ??= GetInParent<SoldierCoverViewBehaviour>()!;

    public void OnShootFired() => Soldier.OnShootFired();

    public void OnShootFiredFinished() => Soldier.OnShootFiredFinished();

    /// <summary>
    /// Fight waits on this signal, so a closing clip without the event would hold him in the same
    /// action.
    /// </summary>
    public void OnShootFinished() => Soldier.OnShootFinished();

    public void OnReloadFinished() => Soldier.OnReloadFinished();

    public void OnThrowGrenade() => Soldier.OnThrowGrenade();

    public void OnThrowGrenadeFinished() => Soldier.OnThrowGrenadeFinished();
}
