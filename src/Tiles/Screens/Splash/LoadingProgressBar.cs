using Tiles.UI.Kit;

namespace Tiles.Screens.Splash;

/// <summary>
/// The splash's bar: it fills from a small start towards full over the longest start-up time, with its percentage.
/// The fill overshoots on its way, so it stops the moment it would pass full and never shows more than 100.
/// </summary>
public sealed class LoadingProgressBar : Behaviour
{
    public const float NormalizedMaxValue = 1f;

    private float progress;
    private Tweener<float>? loadingProgressValueTween;

    public KitProgressBar? Bar { get; set; }

    public Label? PercentLabel { get; set; }

    /// <summary>The share of the bar shown at once, so it never starts empty.</summary>
    public float StartingOffset { get; set; } = 0.03f;

    public void SetLoadingBarVisuals(float loadingDuration)
    {
        loadingProgressValueTween?.Kill();
        progress = 0;
        UpdateLoadingBarVisuals(0);
        loadingProgressValueTween = Tweens.To(() => progress, v => progress = v, NormalizedMaxValue, loadingDuration)
            .SetEase(Ease.OutBack)
            .SetLink(GameObject)
            .OnUpdate(() => UpdateLoadingBar(progress));
    }

    public void UpdateLoadingBarVisuals(float value)
    {
        Bar?.SetValueImmediate(StartingOffset + ((NormalizedMaxValue - StartingOffset) * Math.Clamp(value, 0, NormalizedMaxValue)));
        if (PercentLabel is not null)
            PercentLabel.Text = Math.Round(value * 100).ToString("N0", CultureInfo.CurrentCulture) + "%";
    }

    private void UpdateLoadingBar(float value)
    {
        if (value > NormalizedMaxValue)
        {
            loadingProgressValueTween?.Kill();
            return;
        }
        UpdateLoadingBarVisuals(value);
    }

    protected override void OnDestroy() => loadingProgressValueTween?.Kill();
}
