/*
 * Reacts to an entity that starts exploding by queuing health consumption on the player, and
 * records the cause if the blow would be fatal.
 */
namespace Quil.Game.Gameplay;

/// <summary>Wounds the player by how near a blast is along the ground. The shield covers only the right side.</summary>
public sealed class ApplyExplosionDamageSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.Exploding.Added())
{
    protected override bool Filter(GameEntity entity) =>
        entity is { isExploding: true, hasExplosion: true, hasPosition: true, explosion.Range: > 0 };

    protected override void Execute(GameEntity blast)
    {
        if (Contexts.game.playerEntity is not { } player)
            return;
        var offset = blast.position.Position.X - player.position.Position.X;
        // Range 5 and an offset of 2 give 0.6, so Damage 50 wounds for 30. Height is ignored.
        var nearness = 1 - MathF.Abs(offset) / blast.explosion.Range;
        if (nearness < 0)
            return;

        // The reduction is the share that still gets through, not the share taken off.
        var share = offset > 0 && player.hasDamageReduction ? player.damageReduction.DamageReduction : 1;
        var damage = blast.explosion.Damage * nearness * share;
        player.AddOrReplaceHealthConsumption(-damage);
        if (blast.hasPlayerDeathSource && player is { isAlien: false, hasHealth: true } && player.health.Health < damage)
            player.ReplacePlayerDeathSource(blast.playerDeathSource.Source);
    }
}
