/*
 * Holds a number within limits and shows it by moving the anchors of a fill and a handle. A press
 * or drag is turned into a share of the track and assigned through NormalizedValue, which ends in
 * Set like the other ways of changing the value. Set clamps and rounds, stops if nothing changed,
 * and otherwise updates the visuals before raising the event. Press, hover and disabled states
 * come from the base class.
 */
using System.Numerics;
using Engine.Input;

namespace Engine.UI.Widgets;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>A value between a minimum and a maximum, set by pressing or dragging along the track.</summary>
public class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    /// <summary>
    /// Inside the property setters the incoming parameter hides this field; the getters read the
    /// field.
    /// </summary>
    private float value;

    /// <summary>
    /// Assign the limits before the value, since Set clamps against those in force when it runs.
    /// </summary>
    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    public SliderDirection Direction { get; set; }

    /// <summary>Stretched from the start of the track to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Placed at the value.</summary>
    public RectTransform? HandleRect { get; set; }

    public UIEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>
    /// Equal limits give 0 instead of a division by zero. Setting 0.25 with limits 10 and 20
    /// assigns 12.5, and Set does the clamping.
    /// </summary>
    public float NormalizedValue
    {
        get => MaxValue == MinValue ? 0 : (value - MinValue) / (MaxValue - MinValue);
        set => Value = MinValue + ((MaxValue - MinValue) * value);
    }

    public void SetValueWithoutNotify(float input) => Set(input, notify: false);

    private int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable())
            SetFromPointer(eventData.Position);
    }

    /// <summary>
    /// Nothing to record: OnDrag uses the pointer's absolute place on the track, not the distance
    /// from the press.
    /// </summary>
    public void OnBeginDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable())
            SetFromPointer(eventData.Position);
    }

    /// <summary>
    /// The track is the parent of the fill, else of the handle, else this object, so the pointer is
    /// measured in the rect the anchors refer to. On a track from -100 to 100, a pointer at 50
    /// gives 0.75, or 0.25 when reversed. The minimum size avoids dividing by zero on a collapsed
    /// track.
    /// </summary>
    private void SetFromPointer(Vector2 screen)
    {
        var track = (RectTransform?)FillRect?.Parent ?? (RectTransform?)HandleRect?.Parent ?? (RectTransform)Transform;
        var local = track.WorldToRect(screen);
        var rect = track.Rect;
        var t = Axis == 0 ? (local.X - rect.XMin) / Math.Max(rect.Width, 1e-3f) : (local.Y - rect.YMin) / Math.Max(rect.Height, 1e-3f);
        t = Math.Clamp(t, 0f, 1f);
        NormalizedValue = Reversed ? 1 - t : t;
    }

    private void Set(float input, bool notify)
    {
        // Ordering the limits first lets MinValue be the larger one; Math.Clamp throws when its
        // bounds are swapped.
        var clamped = Math.Clamp(input, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
        if (WholeNumbers)
            clamped = MathF.Round(clamped);
        // Compared after rounding, so a drag within one whole step raises no event. MathF.Round
        // takes halves to the even number: 12.5 becomes 12.
        if (clamped == value)
            return;
        value = clamped;
        UpdateVisuals();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void UpdateVisuals()
    {
        // Clamped again because the limits may have changed since the value was set.
        var t = Math.Clamp(NormalizedValue, 0f, 1f);
        var min = Vector2.Zero;
        var max = Vector2.One;
        // Position along the axis from left or bottom. At 0.25, a left-to-right fill spans 0 to
        // 0.25 and a right-to-left one 0.75 to 1.
        var point = Reversed ? 1 - t : t;
        if (FillRect is { } fill)
        {
            if (Axis == 0)
            {
                if (Reversed)
                    min.X = point;
                else
                    max.X = point;
            }
            else if (Reversed)
                min.Y = point;
            else
                max.Y = point;
            fill.AnchorMin = min;
            fill.AnchorMax = max;
        }
        if (HandleRect is { } handle)
        {
            var hmin = Vector2.Zero;
            var hmax = Vector2.One;
            if (Axis == 0)
                hmin.X = hmax.X = point;
            else
                hmin.Y = hmax.Y = point;
            handle.AnchorMin = hmin;
            handle.AnchorMax = hmax;
        }
    }
}
