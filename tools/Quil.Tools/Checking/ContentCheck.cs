/*
 * Loads the current runtime's content sort by sort and gathers the complaints in one sorted set,
 * going on after a piece that fails. Run listens to the runtime's log and then makes its passes in
 * turn. Most pieces are loaded through Attempt, which counts them and turns an exception into a
 * fault, while a complaint that is only logged arrives through Hear. The scenes come last: they
 * are built, and the maps among them are handed on to MapCheck, DangerCheck and AchievementCheck.
 * A runtime must be current before Run is called.
 */
using System.Reflection;
using System.Xml;
using Quil.Ecs;
using Quil.Engine;
using Quil.Engine.Assets;
using Quil.Engine.Scenes;
using Quil.Engine.UI;
using Quil.Game;
using Quil.Game.Data;
using Quil.Game.Gui;
using Quil.Game.Maps;
using Quil.Game.Model;

namespace Quil.Tools.Checking;

/// <summary>Loads every piece of the current runtime's content without waking any, and gathers the complaints.</summary>
public sealed class ContentCheck
{
    private ContentCheck() { }

    /// <summary>
    /// A set, so a complaint raised twice is printed once, and ordinal, so the order does not hang
    /// on the machine's culture.
    /// </summary>
    public SortedSet<string> Faults { get; } = new(StringComparer.Ordinal);
    /// <summary>
    /// Counts attempts and not files: a map counts once when it is built and again when MapCheck
    /// looks at it.
    /// </summary>
    public int Count { get; private set; }

    public static ContentCheck Run()
    {
        var check = new ContentCheck();
        // Attached before the first pass, since what is logged earlier would be missed.
        Runtime.Current.Logged += check.Hear;
        check.Kinds();
        check.Settings();
        check.Assets();
        check.Texts();
        check.Art();
        foreach (var name in Templates.Names)
            check.Attempt($"templates/{name}.yaml", () => check.Template(name));
        check.Scenes();
        Runtime.Current.Logged -= check.Hear;
        return check;
    }

    private void Scenes()
    {
        // Added before SceneNames is read below, so that the maps are among the names.
        Stage.AddSource(new MapScenes());
        var built = new Dictionary<string, Scene>();
        // A scene that fails to build leaves no entry in built, and the others are still tried.
        foreach (var name in Stage.SceneNames)
            Attempt(name, () => built[name] = Stage.Build(name));

        var maps = MapScenes.Indices.Where(index => built.ContainsKey(MapScenes.NameOf(index)))
            .ToDictionary(index => index, index => built[MapScenes.NameOf(index)]);
        // Goes through all the indices, so MapCheck is also called for a map that did not build,
        // with null for its scene.
        foreach (var index in MapScenes.Indices)
            Attempt($"maps/{index:00}.yaml", () => Faults.UnionWith(MapCheck.Faults(index, maps.GetValueOrDefault(index))));
        foreach (var (index, map) in maps)
        {
            var roots = new List<SceneObject>();
            foreach (var root in map.Roots)
                roots.Add(root.SceneObject);
            Faults.UnionWith(DangerCheck.Faults($"maps/{index:00}.yaml", roots));
        }
        // Range takes a count, hence the + 1 to take in the last map. If the last were 3 and the
        // files were 0, 1 and 3, only map 2 would be reported.
        foreach (var index in Enumerable.Range(0, Constants.MAX_LEVEL_INDEX + 1).Except(MapScenes.Indices))
        {
            Faults.Add(
                $"maps/{index:00}.yaml:1: there is no such file, and the game plays maps 0 to {Constants.MAX_LEVEL_INDEX}");
        }
        // Only the maps that were built are passed, and a need whose home is not among them is
        // skipped, so a broken map is not also blamed for lacking its achievements.
        Attempt("settings/AchievementDatabase.yaml", () => Faults.UnionWith(AchievementCheck.Faults(maps)));
    }

    private void Template(string name)
    {
        // The file is read as a plain node first, so that an empty one, or an empty mapping, gets
        // a message of its own before the template is loaded.
        var node = Content.Folder.Read($"templates/{name}.yaml");
        if (node.IsNull || (node.IsMapping && node.Entries.Count == 0))
            throw new ContentException($"templates/{name}.yaml:1: the template is empty");
        Faults.UnionWith(DangerCheck.Faults($"templates/{name}.yaml", [Templates.Load(name)]));
    }

