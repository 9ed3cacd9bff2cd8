namespace Tiles.UI.Kit;

/// <summary>
/// A panel whose lower edge rises by <see cref="Fold"/> while <see cref="Row"/> is hidden, so a row of buttons
/// that goes leaves no empty board behind; the top, with its title and what hangs from it, stays put. Hidden from
/// the start, the panel opens folded; hidden later, it folds with an ease.
/// </summary>
public sealed class FoldingPanel : Behaviour
{
    private const float Seconds = 0.3f;
    private bool? folded;
    private Vector2 openSize;
    private Vector2 openPosition;
    private float amount;

    /// <summary>The row whose hiding folds the panel.</summary>
    public GameObject? Row { get; set; }

    /// <summary>How far the lower edge rises, in canvas units.</summary>
    public float Fold { get; set; }

    /// <summary>How far the panel is folded now, from 0 (open) to <see cref="Fold"/>.</summary>
    public float Folded => amount;

    protected override void LateUpdate()
    {
        var want = Row is { ActiveSelf: false };
        if (folded == want)
            return;
        var rect = (RectTransform)Transform;
        if (folded is null)
        {
            openSize = rect.SizeDelta;
            openPosition = rect.AnchoredPosition;
            folded = want;
            Apply(want ? Fold : 0f);
            return;
        }
        folded = want;
        Tweens.Kill(this);
        Tweens.Value(amount, want ? Fold : 0f, Seconds, Apply).SetEase(Ease.OutCubic).SetTarget(this).SetLink(GameObject);
    }

    private void Apply(float value)
    {
        amount = value;
        var rect = (RectTransform)Transform;
        rect.SizeDelta = openSize - new Vector2(0, value);
        rect.AnchoredPosition = openPosition + new Vector2(0, value / 2);
    }
}
