/*
 * Runs the input systems on a test runtime, one round for each Update: input first, then the event
 * listeners, then a copy of the movement input, and last the cleanup and the removal of commands.
 * A test sets InputDevices or the contexts, calls Step, and reads Player or Steering. Mobile rigs
 * also get an event system and the touch control screens.
 */
using Quil.Engine.Tests;

namespace Quil.Game.Tests.Input;

/// <summary>The input systems and the touch controls around a bare player, with no rules of play to answer them.</summary>
public sealed class InputRig : IDisposable
{
    public const float Radius = 100;

    private readonly TestRuntime test = new();

    public InputRig(ReleaseConfigurationEnum release = ReleaseConfigurationEnum.PC)
    {
        QuilReleaseConfigurationSetting.Load(setting => setting.Configuration = release);
        AssetResolver.Instance.EnableUserControlBindings();
        Contexts.profile.ReplaceInputCircleHeight(Radius);

        var input = new InputSystems(Contexts);
        var listeners = new Feature()
            .Add(new InputEventSystems(Contexts)).Add(new ProfileEventSystems(Contexts)).Add(new HostUIFeature(Contexts));
        if (release == ReleaseConfigurationEnum.Mobile)
        {
            Templates.Find("ui/event-system")!.Clone();
            foreach (var screen in AssetResolver.Instance.MobileCanvases.Where(IsTouchControl))
                HostGUIResourcesInitializer.CreateScreen(screen, Contexts, []);
        }

        Contexts.meta.isInGameSceneMode = Contexts.meta.isInPlayingMode = true;
        Player = Contexts.game.CreateEntity();
        Player.isPlayer = true;
        test.Runtime.On(FramePhase.Update, () =>
        {
            input.Step();
            listeners.Execute();
            // Taken before the cleanup, so a test sees the input as it stood within the frame, or
            // null if the player had none.
            Steering = Player.hasMovementInput ? Player.movementInput.NormalizedPosition : null;
            input.Cleanup();
            Contexts.command.DestroyAllEntities();
        });
        // Lets the systems see the new player before the test makes its first input.
        Step(2);
    }

    public Contexts Contexts => Contexts.sharedInstance;
    public GameEntity Player { get; }

    /// <summary>The movement input that the player had during the last frame.</summary>
    public Vector2? Steering { get; private set; }

    public void Step(int frames = 1)
    {
        test.Step(frames);
        // Any trouble beyond the known content problems fails the test at the step where it
        // appears.
        Assert.Empty(test.Trouble.Except(Content.Problems));
    }

    public void AssertSteering(float x, float y) =>
        Assert.True(
            Player.isMoving && Vector2.Distance(Steering!.Value, new(x, y)) < 0.001f, $"The player was steered by {Steering}.");

    public void Dispose() => test.Dispose();

    private static bool IsTouchControl(SceneObject screen) =>
        screen.Get<CanvasGUIBehaviour>() is PlayerTouchControllerGUI or PlayerAttackButtonGUI or AlienButtonGUI;
}
