/*
 * Places one shared frame behind the control that has the selection and copies that control's
 * shape. Initialize ties the frame's visibility to the paused and logo modes, then stores the
 * component on a new highlight entity, where RefreshStateSystem finds it and calls Cover.
 */
namespace Quil.Game.Gui;

/// <summary>The one frame that goes from control to control with the selection. It shows in the pause and at the logo.</summary>
public sealed class HighlightGUI : Behaviour, IGUIInitialize
{
    public Image highlightImage => field ??= Get<Image>()!;

    public void Initialize(Contexts contexts)
    {
        var meta = contexts.meta;
        // The collectors below react to later changes, so the state at start-up has to be applied
        // here.
        UpdateVisibility();
        contexts.joystick.CreateAndRegisterTriggerCollector(contexts.host, JoystickMatcher.ActiveGamepad.Added(), UpdateVisibility);
        contexts.joystick.CreateAndRegisterTriggerCollector(contexts.host, JoystickMatcher.ActiveGamepad.Removed(), UpdateVisibility);
        foreach (var mode in new[] { MetaMatcher.InPausedMode, MetaMatcher.InLogoMode })
        {
            meta.CreateAndRegisterTriggerCollector(contexts.host, mode.Added(), UpdateVisibility);
            meta.CreateAndRegisterTriggerCollector(contexts.host, mode.Removed(), UpdateVisibility);
        }
        contexts.highlight.CreateEntity().AddHighlightGUI(this);

        void UpdateVisibility() => SceneObject.Active = meta.isInPausedMode || meta.isInLogoMode;
    }

    /// <summary>Takes an image's place and shape, just behind it.</summary>
    public void Cover(Image target)
    {
        // The parent comes first, because the sibling index and the anchors copied below are
        // relative to it.
        Transform.SetParent(target.Transform.Parent, keepWorldPose: false);
        // The clamp keeps a target that is the first child from giving an index of -1.
        Transform.SiblingIndex = Math.Max(target.Transform.SiblingIndex - 1, 0);

        var (own, other) = (this.UIRect, target.UIRect);
        (own.AnchorMin, own.AnchorMax, own.Pivot) = (other.AnchorMin, other.AnchorMax, other.Pivot);
        (own.Position, own.SizeDelta) = (other.Position, other.SizeDelta);

        var image = highlightImage;
        (image.Sprite, image.Border, image.KeepsAspect) = (target.Sprite, target.Border, target.KeepsAspect);
        (image.FillDirection, image.FillAmount) = (target.FillDirection, target.FillAmount);
    }
}
