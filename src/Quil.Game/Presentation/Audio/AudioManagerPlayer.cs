/*
 * Plays the item of AudioId at this object's transform, on being enabled or on a trigger as
 * PlayMode has it, and records each play as a game entity. The field sound holds only the latest
 * play, which is the one that Stop ends.
 */
namespace Quil.Game.Presentation;

public enum AudioManagerPlayerPlayMode { WhileEnabled, OnTrigger }

/// <summary>Plays one sound item for its scene object: while that is active, or whenever it is triggered.</summary>
public sealed class AudioManagerPlayer : BaseBehaviour, ITriggerable
{
    public SoundId AudioId;
    public AudioManagerPlayerPlayMode PlayMode;

    private RuntimeSound sound;

    public AudioSourceComp? SourceComponent => sound.SourceComponent;

    public void Play()
    {
        if (AudioManager.FindItem(AudioId) is not { } item)
            return;
        sound = RuntimeSound.Play(item, Transform);

        // An unknown id has returned by now and leaves no record. The entity is marked isDestroy
        // from the start, as it announces one play and is not lasting state.
        var record = Contexts.sharedInstance.game.CreateEntity();
        record.isDestroy = true;
        record.AddPlayedAudio(AudioId);
    }

    public void Stop() => sound.Stop();

    public void OnTrigger() => Play();

    public void Log(string methodName) => Engine.Log.Info($"{methodName} {AudioManager.FindItem(AudioId)?.Name}");

    protected override void OnEnabled()
    {
        if (PlayMode == AudioManagerPlayerPlayMode.WhileEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        // A triggered sound is not stopped from here.
        if (PlayMode == AudioManagerPlayerPlayMode.WhileEnabled)
            Stop();
    }
}
