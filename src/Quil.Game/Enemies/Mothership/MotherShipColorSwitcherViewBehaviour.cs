namespace Quil.Game.Enemies;

/// <summary>A fountain of changing colour, which gives its colour to the player who stands in it.</summary>
public sealed class MotherShipColorSwitcherViewBehaviour : ViewBehaviour, IColorSwitcherListener
{
    public Vector3 Pivot;
    public float Range;
    public float ColorChangeInterval;
    public List<int> AllowedColors = [];

    /// <summary>The shape that stands for each colour, by its index. Only that of the present colour is shown.</summary>
    public SceneObject[] Signs = [];

    public override void OnLink()
    {
        // It starts on a colour of its own, so that it never offers one that its puzzle does not use.
        var first = AllowedColors.FirstOrDefault();
        Entity.ReplaceColorSwitcher(first, Transform.Position + Pivot, Range, 0, ColorChangeInterval);
        Entity.AddColorSwitcherListener(this);
        if (AllowedColors.Count > 1)
            Entity.ReplaceColorSwitcherColors(AllowedColors);
        Show(first);
    }

    public void OnColorSwitcher(
        GameEntity entity, int colorIndex, Vector3 pivot, float range, float currentDuration, float duration) => Show(colorIndex);

    private void Show(int colorIndex)
    {
        foreach (var emitter in GetAllInChildren<ParticleEmitter>())
        {
            emitter.Color = QuilConfiguration.Instance.PlayerColors[colorIndex];
            emitter.Stop();
            emitter.Play();
        }
        for (var i = 0; i < Signs.Length; i++)
            Signs[i].Active = i == colorIndex;
    }
}
