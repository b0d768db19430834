namespace Quil.Engine.UI;

/// <summary>A picture in an element's rectangle, or with none a plain block of colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>The share of it that shows.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    protected internal override void Draw(UIPainter painter) =>
        painter.Fill(this.UIRect.Local with { Width = this.UIRect.Width * FillAmount });
}
