/*
 * Connects the harness's buttons to an InputPerfController and displays its state. OnStart clones
 * one button for each scenario and attaches the click handlers, so the controller must have filled
 * Scenarios before then. From there on OnLateUpdate polls the controller and rewrites highlight,
 * labels and results, so a click needs no refresh of its own.
 */
using System.Text;
using static System.Globalization.CultureInfo;

namespace Quil.Game.Debugging;

/// <summary>The buttons and read-outs of the input performance harness.</summary>
public sealed class InputPerfHUD : Behaviour
{
    private const int FooterFrames = 30;

    public InputPerfController controller = null!;
    public Transform scenarioListContent = null!;
    public SceneObject scenarioButtonTemplate = null!;
    public Button variantButton = null!, iterationsButton = null!, samplingButton = null!;
    public TextLabel? variantLabel, iterationsLabel, samplingLabel, resultsText, footerText;
    public Color activeScenarioColor = new(0.25f, 0.45f, 0.75f, 1), inactiveScenarioColor = new(0.2f, 0.2f, 0.25f, 1);

    private readonly List<(IInputScenario Scenario, Image Image)> buttons = [];
    private readonly StringBuilder text = new(256);
    private int frames;

    protected override void OnStart()
    {
        // Each pass has its own index variable, so each click handler keeps the position of its
        // scenario. That position is what SelectScenario expects, so the order must stay that of
        // controller.Scenarios.
        foreach (var (index, scenario) in controller.Scenarios.Index())
        {
            var button = scenarioButtonTemplate.Clone(scenarioListContent);
            // The [N/A] mark is worked out once, here, while the controller asks IsAvailable again
            // in each update.
            button.GetInChildren<TextLabel>()!.Text =
                $"{scenario.Id} — {scenario.DisplayName}{(scenario.IsAvailable ? "" : " [N/A]")}";
            button.Get<Button>()!.Clicked += () => controller.SelectScenario(index);
            buttons.Add((scenario, button.Get<Image>()!));
        }
        variantButton.Clicked += controller.CycleVariant;
        iterationsButton.Clicked += controller.CycleIterations;
        samplingButton.Clicked += controller.ToggleSampling;
        // The pattern fails on an empty list, so nothing is selected when there are no scenarios.
        if (buttons is [var first, ..])
            EventSystem.Current?.Select(first.Image.SceneObject);
    }

    protected override void OnLateUpdate()
    {
        var active = controller.ActiveScenario;
        foreach (var (scenario, image) in buttons)
            image.Color = scenario == active ? activeScenarioColor : inactiveScenarioColor;

        variantLabel?.Text = $"Variant: {active?.VariantLabels[active.VariantIndex]}";
        iterationsLabel?.Text = $"Iterations/frame: {controller.CurrentIterations}";
        samplingLabel?.Text = controller.Sampling ? "STOP sampling" : "START sampling";
        // With no resultsText assigned, the right-hand side is not evaluated either, so no
        // snapshot is computed.
        resultsText?.Text = Describe(controller.GetSnapshot());
        // The count is raised before the test, so the footer is first written on the 30th late
        // update and then on every 30th after it.
        if (++frames % FooterFrames == 0)
            footerText?.Text = DescribeMachine();
    }

    private static string DescribeMachine()
    {
        // Name and version are those of the assembly that defines Runtime.
        var engine = typeof(Runtime).Assembly.GetName();
        return $"{engine.Name} {engine.Version} | Gamepad: {InputDevices.Gamepad?.Name ?? "none"}"
            + $" | Touch: {(InputDevices.Touchscreen.IsPresent ? "yes" : "no")}";
    }

    /// <summary>
    /// One builder is cleared and reused for each refresh. The invariant culture keeps a point as
    /// the decimal sign, so 12.34 shows as 12.3 in any locale.
    /// </summary>
    private string Describe(PerfSnapshot snapshot) => text.Clear()
        .Append(InvariantCulture, $"  avg  {snapshot.AvgNsPerIter:F1} ns/iter\n")
        .Append(InvariantCulture, $"  min  {snapshot.MinNsPerIter:F1} ns/iter\n")
        .Append(InvariantCulture, $"  max  {snapshot.MaxNsPerIter:F1} ns/iter\n")
        .Append(InvariantCulture, $"  GC   {snapshot.GcBytesInFrame} bytes/frame\n")
        .Append(InvariantCulture, $"  main {snapshot.MainThreadMs:F3} ms")
        .ToString();
}
