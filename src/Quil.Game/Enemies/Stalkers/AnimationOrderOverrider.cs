namespace Quil.Game.Enemies;

/// <summary>Plays the kid's idle clips in turn, round and round, until he has something to shoot at.</summary>
public sealed class AnimationOrderOverrider : Behaviour
{
    public const string ShootClip = "kid_joe_shoot_vision";

    public string[] Animations = [];

    private int index;

    public ClipPlayer AnimationComponent => field ??= GetInChildren<ClipPlayer>()!;

    public void Play() => AnimationComponent.Play(Animations[index]);

    public void OnAnimationEnded()
    {
        index = (index + 1) % Animations.Length;
        Play();
    }

    public void ReturnToIdleLoop() => Play();

    public void OnShoot()
    {
        AnimationComponent.Stop();
        AnimationComponent.CrossFade(ShootClip, 0.1f);
    }

    protected override void OnStart() => Play();
}
