namespace Engine.Input;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>Raised on release to the object that took the press, before its click.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>Raised on release over the object that took the press, after its pointer-up.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}

/// <summary>Raised on press to what a drag would move, before any drag begins (a scroll view stops gliding).</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}

/// <summary>Raised once a press has moved past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}

/// <summary>The mouse wheel goes to whatever a drag would move.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}

/// <summary>Keyboard focus arrives (a text field starts taking keys).</summary>
public interface ISelectHandler
{
    void OnSelect();
}

/// <summary>Keyboard focus leaves.</summary>
public interface IDeselectHandler
{
    void OnDeselect();
}

/// <summary>Keys pressed while the object has keyboard focus.</summary>
public interface IKeyDownHandler
{
    void OnKeyDown(KeyEventData eventData);
}

/// <summary>Typed text while the object has keyboard focus (already composed by the platform).</summary>
public interface ITextInputHandler
{
    void OnTextInput(string text);
}
