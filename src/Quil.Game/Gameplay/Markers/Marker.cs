/*
 * Draws the marker that MarkerEntityListenerBehaviour clones, places, colours and sizes for its
 * entity. Two routines do the work over time: one copies the parent's position each frame, the
 * other fades the renderers and then switches the object off. Each is kept in a field so that a
 * repeated call replaces the running one. They may run together, so a marker can still follow
 * while it fades.
 */
namespace Quil.Game.Gameplay;

/// <summary>Shows a source of radiation: a spot in the player's colour, and a warp as wide as its reach.</summary>
public sealed class Marker : Behaviour
{
    private const float WarpPerRange = 2.8f;
    private const float GlowAlpha = 0.33f;
    private const string Intensity = "_Intensity";

    public Renderer MarkerBackgroundRenderer = null!;
    public Renderer ColorRenderer = null!;
    public Renderer Glow = null!;
    public Renderer DistortionRenderer = null!;

    /// <summary>
    /// Read afresh on each frame of Follow, so a new offset takes effect even while following.
    /// </summary>
    private Vector3 localPosition;
    private Routine? follow;
    private Routine? fade;

    public void SetLocalPosition(Vector3 offset) => localPosition = offset;

    public void SetParentNode(Transform parent)
    {
        // Two followers at once would both write the position, so the old one is stopped.
        follow?.Stop();
        follow = StartRoutine(Follow(parent));
    }

    /// <summary>
    /// A range of 5 gives a scale of 14.
    /// </summary>
    public void SetSize(float damageZoneRange) => DistortionRenderer.Transform.LocalScale = new(damageZoneRange * WarpPerRange);

    /// <summary>Leaves the warp to speak for it.</summary>
    public void HideMarker() => ColorRenderer.Enabled = MarkerBackgroundRenderer.Enabled = false;

    public void ChangeColor(int index)
    {
        QuilConfiguration.Instance.ChangeMaterialWithColor(ColorRenderer, index);
        QuilConfiguration.Instance.ChangeMaterialWithColor(Glow, index);
        // Comes after the colour change, so that the glow ends at its own alpha whatever the
        // change left.
        SetAlpha(Glow.Material!, GlowAlpha);
    }

    public void FadeOut()
    {
        fade?.Stop();
        fade = StartRoutine(Fade());
    }

    protected override void OnStart() => DistortionRenderer.Enabled = true;

    private static void SetAlpha(Material material, float alpha) => material.Color = material.Color with { A = alpha };

    private IEnumerator Follow(Transform parent)
    {
        // When the parent is gone the marker stays at its last place, where it can still fade.
        while (parent.IsAlive())
        {
            Transform.Position = (parent.Position + localPosition).WithZ(0);
            yield return null;
        }
    }

    private IEnumerator Fade()
    {
        // Lasts about a second, and the time left serves as the alpha: frames of 0.25 s show 1,
        // 0.75, 0.5 and 0.25.
        for (var left = 1f; left > 0; left -= Clock.Delta)
        {
            SetAlpha(MarkerBackgroundRenderer.OwnMaterial, left);
            SetAlpha(ColorRenderer.OwnMaterial, left);
            SetAlpha(Glow.OwnMaterial, left);
            DistortionRenderer.OwnMaterial.SetFloat(Intensity, left);
            yield return null;
        }
        SceneObject.Active = false;
    }
}

/// <summary>Marks the moving part of an object that its marker is to follow.</summary>
public sealed class MarkerParentTransform : Behaviour;
