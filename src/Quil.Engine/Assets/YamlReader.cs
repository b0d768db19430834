using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quil.Engine.Assets;

/// <summary>Turns YAML text into content nodes. Anchors, aliases and the merge key work as usual.</summary>
internal sealed class YamlReader(IParser parser, string file)
{
    private readonly Dictionary<AnchorName, ContentNode> anchors = [];

    public static ContentNode Parse(string yaml, string file)
    {
        var parser = new Parser(new StringReader(yaml));
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? new YamlReader(parser, file).ReadNode() : new(file, 1, text: null);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            var line = (exception as YamlException)?.Start.Line ?? parser.Current?.End.Line;
            throw new ContentException($"{file}:{line}: expected well-formed YAML. {exception.Message}");
        }
    }

    private ContentNode ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new YamlException(alias.Start, alias.End, $"No anchor {alias.Value}.");

        var start = parser.Consume<NodeEvent>();
        var line = (int)start.Start.Line;
        var node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new ContentNode(file, line, text: null),
            Scalar scalar => new ContentNode(file, line, scalar.Value),
            SequenceStart => new ContentNode(file, line, ReadItems()),
            _ => ReadMapping(line),
        };
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    private IEnumerable<ContentNode> ReadItems()
    {
        while (!parser.TryConsume<SequenceEnd>(out _))
            yield return ReadNode();
    }

    private ContentNode ReadMapping(int line)
    {
        var entries = new OrderedDictionary<string, ContentNode>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            if (!entries.TryAdd(key.Text, ReadNode()))
                throw key.Error($"\"{key.Text}\" is given twice");
        }

        entries.Remove("<<", out var merged);
        var own = new ContentNode(file, line, entries);
        return merged?.Overlaid(own) ?? own;
    }
}
