namespace Quil.Game.Presentation;

/// <summary>One sound of the game: its recordings and how they are played.</summary>
public sealed class AudioItem
{
    public enum PlayMode { RandomAntiRepeat, Random, Sequential, Reverse }

    public enum SoundType { SoundEffect, Music }

    [Flags]
    public enum MusicTypeEnum { Other = 1, Kingdom = 2, Forest = 4, Village = 8, Swamp = 16, Wasteland = 32, DwarvenMine = 64 }

    /// <summary>Its place in the table, which gives it out.</summary>
    [Transient] public int ID;

    public string Name = "";
    public SoundType Type;
    public Clips AudioClips = new();
    public bool IsCollection;
    public PlayMode Mode;
    public bool Loop;
    public bool PlayOnAwake;
    public bool DontDestroyOnLoad;

    /// <summary>Lets a menu's own sounds through while that menu has the effects muted.</summary>
    public bool IsHeardInMenus;

    public float Volume = 1;
    public float RandomVolume;
    public float Pitch = 1;
    public float RandomPitch;
    public float Pan2D;
    public int Priority = 128;
    public bool Is3D;
    public bool Is3DDistanceOverridden;
    public float MinVolumeDistance;
    public float MaxVolumeDistance;

    // A sound designer's notes, which play does not read.
    public string[]? ClipNames;
    public MusicTypeEnum MusicType;
    public int MaxInstanceCount = -1;

    private int lastUsedClip = -1;

    /// <summary>Makes it positional: at full volume up to the first distance, and silent from the second.</summary>
    public Vector2 Range
    {
        get => new(MinVolumeDistance, MaxVolumeDistance);
        set => (Is3D, Is3DDistanceOverridden, MinVolumeDistance, MaxVolumeDistance) = (true, true, value.X, value.Y);
    }

    public Sound? GetClip(int? index = null) =>
        IsCollection && AudioClips.Length > 1 ? AudioClips[index ?? (lastUsedClip = NextClip(AudioClips.Length))] : AudioClips[0];

    private int NextClip(int count) => Mode switch
    {
        PlayMode.Random => Rng.Range(0, count),
        PlayMode.Sequential => (lastUsedClip + 1) % count,
        PlayMode.Reverse => lastUsedClip > 0 ? lastUsedClip - 1 : count - 1,
        _ => Rng.Range(0, count) is var drawn && drawn == lastUsedClip ? (drawn + 1) % count : drawn,
    };
}
