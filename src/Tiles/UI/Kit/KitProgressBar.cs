namespace Tiles.UI.Kit;

/// <summary>
/// A glossy bar in a dark track. The fill keeps its round ends at any value and glides to a new value.
/// </summary>
public sealed class KitProgressBar : Behaviour
{
    private const float GlideSeconds = 0.35f;
    private float value;
    private float shown;
    private float followedFill = 1f;

    public RectTransform RectTransform => (RectTransform)Transform;

    public RectTransform Fill { get; internal set; } = null!;

    public Label? Label { get; internal set; }

    /// <summary>0 to 1.</summary>
    public float Value
    {
        get => value;
        set
        {
            var clamped = Math.Clamp(value, 0f, 1f);
            if (clamped == this.value)
                return;
            this.value = clamped;
            Tweens.Kill(this);
            Tweens.Value(shown, clamped, GlideSeconds, Show)
                .SetEase(Ease.OutCubic).SetUnscaled().SetLate().SetTarget(this).SetLink(GameObject);
        }
    }

    /// <summary>Jumps to a value without gliding.</summary>
    public void SetValueImmediate(float input)
    {
        value = Math.Clamp(input, 0f, 1f);
        Tweens.Kill(this);
        Show(value);
    }

    protected override void Start() => Show(shown);

    // The track's width comes from layout, so the fill is sized again once layout has run. A template's component
    // that sets the fill picture's fill amount (a piggy bank's progress) drives the bar through it.
    protected override void LateUpdate()
    {
        if (Fill.GetComponent<Image>() is { } picture && picture.FillAmount != followedFill)
        {
            followedFill = picture.FillAmount;
            Value = followedFill;
        }
        if (!Tweens.IsTweening(this))
            Show(shown);
    }

    private void Show(float amount)
    {
        shown = amount;
        var track = (RectTransform)Fill.Parent!;
        var inner = track.Width;
        var height = Fill.Height;
        Fill.GameObject.SetActive(amount > 0.001f);
        var width = height + ((inner - height) * amount);
        Fill.SizeDelta = new Vector2(width, Fill.SizeDelta.Y);
    }
}
