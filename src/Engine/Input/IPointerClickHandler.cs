namespace Engine.Input;

/// <summary>Raised on release over the object that took the press, after its pointer-up.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
