namespace Engine.Input;

/// <summary>Raised on press to what a drag would move, before any drag begins (a scroll view stops gliding).</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
