namespace Quil.Game.Gui;

/// <summary>A health bar that can be put anywhere on a screen.</summary>
public sealed class HPBarWidget : Behaviour
{
    public Image FillImage = null!;

    /// <summary>Takes a point in shares of the parent rectangle.</summary>
    public void SetPosition(Vector2 point) => this.UIRect.AnchorAt(point);

    public void SetRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public void SetColor(Color color) => FillImage.Color = color;

    public void SetFillAmount(float fill) => FillImage.FillAmount = fill;
}
