namespace Quil.Foundation.Utilities;

/// <summary>Waits for clips, and skips them.</summary>
public static class AnimationExtension
{
    /// <summary>Waits one frame, and then for as long as anything plays or is queued.</summary>
    public static IEnumerator Wait(this ClipPlayer animation)
    {
        do
            yield return null;
        while (animation.IsBusy);
    }

    /// <summary>Queues the clip behind what is playing, and waits until it has played.</summary>
    public static IEnumerator WhilePlaying(this ClipPlayer animation, string animationName)
    {
        animation.Queue(animationName);
        yield return animation.Wait();
    }

    /// <summary>Leaves the object in the clip's last pose with nothing playing, unless there is no such clip.</summary>
    public static bool SampleEnd(this ClipPlayer animation, string animationName)
    {
        if (animation.Find(animationName) is not { } state)
            return false;
        animation.Stop();
        animation.Play(animationName);
        state.Seek(state.Clip.Length);
        animation.Sample();
        animation.Stop();
        return true;
    }
}
