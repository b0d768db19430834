namespace Quil.Game.Enemies;

/// <summary>The death that comes of being seen or caught.</summary>
internal static class Execution
{
    public static void Execute(this GameEntity victim)
    {
        victim.isDead = true;
        if (victim.isPlayer)
            victim.Doom();
    }

    /// <summary>Settles how the player will die, and lets the hands feel it.</summary>
    public static void Doom(this GameEntity player)
    {
        player.ReplacePlayerDeathSource(PlayerDeathSourceEnum.ColoredDeath);
        UnifiedHapticFeedback.Profiles.Explosion(1);
    }
}
