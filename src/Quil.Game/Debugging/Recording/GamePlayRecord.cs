namespace Quil.Game.Debugging;

// What a recorder of play would keep. The game neither records nor plays back.

/// <summary>A stretch of play: the random numbers that it drew, and what each frame changed.</summary>
public sealed class GamePlayRecord
{
    public RecordableRandom? Random;
    public List<GamePlayRecordEntry>? Entries;
}

/// <summary>The components that came, changed and went in one frame.</summary>
public sealed class GamePlayRecordEntry
{
    public int Frame;
    public float DeltaTime;
    public List<RecordComponent> ComponentsAdded = [], ComponentsReplaced = [], ComponentsRemoved = [];
}

/// <summary>A component as text, with the entity that held it.</summary>
public sealed class RecordComponent : JsonComponent
{
    public int EntityCreationIndex;

    public RecordComponent() { }

    public RecordComponent(IEntity entity, int index, IComponent component) : base(component) =>
        EntityCreationIndex = entity.creationIndex;
}

/// <summary>Gives recorded random numbers back in their order.</summary>
public sealed class RecordableRandom
{
    public List<float> FloatValues = [];
    public List<int> IntValues = [];

    private int nextFloat, nextInt;

    public float NextFloat() => FloatValues[nextFloat++];

    public int NextInt() => IntValues[nextInt++];
}

/// <summary>Tells live input from input that is played back.</summary>
public static class PlaybackExtension
{
    public static bool IsMainInputActive() => true;
}
