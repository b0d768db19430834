namespace Quil.Game.Maps;

/// <summary>Bakes the viewport marker on its object, which does nothing by itself, into a zone that the camera obeys.</summary>
public sealed class ViewportZone : EntityAuthoringBehaviour
{
    protected override void Bake(GameEntity entity)
    {
        var marker = Get<CustomPlayerViewportBehaviour>()!;
        entity.ReplaceXRange(marker.Zone.X, marker.Zone.XMax);
        entity.ReplaceViewport(marker.Viewport);
    }
}
