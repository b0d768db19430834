using System.Text.RegularExpressions;

namespace Quil.Engine.Input;

/// <summary>Ties one control to an action, either whole or as one direction of a composite.</summary>
public sealed partial class InputBinding
{
    private Control control;

    internal InputBinding(string id, ContentNode path, CompositePart? part)
    {
        (Id, DefaultPath, Part) = (id, path.Text, part);
        control = Controls.Find(path.Text) ?? throw path.Error($"there is no control \"{path.Text}\"");
    }

    /// <summary>What saved overrides know it by.</summary>
    public string Id { get; }

    public CompositePart? Part { get; }
    public string DefaultPath { get; }
    public string? OverridePath { get; private set; }
    public string Path => OverridePath ?? DefaultPath;

    /// <summary>The kind of device, such as "&lt;Gamepad&gt;".</summary>
    public string Device => Path[..Path.IndexOf('/')];

    /// <summary>The control as a player would name it, such as "Left Trigger".</summary>
    public string DisplayName(bool withDevice = false)
    {
        var words = WordBreak().Split(Path[(Device.Length + 1)..].Trim('{', '}')).Where(word => word != "");
        var name = string.Join(' ', words.Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
        return withDevice ? $"{name} [{Device.Trim('<', '>')}]" : name;
    }

    internal Vector2 Read() => control();

    /// <summary>Binds another control, or with null the authored one again. An unknown path changes nothing.</summary>
    internal bool TryOverride(string? path)
    {
        if (Controls.Find(path ?? DefaultPath) is not { } found)
            return false;
        (control, OverridePath) = (found, path);
        return true;
    }

    [GeneratedRegex("/|(?=[A-Z])")]
    private static partial Regex WordBreak();
}
