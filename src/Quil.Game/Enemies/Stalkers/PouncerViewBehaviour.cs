/*
 * Turns the first living entity struck by a vision ray into the target of a leap.
 * InsideVisionField freezes that prey, stores both ends of the flight and calls OnCaught; Leap,
 * which this class does not start itself, reads those ends, moves the transform by hand and then
 * gives the body back to physics. OnLink clears the catch, so a view that is linked again can
 * pounce again.
 */
namespace Quil.Game.Enemies;

/// <summary>An animal that holds whatever it sees spellbound, and leaps on it.</summary>
public abstract class PouncerViewBehaviour : WatcherViewBehaviour, ICircleVisionFieldListener
{
    public ClipPlayer AnimationController = null!;
    public Transform BiteTransform = null!;
    public float Speed = 3;

    /// <summary>The height of the leap for each unit of its length.</summary>
    public float TargetDistanceYModifier;

    private bool hasCaught;
    private Vector3 startPosition;
    private Vector3 endPosition;

    protected abstract float IdlePace { get; }
    protected abstract string LandingClip { get; }

    public override void OnLink()
    {
        base.OnLink();
        hasCaught = false;
        AnimationController.DefaultClip?.Speed = contexts.profile.BalanceModifier * IdlePace;
    }

    public void InsideVisionField(Hit hit)
    {
        // Many rays may strike in one frame; hasCaught lets just the first catch through, so the
        // ends of the leap stay as first chosen.
        if (hasCaught || Caught(hit) is not { } prey)
            return;
        (hasCaught, prey.isFreezePosition) = (true, true);
        (startPosition, endPosition) = (Transform.Position, prey.position.Position);
        OnCaught();
    }

    protected abstract void OnCaught();

    /// <summary>How long a leap takes, and at what share of it the landing begins.</summary>
    protected abstract (float Duration, float LandAt) Timing(float distance);

    protected virtual void OnLeaping(float progress) { }

    protected virtual void OnKilled(GameEntity player) { }

    protected IEnumerator Leap()
    {
        var body = Get<Body>()!;
        var distance = Vector2.Distance(startPosition.XY, endPosition.XY);
        var (duration, landAt) = Timing(distance);
        var isLanding = false;

        body.Simulated = false;
        for (var time = 0f; time < duration;)
        {
            // Time advances before the division, so the last step may give a progress slightly
            // above 1.
            var progress = (time += Clock.Delta) / duration;
            // Measured anew each frame, as the clip may move the mouth; added to the end point, it
            // brings the mouth rather than the body's origin to the prey.
            var mouthToBody = Transform.Position - BiteTransform.Position;
            OnLeaping(progress);
            // The sine is 0 at both ends and 1 halfway, so a distance of 4 with a modifier of 0.5
            // lifts the middle of the path by 2.
            Transform.Position = Maths.Lerp(startPosition, endPosition + mouthToBody, progress)
                + Vector3.UnitY * float.SinPi(progress) * distance * TargetDistanceYModifier;
            // The assignment inside the condition makes the landing clip start once, on the first
            // frame past landAt.
            if (!isLanding && (isLanding = landAt < progress))
                AnimationController.Play(LandingClip);
            yield return null;
        }

        // The map may have ended while the animal was in the air.
        if (isLinked && contexts.game.playerEntity is { } player)
        {
            player.Execute();
            OnKilled(player);
            contexts.game.CreateEntity().isMapReload = true;
        }

        // Half of the sideways direction is kept and the vertical one is reversed: at Speed 3, a
        // direction of (0.6, 0.8, 0) gives a velocity of (0.9, -2.4).
        var direction = (endPosition - startPosition).Normalized;
        (body.Simulated, body.Type, body.Velocity) =
            (true, BodyType2D.Dynamic, Speed * new Vector2(direction.X / 2, -direction.Y));
    }
}
