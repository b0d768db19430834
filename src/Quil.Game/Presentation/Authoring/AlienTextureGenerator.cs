namespace Quil.Game.Presentation;

/// <summary>The settings with which an author's tool would scatter alien growth over a shape.</summary>
public sealed class AlienTextureGenerator : Behaviour
{
    public const string ALIEN_TEXTURE_GO_NAME = "AlienTexture";

    public PolygonCollider? Collider;
    public Sprite? SpriteTexture;
    public float MinSize = 0.1f;
    public float MaxSize = 0.2f;
    public float DefaultZ = 0.1f;
    public float MaxDistanceBetweenPoints = 0.2f;
    public SceneObject? AlienTextureNode;
    public List<Vector3> LocalWorldPoints = [];
}
