namespace Quil.Game.Gameplay;

/// <summary>A strip of ground as an author lays it out: its top line, and the bands of texture above that.</summary>
public sealed class QuilGround2D : BaseBehaviour
{
    public int Size;
    public float Step;
    public Vector3[] Points = [];
    public float HeightTop;
    public float HeightBottom;
    public List<UpperMeshData> UpperMeshDatas = [];
    public int ColorID;
    public bool ColliderEnabled;
    public int TileRepeatingCount;
    public int SplitThreshold = 15;
    public int SortingOrder;
    public int selectedUVDataIndex;

    public UpperMeshData SelectedData => UpperMeshDatas[selectedUVDataIndex];

    /// <summary>Levels the strip.</summary>
    public void Regenerate() => Points = [.. Enumerable.Range(0, Size + 1).Select(i => new Vector3(Step * i, 0, 0))];

    public void ResetUVS() => SelectedData.Alphas.ForEach(alpha => (alpha.TopAlpha, alpha.BottomAlpha) = (1, 0));
}

/// <summary>A band of texture along the top of a ground strip.</summary>
public sealed class UpperMeshData
{
    public float UVTop;
    public float UVBottom;
    public float AlphaThreshold;
    public float NonAlphaThreshold = 1;
    public List<UpperMeshAlphaData> Alphas = [];

    public float UVDiff => UVTop - UVBottom;
}

/// <summary>How a band fades at one of the strip's points.</summary>
public sealed class UpperMeshAlphaData
{
    public float TopAlpha = 1;
    public float BottomAlpha;
}
