namespace Quil.Game.Data;

/// <summary>Loads the settings that are labelled "preload".</summary>
public static class BuildConfigLoader
{
    private const string Label = "preload";

    /// <summary>The one run of the preload. If it fails, it fails for everyone who waits for it.</summary>
    public static Task InitializeAsync() => Runtime.State<Run>().Task ??= PreloadAsync();

    private static async Task PreloadAsync()
    {
        var assets = await Catalog.LoadLabelledAsync(Label);
        foreach (var asset in assets.OfType<IAsyncPreload>())
            asset.Preload(asset);
        foreach (var asset in assets.OfType<ICatalogLoadFinished>())
            asset.OnLoadFinished();
    }

    private sealed class Run
    {
        public Task? Task;
    }
}
