namespace Quil.Game.Maps;

/// <summary>A map as its designer writes it. See docs/maps.md.</summary>
public sealed class MapFile
{
    /// <summary>The lines of land at each depth. The first is the ground of the play plane.</summary>
    public List<Terrain> Terrain = [];

    public List<CameraKey> Camera = [];
    public List<ContentNode> Objects = [];

    public Terrain Ground => Terrain[0];
}
