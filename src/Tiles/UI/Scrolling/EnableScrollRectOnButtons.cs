using Engine.Input;
using Engine.UI.Widgets;

namespace Tiles.UI.Scrolling;

/// <summary>
/// Lets a drag that starts on a button inside a scroll view scroll the list; the button ignores the pointer meanwhile.
/// For buttons inside a scroll list (the shop's, the settings'); no template carries it yet.
/// </summary>
public sealed class EnableScrollRectOnButtons : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private ScrollRect? scrollRect;
    private bool defaultRaycastValue;

    public Renderer? raycastArea { get; set; }

    protected override void Start()
    {
        scrollRect = Transform.Parent?.GameObject.GetComponentInParent<ScrollRect>();
        defaultRaycastValue = raycastArea?.RaycastTarget ?? false;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        scrollRect?.OnBeginDrag(eventData);
        if (raycastArea is not null)
            raycastArea.RaycastTarget = false;
    }

    public void OnDrag(PointerEventData eventData) => scrollRect?.OnDrag(eventData);

    public void OnScroll(PointerEventData eventData) => scrollRect?.OnScroll(eventData);

    public void OnEndDrag(PointerEventData eventData)
    {
        scrollRect?.OnEndDrag(eventData);
        if (raycastArea is not null)
            raycastArea.RaycastTarget = defaultRaycastValue;
    }
}
