namespace Quil.Game.Presentation;

/// <summary>The recordings of one sound item.</summary>
public sealed class Clips : IReadable
{
    public Sound[] clips = [];

    public int Length => clips.Length;

    public Sound? this[int index] => index >= 0 && index < Length ? clips[index] : null;

    public static implicit operator Sound[](Clips wrapper) => wrapper.clips;

    /// <summary>The recording of that name, or else its takes "name-1", "name-2" and so on.</summary>
    public static Clips Named(string name) => new()
    {
        clips = Content.Find<Sound>(name) is { } only
            ? [only]
            : [.. Enumerable.InfiniteSequence(1, 1).Select(take => Content.Find<Sound>($"{name}-{take}")!)
                .TakeWhile(take => take is not null)],
    };

    public Sound? GetRandom() => this[Rng.Range(0, Length)];

    public void Swap(int from, int to) => clips.Swap(from, to);

    public void Read(ContentNode node, ContentReader reader) =>
        clips = [.. node.OneOrMany.SelectMany(name => Named(name.Text).clips is [_, ..] all ? all : [reader.Read<Sound>(name)])];
}
