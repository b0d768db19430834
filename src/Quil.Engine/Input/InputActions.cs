using System.Text.Json;

namespace Quil.Engine.Input;

/// <summary>A kind of controller, by the devices that make it up.</summary>
public sealed record ControlScheme(string Name, string[] Devices)
{
    public bool Covers(InputBinding binding) => Devices.Contains(binding.Device);
}

/// <summary>A game's action maps with their bindings, and the player's overrides of them. Every action starts disabled.</summary>
[AssetFolder("settings/input", ".yaml")]
public sealed class InputActions : Asset
{
    [Transient] public IReadOnlyList<ControlScheme> Schemes { get; private set; } = [];
    [Transient] public IReadOnlyList<ActionMap> Maps { get; private set; } = [];

    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    public ActionMap this[string mapName] => Maps.FirstOrDefault(map => map.Name == mapName)
        ?? throw new KeyNotFoundException($"{Name} has no action map \"{mapName}\".");

    /// <summary>Makes a set of the named actions that shares no state with the one that content refers to.</summary>
    public static InputActions LoadCopy(string name)
    {
        var copy = new InputActions { Name = name };
        copy.Load($"settings/input/{name}.yaml");
        return copy;
    }

    /// <summary>The action with a path such as "Player/Move", or else with that name in any map.</summary>
    public InputAction? Find(string pathOrName) =>
        Actions.FirstOrDefault(action => action.Path == pathOrName || action.Name == pathOrName);

    public void Enable()
    {
        foreach (var map in Maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Maps)
            map.Disable();
    }

    public string SaveOverrides()
    {
        var overrides =
            from action in Actions
            from binding in action.Bindings
            where binding.OverridePath is not null
            select new SavedOverride(action.Path, binding.Id, binding.OverridePath);
        return JsonSerializer.Serialize(new SavedOverrides([.. overrides]), JsonSerializerOptions.Web);
    }

    /// <summary>
    /// Replaces all overrides with saved ones. Malformed text changes nothing, and an unknown control is passed over.
    /// </summary>
    public bool TryLoadOverrides(string json)
    {
        if (Parse(json)?.Bindings is not { } saved)
            return false;

        foreach (var action in Actions)
        {
            foreach (var binding in action.Bindings)
            {
                var path = saved.LastOrDefault(entry => entry?.Id == binding.Id)?.Path;
                if (path != binding.OverridePath && !action.TryRebind(binding, path))
                    action.TryRebind(binding, null);
            }
        }
        return true;
    }

    protected internal override void Read(ContentNode node, ContentReader reader)
    {
        Schemes =
            [.. (node["Schemes"]?.Entries ?? []).Select(scheme => new ControlScheme(scheme.Key, scheme.Value.As<string[]>()))];
        Maps = [.. node.Required("Maps").Entries.Select(map => ReadMap(map.Key, map.Value))];
    }

    private static ActionMap ReadMap(string name, ContentNode node) =>
        new(name, [.. node.Entries.Select(action => new InputAction(name, action.Key, action.Value))]);

    private static SavedOverrides? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<SavedOverrides>(json, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record SavedOverrides(SavedOverride?[]? Bindings);

    private sealed record SavedOverride(string? Action, string? Id, string? Path);
}
