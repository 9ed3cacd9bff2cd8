/*
 * Follows the Toggle on the same object: Start poses the switch at once, and later changes tween
 * position between 0 (off) and 1 (on), with Show drawing each step.
 */
using Engine.UI.Widgets;

namespace Tiles.UI.Kit;

/// <summary>The kit's look of a toggle: a pill that turns green and a knob that slides across.</summary>
public sealed class KitSwitch : Behaviour
{
    private const float SlideSeconds = 0.2f;
    private float position;

    public Toggle Toggle => GetComponent<Toggle>()!;

    public Image OnFill { get; internal set; } = null!;

    public RectTransform Knob { get; internal set; } = null!;

    public float Travel { get; internal set; }

    protected override void Start()
    {
        Toggle.OnValueChanged.AddListener(_ => Slide());
        Show(Toggle.IsOn ? 1 : 0);
    }

    private void Slide()
    {
        Tweens.Kill(this);
        // Starting from position lets a flip in mid-slide turn back without a jump.
        Tweens.Value(position, Toggle.IsOn ? 1f : 0f, SlideSeconds, Show)
            .SetEase(Ease.OutCubic).SetUnscaled().SetTarget(this).SetLink(GameObject);
    }

    private void Show(float t)
    {
        position = t;
        // The knob moves around the centre: a Travel of 60 runs from -30 to 30.
        Knob.AnchoredPosition = new Vector2((t - 0.5f) * Travel, Knob.AnchoredPosition.Y);
        var color = OnFill.Color;
        OnFill.Color = color.WithAlpha((byte)(255 * Math.Clamp(t, 0f, 1f)));
    }
}
