/*
 * Answers each question about a map from that map's entry, and from the defaults if it has none.
 * An entry counts as a whole: one for map 3 with an empty track name yields the empty name, which
 * MusicManager takes as silence, and not the default track.
 */
namespace Quil.Game.Presentation;

/// <summary>Which track each map would play, for a game with more than the one piece of music.</summary>
public sealed class MusicTrackConfig : DataAsset
{
    public const string ResourceName = "Audio/MusicTrackConfig";

    public string defaultTrackName = "";
    public LevelMusicEntry[] levelMusicEntries = [];
    public float defaultFadeInDuration = 1;
    public float defaultFadeOutDuration = 0.5f;

    public bool LoopByDefault { get; set; } = true;

    public string GetTrackForLevel(int mapIndex) => EntryFor(mapIndex)?.TrackName ?? defaultTrackName;

    public float GetFadeInDuration(int mapIndex) => EntryFor(mapIndex)?.FadeInDuration ?? defaultFadeInDuration;

    public float GetFadeOutDuration(int mapIndex) => EntryFor(mapIndex)?.FadeOutDuration ?? defaultFadeOutDuration;

    public bool HasTrackForLevel(int mapIndex) =>
        levelMusicEntries.Any(entry => entry.MapIndex == mapIndex && entry.TrackName != "") || defaultTrackName != "";

    /// <summary>
    /// If two entries share a map index, the first in the array wins.
    /// </summary>
    private LevelMusicEntry? EntryFor(int mapIndex) => Array.Find(levelMusicEntries, entry => entry.MapIndex == mapIndex);

    /// <summary>One map's track and its fades.</summary>
    public sealed class LevelMusicEntry
    {
        public int MapIndex;
        public string TrackName = "";
        public float FadeInDuration = 1;
        public float FadeOutDuration = 0.5f;
    }
}
