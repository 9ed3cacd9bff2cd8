/*
 * Receives the end of a drag, with the pointer's data.
 */
namespace Engine.Input;

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
