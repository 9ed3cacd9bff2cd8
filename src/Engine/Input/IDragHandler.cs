/*
 * Receives drag events, with the pointer's data passed to OnDrag.
 */
namespace Engine.Input;

public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
