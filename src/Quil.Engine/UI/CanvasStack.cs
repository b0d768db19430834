namespace Quil.Engine.UI;

/// <summary>The running canvases in the order of drawing, laid out and then drawn once a frame.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> canvases = [];
    private readonly UIPainter painter = new();

    public CanvasStack()
    {
        Runtime.Current.On(FramePhase.Layout, Update);
        Graphics.Overlay += Draw;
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

    private void Draw(Brush brush)
    {
        foreach (var canvas in canvases)
        {
            for (var i = 0; i < canvas.Graphics.Count; i++)
                painter.Paint(canvas.Graphics[i], brush);
        }
        brush.Clip = null;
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
