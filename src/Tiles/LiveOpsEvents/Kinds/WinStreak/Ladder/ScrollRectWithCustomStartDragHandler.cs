using Engine.Input;
using Engine.UI.Widgets;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;

/// <summary>A scroll view that says when the player starts dragging it.</summary>
public sealed class ScrollRectWithCustomStartDragHandler : ScrollRect
{
    public event Action? DragStarted;

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        DragStarted?.Invoke();
    }
}
