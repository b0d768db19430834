namespace Quil.Game.Input;

/// <summary>Raises the shield of the alien form.</summary>
public sealed class PlayerDefendInputSystem(Contexts contexts) : PlayerRequestSystem(contexts, InputMatcher.PlayerDefend)
{
    protected override void Apply(GameEntity player, InputEntity request) => player.isDefending |= player.isAlien;
}

/// <summary>Lowers the shield of the alien form.</summary>
public sealed class PlayerStopDefendInputSystem(Contexts contexts) : PlayerRequestSystem(contexts, InputMatcher.PlayerStopDefend)
{
    protected override void Apply(GameEntity player, InputEntity request) => player.isDefending &= !player.isAlien;
}
