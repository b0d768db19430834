namespace Quil.Game.Gameplay;

/// <summary>The player's palette, and the materials that are coloured from it.</summary>
public sealed class QuilConfiguration : AssetBase<QuilConfiguration>, IAnyColorIndexListener
{
    /// <summary>The depth of each layer on which objects can be placed.</summary>
    public List<float> Layers = [];

    public List<Color> Colors = [];
    public List<Color> PlayerColors = [];
    public List<Sprite> PlayerSprite = [];

    /// <summary>Shared by all that takes the player's colour as it changes.</summary>
    public Material PlayerColorMaterial = null!;

    private readonly Dictionary<(Material Original, int ColorIndex), Material> coloredCopies = [];
    private readonly Dictionary<Material, Material> originals = [];

    public void Initialize(Contexts contexts) => contexts.profile.CreateEntity().AddAnyColorIndexListener(this);

    public void OnAnyColorIndex(ProfileEntity entity, int colorIndex) => PlayerColorMaterial.Color = PlayerColors[colorIndex];

    public Color GetColorByIndex(int colorIndex) => colorIndex < 0 ? Color.Black : PlayerColors[colorIndex];

    /// <summary>Gives a renderer the one copy of its material that there is in that colour.</summary>
    public void ChangeMaterialWithColor(Renderer renderer, int colorIndex)
    {
        if (renderer.Material is not { } current)
            return;

        var original = originals.GetValueOrDefault(current, current);
        if (!coloredCopies.TryGetValue((original, colorIndex), out var copy))
        {
            coloredCopies[(original, colorIndex)] = copy = original.Copy();
            (copy.Color, originals[copy]) = (GetColorByIndex(colorIndex), original);
        }
        renderer.Material = copy;
    }
}
