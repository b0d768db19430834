namespace Quil.Engine.Assets;

/// <summary>A value with a notation of its own in content. Clones share such an object rather than copy it.</summary>
public interface IReadable
{
    void Read(ContentNode node, ContentReader reader);
}
