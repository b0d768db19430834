namespace Quil.Game.Gui;

/// <summary>The touchscreen and the mouse button, into which a tap or a press can be slipped.</summary>
public static class TavikInput
{
    public static int touchCount =>
        Math.Max(Due.PressFrame, Due.ReleaseFrame) >= Clock.Frame ? 1 : InputDevices.Touchscreen.Touches.Count;

    public static bool mousePresent => GetMouseButtonDown(MouseButton.Left);

    private static Simulation Due => Runtime.State<Simulation>();

    /// <summary>Taps a random point: down in the next frame, and up in the one after.</summary>
    public static void SimulateTouchClick() =>
        (Due.PressFrame, Due.Point) = (Clock.Frame + 1, new(Rng.Range(0, Screen.Width), Rng.Range(0, Screen.Height)));

    public static void SimulateMouseButtonDown() => Due.MouseFrame = Clock.Frame + 1;

    /// <summary>A touch, or null where there is none, as in the frame in which a tap was asked for.</summary>
    public static TouchPoint? GetTouch(int index)
    {
        if (Due.PressFrame == Clock.Frame)
        {
            Due.ReleaseFrame = Clock.Frame + 1;
            return new(0, TouchPhase.Began, Due.Point);
        }
        if (Due.ReleaseFrame == Clock.Frame)
            return new(0, TouchPhase.Ended, Due.Point);
        var touches = InputDevices.Touchscreen.Touches;
        return index < touches.Count ? touches[index] : null;
    }

    public static bool GetMouseButtonDown(MouseButton button)
    {
        if (Due.MouseFrame < Clock.Frame)
            return InputDevices.Mouse[button].WasPressed;
        Due.MouseFrame = Simulation.Never;
        return true;
    }

    private sealed class Simulation
    {
        public const int Never = -1;

        public int MouseFrame = Never, PressFrame = Never, ReleaseFrame = Never;
        public Vector2 Point;
    }
}
