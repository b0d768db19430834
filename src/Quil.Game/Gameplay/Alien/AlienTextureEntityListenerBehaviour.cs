/*
 * Starts a routine on death that waits briefly, scales down the renderers found under
 * AlienTextureObject at that moment, and then deactivates their objects.
 */
namespace Quil.Game.Gameplay;

/// <summary>Lets the living light of the soldier's suit shrink away when it dies.</summary>
public sealed class AlienTextureEntityListenerBehaviour : EntityListenerBehaviour, IDeadListener
{
    private const float Delay = 0.3f;
    private const float ShrinkSeconds = 1;

    public SceneObject AlienTextureObject = null!;

    public void OnDead(GameEntity entity) => StartRoutine(Shrink(AlienTextureObject.GetAllInChildren<Renderer>()));

    protected override void OnLink() => entity.AddDeadListener(this);

    protected override void OnUnLink() => entity.RemoveDeadListener(this);

    private static IEnumerator Shrink(Renderer[] renderers)
    {
        yield return Wait.Seconds(Delay);
        for (var elapsed = 0f; elapsed < ShrinkSeconds; elapsed += Clock.Delta)
        {
            // Each factor multiplies a scale that is already reduced, so the shrinking speeds up:
            // factors of 0.9 and then 0.8 leave 0.72.
            foreach (var renderer in renderers)
                renderer.Transform.LocalScale *= 1 - elapsed / ShrinkSeconds;
            yield return null;
        }
        // The last factor may still be above 0, so switching the objects off removes what is left.
        foreach (var renderer in renderers)
            renderer.SceneObject.Active = false;
    }
}
