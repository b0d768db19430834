namespace Quil.Engine.UI;

/// <summary>A behaviour that sizes or places rectangles. It is asked every frame, after the elements below it.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>A behaviour that knows how much room its content needs.</summary>
public interface IHasContentSize
{
    Vector2 PreferredSize { get; }

    Vector2 MinimumSize => PreferredSize;
}

/// <summary>The axes along which an element takes the size of its content.</summary>
[Flags]
public enum Fit { None = 0, Width = 1, Height = 2, Both = 3 }

/// <summary>Sizes elements to their content.</summary>
public static class Fits
{
    public static void Apply<T>(this Fit fit, T element) where T : Behaviour, IHasContentSize
    {
        if ((fit & Fit.Width) != 0)
            element.UIRect.Width = element.PreferredSize.X;
        if ((fit & Fit.Height) != 0)
            element.UIRect.Height = element.PreferredSize.Y;
    }
}
