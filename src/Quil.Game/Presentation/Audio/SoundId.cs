namespace Quil.Game.Presentation;

/// <summary>The id of a sound item, which content gives by the item's name.</summary>
public struct SoundId(int id) : IReadable
{
    private int id = id;

    public static implicit operator int(SoundId sound) => sound.id;

    public static implicit operator SoundId(int id) => new(id);

    public void Read(ContentNode node, ContentReader reader) =>
        id = (int.TryParse(node.Text, out var number) ? AudioManager.FindItem(number) : AudioManager.FindItem(node.Text))?.ID
            ?? throw node.Error($"there is no sound item \"{node.Text}\"");

    public override readonly string ToString() => $"{id}";
}

/// <summary>Marks a field as holding a sound, for the benefit of editing tools.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundAttribute : Attribute;
