namespace Quil.Game.Input;

/// <summary>The looks that a template can give its on-screen button in answer to its screen's events.</summary>
public sealed class TouchButtonFace : Behaviour
{
    public CanvasGroup Face = null!;

    public void SetShown(bool shown) => Face.SceneObject.Active = shown;

    public void SetAlpha(float alpha) => Face.Alpha = alpha;
}
