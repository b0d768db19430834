namespace Quil.Game.Maps;

/// <summary>Sprites to choose among. A name that ends in * stands for all that begin with the rest of it.</summary>
public sealed class SpriteChoice : IReadable
{
    private Sprite[] sprites = [];

    public Sprite Pick(Random random) => sprites[random.Next(sprites.Length)];

    public void Read(ContentNode node, ContentReader reader) =>
        sprites = [.. node.OneOrMany.SelectMany(name => Matching(name, reader))];

    private static Sprite[] Matching(ContentNode name, ContentReader reader)
    {
        if (name.Text is not [.. var start, '*'])
            return [reader.Read<Sprite>(name)];
        Sprite[] found = [.. Content.Names(typeof(Sprite)).Where(other =>
            other.StartsWith(start, StringComparison.Ordinal)).Select(Content.Load<Sprite>)];
        return found is [] ? throw name.Error($"there is no sprite like \"{name.Text}\"") : found;
    }
}
