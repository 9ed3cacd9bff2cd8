namespace Engine.Input;

/// <summary>The mouse wheel goes to whatever a drag would move.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
