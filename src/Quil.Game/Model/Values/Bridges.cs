namespace Quil.Game.Model;

/// <summary>Shows a game entity in the scene for as long as they are linked.</summary>
public interface IView
{
    void Link(GameEntity entity, Contexts contexts);

    void Unlink();
}

/// <summary>An entity's physics body, as the game's logic sees it.</summary>
public interface IRigidbody
{
    BodyType2D Type { get; set; }
    Vector2 Velocity { get; set; }

    /// <summary>A body has no depth: it reads as 0 and is ignored when written.</summary>
    Vector3 Position { get; set; }

    float GravityScale { get; set; }
}

/// <summary>The map's camera, as the game's logic sees it. Outside the world, z is the distance from the camera.</summary>
public interface ICamera
{
    Vector3 ViewportToWorldPoint(Vector3 point);

    Vector3 ScreenToViewportPoint(Vector3 point);

    Vector3 ScreenToWorldPoint(Vector3 point);

    Vector3 WorldToViewportPoint(Vector3 point);

    void SwitchToCinematicMode();

    void SwitchToPlayMode();
}

/// <summary>Something in a map that a trigger sets off.</summary>
public interface ITriggerable
{
    void OnTrigger();
}

/// <summary>A screen that the logic can put away.</summary>
public interface IGUI
{
    void Hide();
}

/// <summary>A screen or widget that decides every frame whether to be shown.</summary>
public interface IReactiveUI
{
    void ManageLifecycle();
}

/// <summary>Marks the input that a recording of play would keep.</summary>
public interface IRecordable;
