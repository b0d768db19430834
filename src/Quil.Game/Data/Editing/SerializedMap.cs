namespace Quil.Game.Data;

/// <summary>A map as an editor would keep it.</summary>
public sealed class SerializedMap
{
    public List<SerializedTemplate> Templates = [];
    public List<IAfterMapLoad> IAfterMapLoadScripts = [];
}

/// <summary>One placed object of an edited map.</summary>
public sealed class SerializedTemplate
{
    public SceneObject? SceneRef;
    public int Index;
    public EditorFileReference Template = new();
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 Scale;
    public List<SerializedComponent> Components = [];
}

/// <summary>One behaviour that was changed on a placed object.</summary>
public sealed class SerializedComponent
{
    public string Name = "";
    public string RelativePath = "";
    public string Json = "";
}

/// <summary>A placed object that has been read back into a scene.</summary>
public sealed class DeserializedMapObject
{
    private const float BackgroundDepth = 0.5f;
    private const float WindDepth = 4;

    public SerializedTemplate Template = null!;
    public SceneObject SceneObject = null!;
    public DatabaseContext databaseContext = null!;
    public DatabaseEntity? DatabaseEntity;
    public GameEntity? GameEntity;

    public bool IsBackgroundObject => SceneObject.Transform.Position.Z > BackgroundDepth;
    public bool IsSimulatingWind => SceneObject.Transform.Position.Z < WindDepth;
}

/// <summary>Something to be done once an edited map has been read back.</summary>
public interface IAfterMapLoad
{
    void OnAfterMapLoad(SerializedMap map, SerializedTemplate template, IReadOnlyDictionary<int, DeserializedMapObject> mapCache);
}
