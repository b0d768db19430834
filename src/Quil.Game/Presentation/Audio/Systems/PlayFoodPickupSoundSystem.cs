namespace Quil.Game.Presentation;

/// <summary>
/// Hears each mouthful, and stays silent: food that is eaten plays its own death sound. It stands outside the tree.
/// </summary>
public sealed class PlayFoodPickupSoundSystem(Contexts contexts) : ContactSystem(contexts)
{
    protected override void Execute(GameEntity eater, GameEntity food, CommandEntity contact)
    {
    }
}
