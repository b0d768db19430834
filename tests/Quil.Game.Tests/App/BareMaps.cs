using Quil.Tools.Sessions;

namespace Quil.Game.Tests.App;

/// <summary>Starts the game with empty maps in place of the first three, for tests of the flow between them.</summary>
internal static class BareMaps
{
    public static TestGame Start(int? map = null, params (string, string)[] files) =>
        Start(new SessionOptions { Map = map }, files);

    public static TestGame Start(SessionOptions options, params (string, string)[] files) =>
        TestGame.Start(
            options, [.. Enumerable.Range(0, 3).Select(map => ($"scenes/BakedLevel{map}.yaml", "objects: []")), .. files]);
}
