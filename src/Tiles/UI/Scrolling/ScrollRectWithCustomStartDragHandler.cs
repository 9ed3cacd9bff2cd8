using Engine.Input;
using Engine.UI.Widgets;

namespace Tiles.UI.Scrolling;

/// <summary>A scroll view that tells the game when the user starts to drag it.</summary>
public sealed class ScrollRectWithCustomStartDragHandler : ScrollRect
{
    public event Action? OnUserStartDragOnScrollRect;

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        OnUserStartDragOnScrollRect?.Invoke();
    }
}
