namespace Quil.Game.Enemies;

/// <summary>The fox, who leaps without a moment's notice, and whom a trigger can bring out of hiding.</summary>
public sealed class BossFoxViewBehaviour : PouncerViewBehaviour, ITriggerable
{
    private const float LeapSpeed = 6;

    protected override float IdlePace => 0.66f;
    protected override string LandingClip => "attack_end";

    public void OnTrigger()
    {
        AnimationController.Play("fox_boss_jump_vision");
        AnimationController.Queue("fox_idle_vision");
    }

    protected override void OnCaught()
    {
        AnimationController.Play("attack_start");
        AnimationController.Queue("attack_loop", 0.1f);
        StartRoutine(Leap());
    }

    protected override (float Duration, float LandAt) Timing(float distance) =>
        (distance / LeapSpeed, 1 - 0.2f * (1 - distance / LeapSpeed));
}
