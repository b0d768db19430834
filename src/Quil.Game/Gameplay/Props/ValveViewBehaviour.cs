namespace Quil.Game.Gameplay;

/// <summary>A valve whose gauge fills as it is worn down, and which opens when it dies.</summary>
public sealed class ValveViewBehaviour : ViewBehaviour, IGameHealthListener, IDeadListener
{
    public Transform ValveLevelTransform = null!;

    public void OnHealth(GameEntity entity, float health) =>
        ValveLevelTransform.LocalScale = new(1, Maths.Clamp01(1 - health / entity.maxHealth.MaxHealth), 1);

    public void OnDead(GameEntity entity) => GetInChildren<ClipPlayer>()!.Play();

    public override void OnLink()
    {
        Entity.AddGameHealthListener(this);
        Entity.AddDeadListener(this);
    }
}
