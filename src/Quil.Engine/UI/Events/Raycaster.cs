namespace Quil.Engine.UI;

/// <summary>An element under the pointer, with what decides which of several is on top.</summary>
public readonly record struct UIHit(SceneObject Element, int SortingOrder, int Depth);

/// <summary>Lets the pointer reach a canvas. This one hits any graphic that is a raycast target.</summary>
public class Raycaster : Behaviour
{
    public Canvas? Canvas => field ??= Get<Canvas>();

    /// <summary>Appends the elements under a point of the screen, topmost first.</summary>
    public virtual void Raycast(Vector2 point, List<UIHit> hits)
    {
        if (Canvas is not { IsRunning: true } canvas)
            return;
        for (var i = canvas.Graphics.Count - 1; i >= 0; i--)
        {
            if (canvas.Graphics[i] is { IsRaycastTarget: true } graphic && graphic.IsHit(point))
                hits.Add(new(graphic.SceneObject, canvas.SortingOrder, graphic.Depth));
        }
    }
}
