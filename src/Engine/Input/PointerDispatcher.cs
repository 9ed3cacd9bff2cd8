/*
 * Keeps one mutable PointerEventData per pointer id, the only state carried from one event to the
 * next, and runs each press, move, release and wheel turn against it. InputSystem calls in while
 * it drains its queue, so handlers run inside the frame's input phase. The pressing, moving and
 * scrolling paths hit-test first, which stores the new position in the record, then call handlers
 * through EventDispatch. Down picks the press and drag targets, and move and up act on those
 * stored targets, whatever lies under the pointer by then. Cancel and ReleaseAll end a press
 * without a hit test or a click.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Input;

/// <summary>
/// Pointer presses, drags, hovers and wheel turns, hit-tested through the draw list front to back so that what is
/// seen on top takes the pointer. Order for one touch: down, (begin drag, drag..., ) up, click (only when no drag
/// took the press and the release is over the pressed object), end drag.
/// </summary>
internal sealed class PointerDispatcher(Runtime run, InputSystem input)
{
    /// <summary>
    /// Records are created on first use and stay after release, so handlers for one pointer get the
    /// same object each time and must copy any value they want to keep.
    /// </summary>
    private readonly Dictionary<int, PointerEventData> pointers = [];
    /// <summary>
    /// Both lists are reused to avoid an allocation per hover change; UpdateHover clears them
    /// before filling.
    /// </summary>
    private readonly List<GameObject> exitScratch = [];
    private readonly List<GameObject> enterScratch = [];

    public IReadOnlyDictionary<int, PointerEventData> Pointers => pointers;

    private PointerEventData Pointer(int id)
    {
        if (!pointers.TryGetValue(id, out var data))
        {
            data = new PointerEventData { PointerId = id };
            pointers[id] = data;
        }
        return data;
    }

    private GameObject? Hit(PointerEventData data, Vector2 screen)
    {
        // Overwrites the previous position, so anything measured from it must be computed before
        // this call.
        data.Position = screen;
        var entry = run.Service<DrawList>().Raycast(screen);
        data.PointerCurrentRaycast = entry?.Renderer.GameObject;
        // On a miss WorldPosition keeps its last value; only a hit has a view to convert through.
        if (entry is { } hit)
            data.WorldPosition = hit.View.ScreenToWorld(screen);
        return data.PointerCurrentRaycast;
    }

    public void Down(int pointerId, Vector2 screen) => OnDown(Pointer(pointerId), screen);

    public void Move(int pointerId, Vector2 screen) => OnMove(Pointer(pointerId), screen);

    public void Up(int pointerId, Vector2 screen) => OnUp(Pointer(pointerId), screen);

    public void Wheel(int pointerId, Vector2 screen, Vector2 notches) => OnWheel(Pointer(pointerId), screen, notches);

    /// <summary>The press was taken away: released without a click.</summary>
    public void Cancel(int pointerId)
    {
        // Looks the id up directly, because Pointer would create a record for an id that was never
        // seen.
        if (pointers.TryGetValue(pointerId, out var data))
            Release(data);
    }

    /// <summary>Every pointer let go and out of every object (focus lost).</summary>
    public void ReleaseAll()
    {
        foreach (var data in pointers.Values)
            Release(data);
    }

    private void OnDown(PointerEventData data, Vector2 screen)
    {
        // A press without its release (a lost event): let the old one go without a click.
        if (data.IsPressed)
            ReleasePress(data);
        data.ResetUsed();
        data.Delta = Vector2.Zero;
        data.PressPosition = screen;
        var hit = Hit(data, screen);
        UpdateHover(data, hit);
        // Runs before the down handlers, so focus that one of them sets is not cleared by the same
        // press. A press inside the focused object's own hierarchy leaves focus alone.
        if (input.Focused is { } focused && (hit is null || !hit.Transform.IsChildOf(focused.Transform)))
            input.SetFocus(null);
        data.IsPressed = true;
        data.Dragging = false;
        data.EligibleForClick = true;
        data.RawPointerPress = hit;
        var pressed = EventDispatch.ExecuteHierarchy<IPointerDownHandler, PointerEventData>(hit, data, static (h, d) => h.OnPointerDown(d));
        // The object that handled the down owns the press; the click handler is looked up only
        // when none did, so an object with just a click handler can still be clicked.
        data.PointerPress = pressed ?? EventDispatch.GetHandler<IPointerClickHandler>(hit);
        data.PointerDrag = EventDispatch.GetHandler<IDragHandler>(hit) ?? EventDispatch.GetHandler<IBeginDragHandler>(hit);
        EventDispatch.Execute<IInitializePotentialDragHandler, PointerEventData>(data.PointerDrag, data, static (h, d) => h.OnInitializePotentialDrag(d));
    }

    private void OnMove(PointerEventData data, Vector2 screen)
    {
        // Must come before Hit replaces Position: from (100, 50) to (112, 50) gives (12, 0).
        data.Delta = screen - data.Position;
        var hit = Hit(data, screen);
        UpdateHover(data, hit);
        if (!data.IsPressed || data.PointerDrag is null)
            return;
        // Measured in a straight line from the press point, not along the path. With a threshold
        // of 10 and a pixel scale of 2, the drag begins at exactly 20 pixels.
        if (!data.Dragging && Vector2.Distance(screen, data.PressPosition) >= input.DragThreshold * run.Service<ScreenState>().PixelScale)
        {
            data.Dragging = true;
            EventDispatch.Execute<IBeginDragHandler, PointerEventData>(data.PointerDrag, data, static (h, d) => h.OnBeginDrag(d));
            // A drag that moves something else takes the press away: no click, and the pressed object is released.
            if (data.PointerPress is not null && data.PointerPress != data.PointerDrag)
            {
                EventDispatch.Execute<IPointerUpHandler, PointerEventData>(data.PointerPress, data, static (h, d) => h.OnPointerUp(d));
                // Cleared so that the release does not send this object a second pointer-up.
                data.PointerPress = null;
            }
            // Also applies when one object takes both press and drag: it keeps its pointer-up on
            // release but gets no click.
            data.EligibleForClick = false;
        }
        // The move that begins a drag also delivers the first OnDrag. The target is tested again
        // because handlers can change it on the shared record.
        if (data.Dragging && data.PointerDrag is not null)
            EventDispatch.Execute<IDragHandler, PointerEventData>(data.PointerDrag, data, static (h, d) => h.OnDrag(d));
    }

    private void OnUp(PointerEventData data, Vector2 screen)
    {
        if (!data.IsPressed)
            return;
        // A release away from the last known position counts as a move first, so a drag gets its
        // last step and a quick flick past the threshold does not end as a click.
        if (screen != data.Position)
            OnMove(data, screen);
        var hit = Hit(data, screen);
        EventDispatch.Execute<IPointerUpHandler, PointerEventData>(data.PointerPress, data, static (h, d) => h.OnPointerUp(d));
        var clickTarget = EventDispatch.GetHandler<IPointerClickHandler>(hit);
        // If one object took the down and the click handler found belongs to another, no click is
        // sent.
        if (data.EligibleForClick && data.PointerPress is not null && clickTarget == data.PointerPress)
            EventDispatch.Execute<IPointerClickHandler, PointerEventData>(clickTarget, data, static (h, d) => h.OnPointerClick(d));
        if (data.Dragging)
            EventDispatch.Execute<IEndDragHandler, PointerEventData>(data.PointerDrag, data, static (h, d) => h.OnEndDrag(d));
        // Cleared last, so the up, click and end-drag handlers can still read the press, and
        // Dragging still tells them whether a drag took place.
        ClearPress(data);
        if (data.PointerId != InputSystem.MousePointerId)
            UpdateHover(data, null);
    }

    private void OnWheel(PointerEventData data, Vector2 screen, Vector2 notches)
    {
        var hit = Hit(data, screen);
        data.ScrollDelta = notches;
        EventDispatch.ExecuteHierarchy<IScrollHandler, PointerEventData>(hit, data, static (h, d) => h.OnScroll(d));
        // ScrollDelta holds a value only while the scroll handlers run.
        data.ScrollDelta = Vector2.Zero;
    }

    /// <summary>Lets go of a pointer without a click, as if it had been lifted off the window.</summary>
    private void Release(PointerEventData data)
    {
        ReleasePress(data);
        UpdateHover(data, null);
    }

    private static void ReleasePress(PointerEventData data)
    {
        if (!data.IsPressed)
            return;
        // Set before the pointer-up, so its handler can tell that no click will follow.
        data.EligibleForClick = false;
        EventDispatch.Execute<IPointerUpHandler, PointerEventData>(data.PointerPress, data, static (h, d) => h.OnPointerUp(d));
        if (data.Dragging)
            EventDispatch.Execute<IEndDragHandler, PointerEventData>(data.PointerDrag, data, static (h, d) => h.OnEndDrag(d));
        ClearPress(data);
    }

    private static void ClearPress(PointerEventData data)
    {
        data.IsPressed = false;
        data.Dragging = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerDrag = null;
        data.EligibleForClick = false;
    }

    /// <summary>Exit for objects the pointer left, enter for those it reached, up to their common ancestor.</summary>
    private void UpdateHover(PointerEventData data, GameObject? hit)
    {
        var old = data.PointerEnter;
        if (old == hit)
            return;
        // A destroyed object gets no exit calls, and the new chain is entered as if from nothing.
        if (old is not null && old.IsDestroyed)
            old = null;
        exitScratch.Clear();
        enterScratch.Clear();
        for (var node = old?.Transform; node is not null; node = node.Parent)
        {
            // Moving from A to B under one Panel exits A and enters B, while Panel hears nothing.
            // With no hit, the walk runs to the root and exits the whole chain.
            if (hit is not null && hit.Transform.IsChildOf(node))
                break;
            exitScratch.Add(node.GameObject);
        }
        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            if (old is not null && old.Transform.IsChildOf(node))
                break;
            enterScratch.Add(node.GameObject);
        }
        // Both lists are complete and PointerEnter is updated before any handler runs, so a
        // handler sees the new target and cannot alter who is told by moving objects about.
        data.PointerEnter = hit;
        foreach (var gone in exitScratch)
            EventDispatch.Execute<IPointerExitHandler, PointerEventData>(gone, data, static (h, d) => h.OnPointerExit(d));
        // Walks backwards because the list was gathered from child to root: parents are entered
        // before children, whereas exits go child first.
        for (var i = enterScratch.Count - 1; i >= 0; i--)
            EventDispatch.Execute<IPointerEnterHandler, PointerEventData>(enterScratch[i], data, static (h, d) => h.OnPointerEnter(d));
    }
}
