namespace Quil.Game.Enemies;

/// <summary>Something for the alien soldier to shoot at, with a health bar over it.</summary>
public abstract class TargetViewBehaviour : ViewBehaviour, ITargetPositionProvider, IDeadListener, IGameHealthListener
{
    /// <summary>Where shots are aimed, from where it stands.</summary>
    public Vector3 HitPosition;

    public Vector3 TargetPosition => Transform.Position + HitPosition;

    protected HPBarBehaviour HPBar { get; private set; } = null!;

    public override void OnLink()
    {
        Entity.isCheckOnScreen = true;
        Entity.ReplaceDamagedAsset(ObjectDatabase.Cover_Hit);
        Entity.AddDeadListener(this);
        Entity.AddGameHealthListener(this);
    }

    public void OnHealth(GameEntity entity, float health) =>
        HPBar.SetHPPercentage(Maths.Clamp01(health / entity.maxHealth.MaxHealth));

    public virtual void OnDead(GameEntity entity) => HPBar.SceneObject.Active = false;

    protected override void OnAwake() => HPBar = GetInChildren<HPBarBehaviour>()!;
}
