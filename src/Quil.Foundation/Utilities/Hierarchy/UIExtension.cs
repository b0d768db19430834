namespace Quil.Foundation.Utilities;

/// <summary>Questions about screen elements.</summary>
public static class UIExtension
{
    /// <summary>
    /// Whether the canvas groups at and above the element let it take input. Every group on a node counts, enabled
    /// or not; a node whose groups refuse input or ignore their parents' groups is the last one asked.
    /// </summary>
    public static bool IsCanvasGroupInteractable(this Transform t)
    {
        var groups = ListPool<CanvasGroup>.Get();
        var interactable = true;
        for (Transform? node = t; node is not null; node = node.Parent)
        {
            foreach (var behaviour in node.SceneObject.Behaviours)
            {
                if (behaviour is CanvasGroup group)
                    groups.Add(group);
            }
            var last = false;
            foreach (var group in groups)
            {
                interactable &= group.Interactable;
                last |= !group.Interactable || group.IgnoreParentGroups;
            }
            groups.Clear();
            if (last)
                break;
        }
        ListPool<CanvasGroup>.Release(groups);
        return interactable;
    }
}
