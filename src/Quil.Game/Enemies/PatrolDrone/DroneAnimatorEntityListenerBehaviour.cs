/*
 * Drives a drone's StateAnimator through four booleans and a random float. The SwitchTo methods
 * share one private method that writes all four booleans, whereas each Set method writes one and
 * leaves the rest alone. From link to unlink a routine also feeds in fresh random values.
 */
namespace Quil.Game.Enemies;

/// <summary>Keeps a drone's animator in exactly one of its four states, and varies its patrol.</summary>
[Debugging.CachedAnimHash("IsPursuing")]
[Debugging.CachedAnimHash("IsPatroling")]
[Debugging.CachedAnimHash("PatrolAnimRandomSeed")]
[Debugging.CachedAnimHash("IsDead")]
[Debugging.CachedAnimHash("IsAttacking")]
public sealed class DroneAnimatorEntityListenerBehaviour : EntityListenerBehaviour, IDeadListener
{
    public const string IsPursuingAnimKey = "IsPursuing";
    public const string IsPatrolingAnimKey = "IsPatroling";
    public const string IsDeadAnimKey = "IsDead";
    public const string IsAttackingAnimKey = "IsAttacking";
    public const string PatrolAnimRandomSeedAnimKey = "PatrolAnimRandomSeed";

    private static readonly Wait VariationInterval = Wait.Seconds(0.5f);

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private StateAnimator Animator => field ??= GetInChildren<StateAnimator>()!;

    public void SetPursuingState(bool isOn) => Animator.SetBool(IsPursuingAnimKey, isOn);

    public void SetPatrolState(bool isOn) => Animator.SetBool(IsPatrolingAnimKey, isOn);

    public void SetDeatState(bool isOn) => Animator.SetBool(IsDeadAnimKey, isOn);

    public void SetAttackingState(bool isOn) => Animator.SetBool(IsAttackingAnimKey, isOn);

    public void SwitchToPatrolState() => SwitchTo(IsPatrolingAnimKey);

    public void SwitchToPursuingState() => SwitchTo(IsPursuingAnimKey);

    public void SwitchToAttackingState() => SwitchTo(IsAttackingAnimKey);

    public void SwitchToDeadState() => SwitchTo(IsDeadAnimKey);

    /// <summary>
    /// This is the player's death, not the drone's; DroneViewBehaviour calls it.
    /// </summary>
    public void OnPlayerDead() => SwitchToAttackingState();

    public void OnDead(GameEntity entity) => SwitchToDeadState();

    protected override void OnLink()
    {
        StartRoutine(Vary());
        entity.AddDeadListener(this);
    }

    protected override void OnUnLink() => StopAllRoutines();

    private void SwitchTo(string state)
    {
        // Each flag is set by comparison with the chosen key, so for "IsDead" only the third call
        // passes true and the former state is cleared.
        SetPursuingState(state == IsPursuingAnimKey);
        SetPatrolState(state == IsPatrolingAnimKey);
        SetDeatState(state == IsDeadAnimKey);
        SetAttackingState(state == IsAttackingAnimKey);
    }

    private IEnumerator Vary()
    {
        // The loop has no end of its own; OnUnLink stops it.
        while (true)
        {
            Animator.SetFloat(PatrolAnimRandomSeedAnimKey, Rng.Value);
            yield return VariationInterval;
        }
    }
}

/// <summary>Passes the end of the death clip from the animated model up to the drone.</summary>
public sealed class DroneAnimEventListenerBehaviour : Behaviour
{
    /// <summary>
    /// The drone's view must sit above this object in the hierarchy. Its method hides the drone and
    /// creates the wreck.
    /// </summary>
    public void OnDeathAnimEnd() => GetInParent<DroneViewBehaviour>()!.OnDeathAnimEnd();
}
