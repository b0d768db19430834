namespace Quil.Game.Input;

/// <summary>Keeps the player's own bindings in the preferences.</summary>
public static class SavedBindings
{
    public const string PreferenceKey = "rebinds";

    /// <summary>Applies the saved bindings, if there are any that make sense, and returns their text.</summary>
    public static string Load(InputActions actions)
    {
        var json = Preferences.Get(PreferenceKey);
        if (json != "" && !actions.TryLoadOverrides(json))
            Log.Warning("The saved key bindings are malformed, so the usual ones apply.");
        return json;
    }

    /// <summary>Saves the bindings, and returns their text.</summary>
    public static string Save(InputActions actions)
    {
        var json = actions.SaveOverrides();
        Preferences.Set(PreferenceKey, json);
        return json;
    }
}
