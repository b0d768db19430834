namespace Quil.Game.Data;

/// <summary>Marks a named other place from which the player could start.</summary>
public sealed class CustomPlayerSpawnPointBehaviour : ViewBehaviour
{
    public new string Name = "";
    public bool IsActive;

    public override void OnLink() => Entity.ReplacePlayerPositionOverride(Name, IsActive, Transform.Position);
}

/// <summary>Marks a zone in which the player belongs at another place across the screen.</summary>
public sealed class CustomPlayerViewportBehaviour : ViewBehaviour
{
    public float Viewport;
    public Vector2 Center;
    public Vector2 Size;

    public Rect Zone => new(Transform.LocalPosition.XY + Center, Size);
}
