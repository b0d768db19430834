namespace Quil.Game.Enemies;

/// <summary>The view of an enemy that may carry a vision field, which it shows only near the camera.</summary>
public abstract class WatcherViewBehaviour : ViewBehaviour, IInVisibilityRangeListener, IInVisibilityRangeRemovedListener
{
    protected CircleShapeGenerator? Vision { get; private set; }

    public override void OnLink()
    {
        if (Vision is not null)
            VisibilityRangeEventHelper.InitializeEvent(Entity, this, this);
    }

    public void OnInVisibilityRange(GameEntity entity) => VisibilityRangeEventHelper.ShowVision(entity.isDead ? null : Vision);

    public void OnInVisibilityRangeRemoved(GameEntity entity) => VisibilityRangeEventHelper.HideVision(Vision);

    protected override void OnAwake() => Vision = GetInChildren<CircleShapeGenerator>();

    /// <summary>The living entity whose body a ray of the field has struck.</summary>
    protected static GameEntity? Caught(Hit hit) =>
        hit.Body?.Get<ViewBehaviour>()?.Entity is { isDead: false } entity ? entity : null;
}