    /// <summary>Reads each SVG to its end, where the game reads only its first element until it is drawn.</summary>
    private void Art()
    {
        foreach (var name in Content.Folder.List("art", ".svg"))
        {
            var file = $"art/{name}.svg";
            Attempt(file, () =>
            {
                try
                {
                    // The reader's default is to throw at a DOCTYPE, which an SVG may well have.
                    var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
                    using var svg = XmlReader.Create(Content.Folder.FullPath(file)!, settings);
                    // Nothing is kept: reading to the end is the check, as the reader throws at
                    // the first malformed place.
                    while (svg.Read()) { }
                }
                catch (XmlException fault)
                {
                    throw new ContentException($"{file}:{fault.LineNumber}: {fault.Message}");
                }
            });
        }
    }

    private void Kinds()
    {
        foreach (var kind in ObjectKind.All)
        {
            Attempt(kind.Source.File, () =>
            {
                // A kind without a view passes. A template that is missing and one with no view at
                // its root both come out as null, and so give the same fault.
                if (kind.Source["view"] is { } view && Templates.Find(view.Text)?.Get<IView>() is null)
                    throw view.Error($"expected \"{view.Text}\" to be a template with a view at its root");
            });
        }
        _ = (SpawnSoundDatabase.Instance, DeathSoundDatabase.Instance);

        OnlyOne<FoodComponent>("Food");
        OnlyOne<PlayerComponent>("Player");
        OnlyOne<CameraComponent>("Camera");
    }

    /// <summary>
    /// The name must be the component's key in the kind's source, where the fault is placed. The
    /// first holder is left alone and the others are reported against it: with A, B and C, the
    /// faults are on B and C, and both name A.
    /// </summary>
    private void OnlyOne<T>(string name) where T : class, IComponent
    {
        var holders = ObjectKind.All.Where(kind => kind.Get<T>() is not null).ToList();
        foreach (var kind in holders.Skip(1))
            Content.Report(kind.Source[name]!.Error($"only one kind may have {name}, and {holders[0].Name} does"));
    }

    /// <summary>A settings file names its class, or is named after it. Any other is read by its own owner.</summary>
    private void Settings()
    {
        foreach (var name in Content.Names(typeof(DataAsset)))
        {
            var file = $"settings/{name}.yaml";
            Attempt(file, () =>
            {
                // Null means that the file names no type and no class bears its name; it is then
                // counted but not loaded.
                var type =
                    Content.Folder.Read(file)["type"] is null ? ContentTypes.Find(name, typeof(DataAsset)) : typeof(DataAsset);
                if (type is not null)
                    Content.Load(type, name);
            });
        }
    }

    private void Assets()
    {
        foreach (var type in ContentTypes.All(typeof(Asset)).ToList())
        {
            // Only a type that carries the attribute itself is taken, so a subclass does not go
            // through its base's folder again.
            if (type.GetCustomAttribute<AssetFolderAttribute>(inherit: false) is not { } place)
                continue;
            foreach (var name in Content.Names(type))
                Attempt($"{place.Folder}/{name}", () => Content.Load(type, name));
        }
    }

    private void Texts()
    {
        // The fallback locale is the measure both ways: it must have each text the code asks for,
        // and a translation may not have a key that it lacks. A text that a locale leaves
        // untranslated is not reported here.
        var keys = Locales.Get(Locales.FallbackCode).Texts.Keys.ToHashSet();
        foreach (var used in typeof(LocalizationKeys).GetProperties().Where(used => !keys.Contains(used.Name)))
            Faults.Add($"locales/{Locales.FallbackCode}:1: there is no text \"{used.Name}\", which the code asks for");

        foreach (var code in Locales.Codes)
        {
            Attempt($"locales/{code}", () =>
            {
                _ = Locales.Get(code);
                foreach (var file in Content.Folder.List($"locales/{code}", ".yaml"))
                {
                    // Read again as nodes, since a node's Error can point to the entry at fault.
                    var entries = Content.Folder.Read($"locales/{code}/{file}.yaml").Entries;
                    foreach (var (key, text) in entries.Where(entry => !keys.Contains(entry.Key)))
                        Content.Report(text.Error($"there is no text \"{key}\" in {Locales.FallbackCode} for this to translate"));
                }
            });
        }
    }

    private void Attempt(string piece, Action load)
    {
        // Counted before loading, so a piece that fails is in the total too.
        Count++;
        try
        {
            load();
        }
        catch (ContentException problem)
        {
            // The message is taken to name its own file and line already, so the piece is not put
            // before it.
            Faults.Add(problem.Message);
        }
        catch (Exception exception)
        {
            Faults.Add($"{piece}:1: {exception.GetBaseException()}");
        }
    }

    private void Hear(LogEntry entry)
    {
        // Anything above plain information is a fault, even if the load itself went through.
        if (entry.Level != LogLevel.Info)
            Faults.Add(entry.Message);
    }
}
