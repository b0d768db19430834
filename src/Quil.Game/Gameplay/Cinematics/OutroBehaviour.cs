/*
 * Holds the parent's timeline at speed 0 until the film is prepared or has failed, then plays it.
 * Meanwhile OnUpdate watches for the end or a failure and forwards one animation event, with
 * EventSent barring a second until the object is enabled again.
 */
namespace Quil.Game.Gameplay;

/// <summary>Plays the closing film, and tells the final cut-scene when it is over, or that it can't be shown.</summary>
public sealed class OutroBehaviour : Behaviour
{
    private const string Film = "films/outro_background";
    private const float EndLead = 0.1f;

    public VideoPlayer Player = null!;
    [Transient] public bool EventSent;

    public static void Prepare(VideoPlayer player)
    {
        player.Source = Film;
        player.Prepare();
    }

    protected override void OnAwake() => Prepare(Player);

    protected override void OnEnabled()
    {
        EventSent = false;
        StartRoutine(PlayWhenPrepared());
    }

    protected override void OnUpdate()
    {
        // A film of 60 seconds counts as over from 59.9. Failure counts too, or the event would
        // never be sent.
        var isOver = Player.HasFailed || (Player.IsPlaying && Player.Length <= Player.Time + EndLead);
        if (EventSent || !isOver)
            return;
        EventSent = true;
        GetInChildren<AnimationEventForwarder>()?.OnAnimationEvent(0);
    }

    private IEnumerator PlayWhenPrepared()
    {
        var timeline = GetInParent<StateAnimator>();
        timeline?.Speed = 0;
        while (Player is { IsPrepared: false, HasFailed: false })
            yield return null;
        timeline?.Speed = 1;
        Player.Play();
    }
}
