namespace Quil.Game.Presentation;

/// <summary>Would sound each mouthful. It stands outside the tree, since food that is eaten plays its own death sound.</summary>
public sealed class PlayFoodPickupSoundSystem(Contexts contexts) : ContactSystem(contexts)
{
    protected override void Execute(GameEntity eater, GameEntity food, CommandEntity contact)
    {
        if (eater.hasHealth && food is { hasHeal: true, hasFixColorIndex: false, isMoving: false })
            AudioManagerGenerated.quil_food_pickup.Play();
    }
}
