/*
 * Turns the death of an entity that has a droppable and a position into food. Initialize must run
 * first, as it looks up the id that each piece is made with. Execute then rolls the number of
 * pieces and, for each, its poison, amount and landing place, and Throw sends it there from the
 * point of impact.
 */
namespace Quil.Game.Gameplay;

/// <summary>Scatters food from the dead. A drop starts with good food, and never has two poisoned pieces in a row.</summary>
public sealed class DropFoodSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.Dead.Added()), IInitializeSystem
{
    private const float FlightSeconds = 0.7f;

    private int? foodID;

    /// <summary>
    /// With no player at all this still holds; only an alien player, or a missing or disabled
    /// setting, rules poison out.
    /// </summary>
    private bool MayPoison =>
        Contexts.game.playerEntity is not { isAlien: true }
        && Contexts.profile.GetGroup(ProfileMatcher.PoisonedFood).GetSingleEntity()
            is { poisonedFood.IsPoisonedFoodEnabled: true };

    public void Initialize() => foodID = Contexts.database.GetGroup(DatabaseMatcher.Food).GetSingleEntity()?.iD.ID;

    protected override bool Filter(GameEntity entity) => entity is { isDead: true, hasDroppable: true, hasPosition: true };

    protected override void Execute(GameEntity entity)
    {
        var drop = entity.droppable;
        var count = QuilRandom.Range(drop.MinQuantity, drop.MaxQuantity);
        var isPoisoned = false;
        for (var i = 0; i < count; i++)
        {
            // If piece 1 is poisoned, piece 2 must be good and piece 3 may be poisoned again.
            isPoisoned = i > 0 && !isPoisoned && MayPoison && QuilRandom.Range(0, 2) == 0;
            var heal = QuilRandom.Range(drop.MinHealth, drop.MaxHealth);
            var place =
                new Vector3(QuilRandom.Range(drop.Zone.X, drop.Zone.XMax), QuilRandom.Range(drop.Zone.Y, drop.Zone.YMax), 0);
            Throw(isPoisoned ? -heal : heal, entity.PointOfImpact(), place);
        }
    }

    private void Throw(float heal, Vector3 from, Vector3 to)
    {
        // A missing id is an error only here, so content without food runs until something drops
        // it.
        var id = foodID ?? throw new ContentException("Food is to be dropped, but no kind of object is flagged as Food.");
        var food = Contexts.game.CreateEntity();
        food.AddHeal(heal);
        food.AddPosition(from);
        food.AddID(id);
        food.AddLerpPosition(from, to);
        food.StartLerp(FlightSeconds);
        // While it is moving, EatingSystem will not let it be eaten.
        food.isVisible = food.isMoving = food.isLerpSinEaseOut = true;
    }
}
