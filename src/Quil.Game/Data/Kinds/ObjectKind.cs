namespace Quil.Game.Data;

/// <summary>
/// One kind of object, as its file in content/objects describes it: the components that its entities start with,
/// the template that shows one that is spawned, and its sounds. The database and every table are made from these.
/// </summary>
public sealed class ObjectKind
{
    private ObjectKind(string name, ContentNode node)
    {
        (Name, Source) = (name, node);
        ID = FindID(name) ?? throw node.Error($"expected an \"id\", as {name} is not one of the built-in kinds");
        Components = ComponentNotation.Read(node.Without("id", "view", "alienTexture", "spawnSound", "deathSound"), new());

        foreach (var component in Components.Where(component => !CanBeHeld(component.GetType())).ToList())
        {
            var componentName = component.GetType().Name[..^"Component".Length];
            Content.Report(node[componentName]!.Error($"a kind can't hold {componentName}; put it in a template's Components"));
            Components.Remove(component);
        }
    }

    /// <summary>Every kind that could be read, in order of ID.</summary>
    public static IEnumerable<ObjectKind> All => Runtime.State<Shelf>().Kinds.Values;

    public int ID { get; }
    public string Name { get; }
    public ContentNode Source { get; }

    /// <summary>The components of its template entity, but for its ID.</summary>
    public List<IComponent> Components { get; }

    public static ObjectKind? Find(int id) => Runtime.State<Shelf>().Kinds.TryGetValue(id, out var kind) ? kind : null;

    /// <summary>The ID of a kind that content gives by its name or its number.</summary>
    public static int ReadID(ContentNode node) => int.TryParse(node.Text, out var id)
        ? id
        : FindID(node.Text) ?? throw node.Error($"there is no kind of object \"{node.Text}\"");

    public T? Get<T>() where T : class, IComponent => Components.OfType<T>().FirstOrDefault();

    private static int? FindID(string name) =>
        typeof(ObjectDatabase).GetField(name)?.GetRawConstantValue() as int? ?? (Content.Folder.Has(FileOf(name))
            ? Content.Folder.Read(FileOf(name))["id"]?.As<int>()
            : null);

    private static string FileOf(string name) => $"{EntityResolverManager.RuntimePath}/{name}.yaml";

    private static bool CanBeHeld(Type type) =>
        type != typeof(IDComponent) && DatabaseComponentsLookup.componentTypes.Contains(type);

    private sealed class Shelf
    {
        public Shelf()
        {
            foreach (var name in Content.Folder.List(EntityResolverManager.RuntimePath, ".yaml"))
            {
                try
                {
                    var kind = new ObjectKind(name, Content.Folder.Read(FileOf(name)));
                    if (!Kinds.TryAdd(kind.ID, kind))
                        throw kind.Source.Error($"the id {kind.ID} is taken by {Kinds[kind.ID].Name}");
                }
                catch (ContentException problem)
                {
                    Content.Report(problem);
                }
            }
        }

        public SortedList<int, ObjectKind> Kinds { get; } = [];
    }
}
