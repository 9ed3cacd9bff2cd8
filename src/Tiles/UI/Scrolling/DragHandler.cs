using Engine.Input;

namespace Tiles.UI.Scrolling;

/// <summary>
/// Relays the drag of its object.
/// For a screen that follows a drag on one of its objects (a scroll list's item); no screen listens yet.
/// </summary>
public sealed class DragHandler : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public event Action<PointerEventData>? BeganDrag;

    public event Action<PointerEventData>? Drag;

    public event Action<PointerEventData>? EndDrag;

    public void OnBeginDrag(PointerEventData eventData) => BeganDrag?.Invoke(eventData);

    public void OnDrag(PointerEventData eventData) => Drag?.Invoke(eventData);

    public void OnEndDrag(PointerEventData eventData) => EndDrag?.Invoke(eventData);
}
