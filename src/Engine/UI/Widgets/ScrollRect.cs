/*
 * Scrolls a content rect by writing its anchored position. Drag and wheel handlers compute a
 * wanted position, CalculateOffset tells how far that would leave an edge of the view uncovered,
 * and SetContentPosition applies the result to the enabled axes. LateUpdate does the rest once a
 * frame: it springs or coasts the content when no drag is on, measures the drag speed when one is,
 * and raises the change event. The handlers and LateUpdate share the velocity and the two bounds
 * rectangles, which are held in the view's local space and must be refreshed with UpdateBounds
 * before an offset or normalized value is read.
 */
using System.Numerics;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.UI.Widgets;

public enum MovementType
{
    /// <summary>
    /// CalculateOffset returns zero in this mode, so no edge stops a drag, a wheel step or
    /// coasting.
    /// </summary>
    Unrestricted,

    /// <summary>Content may be pulled past its edges and springs back.</summary>
    Elastic,

    /// <summary>
    /// The offset is added back in full within the same step, so the content stops dead at the
    /// edge.
    /// </summary>
    Clamped,
}

/// <summary>
/// Moves a content rect inside a viewport by drag or wheel, with inertia after a flick and elastic edges.
/// Positions are the content's anchored position, in canvas units.
/// </summary>
public class ScrollRect : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Drag start in view space. OnDrag works from this and the content's start, not from the last
    /// event, so rounding and edge resistance don't add up over a drag.
    /// </summary>
    private Vector2 pointerStartLocal;
    private Vector2 contentStartPosition;
    /// <summary>
    /// Content position at the end of the last LateUpdate. It serves both the drag speed and the
    /// change test, so it may only be updated after the speed has been taken.
    /// </summary>
    private Vector2 previousPosition;
    private Rect viewBounds;
    private Rect contentBounds;
    /// <summary>
    /// Set by a wheel step and cleared at the end of LateUpdate. While set, the elastic return
    /// takes three times as long, so the spring does not fight the wheel.
    /// </summary>
    private bool scrolling;
    private Vector2 velocity;

    public RectTransform RectTransform => (RectTransform)Transform;

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; this object's own rect when unset.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>
    /// Movement along an axis that is switched off is dropped in SetContentPosition, whatever the
    /// caller asked for.
    /// </summary>
    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Spring time, in seconds, of the elastic return.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed left after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 80f;

    /// <summary>
    /// While true, LateUpdate leaves the position to OnDrag and only samples the speed.
    /// </summary>
    public bool Dragging { get; private set; }

    /// <summary>
    /// Canvas units per second. A value set outside a drag is used by the next LateUpdate; with
    /// Inertia off it is zeroed there, unless the elastic spring is running on that axis.
    /// </summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    /// <summary>Raised with the normalized position whenever the content or the bounds moved.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    private RectTransform ViewRect => Viewport ?? (RectTransform)Transform;

    /// <summary>0 at the left or bottom, 1 at the right or top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            UpdateBounds();
            return new Vector2(Normalized(0), Normalized(1));
        }
        // Each axis is set in turn and refreshes the bounds itself. No event is raised here;
        // LateUpdate notices the move and reports it.
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>
    /// A press catches coasting content. An elastic return still goes on, because it is driven by
    /// the offset and not only by the speed.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData) => velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content is null)
            return;
        UpdateBounds();
        // From where the finger went down, so the content does not lag by the drag threshold.
        pointerStartLocal = ViewRect.WorldToRect(eventData.PressPosition);
        contentStartPosition = Content.AnchoredPosition;
        Dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!Dragging || !IsActiveAndEnabled || Content is null)
            return;
        UpdateBounds();
        var delta = ViewRect.WorldToRect(eventData.Position) - pointerStartLocal;
        var position = contentStartPosition + delta;
        // The offset is what would bring the content back to the edge from the wanted position.
        // Adding it clamps the content, and the elastic case then gives part of the pull back.
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            // With a view 400 wide and a pull 100 past the left edge, offset.X is -100 and
            // RubberDelta about -48, so the content ends some 48 units past the edge.
            if (offset.X != 0)
                position.X -= RubberDelta(offset.X, viewBounds.Width);
            if (offset.Y != 0)
                position.Y -= RubberDelta(offset.Y, viewBounds.Height);
        }
        SetContentPosition(position);
    }

    /// <summary>
    /// The velocity gathered during the drag is kept and becomes the coasting speed.
    /// </summary>
    public void OnEndDrag(PointerEventData eventData) => Dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content is null)
            return;
        UpdateBounds();
        var delta = eventData.ScrollDelta;
        delta.Y *= -1;
        // With one axis enabled, the stronger wheel component drives it, so a sideways wheel still
        // scrolls a vertical list. A delta of (3, -1) becomes (0, 3).
        if (Vertical && !Horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
                delta.Y = delta.X;
            delta.X = 0;
        }
        if (Horizontal && !Vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X))
                delta.X = delta.Y;
            delta.Y = 0;
        }
        var position = Content.AnchoredPosition + (delta * ScrollSensitivity);
        // Only the clamped mode limits the step here. In the elastic mode the wheel may pass the
        // edge, and LateUpdate springs the content back.
        if (MovementType == MovementType.Clamped)
            position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
        UpdateBounds();
        scrolling = true;
    }

    protected internal override void LateUpdate()
    {
        if (Content is null)
            return;
        UpdateBounds();
        var deltaTime = Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        // Unscaled time keeps scrolling alive when game time is slowed or stopped. The test for a
        // positive step also protects the divisions by deltaTime below and in SmoothDamp.
        if (!Dragging && deltaTime > 0 && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var off = Get(offset, axis);
                if (MovementType == MovementType.Elastic && off != 0)
                {
                    var speed = Get(velocity, axis);
                    var smoothTime = Elasticity * (scrolling ? 3f : 1f);
                    var current = Get(Content.AnchoredPosition, axis);
                    Set(ref position, axis, SmoothDamp(current, current + off, ref speed, smoothTime, deltaTime));
                    // Speeds below one unit per second are cut to zero, as decay alone would never
                    // quite reach rest.
                    if (MathF.Abs(speed) < 1)
                        speed = 0;
                    Set(ref velocity, axis, speed);
                }
                else if (Inertia)
                {
                    // The power makes the decay independent of frame rate: at a rate of 0.135, a
                    // speed of 1000 is 135 after one second, however many frames that took.
                    var speed = Get(velocity, axis) * MathF.Pow(DecelerationRate, deltaTime);
                    if (MathF.Abs(speed) < 1)
                        speed = 0;
                    Set(ref velocity, axis, speed);
                    Set(ref position, axis, Get(position, axis) + (speed * deltaTime));
                }
                else
                    Set(ref velocity, axis, 0);
            }
            if (MovementType == MovementType.Clamped)
                position += CalculateOffset(position - Content.AnchoredPosition);
            SetContentPosition(position);
        }
        if (Dragging && Inertia && deltaTime > 0)
        {
            var newVelocity = (Content.AnchoredPosition - previousPosition) / deltaTime;
            // Blends towards the newest speed instead of taking it whole, so one uneven frame does
            // not decide the flick. At 60 frames a second each frame contributes about a sixth.
            velocity = Vector2.Lerp(velocity, newVelocity, Math.Min(1f, deltaTime * 10));
        }
        // Drag, wheel, coasting and code may all move the content within a frame; they are
        // reported together, once. The starting value is zero, so content placed elsewhere is
        // reported on the first pass.
        if (Content.AnchoredPosition != previousPosition)
        {
            previousPosition = Content.AnchoredPosition;
            OnValueChanged.Invoke(new Vector2(Normalized(0), Normalized(1)));
        }
        scrolling = false;
    }

    /// <summary>
    /// The drag, wheel, coasting and normalized paths all write through here. Bounds are refreshed
    /// after a move so that later reads in the same call match the new position.
    /// </summary>
    private void SetContentPosition(Vector2 position)
    {
        if (Content is null)
            return;
        var current = Content.AnchoredPosition;
        if (!Horizontal)
            position.X = current.X;
        if (!Vertical)
            position.Y = current.Y;
        if (position != current)
        {
            Content.AnchoredPosition = position;
            UpdateBounds();
        }
    }

    /// <summary>
    /// Takes the content's four corners into view space and boxes them, so scale and rotation of
    /// the content are included.
    /// </summary>
    private void UpdateBounds()
    {
        var view = ViewRect;
        viewBounds = view.Rect;
        if (Content is null)
        {
            contentBounds = default;
            return;
        }
        Span<Vector2> corners = stackalloc Vector2[4];
        Content.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var local = view.WorldToRect(corners[i]);
            min = Vector2.Min(min, local);
            max = Vector2.Max(max, local);
        }
        // Content smaller than the view stays put at its pivot's side.
        var size = max - min;
        var position = (min + max) / 2;
        var excess = viewBounds.Size - size;
        // Widens the box to the view's size so that small content yields no offset at rest. With a
        // view of 0 to 100, content of 0 to 60 and pivot 0, the centre moves from 30 to 50 and the
        // box becomes 0 to 100.
        if (excess.X > 0)
        {
            position.X -= excess.X * (Content.Pivot.X - 0.5f);
            size.X = viewBounds.Width;
        }
        if (excess.Y > 0)
        {
            position.Y -= excess.Y * (Content.Pivot.Y - 0.5f);
            size.Y = viewBounds.Height;
        }
        contentBounds = new Rect(position.X - (size.X / 2), position.Y - (size.Y / 2), size.X, size.Y);
    }

    /// <summary>
    /// Returns the shift that closes the gap between content and view edge after the content moves
    /// by delta; zero means no gap. The box is never smaller than the view, so at most one side of
    /// an axis can be open. Gaps up to 0.001 are ignored to keep rounding from starting the spring.
    /// </summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == MovementType.Unrestricted)
            return offset;
        var min = contentBounds.Min + delta;
        var max = contentBounds.Max + delta;
        if (Horizontal)
        {
            var maxOffset = viewBounds.XMax - max.X;
            var minOffset = viewBounds.XMin - min.X;
            if (minOffset < -0.001f)
                offset.X = minOffset;
            else if (maxOffset > 0.001f)
                offset.X = maxOffset;
        }
        if (Vertical)
        {
            var maxOffset = viewBounds.YMax - max.Y;
            var minOffset = viewBounds.YMin - min.Y;
            if (maxOffset > 0.001f)
                offset.Y = maxOffset;
            else if (minOffset < -0.001f)
                offset.Y = minOffset;
        }
        return offset;
    }

    private float Normalized(int axis)
    {
        var content = Get(contentBounds.Size, axis);
        var view = Get(viewBounds.Size, axis);
        if (content <= view)
            return Get(viewBounds.Min, axis) > Get(contentBounds.Min, axis) ? 1 : 0;
        // Share of the hidden length lying before the view's lower edge. With a view of 0 to 100
        // and content of -50 to 250 this is 50 / 200 = 0.25.
        return (Get(viewBounds.Min, axis) - Get(contentBounds.Min, axis)) / (content - view);
    }

    /// <summary>
    /// Inverse of Normalized: finds where the content's lower edge must lie and shifts by the
    /// difference. The value is not limited to 0 to 1. Any coasting ends, so the position holds.
    /// </summary>
    private void SetNormalized(float value, int axis)
    {
        if (Content is null)
            return;
        UpdateBounds();
        var hidden = Get(contentBounds.Size, axis) - Get(viewBounds.Size, axis);
        var contentMin = Get(viewBounds.Min, axis) - (value * hidden);
        var position = Content.AnchoredPosition;
        Set(ref position, axis, Get(position, axis) + contentMin - Get(contentBounds.Min, axis));
        SetContentPosition(position);
        velocity = Vector2.Zero;
    }

    /// <summary>
    /// Resistance that grows with the pull: the result keeps the sign of the overstretch and
    /// approaches viewSize without reaching it.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - (1 / ((MathF.Abs(overStretching) * 0.55f / viewSize) + 1))) * viewSize * MathF.Sign(overStretching);

    /// <summary>
    /// Critically damped spring step. It returns the new value and updates velocity for the next
    /// call; deltaTime must be above zero.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        // Rational approximation of e to the power of -x, which stays between 0 and 1 even for a
        // long frame.
        var exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var originalTo = target;
        target = current - change;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * exp;
        var output = target + ((change + temp) * exp);
        // True when the step reached or passed the target from either side. It then lands exactly
        // there with zero speed, so the spring does not swing past.
        if (originalTo - current > 0 == output > originalTo)
        {
            output = originalTo;
            velocity = (output - originalTo) / deltaTime;
        }
        return output;
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
            v.X = value;
        else
            v.Y = value;
    }
}
