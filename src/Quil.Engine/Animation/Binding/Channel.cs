namespace Quil.Engine.Animation;

/// <summary>One animated property of one object. It fades from what it last showed to whatever the clips now ask of it.</summary>
internal sealed class Channel(Transform part, Vector4 rest, Action<Vector4> write, bool isSwitch = false)
{
    private Vector4 shown = rest;
    private Vector4 fadeFrom;
    private Vector4? wanted;
    private float fadeLeft;
    private float fadeLength;
    private bool isSettling;

    public Transform Part => part;
    public Vector4 Rest { get; } = rest;
    public bool IsSwitch => isSwitch;

    public void Drive(Vector4 value) => wanted = value;

    /// <summary>Its clip is changing. If no clip takes it over, it goes back to rest and is then left alone.</summary>
    public void Fade(float seconds)
    {
        (fadeFrom, isSettling) = (shown, true);
        fadeLeft = fadeLength = isSwitch ? 0 : seconds;
    }

    /// <returns>Whether it is still fading.</returns>
    public bool Show(float seconds)
    {
        if (wanted is null && !isSettling)
            return false;

        fadeLeft -= seconds;
        isSettling = fadeLeft > 0;
        shown = isSettling ? Vector4.Lerp(wanted ?? Rest, fadeFrom, Easing.Smooth.Apply(fadeLeft / fadeLength)) : wanted ?? Rest;
        wanted = null;
        if (!part.IsDestroyed)
            write(shown);
        return isSettling;
    }
}
