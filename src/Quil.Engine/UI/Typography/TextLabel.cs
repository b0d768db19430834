namespace Quil.Engine.UI;

[Flags]
public enum TextStyle { Normal = 0, Bold = 1, Underline = 4 }

/// <summary>Text set in an element's rectangle, wrapped at its width.</summary>
public sealed class TextLabel : Graphic, ILayout, IHasContentSize
{
    // In ems: the baseline's depth below the middle of a line, at which capitals look centred, and the underline's place.
    private const float BaselineDrop = 0.36f;
    private const float UnderlineDrop = 0.2f, UnderlineThickness = 0.05f;

    public string Text = "";
    public float Size = 24;
    public FontWeight Weight = FontWeight.Regular;
    public TextStyle Style;
    public Anchor Alignment = Anchor.Center;
    public bool Wraps = true;

    /// <summary>Whether text between &lt;b&gt; and &lt;/b&gt; is set in bold.</summary>
    public bool IsRich;

    /// <summary>Extra space between letters, in ems.</summary>
    public float Tracking;

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight = 1.4f;

    public Fit Fit;

    private readonly TextLayout layout = new();
    private (string, FontWeight, float, float, Font?) laidOutFor;

    public Vector2 PreferredSize => new Vector2(Layout.Width, Layout.Lines.Count * LineHeight) * Size;

    public int LineCount => Layout.Lines.Count;

    /// <summary>Whether the text needs more room than its rectangle has. It is drawn whole even so.</summary>
    public bool Overflows => PreferredSize - this.UIRect.Size is { X: > 0.5f } or { Y: > 0.5f };

    private TextLayout Layout
    {
        get
        {
            var weight = (Style & TextStyle.Bold) != 0 ? FontWeight.SemiBold : Weight;
            var maxWidth = Wraps && (Fit & Fit.Width) == 0 ? this.UIRect.Width / Size : float.PositiveInfinity;
            var wanted = (Text, weight, Tracking, maxWidth, Fonts.Fallbacks is [var first, ..] ? first : null);
            if (wanted != laidOutFor)
                layout.Set(Text, weight, Tracking, maxWidth, IsRich);
            laidOutFor = wanted;
            return layout;
        }
    }

    void ILayout.Arrange() => Fit.Apply(this);

    protected internal override void Draw(UIPainter painter)
    {
        var (text, area, align) = (Layout, this.UIRect.Local, Alignment.Point);
        var height = text.Lines.Count * LineHeight * Size;
        var top = area.Y + (area.Height - height) * align.Y + height;
        for (var row = 0; row < text.Lines.Count; row++)
        {
            var line = text.Lines[row];
            var left = area.X + (area.Width - line.Width * Size) * align.X;
            var baseline = top - ((row + 0.5f) * LineHeight + BaselineDrop) * Size;
            for (var i = line.Start; i < line.End; i++)
            {
                if (text.Glyphs[i] is { IsSpace: false } placed)
                    painter.Glyph(placed.Glyph, Size, new(left + (placed.X - text.Glyphs[line.Start].X) * Size, baseline));
            }
            if ((Style & TextStyle.Underline) != 0)
                painter.Fill(new(left, baseline - UnderlineDrop * Size, line.Width * Size, UnderlineThickness * Size));
        }
    }
}
