using System.Numerics;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace Tiles.UI.Kit;

/// <summary>The kit's look of a toggle: a pill that turns green and a knob that slides across.</summary>
public sealed class KitSwitch : Behaviour
{
    private const float SlideSeconds = 0.18f;
    private float position;
    private float from;
    private float elapsed = SlideSeconds;

    public Toggle Toggle => GetComponent<Toggle>()!;

    public Image OnFill { get; internal set; } = null!;

    public RectTransform Knob { get; internal set; } = null!;

    public float Travel { get; internal set; }

    protected override void Start()
    {
        Toggle.OnValueChanged.AddListener(_ => Slide());
        position = Toggle.IsOn ? 1 : 0;
        Show(position);
    }

    private void Slide()
    {
        from = position;
        elapsed = 0;
    }

    protected override void Update()
    {
        if (elapsed >= SlideSeconds)
            return;
        elapsed += Time.UnscaledDeltaTime;
        var target = Toggle.IsOn ? 1f : 0f;
        Show(from + ((target - from) * KitEase.OutCubic(elapsed / SlideSeconds)));
    }

    private void Show(float t)
    {
        position = t;
        Knob.AnchoredPosition = new Vector2((t - 0.5f) * Travel, Knob.AnchoredPosition.Y);
        var color = OnFill.Color;
        OnFill.Color = color.WithAlpha((byte)(255 * t));
    }
}
