namespace Quil.Engine.Animation;

/// <summary>
/// Shows a film below its object. A film is a template with a clip player at its root, and runs for its default
/// clip.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    /// <summary>The name of the film's template.</summary>
    public string Source = "";

    private ClipPlayer? film;

    public bool IsPrepared => film is not null;
    public bool HasFailed { get; private set; }

    /// <summary>Whether it has been started; it goes on showing its last frame.</summary>
    public bool IsPlaying => film is { IsRunning: true };
    public float Length => film?.DefaultClip!.Clip.Length ?? 0;
    public float Time => film?.DefaultClip!.Time ?? 0;

    public void Prepare()
    {
        if (IsPrepared || HasFailed)
            return;
        if (Templates.Find(Source) is not { } template
            || template.Get<ClipPlayer>() is not { Clips: [{ Clips.Count: > 0 }, ..] } player)
        {
            Log.Error($"The film \"{Source}\" can't be played.");
            HasFailed = true;
            return;
        }
        film = player.Clone(new SceneObject("Film", Transform) { Active = false }.Transform);
    }

    public void Play()
    {
        Prepare();
        film?.Transform.Parent!.SceneObject.Active = true;
        film?.Play();
    }

    protected override void OnDisabled() => film?.Transform.Parent!.SceneObject.Active = false;
}
