namespace Quil.Foundation.Utilities;

/// <summary>Questions about screen elements.</summary>
public static class UIExtension
{
    /// <summary>Whether the canvas groups at and above the element let it take input.</summary>
    public static bool IsCanvasGroupInteractable(this Transform t) => CanvasGroup.AllowsInteraction(t);
}
