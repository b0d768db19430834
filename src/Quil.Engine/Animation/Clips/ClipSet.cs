namespace Quil.Engine.Animation;

/// <summary>The named clips of one figure or scene, in a file of content/animations or written where they are used.</summary>
[AssetFolder("animations", ".yaml")]
public sealed class ClipSet : Asset
{
    private readonly List<Clip> clips = [];

    public IReadOnlyList<Clip> Clips => clips;

    protected internal override void Read(ContentNode node, ContentReader reader)
    {
        foreach (var (name, clip) in node.Entries)
            clips.Add(new Clip(name, clip));
    }
}
