namespace Quil.Game.Gui;

/// <summary>Has a say in whether the element beside it may show.</summary>
public interface IVisibilityModifier
{
    bool CanBeVisibile { get; }

    void Initialize(GUIVisibilityBehaviour visibilityBehaviour, Contexts contexts);
}

/// <summary>Hears that the element beside it is to show or to hide.</summary>
public interface IVisibilityChangedListener
{
    void OnShow();

    void OnHide();
}

/// <summary>Asks the modifiers on its object whether it may show, and tells the listeners there when that changes.</summary>
public sealed class GUIVisibilityBehaviour : BaseBehaviour, IGUIInitialize
{
    private IVisibilityModifier[] modifiers = [];
    private IVisibilityChangedListener[] listeners = [];
    private bool isVisible;

    public bool IsEligibleToShow => Array.TrueForAll(modifiers, static modifier => modifier.CanBeVisibile);

    public void Initialize(Contexts contexts)
    {
        isVisible = SceneObject.ActiveInHierarchy;
        modifiers = SceneObject.GetAll<IVisibilityModifier>();
        listeners = SceneObject.GetAll<IVisibilityChangedListener>();
        foreach (var modifier in modifiers)
            modifier.Initialize(this, contexts);
    }

    public void RecalculateVisibility()
    {
        if (IsEligibleToShow == isVisible)
            return;
        isVisible = !isVisible;
        foreach (var listener in listeners)
        {
            if (isVisible)
                listener.OnShow();
            else
                listener.OnHide();
        }
    }
}

/// <summary>Plays the animation of the element beside it when that is to show or to hide.</summary>
public sealed class GUIHerpInvoker : Behaviour, IVisibilityChangedListener
{
    public void OnShow() => Get<HerpElement>()?.show(startFromZero: false);

    public void OnHide() => Get<HerpElement>()?.hide(immediate: false, onFinish: null);
}
