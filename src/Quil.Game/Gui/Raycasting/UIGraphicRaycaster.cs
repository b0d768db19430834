/*
 * Tests the receivers that UIGraphicRegistry holds for this canvas and adds those hit, highest
 * depth first, behind any hits already in the list.
 */
namespace Quil.Game.Gui;

/// <summary>A raycaster that tests only its canvas's receivers, rather than every graphic.</summary>
public sealed class UIGraphicRaycaster : Raycaster
{
    public bool ignoreReversedGraphics = true;

    public override void Raycast(Vector2 point, List<UIHit> hits)
    {
        if (Canvas is not { } canvas || point is { X: < 0 or > Screen.Width } or { Y: < 0 or > Screen.Height })
            return;

        var first = hits.Count;
        var receivers = UIGraphicRegistry.GetGraphicsForCanvas(canvas);
        for (var i = 0; i < receivers.Count; i++)
        {
            var receiver = receivers[i];
            if (receiver.Target?.IsHit(point) != true || (ignoreReversedGraphics && receiver.Transform.Forward.Z <= 0))
                continue;

            // Equal depths keep their order of registration: with 5 and 3 already placed, another
            // 5 goes between them.
            var place = first;
            while (place < hits.Count && hits[place].Depth >= receiver.Depth)
                place++;
            hits.Insert(place, new(receiver.SceneObject, canvas.SortingOrder, receiver.Depth));
        }
    }
}
