namespace Quil.Engine.Assets;

/// <summary>
/// Makes scene objects from content, in a scene that is not yet loaded. In an object's mapping, lower-case keys are
/// the object's own and capitalised keys are its behaviours; a list under such a key gives several of one class.
/// </summary>
public sealed class SceneBuilder(Scene scene)
{
    private readonly List<(Behaviour Behaviour, ContentNode Node)> unfilled = [];

    public SceneObject Add(ContentNode node, Transform? parent = null)
    {
        var sceneObject = parent is null ? new SceneObject("Object", scene) : new SceneObject("Object", parent);
        try
        {
            Build(sceneObject, Templates.Expand(node));
        }
        catch (ContentException problem)
        {
            Content.Report(problem);
        }
        return sceneObject;
    }

    /// <summary>Fills the behaviours, now that every object to which they could refer exists.</summary>
    public void Finish()
    {
        foreach (var (behaviour, node) in unfilled)
        {
            try
            {
                var reader = new ContentReader(behaviour.SceneObject);
                if (behaviour is IReadable readable)
                    readable.Read(node, reader);
                else
                    reader.Fill(behaviour, node);
            }
            catch (ContentException problem)
            {
                Content.Report(problem);
            }
        }
        unfilled.Clear();
    }

    private static Vector3 ReadScale(ContentNode node) =>
        node.OneOrMany.Count == 3 ? node.As<Vector3>() : node.As<Vector2>().WithZ(1);

    private void Build(SceneObject sceneObject, ContentNode node)
    {
        foreach (var (key, value) in node.Entries)
        {
            try
            {
                Apply(sceneObject, key, value);
            }
            catch (ContentException problem)
            {
                Content.Report(problem);
            }
        }

        // Children come last, as they take their parent's layer unless they name their own.
        foreach (var child in node["children"]?.Items ?? [])
            Add(child, sceneObject.Transform);
    }

    private void Apply(SceneObject sceneObject, string key, ContentNode value)
    {
        if (value.IsNull && char.IsLower(key[0]))
            throw value.Error($"expected a value for \"{key}\"");

        switch (key)
        {
            case "name": sceneObject.Name = value.Text; break;
            case "tag": sceneObject.Tag = value.Text; break;
            case "layer": sceneObject.Layer = Layers.Read(value); break;
            case "active": sceneObject.Active = value.As<bool>(); break;
            case "position": sceneObject.Transform.LocalPosition = value.As<Vector3>(); break;
            case "rotation": sceneObject.Transform.LocalRotation = value.As<Quaternion>(); break;
            case "scale": sceneObject.Transform.LocalScale = ReadScale(value); break;
            case "children": break;
            default:
                var type = ContentTypes.Find(key, typeof(Behaviour))
                    ?? throw value.Error($"there is no behaviour or key \"{key}\"");
                foreach (var fields in value.OneOrMany)
                    unfilled.Add((sceneObject.Add(type), fields));
                break;
        }
    }
}
