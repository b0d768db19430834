/*
 * Gives the dialog tests their view of the open message, selection and panels, and a mouse that
 * clicks by stepping the game between its movements.
 */
using Quil.Engine.Input;
using Quil.Engine.Scenes;
using Quil.Engine.UI;

namespace Quil.Game.Tests.Gui;

/// <summary>What tests of the dialogs ask and do.</summary>
internal static class Dialogs
{
    /// <summary>
    /// Includes inactive objects so that a closed message can still be asked whether it is open.
    /// </summary>
    public static MessageGUI Message => Stage.Find<MessageGUI>(includeInactive: true)!;

    /// <summary>
    /// Needs an event system to exist; null means that nothing is selected.
    /// </summary>
    public static SceneObject? Selected => EventSystem.Current!.Selected;

    extension(TestGame game)
    {
        public int OpenPanels => game.Contexts.host.GetGroup(HostMatcher.Panel).count;

        public void ClickAt(Vector2 point)
        {
            InputDevices.Mouse.MoveTo(point);
            // The steps let the game see the pointer arrive, the button go down and the button
            // come up in separate frames. Without them the press and release could fall within one
            // frame and go unnoticed.
            game.Step();
            InputDevices.Mouse.Press(MouseButton.Left);
            game.Step(2);
            InputDevices.Mouse.Release(MouseButton.Left);
            game.Step(3);
        }

        public void ClickOn(SceneObject element) => game.ClickAt(element.UIRect.ScreenBounds.Center);
    }
}
