namespace Quil.Game.Data;

/// <summary>Gives the object health, counted in hundreds of points.</summary>
public sealed class AddMaxHealthComponent : EntityAuthoringBehaviour
{
    private const int PointsEach = 100;

    public int MaxHealth;

    protected override void Bake(GameEntity entity)
    {
        entity.ReplaceHealth(MaxHealth * PointsEach);
        entity.ReplaceMaxHealth(MaxHealth * PointsEach);
    }
}

/// <summary>Adds the object's health to that of another, which shares the blows that it takes.</summary>
public sealed class AddAdditionalDamageReceiverComponent : AuthoringBehaviour, IAfterDeserialize
{
    public ViewBehaviour TargetView = null!;

    public void OnAfterDeserialize()
    {
        TargetView.SceneObject.GetOrAdd<AddCopyDatabaseEntityComponent>();
        TargetView.SceneObject.GetOrAdd<AddMaxHealthComponent>().MaxHealth += Get<AddMaxHealthComponent>()?.MaxHealth ?? 0;
    }
}

/// <summary>Says how much a piece of food heals.</summary>
public sealed class AddHealComponent : EntityAuthoringBehaviour
{
    public float Heal;

    public void Revalidate()
    {
        foreach (var listener in GetAllInChildren<IAddHealComponentChangedListener>())
            listener.OnAddHealComponentChanged(Heal);
    }

    protected override void Bake(GameEntity entity) => entity.ReplaceHeal(Heal);
}

/// <summary>Lets the player eat or hurt the object in one colour only.</summary>
public sealed class AddFixColorComponent : EntityAuthoringBehaviour
{
    public int ColorIndex;

    protected override void Bake(GameEntity entity) => entity.ReplaceFixColorIndex(ColorIndex);
}
