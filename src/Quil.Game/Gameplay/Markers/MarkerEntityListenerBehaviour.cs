namespace Quil.Game.Gameplay;

/// <summary>Puts a marker on its entity's radiation, and fades it out when the entity dies.</summary>
public sealed class MarkerEntityListenerBehaviour : EntityListenerBehaviour, IDeadListener, IAnyColorIndexListener
{
    /// <summary>The marker to put on it: a map may give its hazards a marker of their own.</summary>
    public string Template = "Marker";

    public Vector3 LocalPosition;

    private readonly PlayerColorSubscription color = new();
    private Marker? marker;

    public void OnDead(GameEntity entity) => Clear();

    public void OnAnyColorIndex(ProfileEntity entity, int colorIndex) => marker.IfAlive()?.ChangeColor(colorIndex);

    public void Clear()
    {
        if (marker is { IsRunning: true })
            marker.FadeOut();
    }

    public void ClearImmediate()
    {
        marker.IfAlive()?.SceneObject.DestroyNow();
        marker = null;
    }

    protected override void OnLink()
    {
        marker = Templates.Load(Template).Clone(Transform.Position + LocalPosition, Quaternion.Identity).Get<Marker>()!;
        entity.AddDeadListener(this);
        if (GetInChildren<MarkerParentTransform>() is { } anchor)
        {
            marker.SetLocalPosition(LocalPosition);
            marker.SetParentNode(anchor.Transform);
        }
        color.Start(contexts.profile, this);

        if (!entity.hasDamageZone)
            return;
        marker.SetSize(entity.damageZone.Range);
        if (entity.damageZone is { IsMarkerHidden: true } or { Range: <= 0 })
            marker.HideMarker();
    }

    protected override void OnUnLink()
    {
        color.Release();

        // A source that is taken away without dying, as behind a checkpoint, must not leave its marker.
        if (entity is { isRemoveAssetIfDestroyed: true, isDead: false })
            ClearImmediate();
    }
}
