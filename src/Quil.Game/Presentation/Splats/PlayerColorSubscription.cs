namespace Quil.Game.Presentation;

/// <summary>Tells a listener the player's colour now and whenever it changes, until it is released.</summary>
public sealed class PlayerColorSubscription
{
    private ProfileEntity? entity;

    public void Start(ProfileContext profile, IAnyColorIndexListener listener)
    {
        Release();
        entity = profile.CreateEntity();
        entity.AddAnyColorIndexListener(listener);
        if (profile.GetGroup(ProfileMatcher.ColorIndex).GetSingleEntity() is { } holder)
            listener.OnAnyColorIndex(holder, holder.colorIndex.ColorIndex);
    }

    public void Release()
    {
        if (entity is { isEnabled: true })
            entity.Destroy();
        entity = null;
    }
}
