/*
 * Supplies the cat's clips, tilt and timing for a pouncer's leap. OnCaught starts the jump clip
 * and tilts her to StartPitch, but Leap waits until the clip calls OnJumpStarted. OnLeaping then
 * swings the tilt to its opposite. IsMirrored picks the mirrored clips and reverses the tilt.
 */
namespace Quil.Game.Enemies;

/// <summary>The cat, who gathers herself before she leaps, and pitches forward through the air.</summary>
public sealed class BossCatViewBehaviour : PouncerViewBehaviour
{
    private const float Pitch = 30;
    private const float TurnInSeconds = 0.2f;
    private const float SecondsPerUnit = 0.25f;

    public bool IsMirrored;

    protected override float IdlePace => 0.6f;
    protected override string LandingClip => Clip("cat_land");

    private float StartPitch => IsMirrored ? Pitch : -Pitch;

    /// <summary>Called by her jump clip as her paws leave the ground.</summary>
    public void OnJumpStarted() => StartRoutine(Leap());

    protected override void OnCaught()
    {
        GetInChildren<Collider>()?.IsTrigger = true;
        AnimationController.Play(Clip("cat_jump"));
        AnimationController.Queue(Clip("cat_fly"), 0.3f);
        // This ends at StartPitch, where OnLeaping begins at progress 0, so the tilt carries on
        // without a jump.
        StartRoutine(
            EnumeratorExtension.PeriodicActionScaledEnumerator(TurnInSeconds, progress => SetPitch(progress * StartPitch)));
    }

    /// <summary>
    /// A leap of 2 units takes 0.5 seconds with LandAt 0.65; one of 4 units takes 1 second with
    /// 0.8.
    /// </summary>
    protected override (float Duration, float LandAt) Timing(float distance) =>
        (distance * SecondsPerUnit, 0.8f - 0.3f * (1 - distance * SecondsPerUnit));

    protected override void OnLeaping(float progress) => SetPitch(Maths.Lerp(StartPitch, -StartPitch, progress));

    protected override void OnKilled(GameEntity player)
    {
        if (player is { hasView: true, view.Value: PlayerViewBehaviour view })
            view.BodyCollider.Enabled = false;
    }

    private string Clip(string name) => IsMirrored ? name + "_mirrored" : name;

    private void SetPitch(float degrees) => Transform.EulerAngles = Transform.EulerAngles with { X = degrees };
}
