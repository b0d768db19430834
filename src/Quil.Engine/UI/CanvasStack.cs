namespace Quil.Engine.UI;

/// <summary>The running canvases in the order of drawing, laid out and then drawn once a frame.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> canvases = [];

    public CanvasStack()
    {
        Runtime.Current.On(FramePhase.Layout, Update);
    }

    public IReadOnlyList<Canvas> Canvases => canvases;

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void Update()
    {
        Sort();
        for (var i = 0; i < canvases.Count; i++)
            canvases[i].Update();
    }

    // By insertion, which keeps canvases of one order as they came and costs nothing while no order changes.
    private void Sort()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j - 1].SortingOrder > canvases[j].SortingOrder; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }
    }
}
