namespace Quil.Engine.UI;

/// <summary>A behaviour that wants to know when a canvas group above it starts or stops allowing interaction.</summary>
public interface IOnGroupChanged
{
    void OnGroupChanged();
}

/// <summary>Fades everything at and below an element, and decides whether it can be used.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha = 1;
    public bool BlocksRaycasts = true;
    public bool IgnoreParentGroups;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                Announce();
        }
    } = true;

    /// <summary>Whether every group that governs the element is interactable.</summary>
    public static bool AllowsInteraction(Transform element) => All(element, static group => group.Interactable);

    /// <summary>Whether every group that governs the element lets the pointer hit it.</summary>
    public static bool AllowsHits(Transform element) => All(element, static group => group.BlocksRaycasts);

    private static bool All(Transform? element, Func<CanvasGroup, bool> allows)
    {
        for (; element is not null; element = element.Parent)
        {
            if (element.SceneObject.Get<CanvasGroup>() is not { Enabled: true } group)
                continue;
            if (!allows(group))
                return false;
            if (group.IgnoreParentGroups)
                break;
        }
        return true;
    }

    private void Announce()
    {
        foreach (var listener in GetAllInChildren<IOnGroupChanged>())
            listener.OnGroupChanged();
    }
}
