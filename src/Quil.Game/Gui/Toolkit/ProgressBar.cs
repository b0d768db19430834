namespace Quil.Game.Gui;

/// <summary>Places its element a share of the way across its parent.</summary>
public sealed class ProgressBar : Behaviour
{
    [Transient]
    public float Percentage
    {
        get;
        set => field = this.UIRect.AnchorMin.X = this.UIRect.AnchorMax.X = value;
    }
}
