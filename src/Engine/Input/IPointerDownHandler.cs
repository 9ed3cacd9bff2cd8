/*
 * Receives pointer presses, with the pointer's data passed to OnPointerDown.
 */
namespace Engine.Input;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
