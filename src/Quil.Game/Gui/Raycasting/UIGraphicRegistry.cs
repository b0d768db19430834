/*
 * Maps each canvas to its receivers, so that UIGraphicRaycaster need not search the scene.
 * UIRaycastReceiver keeps it current, removing itself from its old canvas before joining the next.
 */
namespace Quil.Game.Gui;

/// <summary>The raycast receivers of each canvas.</summary>
public static class UIGraphicRegistry
{
    private static Dictionary<Canvas, List<UIRaycastReceiver>> Receivers => Runtime.State<Store>().Receivers;

    public static void RegisterGraphicForCanvas(Canvas? canvas, UIRaycastReceiver receiver)
    {
        if (canvas is null)
            return;
        if (!Receivers.TryGetValue(canvas, out var receivers))
            Receivers[canvas] = receivers = [];
        // Duplicates are not checked, so a receiver must unregister before registering again.
        receivers.Add(receiver);
    }

    public static void UnregisterGraphicForCanvas(Canvas? canvas, UIRaycastReceiver receiver)
    {
        if (canvas is not null)
            Receivers.GetValueOrDefault(canvas)?.Remove(receiver);
    }

    /// <summary>
    /// Hands out the live list, which changes as receivers come and go.
    /// </summary>
    public static IReadOnlyList<UIRaycastReceiver> GetGraphicsForCanvas(Canvas canvas) =>
        Receivers.TryGetValue(canvas, out var receivers) ? receivers : Array.Empty<UIRaycastReceiver>();

    private sealed class Store
    {
        public readonly Dictionary<Canvas, List<UIRaycastReceiver>> Receivers = [];
    }
}
