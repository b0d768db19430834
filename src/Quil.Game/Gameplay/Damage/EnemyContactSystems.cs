/*
 * Handles the player's contacts with enemies in three systems that each receive the same kind of
 * player, enemy and contact triple. One kills, one wounds and pushes away, and one plays the
 * effect, sound and haptics. Each filters for itself, so one contact can pass more than one of
 * them.
 */
namespace Quil.Game.Gameplay;

/// <summary>Kills the player on touching a deadly enemy, which on the hard difficulty is any.</summary>
public sealed class KillPlayerOnEnemyContactSystem(Contexts contexts) : ContactSystem(contexts)
{
    private const float RumbleIntensity = 1.5f;
    private const float RumbleSeconds = 1;

    protected override void Execute(GameEntity player, GameEntity enemy, CommandEntity contact)
    {
        if (!player.isPlayer || !enemy.isEnemy
            || !(enemy.isKillOnContact || Common.GetCurrentGameModeType() == GameTypeModeEnum.Hard))
            return;
        NotePoint(player, contact);
        player.isDead = true;
        UnifiedHapticFeedback.Profiles.Explosion(RumbleIntensity, RumbleSeconds);
        player.ReplacePlayerDeathSource(
            enemy.hasPlayerDeathSource ? enemy.playerDeathSource.Source : PlayerDeathSourceEnum.BlackDeath);
    }
}

/// <summary>Wounds the player on touching a lesser enemy and pushes it away, then spares it for a second.</summary>
public sealed class DamagePlayerOnEnemyContactSystem(Contexts contexts) : ContactSystem(contexts)
{
    private const float DefaultDamage = 20;
    private const float GraceSeconds = 1;

    private double lastPush;

    protected override void Execute(GameEntity player, GameEntity enemy, CommandEntity contact)
    {
        if (!player.isPlayer || !enemy.isEnemy)
            return;
        // Noted before the checks below, so the point is kept up to date even while the player is
        // spared.
        NotePoint(player, contact);
        // Enemies that kill on contact are left to KillPlayerOnEnemyContactSystem.
        if (enemy.isKillOnContact || Clock.RealTime <= lastPush + GraceSeconds)
            return;

        player.Wound(enemy.hasDamageOnContact ? enemy.damageOnContact.Damage : DefaultDamage);
        // Without a point there is no direction to push in: the wound stands, but the grace
        // period, counted from the last push, does not restart.
        if (!contact.hasCollisionPoint)
            return;
        // Only the direction away from the touched point matters; its length is normalised, so
        // PUSH_FORCE sets the strength.
        var away = (player.position.Position - contact.collisionPoint.CollisionPoint).XY.Normalized;
        player.ReplaceExternalVelocity(away * PlayerConstants.PUSH_FORCE);
        lastPush = Clock.RealTime;
    }
}

/// <summary>Lets a hit on Quil be seen, heard and felt.</summary>
public sealed class PlayerDamageEffectSystem(Contexts contexts) : ContactSystem(contexts)
{
    protected override void Execute(GameEntity player, GameEntity source, CommandEntity contact)
    {
        if (player is not { isPlayer: true, isAlien: false })
            return;
        // An enemy that wounds by touch counts even if Hurts says no, since
        // DamagePlayerOnEnemyContactSystem does not ask it either.
        if (!Hurts(source, player) && source is not { isEnemy: true, isKillOnContact: false })
            return;

        var position = player.position.Position;
        if (player.hasDeathAsset)
            Contexts.game.SpawnFor(player, player.deathAsset.ID, position);
        if (player.hasID && DeathSoundDatabase.Instance.Query(player.iD.ID) is { } sound)
            AudioManager.PlaySound(sound.AudioID, position);
        UnifiedHapticFeedback.Profiles.PlayerDamage();
    }
}
