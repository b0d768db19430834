namespace Quil.Game.Gui;

/// <summary>Gives a control a highlight entity while it is enabled, so that the frame can follow the selection to it.</summary>
public sealed class HighlightButtonElement : Behaviour, IOnSubmit, IOnPointerClick
{
    /// <summary>A behaviour beside the element that adds to each of its entities.</summary>
    public interface IInitializationCallback
    {
        void OnInitalize(HighlightButtonElement element, HighlightEntity? entity);
    }

    public Image? TargetImage, SubmitImage;
    public bool UseCustomSize, UseCustomScale;
    public Vector2 CustomSize;
    public Vector3 CustomScale;

    public HighlightEntity? entity { get; private set; }

    public void Initialize()
    {
        var contexts = Contexts.sharedInstance;
        if (entity is not null || contexts.meta.releaseConfiguration.Config == ReleaseConfigurationEnum.Mobile)
            return;

        // Enabled again before its last entity was destroyed, it takes that one back: an id may be held only once.
        entity = contexts.highlight.GetEntityWithHighlightId(SceneObject.InstanceId) ?? contexts.highlight.CreateEntity();
        (entity.isHighlightElement, entity.isHighlightDestroy) = (true, false);
        entity.ReplaceHighlightId(SceneObject.InstanceId);
        if (TargetImage is not null)
            entity.ReplaceHighlightTarget(TargetImage);
        if (UseCustomSize)
            entity.ReplaceHighlightSize(CustomSize);
        if (UseCustomScale)
            entity.ReplaceHighlightScale(CustomScale);
        foreach (var callback in SceneObject.GetAll<IInitializationCallback>())
            callback.OnInitalize(this, entity);
    }

    public void SwitchToSubmitMode() => Follow(SubmitImage);

    public void SwitchToTargetMode() => Follow(TargetImage);

    public void OnSubmit(UIEvent uiEvent) => MenuFeedback.Submit();

    public void OnPointerClick(PointerEvent pointer) => MenuFeedback.Submit();

    protected override void OnEnabled() => Initialize();

    protected override void OnDisabled()
    {
        if (entity is { isEnabled: true })
            entity.isHighlightDestroy = true;
        entity = null;
    }

    private void Follow(Image? image)
    {
        if (image is not null)
            entity?.ReplaceHighlightTarget(image);
        entity?.isHighlightRefreshState = true;
    }
}
