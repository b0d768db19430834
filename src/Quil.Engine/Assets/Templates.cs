namespace Quil.Engine.Assets;

/// <summary>The objects of content/templates: dormant scene objects to clone, and starting points for other content.</summary>
public static class Templates
{
    private const int DeepestInheritance = 16;

    public static IReadOnlyList<string> Names => Content.Folder.List("templates", ".yaml");

    public static SceneObject Load(string name) => Find(name) ?? throw new ContentException($"There is no template \"{name}\".");

    /// <summary>The template of that name, or null if there is none. It never wakes; its clones do.</summary>
    public static SceneObject? Find(string name)
    {
        var loaded = Runtime.State<Store>().Loaded;
        if (loaded.TryGetValue(name, out var template) || !Exists(name))
            return template;

        var builder = new SceneBuilder(new Scene(name));
        loaded[name] = template = builder.Add(Read(name));
        builder.Finish();
        return template;
    }

    /// <summary>Clones the behaviour's scene object, and gives the clone's counterpart of the behaviour.</summary>
    public static T Clone<T>(this T behaviour, Transform? parent = null) where T : Behaviour =>
        (T)behaviour.SceneObject.Clone(parent).Behaviours[behaviour.SceneObject.Behaviours.IndexOf(behaviour)];

    /// <summary>An object's mapping laid over that of the <c>template</c> which it names, if it names one.</summary>
    public static ContentNode Expand(ContentNode node) => Expand(node, 0);

    private static bool Exists(string name) => Content.Folder.Has($"templates/{name}.yaml");

    private static ContentNode Read(string name)
    {
        var node = Content.Folder.Read($"templates/{name}.yaml");
        return node["name"] is null ? node.With("name", new(node.File, node.Line, Path.GetFileName(name))) : node;
    }

    private static ContentNode Expand(ContentNode node, int depth)
    {
        if (node["template"] is not { } name)
            return node;
        if (depth > DeepestInheritance)
            throw name.Error($"template \"{name.Text}\" is made from itself");

        var expanded = Runtime.State<Store>().Expanded;
        if (!expanded.TryGetValue(name.Text, out var template))
        {
            template = Exists(name.Text)
                ? Expand(Read(name.Text), depth + 1)
                : throw name.Error($"there is no template \"{name.Text}\"");
            expanded[name.Text] = template;
        }
        return Merge(template, node.Without("template"));
    }

    /// <summary>Behaviours merge by class, and a child merges with the template's child of the same name.</summary>
    private static ContentNode Merge(ContentNode template, ContentNode instance)
    {
        var merged = template.Overlaid(instance);
        if (template["children"] is not { } inherited || instance["children"] is not { } own)
            return merged;

        var children = inherited.Items.Select(child => Expand(child)).ToList();
        foreach (var child in own.Items)
        {
            var index = children.FindIndex(0, inherited.Items.Count, other =>
                child["name"] is { } name && other["name"]?.Text == name.Text);
            if (index < 0)
                children.Add(child);
            else
                children[index] = child["template"] is null ? Merge(children[index], child) : child;
        }
        return merged.With("children", new(own.File, own.Line, children));
    }

    private sealed class Store
    {
        public readonly Dictionary<string, SceneObject> Loaded = [];
        public readonly Dictionary<string, ContentNode> Expanded = [];
    }
}
