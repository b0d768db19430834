using Quil.Engine.Assets;

namespace Quil.Tools.Walking;

/// <summary>How to get through a map: places to steer to, things to wait for and buttons to press. See docs/routes.md.</summary>
public sealed class Route(IReadOnlyList<RouteStep> steps)
{
    private static readonly Lazy<ContentFolder> Repository = new(() => new(Path.GetDirectoryName(ContentFolder.Locate())!));

    public IReadOnlyList<RouteStep> Steps => steps;

    /// <summary>The map's route. One that has no file yet is empty, and makes straight for the exit.</summary>
    public static Route Of(int map) => Repository.Value.Has(FileOf(map)) ? Read(Repository.Value.Read(FileOf(map))) : new([]);

    public static Route Read(ContentNode node) => new([.. node.Items.Select(item => new RouteStep(item))]);

    private static string FileOf(int map) => $"tests/routes/map{map:00}.yaml";
}
