/*
 * Receives the pointer's arrival, with its data passed to OnPointerEnter.
 */
namespace Engine.Input;

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
