namespace Quil.Game.Gui;

/// <summary>Makes an element breathe: it grows and shrinks a little about its own size.</summary>
public sealed class UIPulsing : Behaviour, IOnGroupChanged
{
    public float Amp = 0.05f;

    /// <summary>In radians a second; a breath is half a turn.</summary>
    public float Speed = 3;

    public bool Unscaled;

    /// <summary>Whether it rests while a canvas group above it takes no input.</summary>
    public bool CanCanvasOverride;

    public Vector3 OriginalSize { get; private set; }

    void IOnGroupChanged.OnGroupChanged()
    {
        if (CanCanvasOverride)
            Enabled = Transform.IsCanvasGroupInteractable();
    }

    protected override void OnAwake() => OriginalSize = Transform.LocalScale;

    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate()
    {
        var breath = MathF.Abs(MathF.Sin(Speed * (Unscaled ? Clock.UnscaledTime : Clock.Time)));
        var size = OriginalSize.X * Maths.Lerp(1 - Amp, 1 + Amp, breath);
        Transform.LocalScale = new(size, size, 1);
    }

    protected override void OnDisabled() => Transform.LocalScale = OriginalSize;
}
