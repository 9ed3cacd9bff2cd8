namespace Engine.Input;

/// <summary>Raised on release to the object that took the press, before its click.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
