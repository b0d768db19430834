namespace Quil.Game.Gameplay;

/// <summary>Keeps another object active only while the player is within its zone, from left to right.</summary>
public sealed class ActiveInRange : ViewBehaviour
{
    public SceneObject TargetObject = null!;

    /// <summary>The zone's lower left corner, from this object.</summary>
    public Vector2 Center;

    public Vector2 Size;

    public Rect Zone => new(Transform.LocalPosition.XY + Center, Size);

    public override void OnLink()
    {
        Entity.ReplaceTargetSceneObject(TargetObject);
        Entity.ReplaceXRange(Zone.X, Zone.XMax);
    }
}
