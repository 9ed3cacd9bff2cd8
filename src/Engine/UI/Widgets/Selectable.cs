/*
 * Turns pointer events and interactability into one selection state and shows it as a colour fade.
 * Handlers and setters only change flags and then call Evaluate, which derives the state from them
 * and calls DoStateTransition when it differs or is forced. That method sets up the fade and
 * raises StateChanged, and Update advances the fade each frame. Subclasses that override the
 * lifecycle or pointer methods need to call the base for the state to stay right.
 */
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI.Graphics;
using SkiaSharp;

namespace Engine.UI.Widgets;

public enum Transition
{
    /// <summary>
    /// No tint is applied, but StateChanged is still raised.
    /// </summary>
    None,

    /// <summary>Fades the target graphic's tint between the colours of the states.</summary>
    ColorTint,
}

/// <summary>
/// Base of controls: follows the pointer into normal, highlighted, pressed and disabled states and shows them.
/// Not interactable (itself or through a canvas group) means disabled and deaf to pointers.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool interactable = true;
    /// <summary>
    /// Last answer of the canvas groups. Update polls for a change, so switching a group off or on
    /// shows at the next Update.
    /// </summary>
    private bool groupsAllowInteraction = true;
    private SKColor tintFrom = SKColors.White;
    private SKColor tintTo = SKColors.White;
    private float tintElapsed;
    private float tintDuration;
    /// <summary>
    /// The graphic's own colour, taken at the first tint. Every tint multiplies this one, as
    /// multiplying the current colour would darken it further with each change.
    /// </summary>
    private SKColor? baseColor;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value)
                return;
            interactable = value;
            // Drops the press but keeps the hover flag, so a control enabled again under the
            // pointer comes back highlighted, not pressed.
            if (!value)
                IsPointerDown = false;
            Evaluate(instant: false);
        }
    }

    public Transition Transition { get; set; } = Transition.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The graphic tinted by the colour transition.</summary>
    public Graphic? TargetGraphic { get; set; }

    public SelectionState CurrentState { get; private set; } = SelectionState.Normal;

    public RectTransform RectTransform => (RectTransform)Transform;

    protected bool IsPointerDown { get; private set; }

    protected bool IsPointerInside { get; private set; }

    /// <summary>Raised on every change of state with whether it should show at once (no fade).</summary>
    public event Action<SelectionState, bool>? StateChanged;

    public bool IsInteractable() => interactable && groupsAllowInteraction;

    /// <summary>
    /// A graphic assigned before Awake is kept. With none found, the tint is skipped and the states
    /// still work.
    /// </summary>
    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnEnable()
    {
        groupsAllowInteraction = CanvasGroup.IsInteractable(Transform);
        // A control that comes up in the state it already holds, such as the initial Normal,
        // causes no transition here.
        Evaluate(instant: true);
    }

    protected internal override void OnDisable()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        ClearState();
    }

    protected internal override void Update()
    {
        var allowed = CanvasGroup.IsInteractable(Transform);
        if (allowed != groupsAllowInteraction)
        {
            groupsAllowInteraction = allowed;
            if (!allowed)
                IsPointerDown = false;
            Evaluate(instant: false);
        }
        // A duration of zero marks an instant change, so this is skipped. The last step may
        // overshoot the duration, hence the clamp.
        if (tintElapsed < tintDuration && TargetGraphic is { } graphic)
        {
            tintElapsed += Time.UnscaledDeltaTime;
            graphic.Color = Multiply(baseColor ?? SKColors.White, Lerp(tintFrom, tintTo, Math.Clamp(tintElapsed / tintDuration, 0f, 1f)));
        }
    }

    /// <summary>Drops press and hover and shows the normal state at once (the state of a control being reused).</summary>
    public virtual void ClearState()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        // Forced, so that a fade still running is finished at once even if the state itself stays
        // the same.
        Evaluate(instant: true, force: true);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable() || !IsActiveAndEnabled)
            return;
        IsPointerDown = true;
        // Counts the pointer as inside, so the press shows as Pressed even when no enter event
        // came first.
        IsPointerInside = true;
        Evaluate(instant: false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        // Release, enter and exit are tracked even while not interactable; Evaluate shows Disabled
        // regardless, and the flags are right when the control comes back.
        IsPointerDown = false;
        Evaluate(instant: false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        Evaluate(instant: false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        Evaluate(instant: false);
    }

    /// <summary>
    /// Disabled outranks the pointer flags. Pressing, sliding off and sliding back gives Pressed,
    /// Highlighted, Pressed. CurrentState is set before the transition, so handlers of StateChanged
    /// read the new state.
    /// </summary>
    private void Evaluate(bool instant, bool force = false)
    {
        var state = !IsInteractable() ? SelectionState.Disabled
            : IsPointerDown && IsPointerInside ? SelectionState.Pressed
            : IsPointerDown || IsPointerInside ? SelectionState.Highlighted
            : SelectionState.Normal;
        if (state == CurrentState && !force)
            return;
        CurrentState = state;
        DoStateTransition(state, instant);
    }

    /// <summary>Shows a state; the base fades the tint and raises <see cref="StateChanged"/>.</summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        if (Transition == Transition.ColorTint && TargetGraphic is { } graphic)
        {
            baseColor ??= graphic.Color;
            // Must run before the target and the clock are overwritten. An interrupted fade goes
            // on from the tint it had reached: halfway from 255 to 200 it starts at 227, without a
            // jump.
            tintFrom = tintElapsed < tintDuration ? Lerp(tintFrom, tintTo, tintElapsed / tintDuration) : tintTo;
            tintTo = Colors.For(state);
            tintElapsed = 0;
            tintDuration = instant ? 0 : Colors.FadeDuration;
            if (tintDuration <= 0)
                graphic.Color = Multiply(baseColor.Value, tintTo);
        }
        StateChanged?.Invoke(state, instant);
    }

    private static SKColor Lerp(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    /// <summary>
    /// Treats 255 as one, so white leaves a colour unchanged and 200 times 128 gives 100.
    /// </summary>
    private static SKColor Multiply(SKColor a, SKColor b) => new(
        (byte)(a.Red * b.Red / 255),
        (byte)(a.Green * b.Green / 255),
        (byte)(a.Blue * b.Blue / 255),
        (byte)(a.Alpha * b.Alpha / 255));
}
