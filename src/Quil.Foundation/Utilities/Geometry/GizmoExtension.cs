namespace Quil.Foundation.Utilities;

/// <summary>Something that shows a designer's guide lines. The game itself provides none.</summary>
public interface IGuideLines
{
    void DrawLine(Vector3 from, Vector3 to, Color color);
}

/// <summary>Outlines shapes with guide lines, where the host shows any.</summary>
public static class GizmoExtension
{
    public static void DrawRect(Rect rect) => DrawRect(rect, Color.White);

    public static void DrawRect(Rect rect, Color color)
    {
        if (Runtime.Find<IGuideLines>() is not { } lines)
            return;
        lines.DrawLine(new(rect.X, rect.Y, 0), new(rect.XMax, rect.Y, 0), color);
        lines.DrawLine(new(rect.X, rect.Y, 0), new(rect.X, rect.YMax, 0), color);
        lines.DrawLine(new(rect.X, rect.YMax, 0), new(rect.XMax, rect.YMax, 0), color);
        lines.DrawLine(new(rect.XMax, rect.Y, 0), new(rect.XMax, rect.YMax, 0), color);
    }
}
