/*
 * Checks one numbered map's YAML as it is written and then, if a scene was given, what that scene
 * holds. Problems are gathered in one list instead of ending the check, so a single call can
 * report several. Terrain lines and camera keys share one test of their order, and the last step
 * looks at the map's number and the text for its name.
 */
using Quil.Engine.Assets;
using Quil.Engine.Scenes;
using Quil.Engine.UI;
using Quil.Game;
using Quil.Game.Gameplay;
using Quil.Game.Maps;
using Quil.Game.Model;
using Quil.Game.Presentation;

namespace Quil.Tools.Checking;

/// <summary>Finds what a map's file can't do without, and the lines that must run from left to right.</summary>
public static class MapCheck
{
    /// <param name="map">Its scene, if it could be built.</param>
    public static IEnumerable<string> Faults(int index, Scene? map)
    {
        var file = $"maps/{index:00}.yaml";
        var node = Content.Folder.Read(file);
        var faults = new List<string>();

        // A missing terrain list counts as empty, which has no first layer to name and no lines to
        // test.
        var terrain = node["terrain"]?.Items ?? [];
        if (terrain is [var ground, ..] && ground["name"]?.Text != SnapToGroundSystem.GroundName)
            faults.Add($"{ground}: the first terrain is the ground, and must be named {SnapToGroundSystem.GroundName}");
        // Layers without a line give null here, and OfType drops them.
        foreach (var line in terrain.Select(layer => layer["line"]).OfType<ContentNode>())
            faults.AddRange(Falling(line.Items, point => point.Items[0], "a line's points"));

        var camera = node["camera"]?.Items ?? [];
        if (camera.Count < 2)
            faults.Add($"{node["camera"] ?? node}: the camera needs two keys or more");
        faults.AddRange(Falling(camera, key => key.Required("x"), "camera keys"));

        if (map is not null)
        {
            if (!map.Has<PlayerComponent>())
                faults.Add($"{file}:1: there is no quil/player");
            var cameras = new List<CameraViewBehaviour>();
            map.Collect(cameras, includeInactive: true);
            if (cameras.Count == 0)
                faults.Add($"{file}:1: there is no camera/game");
        }
        var name = $"level_{index:00}";
        // A number past the limit is reported alone, without a look for its text. Map 7 would need
        // the key level_07.
        if (index > Constants.MAX_LEVEL_INDEX)
            faults.Add($"{file}:1: the game plays maps 0 to {Constants.MAX_LEVEL_INDEX}, and never comes to this one");
        else if (!Locales.Get(Locales.FallbackCode).Texts.ContainsKey(name))
            faults.Add($"{file}:1: there is no text \"{name}\" for its name in locales/{Locales.FallbackCode}/levels.yaml");
        return faults;
    }

    /// <summary>
    /// Pairs each item with the next, so fewer than two items give no faults. Equal x values count
    /// too: 0, 4, 4, 3 gives two faults, at the second 4 and at the 3.
    /// </summary>
    private static IEnumerable<string> Falling(IReadOnlyList<ContentNode> items, Func<ContentNode, ContentNode> x, string what) =>
        from pair in items.Zip(items.Skip(1))
        where x(pair.Second).As<float>() <= x(pair.First).As<float>()
        select $"{pair.Second}: {what} go from left to right, and this x is not beyond the one before";
}
