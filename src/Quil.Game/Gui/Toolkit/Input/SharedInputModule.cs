namespace Quil.Game.Gui;

/// <summary>An input module that takes its touches from <see cref="TavikInput"/>, so that a simulated tap works the UI.</summary>
public sealed class SharedInputModule : InputModule
{
    /// <summary>Fills a disc in a picture whose pixels are indexed by column and row, for marking a click.</summary>
    public static void Circle(Color[,] pixels, int cx, int cy, int r, Color color)
    {
        for (var x = Math.Max(0, cx - r); x <= Math.Min(pixels.GetUpperBound(0), cx + r); x++)
        {
            var reach = (int)MathF.Ceiling(MathF.Sqrt(r * r - (x - cx) * (x - cx)));
            for (var y = Math.Max(0, cy - reach); y <= Math.Min(pixels.GetUpperBound(1), cy + reach); y++)
                pixels[x, y] = color;
        }
    }

    public override void Process()
    {
        if (!SendUpdate() && Events.SendsNavigation && !SendMove())
            SendSubmitAndCancel();

        for (var i = 0; i < TavikInput.touchCount; i++)
        {
            if (TavikInput.GetTouch(i) is { } touch)
                ProcessTouch(touch);
        }
        if (InputDevices.Touchscreen.Touches.Count == 0)
            ProcessMouse();
    }
}
