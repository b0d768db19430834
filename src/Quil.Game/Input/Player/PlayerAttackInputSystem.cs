namespace Quil.Game.Input;

/// <summary>Starts an attack, unless the player is in no state for one or can't afford it.</summary>
public sealed class PlayerAttackInputSystem(Contexts contexts) : PlayerRequestSystem(contexts, InputMatcher.PlayerAttack)
{
    protected override void Apply(GameEntity player, InputEntity request)
    {
        if (Contexts.meta.isInPausedMode || (player.isAlien && (!player.hasTarget || player.isDefending)))
            return;
        if (player.hasAttackHealthCost && player.hasHealth && player.health.Health <= player.attackHealthCost.AttackHealthCost)
            player.ReplaceLastFailedAttackAttemptTime(Clock.Time);
        else
            player.isAttacking = true;
    }
}
