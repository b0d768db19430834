/*
 * Turns changes on the soldier's entity into clips on a player with two layers. Movement and
 * defending events pick the leg clips through SwitchToMovingState, while shot, damage and upper
 * run clips play on layer 1, limited to the spine. Three fields carry the current state, its upper
 * clip and the need to queue from one event to the next, and SwitchToMovingState updates them
 * together.
 */
namespace Quil.Game.Gameplay;

/// <summary>What the soldier's legs are doing.</summary>
public enum MovingStateEnum { Unknown, Idle, Forward, Backward }

/// <summary>Plays the soldier's clips: those of its legs, and over them those of its upper body.</summary>
public sealed class AlienEntityAnimationBehaviour
    : EntityListenerBehaviour, IGameMovementInputListener, IMovingRemovedListener, IDeadListener, IDefendingListener,
        IDefendingRemovedListener, IAttackingListener, IDamagedListener
{
    public const string ANIM_IDLE = "alien_soldier_idle";
    public const string ANIM_RUN_FORWARD_LOWER = "alien_soldier_run_lowerbody";
    public const string ANIM_RUN_FORWARD_UPPER = "alien_soldier_run_upperbody";
    public const string ANIM_RUN_BACKWARD_LOWER = "alien_soldier_run_back_lowerbody";
    public const string ANIM_RUN_BACKWARD_UPPER = "alien_soldier_run_back_upperbody";
    public const string ANIM_DAMAGE = "alien_soldier_damage_upperbody";
    public const string ANIM_DEATH = "alien_soldier_death";
    public const string ANIM_SHIELD_IDLE = "alien_soldier_shield_idle";
    public const string ANIM_SHIELD_OFF = "alien_soldier_shield_off";
    public const string ANIM_SHIELD_ON = "alien_soldier_shield_on";
    public const string ANIM_SHIELD_HIT = "alien_soldier_shield_hit";
    public const string ANIM_SHOOT = "alien_soldier_shot_upperbody";

    private const float ShootSpeed = 1.35f;

    /// <summary>Just long enough that a cut-out does not snap from pose to pose.</summary>
    private const float Blend = 0.08f;

    public Transform SpineNode = null!;

    /// <summary>
    /// Unknown matches no state that is ever requested, so setting it forces the next switch to
    /// start its clips anew.
    /// </summary>
    private MovingStateEnum movingState;
    /// <summary>
    /// Set when the shield goes down, so that the next leg and upper clips wait behind the
    /// shield-off clip; the switch that uses it clears it.
    /// </summary>
    private bool doesMoveAnimNeedQueue;
    /// <summary>
    /// Null while idle, which has no upper clip. A run's upper clip is recorded even when an attack
    /// kept it from starting.
    /// </summary>
    private string? prevUpperAnimName;

    /// <summary>
    /// Made on first use, so the layers are set up once, before any clip is played through it.
    /// </summary>
    private ClipPlayer Clips => field ??= Layered(GetInChildren<ClipPlayer>(includeInactive: true)!);

    public void OnMovementInput(GameEntity entity, Vector2 normalizedPosition)
    {
        if (entity is not { isMoving: true, isDefending: false })
            return;
        // Only the sign of the speed matters, and a frozen soldier counts as 0, so it goes idle
        // whatever speed is stored.
        SwitchToMovingState((entity.isFreezePosition ? 0 : entity.speed.Speed) switch
        {
            > 0 => MovingStateEnum.Forward,
            < 0 => MovingStateEnum.Backward,
            _ => MovingStateEnum.Idle,
        });
    }

    public void OnMovingRemoved(GameEntity entity)
    {
        if (!entity.isDefending)
            SwitchToMovingState(MovingStateEnum.Idle);
    }

    public void OnDefending(GameEntity entity)
    {
        // The upper run clip sits on its own layer and would otherwise go on playing over the
        // raised shield.
        StopUpperClip();
        Clips.CrossFade(ANIM_SHIELD_ON, Blend);
    }

    public void OnDefendingRemoved(GameEntity entity)
    {
        Clips.CrossFade(ANIM_SHIELD_OFF, Blend);
        (doesMoveAnimNeedQueue, movingState) = (true, MovingStateEnum.Unknown);
        // A soldier that is still moving gets no idle clip here; its next movement input differs
        // from Unknown and queues the right one.
        if (!entity.isMoving)
            SwitchToMovingState(MovingStateEnum.Idle);
    }

    public void OnAttacking(GameEntity entity)
    {
        Clips.Stop(ANIM_SHOOT);
        Clips.CrossFade(ANIM_SHOOT, Blend);
    }

    public void OnDamaged(GameEntity entity)
    {
        if (entity.isDefending)
        {
            // The hit clip plays at once and the shield's idle pose is queued to follow it.
            StopUpperClip();
            Clips.Play(ANIM_SHIELD_HIT);
            Clips.Queue(ANIM_SHIELD_IDLE, Blend);
        }
        else if (!entity.isAttacking)
        {
            // A hit in mid-attack shows no damage clip, since that shares layer 1 with the shot,
            // whose event ends the attack.
            Clips.Play(ANIM_DAMAGE);
            // Damage interrupts the upper half of a run, which has to be queued again because the
            // unchanged moving state would not restart it.
            if (prevUpperAnimName is not null)
                Clips.Queue(prevUpperAnimName, Blend);
        }
    }

    public void OnDead(GameEntity entity)
    {
        // Unlinking comes first, so that no later event, such as the end of moving, can start
        // another clip over the death clip.
        UnLink();
        Clips.Stop();
        Clips.CrossFade(ANIM_DEATH, Blend);
    }

    protected override void OnLink()
    {
        entity.AddGameMovementInputListener(this);
        entity.AddMovingRemovedListener(this);
        entity.AddDeadListener(this);
        entity.AddDefendingListener(this);
        entity.AddDefendingRemovedListener(this);
        entity.AddAttackingListener(this);
        entity.AddDamagedListener(this);
    }

    protected override void OnUnLink()
    {
        // Mirrors OnLink: a listener added there has to be removed here, or the entity would go on
        // calling this behaviour.
        entity.RemoveGameMovementInputListener(this);
        entity.RemoveMovingRemovedListener(this);
        entity.RemoveDeadListener(this);
        entity.RemoveDefendingListener(this);
        entity.RemoveDefendingRemovedListener(this);
        entity.RemoveAttackingListener(this);
        entity.RemoveDamagedListener(this);
    }

    private ClipPlayer Layered(ClipPlayer clips)
    {
        foreach (var name in new[] { ANIM_SHOOT, ANIM_DAMAGE, ANIM_RUN_FORWARD_UPPER, ANIM_RUN_BACKWARD_UPPER })
        {
            // A layer and a spine limit of their own let these clips play while the leg clips
            // carry on beneath.
            clips[name].Layer = 1;
            clips[name].RestrictTo(SpineNode);
        }
        clips[ANIM_SHOOT].Speed = ShootSpeed;
        return clips;
    }

    private void SwitchToMovingState(MovingStateEnum state)
    {
        // Input may repeat the same state many times; returning here keeps a running clip from
        // being started over.
        if (state == movingState)
            return;
        var (legs, upper) = state switch
        {
            MovingStateEnum.Forward => (ANIM_RUN_FORWARD_LOWER, ANIM_RUN_FORWARD_UPPER),
            MovingStateEnum.Backward => (ANIM_RUN_BACKWARD_LOWER, ANIM_RUN_BACKWARD_UPPER),
            _ => (ANIM_IDLE, null),
        };

        // Has to come before prevUpperAnimName is overwritten below, as that names the clip to
        // stop.
        StopUpperClip();
        Begin(legs);

        // Cutting the shooting clip short would lose the event that ends the attack.
        if (upper is not null && (doesMoveAnimNeedQueue || !entity.isAttacking))
            Begin(upper);
        (movingState, prevUpperAnimName, doesMoveAnimNeedQueue) = (state, upper, false);
    }

    private void Begin(string clip)
    {
        // Both halves of a run read this flag, so it is cleared after the second has begun, not
        // here.
        if (doesMoveAnimNeedQueue)
            Clips.Queue(clip, Blend);
        else
            Clips.CrossFade(clip, Blend);
    }

    private void StopUpperClip()
    {
        if (prevUpperAnimName is not null)
            Clips.Stop(prevUpperAnimName);
    }
}
