/*
 * Shows the number of lives and the portrait in the player's colour. OnShow creates two profile
 * entities that carry this object as a listener and fills in the current values by hand; OnHide
 * destroys them, which ends the callbacks. While shown, a lives event rewrites the count and
 * starts the marker's routine, which moves the marker frame by frame and then hides it.
 */
namespace Quil.Game.Gui;

/// <summary>The count of lives beside the player's portrait, with a marker that floats up when one is lost.</summary>
public class InGameLivesGUI : CanvasGUIBehaviour, IAnyLivesListener, IAnyColorIndexListener
{
    private const float MarkerSeconds = 0.5f;
    /// <summary>
    /// The marker rises from 5 at 95 units a second, so after half a second it is at about 5 + 95 *
    /// 0.5 = 52.5.
    /// </summary>
    private const float MarkerStart = 5, MarkerSpeed = 95;

    public Sprite[] BirdSprites = [];
    public Image BirdImage = null!;
    public TextLabel LivesText = null!, LostLifeText = null!;
    public UIRect LostLifeTransform = null!;

    private ProfileEntity? livesListenerEntity, colorListenerEntity;

    public override int Layer => UILayerDefinition.InGameGUI;

    public virtual void OnAnyLives(ProfileEntity entity, int lives)
    {
        LivesText.Text = lives.ToStringFast();
        StartRoutine(FloatMarker());
    }

    /// <summary>
    /// An index outside the array yields null, and the current portrait stays: with 3 sprites,
    /// index 5 changes nothing.
    /// </summary>
    public virtual void OnAnyColorIndex(ProfileEntity entity, int colorIndex) =>
        BirdImage.Sprite = BirdSprites.ElementAtOrDefault(colorIndex) ?? BirdImage.Sprite;

    public void ReleasePlayerColorChanged() => Release(ref colorListenerEntity);

    public void ReleaseLivesChanged() => Release(ref livesListenerEntity);

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) =>
        InAnyOf(MetaMatcher.InPausedMode, MetaMatcher.InPlayingMode);

    protected override void OnShow()
    {
        base.OnShow();
        // Hiding the HUD may have cut a float short, so the marker is put away before the new
        // showing.
        LostLifeTransform.SceneObject.Active = false;
        colorListenerEntity = contexts.profile.CreateEntity();
        colorListenerEntity.AddAnyColorIndexListener(this);
        // The listener hears of later changes, so a colour chosen earlier is applied here.
        if (PlayerColorTint.ChosenIndex is { } index)
            OnAnyColorIndex(colorListenerEntity, index);

        livesListenerEntity = contexts.profile.CreateEntity();
        livesListenerEntity.AddAnyLivesListener(this);
        // The text is set directly, not through OnAnyLives, because that would float the marker
        // each time the HUD is shown.
        if (contexts.profile.GetGroup(ProfileMatcher.Lives).GetSingleEntity() is { } holder)
            LivesText.Text = holder.lives.Lives.ToStringFast();
    }

    protected override void OnHide()
    {
        base.OnHide();
        ReleasePlayerColorChanged();
        ReleaseLivesChanged();
    }

    /// <summary>
    /// Clearing the reference makes a second release harmless.
    /// </summary>
    private static void Release(ref ProfileEntity? listener)
    {
        listener?.Destroy();
        listener = null;
    }

    private IEnumerator FloatMarker()
    {
        LostLifeTransform.SceneObject.Active = true;
        var elapsed = 0f;
        while (elapsed < MarkerSeconds)
        {
            // Unscaled time keeps the marker moving while the game's time scale is 0.
            elapsed += Clock.UnscaledDelta;
            LostLifeTransform.Position.Y = MarkerStart + MarkerSpeed * elapsed;
            yield return null;
        }
        LostLifeTransform.SceneObject.Active = false;
    }
}
