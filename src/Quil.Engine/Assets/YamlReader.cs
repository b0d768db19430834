/*
 * Builds a tree of content nodes by recursive descent over the parser's events. Parse opens the
 * stream and reads one node; ReadNode takes an event and, for a sequence or mapping, leaves the
 * children to ReadItems or ReadMapping, which call it again until the closing event. All of them
 * draw on the same parser, so each node must be read to its end before the next is begun.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quil.Engine.Assets;

/// <summary>Turns YAML text into content nodes. Anchors, aliases and the merge key work as usual.</summary>
internal sealed class YamlReader(IParser parser, string file)
{
    private readonly Dictionary<AnchorName, ContentNode> anchors = [];
    /// <summary>
    /// Starts at 1 so that a failure before the first node still has a line to report.
    /// </summary>
    private long lastLine = 1;

    public static ContentNode Parse(string yaml, string file)
    {
        var parser = new Parser(new StringReader(yaml));
        var reader = new YamlReader(parser, file);
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? reader.ReadNode() : new(file, 1, text: null);
        }
        catch (YamlException exception)
        {
            throw new ContentException($"{file}:{exception.Start.Line}: expected well-formed YAML. {exception.Message}");
        }
        catch (InvalidOperationException)
        {
            // The parser gives no words or place of its own for this, which comes of a bracket left open.
            throw new ContentException(
                $"{file}:{reader.lastLine}: expected well-formed YAML, and could not read on from here; is a bracket left open?");
        }
    }

    private ContentNode ReadNode()
    {
        // An alias gives the very node that was anchored, with the anchor's line rather than its
        // own.
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new YamlException(alias.Start, alias.End, $"No anchor {alias.Value}.");

        var start = parser.Consume<NodeEvent>();
        var line = (int)(lastLine = start.Start.Line);
        var node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new ContentNode(file, line, text: null),
            Scalar scalar => new ContentNode(file, line, scalar.Value),
            SequenceStart => new ContentNode(file, line, ReadItems()),
            _ => ReadMapping(line),
        };
        // Stored only once the node is complete, so an alias inside it can't refer to it. A reused
        // anchor name replaces the earlier node.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    /// <summary>
    /// Runs lazily and consumes events as it goes, so it must be enumerated once, in full, before
    /// anything else is read.
    /// </summary>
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

        // Taken out after the whole mapping is read, so its position doesn't matter. The mapping's
        // own entries win: a: 2 over a merged {a: 1, b: 3} gives a 2 and b 3.
        entries.Remove("<<", out var merged);
        var own = new ContentNode(file, line, entries);
        return merged?.Overlaid(own) ?? own;
    }
}
