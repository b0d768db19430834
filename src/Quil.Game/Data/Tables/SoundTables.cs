namespace Quil.Game.Data;

/// <summary>The sound with which a kind of object appears.</summary>
public sealed record SpawnSoundData(int ObjectID, int AudioID) : ObjectEntry(ObjectID);

/// <summary>The sounds of things appearing.</summary>
public sealed class SpawnSoundDatabase() : ObjectTable<SpawnSoundDatabase, SpawnSoundData>(kind =>
    kind.Source["spawnSound"] is { } sound ? new(kind.ID, sound.As<SoundId>()) : null);

/// <summary>The sound with which a kind of object dies.</summary>
public sealed record DeathSoundData(int ObjectID, int AudioID) : ObjectEntry(ObjectID);

/// <summary>The sounds of things dying.</summary>
public sealed class DeathSoundDatabase() : ObjectTable<DeathSoundDatabase, DeathSoundData>(kind =>
    kind.Source["deathSound"] is { } sound ? new(kind.ID, sound.As<SoundId>()) : null);
