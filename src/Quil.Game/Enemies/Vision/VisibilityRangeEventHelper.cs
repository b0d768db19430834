namespace Quil.Game.Enemies;

/// <summary>Keeps a vision field from casting its rays while the camera is far away.</summary>
public static class VisibilityRangeEventHelper
{
    private const float CollapsedReach = 0.0001f;

    /// <summary>Has the listeners follow the entity's range, if it has one, and tells them at once how things stand.</summary>
    public static void InitializeEvent(GameEntity entity, IInVisibilityRangeListener listener,
        IInVisibilityRangeRemovedListener removedListener)
    {
        if (!entity.hasVisibilityRange)
            return;
        if (!entity.hasPosition)
            entity.AddPosition(((Behaviour)listener).Transform.Position);

        entity.AddInVisibilityRangeListener(listener);
        entity.AddInVisibilityRangeRemovedListener(removedListener);
        if (entity.isInVisibilityRange)
            listener.OnInVisibilityRange(entity);
        else
            removedListener.OnInVisibilityRangeRemoved(entity);
    }

    public static void ShowVision(CircleShapeGenerator? generator) => generator?.Enabled = true;

    public static void HideVision(CircleShapeGenerator? generator)
    {
        generator?.Enabled = false;
        generator?.Generate(CollapsedReach);
    }
}
