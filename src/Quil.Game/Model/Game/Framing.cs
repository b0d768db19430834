namespace Quil.Game.Model;

/// <summary>The map's camera, which is missing until its view has linked.</summary>
[Game, Database, Unique, Event(EventTarget.Any, priority: -1000)]
public sealed class CameraComponent : IComponent { public ICamera? Camera; }

/// <summary>Whom the camera follows.</summary>
[Game]
public sealed class CameraTargetComponent : IComponent { public GameEntity? Entity; }

/// <summary>One stretch of the camera's path.</summary>
[Game, Database]
public sealed class CameraSectionComponent : IComponent;

/// <summary>How far above and below its path the camera may go.</summary>
[Game, Database]
public sealed class CameraSectionYModifierComponent : IComponent
{
    public float MaxY;
    public float MinY;
}

/// <summary>The two bands between which the camera is blending. The fields named X hold their tops.</summary>
[Game]
public sealed class LerpCameraSectionComponent : IComponent
{
    public float PrevMinX;
    public float PrevMinY;
    public float NewMinX;
    public float NewMinY;
}

/// <summary>A camera whose view holds the entity in place of the map's.</summary>
[Game]
public sealed class CutsceneCameraComponent : IComponent { public Camera? Camera; }

/// <summary>Where across the screen the camera keeps its target: 0 is the left edge and 1 the right.</summary>
[Game, Database]
public sealed class ViewportComponent : IComponent { public float Viewport; }

/// <summary>A blend of the player's place on the screen.</summary>
[Game]
public sealed class TargetViewportComponent : IComponent
{
    public float StartViewport;
    public float TargetViewport;
}

/// <summary>The entity's place in the camera's view, from 0 to 1.</summary>
[Game]
public sealed class ViewportPositionComponent : IComponent { public Vector2 ViewPort; }

/// <summary>The entity's place on the screen, in pixels.</summary>
[Game]
public sealed class ScreenPositionComponent : IComponent { public Vector2 ScreenPosition; }

/// <summary>Wants to know whether it is on screen.</summary>
[Game]
public sealed class CheckOnScreenComponent : IComponent;

/// <summary>Is between the screen's left and right edges, at any height.</summary>
[Game, Event(EventTarget.Self), Event(EventTarget.Self, EventType.Removed)]
public sealed class OnScreenComponent : IComponent;

/// <summary>The outline of the world.</summary>
[Game]
public sealed class WorldsBoundsProviderComponent : IComponent { public Vector2[] WorldBounds = null!; }

/// <summary>The camera's width over its height.</summary>
[Game, Unique, Event(EventTarget.Any)]
public sealed class AspectRatioComponent : IComponent { public float Value; }

/// <summary>Asks for the aspect ratio to be measured again.</summary>
[Game]
public sealed class RefreshAspectRatioComponent : IComponent;
