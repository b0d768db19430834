/*
 * Looks up the track config at the start and, if there is one, gives it to the manager, listens
 * for scene change commands and fades in the current map's track. Without a config it subscribes
 * to nothing and leaves the manager alone. Each later command then ends the music in a way that
 * depends on where the game is going.
 */
namespace Quil.Game.Presentation;

/// <summary>Would hand the music to the <see cref="MusicManager"/>, and fade it out at each change of scene.</summary>
public sealed class MusicManagerInitializationSystem(Contexts contexts) : IInitializeSystem, ITearDownSystem
{
    private const float FadeOutToMenu = 0.5f;

    private readonly IGroup<CommandEntity> sceneChanges = contexts.command.GetGroup(CommandMatcher.ChangeScene);
    private MusicTrackConfig config = null!;

    public void Initialize()
    {
        if (Content.Find<MusicTrackConfig>(MusicTrackConfig.ResourceName) is not { } found)
            return;
        MusicManager.Instance.Initialize(config = found);
        sceneChanges.OnEntityAdded += OnSceneChange;
        if (CurrentMapIndex() is >= 0 and var map)
            MusicManager.Instance.FadeInMusicForLevel(map);
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also holds when no config was
    /// found.
    /// </summary>
    public void TearDown() => sceneChanges.OnEntityAdded -= OnSceneChange;

    private static int CurrentMapIndex()
    {
        if (Stage.Find<Map>() is { } map)
            return map.MapIndex;
        // With no map object the index comes from the scene's name: "Level7" and "BakedLevel7"
        // both give 7, and a name without a number after the prefix gives -1.
        var name = Stage.ActiveScene.Name;
        var prefix = Array.Find(["Level", "BakedLevel"], name.StartsWith);
        return prefix is not null && int.TryParse(name.AsSpan(prefix.Length), out var index) ? index : -1;
    }

    private void OnSceneChange(IGroup<CommandEntity> group, CommandEntity command, int index, IComponent? component)
    {
        var change = command.changeScene;
        // Leaving the game scene uses the fixed fade. Going from map to map uses the fade of the
        // map being left, and with no such map the music is cut.
        if (change.RequestedScene != Scenes.Game)
            MusicManager.Instance.FadeOutAndChangeTrack(-1, FadeOutToMenu);
        else if (change.Index >= 0 && CurrentMapIndex() is >= 0 and var left)
            MusicManager.Instance.FadeOutAndChangeTrack(change.Index, config.GetFadeOutDuration(left));
        else if (change.Index >= 0)
            MusicManager.Instance.StopCurrentMusic();
    }
}
