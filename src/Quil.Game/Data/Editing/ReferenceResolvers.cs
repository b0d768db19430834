namespace Quil.Game.Data;

/// <summary>A reference from this object to another of an edited map, kept by that one's number.</summary>
public sealed class EditorSceneReferenceResolver : AuthoringBehaviour, IAfterMapLoad
{
    public string TypeName = "";
    public string FieldName = "";
    public int Value;
    public string ReceiverTypeName = "";

    /// <summary>The object that the number stood for.</summary>
    public SceneObject? Test;

    public void OnAfterMapLoad(
        SerializedMap map, SerializedTemplate template, IReadOnlyDictionary<int, DeserializedMapObject> mapCache) =>
        Test = mapCache.GetValueOrDefault(Value)?.SceneObject;
}

/// <summary>A reference between two objects of an edited map, which says so when its target has gone.</summary>
public sealed class EditorSceneReferenceResolverScript : IAfterMapLoad
{
    public int SourceObjectIndex;
    public string TypeName = "";
    public string FieldName = "";
    public int TargetObjectIndex;
    public string TargetTransformName = "";
    public string ReceiverTypeName = "";

    public void OnAfterMapLoad(
        SerializedMap map, SerializedTemplate template, IReadOnlyDictionary<int, DeserializedMapObject> mapCache)
    {
        var target = mapCache.GetValueOrDefault(TargetObjectIndex)?.SceneObject.Transform;
        if (TargetTransformName != "" && target?.Name != TargetTransformName)
            target = target?.FindBelow(TargetTransformName);
        if (target is not null)
            return;

        Log.Info($"Source : {mapCache.GetValueOrDefault(SourceObjectIndex)?.SceneObject.Name}");
        Log.Info("targetObject : ");
    }
}
