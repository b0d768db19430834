namespace Quil.Game.Debugging;

/// <summary>
/// Lays the reports of the input recorders over the game. Nothing starts it but a call of <see cref="AutoBoot"/>.
/// </summary>
public sealed class InputDebugUI : Behaviour
{
    public const string RootName = "[InputDebugUI]";

    private const float UpdateInterval = 0.1f;

    private TextLabel leftText = null!, rightText = null!;
    private float nextUpdate;

    public static void AutoBoot()
    {
        if (Stage.FindObject(RootName) is null)
            new SceneObject(RootName, Stage.PersistentScene).Add<InputDebugUI>();
    }

    protected override void OnAwake()
    {
        InputDebugLogger.EnsureInitialized();
        var labels = Templates.Load("screens/debug/input").Clone(Transform).GetAllInChildren<TextLabel>();
        (leftText, rightText) = (labels[0], labels[1]);
    }

    protected override void OnUpdate()
    {
        if (!InputDebugLogger.ConsumeDirty() && Clock.UnscaledTime < nextUpdate)
            return;
        nextUpdate = Clock.UnscaledTime + UpdateInterval;
        Show(leftText, InputDebugLogger.BuildSnapshot());
        Show(rightText, NintendoInputDebugLogger.BuildSnapshot());
    }

    private static void Show(TextLabel label, string report)
    {
        label.Text = report;
        label.SceneObject.GetInParent<ScrollView>()!.Offset = 0;
    }
}

/// <summary>The recorder for a console's own controllers, which on every other platform has only that to say.</summary>
public static class NintendoInputDebugLogger
{
    public static bool ConsumeDirty() => false;

    public static string BuildSnapshot() => "<b>Nintendo NPad (nn.hid)</b>\n  Switch platform only.";
}
