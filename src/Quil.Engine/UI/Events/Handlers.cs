namespace Quil.Engine.UI;

// What a behaviour implements to hear the event system. A pointer's event goes to the nearest element, at or above the
// one that was hit, that listens for it; the others go to the selected element.

public interface IOnPointerEnter { void OnPointerEnter(PointerEvent pointer); }

public interface IOnPointerExit { void OnPointerExit(PointerEvent pointer); }

public interface IOnPointerDown { void OnPointerDown(PointerEvent pointer); }

public interface IOnPointerUp { void OnPointerUp(PointerEvent pointer); }

public interface IOnPointerClick { void OnPointerClick(PointerEvent pointer); }

public interface IOnDrop { void OnDrop(PointerEvent pointer); }

public interface IOnScroll { void OnScroll(PointerEvent pointer); }

public interface IOnDrag
{
    /// <summary>The pointer went down, and a drag may follow.</summary>
    void OnPotentialDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IOnSelect { void OnSelect(UIEvent uiEvent); }

public interface IOnDeselect { void OnDeselect(UIEvent uiEvent); }

public interface IOnUpdateSelected { void OnUpdateSelected(UIEvent uiEvent); }

public interface IOnMove { void OnMove(MoveEvent move); }

public interface IOnSubmit { void OnSubmit(UIEvent uiEvent); }

public interface IOnCancel { void OnCancel(UIEvent uiEvent); }
