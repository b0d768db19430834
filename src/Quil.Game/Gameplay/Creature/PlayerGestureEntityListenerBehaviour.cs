namespace Quil.Game.Gameplay;

/// <summary>Has Quil gulp, spit and wince, over whatever else it is doing.</summary>
public sealed class PlayerGestureEntityListenerBehaviour : EntityListenerBehaviour, IGameHealthListener, IAttackingListener
{
    /// <summary>Radiation hurts in every frame.</summary>
    private const float SecondsBetweenWinces = 0.7f;

    private float? lastHealth;
    private float nextWince;

    private StateAnimator Animator => field ??= GetInChildren<StateAnimator>(includeInactive: true)!;

    public void OnHealth(GameEntity entity, float health)
    {
        // On Hard a shot costs health, but that is no wound.
        if (health < lastHealth && !entity.isDead && !entity.isAttacking && Clock.Time >= nextWince)
        {
            Animator.SetTrigger("Hurt");
            nextWince = Clock.Time + SecondsBetweenWinces;
        }
        if (health > lastHealth && !entity.isDead)
            Animator.SetTrigger("Eat");
        lastHealth = health;
    }

    public void OnAttacking(GameEntity entity)
    {
        if (!entity.isDead && (entity.isForceAttack || entity is { isLanded: false, isFreezePosition: false }))
            Animator.SetTrigger("Attack");
    }

    protected override void OnLink()
    {
        lastHealth = null;
        entity.AddGameHealthListener(this);
        entity.AddAttackingListener(this);
    }

    protected override void OnUnLink()
    {
        entity.RemoveGameHealthListener(this);
        entity.RemoveAttackingListener(this);
    }
}
