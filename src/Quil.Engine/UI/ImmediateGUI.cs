namespace Quil.Engine.UI;

/// <summary>Boxes, lines and buttons that a developer's tool declares afresh in every update, drawn over all canvases.</summary>
/// <remarks>Places are in screen pixels from the top left corner.</remarks>
public sealed class ImmediateGUI
{
    public const float LineHeight = 20;

    private const float TextSize = 14, Baseline = 15;

    private static readonly Color ButtonColor = new(0.25f, 0.25f, 0.28f, 0.9f);

    private readonly List<Item> items = [];
    private readonly TextLayout layout = new();
    private readonly UIPainter painter = new();

    public ImmediateGUI()
    {
        // The canvases take their turn at the overlay first.
        Runtime.State<CanvasStack>();
        Graphics.Overlay += Draw;
        Runtime.Current.On(FramePhase.Input, items.Clear);
    }

    public static ImmediateGUI Current => Runtime.State<ImmediateGUI>();

    /// <summary>The texts that this frame shows.</summary>
    public IEnumerable<string> Texts => items.Select(item => item.Text).OfType<string>();

    public void Box(Rect area, Color color) => items.Add(new(area, color));

    /// <summary>One line of white text, cut off at the edge of its area.</summary>
    public void Label(Rect area, string text) => items.Add(new(area, Color.White, text, area.Min));

    /// <summary>Says whether it was clicked in this frame.</summary>
    public bool Button(Rect area, string text)
    {
        layout.Set(text, FontWeight.Regular, 0, float.PositiveInfinity);
        Box(area, ButtonColor);
        items.Add(new(area, Color.White, text, area.Center - new Vector2(layout.Width * TextSize, LineHeight) / 2));
        return InputDevices.Mouse[MouseButton.Left].WasPressed && IsUnderPointer(area);
    }

    /// <summary>Lines that the wheel scrolls. It takes how far they were scrolled, and gives how far they are now.</summary>
    public float ScrollView(Rect area, float scroll, IReadOnlyList<string> lines)
    {
        if (IsUnderPointer(area))
            scroll -= InputDevices.Mouse.Scroll.Y * LineHeight;
        scroll = Maths.Clamp(scroll, 0, MathF.Max(0, lines.Count * LineHeight - area.Height));
        for (var i = (int)(scroll / LineHeight); i < lines.Count && i * LineHeight < scroll + area.Height; i++)
            items.Add(new(area, Color.White, lines[i], new(area.X, area.Y + i * LineHeight - scroll)));
        return scroll;
    }

    private static Rect OnScreen(Rect area) => area with { Y = Screen.Size.Y - area.YMax };

    private static bool IsUnderPointer(Rect area) => OnScreen(area).Contains(InputDevices.Mouse.Position);

    private void Draw(Brush brush)
    {
        foreach (var (area, color, text, corner) in items)
        {
            painter.PaintOnScreen(brush, color);
            brush.Clip = OnScreen(area);
            if (text is null)
            {
                painter.Fill(OnScreen(area));
                continue;
            }
            layout.Set(text, FontWeight.Regular, 0, float.PositiveInfinity);
            foreach (var placed in layout.Glyphs.Where(placed => !placed.IsSpace))
                painter.Glyph(placed.Glyph, TextSize, new(corner.X + placed.X * TextSize, Screen.Size.Y - corner.Y - Baseline));
        }
        brush.Clip = null;
    }

    private readonly record struct Item(Rect Area, Color Color, string? Text = null, Vector2 Corner = default);
}
