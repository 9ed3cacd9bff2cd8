using System.Numerics;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Widgets;

namespace Tiles.UI.Kit;

/// <summary>Sinks a button's face onto its slab while it is pressed and lets it spring back on release.</summary>
public sealed class ButtonSink : Behaviour
{
    private const float PressSeconds = 0.06f;
    private const float ReleaseSeconds = 0.16f;
    private Selectable? control;
    private float from;
    private float to;
    private float elapsed;
    private float duration;
    private float offset;
    private Vector2 rest;
    private bool hasRest;

    /// <summary>What moves down: the face, with its label and icon.</summary>
    public RectTransform? Face { get; set; }

    /// <summary>How far the face goes down, in canvas units.</summary>
    public float Depth { get; set; } = 12f;

    public float Offset => offset;

    protected override void Start()
    {
        control = GetComponent<Selectable>();
        if (control is not null)
            control.StateChanged += OnStateChanged;
    }

    protected override void OnDestroy()
    {
        if (control is not null)
            control.StateChanged -= OnStateChanged;
    }

    private void OnStateChanged(SelectionState state, bool instant)
    {
        var target = state == SelectionState.Pressed ? -Depth : 0f;
        if (target == to && duration > 0)
            return;
        from = offset;
        to = target;
        elapsed = 0;
        duration = instant ? 0 : target < 0 ? PressSeconds : ReleaseSeconds;
        if (duration == 0)
            Apply(to);
    }

    protected override void Update()
    {
        if (elapsed >= duration)
            return;
        elapsed += Time.UnscaledDeltaTime;
        var t = Math.Clamp(elapsed / duration, 0f, 1f);
        Apply(from + ((to - from) * (to < from ? KitEase.OutCubic(t) : KitEase.OutBack(t))));
    }

    private void Apply(float value)
    {
        if (Face is null)
            return;
        if (!hasRest)
        {
            rest = Face.AnchoredPosition;
            hasRest = true;
        }
        offset = value;
        Face.AnchoredPosition = rest + new Vector2(0, value);
    }
}
