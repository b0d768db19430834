/*
 * Blocks on a single store button by handing its caller a task that completes on the tap.
 * TavikAwake registers the screen with the version gate and hides it. ShowAndWaitForTapAsync then
 * fills in the texts, makes sure there is an event system and shows the screen, and the button's
 * handler undoes this and completes the task.
 */
namespace Quil.Game.Gui;

/// <summary>Stands over the splash after a required update was declined, with one button that leads to the store.</summary>
public sealed class UpdateRequiredGUI : BaseBehaviour, IUpdateRequiredScreen
{
    public TextLabel Title = null!, Message = null!;
    public Button UpdateButton = null!;

    private CanvasGroup? canvasGroup;
    /// <summary>
    /// Set only between a call to show the screen and the tap that answers it.
    /// </summary>
    private TaskCompletionSource? tapCompletionSource;
    private SceneObject? temporaryEventSystem;

    public override void TavikAwake()
    {
        base.TavikAwake();
        VersionGateController.UpdateRequiredScreen = this;
        canvasGroup = Get<CanvasGroup>();
        UpdateButton.Clicked += OnUpdateButtonClicked;
        SceneObject.Active = false;
    }

    public Task ShowAndWaitForTapAsync()
    {
        tapCompletionSource = new();
        Title.Text = LocalizationKeys.update_required_title.GetLocalizedString();
        Message.Text = LocalizationKeys.update_required_message.GetLocalizedString();
        UpdateButton.GetInChildren<TextLabel>(includeInactive: true)!.Text =
            LocalizationKeys.update_required_button.GetLocalizedString();

        // The game's own event system is not made until the gate has been passed.
        if (EventSystem.Current is null && temporaryEventSystem is null)
        {
            // Without an event system the button could receive no input. The clone is kept in a
            // field so that the tap can remove it.
            temporaryEventSystem = Templates.Load("ui/event-system").Clone();
            temporaryEventSystem.Name = "UpdateRequiredEventSystem";
        }
        if (canvasGroup is { } group)
            (group.Alpha, group.Interactable, group.BlocksRaycasts) = (1, true, true);
        SceneObject.Active = true;
        return tapCompletionSource.Task;
    }

    public void OnUpdateButtonClicked()
    {
        Links.Open(KeshGames.Instance.CurrentGame?.StoreDependentURL);
        SceneObject.Active = false;
        temporaryEventSystem?.Active = false;
        temporaryEventSystem?.Destroy();

        // The fields are cleared before the result is set, because SetResult can run the waiting
        // code at once. If that code shows the screen again, clearing afterwards would wipe out
        // its new task source.
        var waiting = tapCompletionSource;
        (temporaryEventSystem, tapCompletionSource) = (null, null);
        waiting?.SetResult();
    }

    /// <summary>
    /// Selecting at every update keeps the button ready for keyboard or gamepad submit, even after
    /// a click elsewhere has cleared the selection.
    /// </summary>
    protected override void OnUpdate() => UpdateButton.Select();
}
