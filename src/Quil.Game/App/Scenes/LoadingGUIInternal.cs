namespace Quil.Game.App;

/// <summary>The loading screen, which covers the old scene, swaps it for the one that is asked for, and uncovers that.</summary>
public sealed class LoadingGUIInternal : CanvasGUIBehaviour
{
    // A command takes two frames to become a scene mode, and what that dooms is gone in the third.
    private const int SettlingFrames = 3;
    private const float HalfTurn = 180;

    /// <summary>The cover, whose alpha follows the fades.</summary>
    public CanvasGroup WhiteRenderer = null!;

    /// <summary>The emblem that grows and turns as the cover comes.</summary>
    public Transform Temp = null!;

    /// <summary>Holds the old scene's last picture behind the cover. Only a cover that is not opaque needs one.</summary>
    public TextureImage? TargetImage;

    public float Duration = 0.4f;
    public float StartScale;

    private Routine? change;

    public override int Layer => UILayerDefinition.LoadingGUIInternal;
    public override bool NeedRaycaster => false;

    /// <summary>Whether a change of scene is under way, up to the end of its fade-out.</summary>
    public bool IsBusy => change is { IsRunning: true };

    protected override void OnInitialize()
    {
        SceneObject.Active = false;
        metaContext.CreateAndRegisterTriggerCollector(hostContext, MetaMatcher.NextScene, OnPrepareSceneChange);
    }

    private void OnPrepareSceneChange()
    {
        if (!metaContext.hasNextScene)
            return;
        var covered = IsBusy ? WhiteRenderer.Alpha : 0;
        change?.Stop();
        SceneObject.Active = true;
        change = StartRoutine(ChangeSceneEnumerator(metaContext.nextScene.Scene, metaContext.nextScene.Index, covered));
    }

    // No load is ever in flight across a wait, so a change can be stopped anywhere and another started in its place.
    private IEnumerator ChangeSceneEnumerator(Scenes kind, int index, float covered)
    {
        FadeOverlayManager.Instance.ClearInstant();
        DropPicture();
        WhiteRenderer.SceneObject.Active = Temp.SceneObject.Active = true;
        yield return Fade(share => Scale(Math.Max(covered, share)));
        FreezePicture();

        var loading = Stage.FindScene(SceneNames.Loading) ?? Stage.Load(SceneNames.Loading);
        Announce(Scenes.Loading, ChangeSceneComponent.UNINITIALIZED_INDEX);
        yield return Settle();

        Stage.ActiveScene = loading;
        foreach (var scene in Stage.LoadedScenes.Where(scene => scene != loading).ToList())
            Stage.Unload(scene);
        yield return Settle();

        AppController.SetTimeScale(0);
        yield return null;
        (kind, index) = LoadOrFallBack(kind, index);
        yield return null;
        Stage.Unload(loading);
        yield return null;

        Announce(kind, index);
        metaContext.RemoveNextScene();
        DropPicture();
        AppController.SetTimeScale(1);
        yield return Fade(share => Scale(1 - share));
        WhiteRenderer.SceneObject.Active = Temp.SceneObject.Active = false;
    }

    /// <summary>Loads a scene, or failing that says so and loads one from which the player can go on.</summary>
    private (Scenes, int) LoadOrFallBack(Scenes kind, int index)
    {
        var lastMap = metaContext.activeScene is { Scene: Scenes.Game } active ? active.Index : 0;
        (Scenes Kind, int Index)[] choices =
            [(kind, index), (Scenes.Game, lastMap), (Scenes.Continue, ChangeSceneComponent.UNINITIALIZED_INDEX)];
        return choices.Distinct().First(choice => TryLoad(SceneNames.Of(choice.Kind, choice.Index)));
    }

    private static bool TryLoad(string name)
    {
        try
        {
            Stage.ActiveScene = Stage.Load(name);
            return true;
        }
        catch (Exception exception)
        {
            var message = $"Could not load {name}: {exception.Message}";
            Log.Exception(new ContentException(message, exception));
            MessageUtility.ShowNotice(QuilGame.Title, message);
            return false;
        }
    }

    private void FreezePicture()
    {
        if (TargetImage is null)
            return;
        var picture = new RenderTexture(Screen.Width, Screen.Height);
        var cameras = Stage.FindAll<Camera>().FindAll(camera => camera is { IsRunning: true, Target: null });
        cameras.ForEach(camera => camera.Target = picture);
        Graphics.Draw();
        cameras.ForEach(camera => camera.Target = null);
        TargetImage.Texture = picture;
    }

    private void DropPicture()
    {
        TargetImage?.Texture?.Dispose();
        TargetImage?.Texture = null;
    }

    private void Announce(Scenes kind, int index) => contexts.command.CreateEntity().AddChangeScene(kind, index);

    private IEnumerator Fade(Action<float> step) => EnumeratorExtension.PeriodicActionUnscaledEnumerator(Duration, step);

    private void Scale(float delta)
    {
        var share = Maths.Clamp01(delta);
        var scale = Maths.Lerp(StartScale, 1, share);
        Temp.LocalScale = new(scale, scale, 1);
        Temp.LocalRotation = Rotations.Euler(0, 0, HalfTurn + share * HalfTurn);
        WhiteRenderer.Alpha = delta;
    }

    private static IEnumerator Settle()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return null;
    }
}
