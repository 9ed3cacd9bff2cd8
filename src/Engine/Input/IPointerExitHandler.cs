/*
 * Receives the pointer's departure, with its data passed to OnPointerExit.
 */
namespace Engine.Input;

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
