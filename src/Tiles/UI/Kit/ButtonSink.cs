using Engine.UI.Widgets;

namespace Tiles.UI.Kit;

/// <summary>Sinks a button's face onto its slab the moment it is pressed and lets it spring back on release.</summary>
public sealed class ButtonSink : Behaviour
{
    private const float ReleaseSeconds = 0.2f;
    private Selectable? control;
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
        if (target == offset && !Tweens.IsTweening(this))
            return;
        Tweens.Kill(this);
        // The press shows in the frame it happens; only the release eases.
        if (instant || target < 0)
        {
            Apply(target);
            return;
        }
        Tweens.Value(offset, target, ReleaseSeconds, Apply)
            .SetEase(Ease.OutBack).SetUnscaled().SetTarget(this).SetLink(GameObject);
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
