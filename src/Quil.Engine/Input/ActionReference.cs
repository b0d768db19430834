namespace Quil.Engine.Input;

/// <summary>An action as content refers to it: the name of its asset, its map and its own, joined by slashes.</summary>
public sealed class ActionReference : IReadable
{
    public InputAction Action { get; private set; } = null!;

    public void Read(ContentNode node, ContentReader reader) =>
        Action = (node.Text.Split('/', 2) is [var asset, var path] ? Content.Find<InputActions>(asset)?.Find(path) : null)
            ?? throw node.Error($"there is no input action \"{node.Text}\"");
}
