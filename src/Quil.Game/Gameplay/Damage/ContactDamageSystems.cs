namespace Quil.Game.Gameplay;

/// <summary>Softens damage while the shield is up.</summary>
public sealed class ApplyDamageReductionSystem(Contexts contexts)
    : PerEntitySystem(contexts, GameMatcher.Defending.AddedOrRemoved())
{
    protected override bool Filter(GameEntity entity) => entity.isDefending || entity.hasDamageReduction;

    protected override void Execute(GameEntity entity)
    {
        if (entity.isDefending)
            entity.ReplaceDamageReduction(AlienConstants.SHIELD_HIT_DAMAGE_REDUCTION);
        else
            entity.RemoveDamageReduction();
    }
}

/// <summary>Wounds what a harmful thing touches. What has a fixed colour is hurt only while the player shares it.</summary>
public sealed class ApplyDamageSystem(Contexts contexts) : ContactSystem(contexts)
{
    protected override void Execute(GameEntity receiver, GameEntity source, CommandEntity contact)
    {
        if (!Hurts(source, receiver) || receiver is { hasFixColorIndex: true, isMatchesPlayerColor: false })
            return;
        receiver.Wound(source.damage.Damage * (receiver.hasDamageReduction ? receiver.damageReduction.DamageReduction : 1));
        NotePoint(receiver, contact);
    }
}

/// <summary>Flags what has been hit for the rest of the frame, so that its view can flinch.</summary>
public sealed class DamagedSystem(Contexts contexts) : ContactSystem(contexts), ICleanupSystem
{
    private readonly IGroup<GameEntity> damaged = contexts.game.GetGroup(GameMatcher.Damaged);

    public void Cleanup()
    {
        foreach (var entity in damaged.GetEntities(GameContext.EntityBuffer))
            entity.isDamaged = false;
    }

    protected override void Execute(GameEntity receiver, GameEntity source, CommandEntity contact)
    {
        if (Hurts(source, receiver))
            receiver.isDamaged = true;
    }
}

/// <summary>Kills what cannot survive touching anything, such as a shot.</summary>
public sealed class DestroyContactEntitySystem(Contexts contexts) : ContactSystem(contexts)
{
    protected override void Execute(GameEntity receiver, GameEntity source, CommandEntity contact) =>
        ExecuteWithScenery(receiver, contact);

    protected override void ExecuteWithScenery(GameEntity receiver, CommandEntity contact)
    {
        if (!receiver.isDestroyOnContact)
            return;
        NotePoint(receiver, contact);
        receiver.isDead = true;
        if (receiver.isPlayer)
            receiver.ReplacePlayerDeathSource(PlayerDeathSourceEnum.BlackDeath);
    }
}
