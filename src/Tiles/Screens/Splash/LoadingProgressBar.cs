using System.Globalization;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI.Graphics;
using Tiles.UI.Kit;

namespace Tiles.Screens.Splash;

/// <summary>The splash's bar: it fills from a small start to full over the longest start-up time, with its percentage.</summary>
public sealed class LoadingProgressBar : Behaviour
{
    public const float NormalizedMaxValue = 1f;

    private float duration;
    private float elapsed;
    private bool running;

    public KitProgressBar? Bar { get; set; }

    public Label? PercentLabel { get; set; }

    /// <summary>The share of the bar shown at once, so it never starts empty.</summary>
    public float StartingOffset { get; set; } = 0.03f;

    public void SetLoadingBarVisuals(float loadingDuration)
    {
        duration = Math.Max(0.01f, loadingDuration);
        elapsed = 0;
        running = true;
        UpdateLoadingBarVisuals(StartingOffset);
    }

    public void UpdateLoadingBarVisuals(float progress)
    {
        var value = Math.Clamp(progress, 0, NormalizedMaxValue);
        Bar?.SetValueImmediate(value);
        if (PercentLabel is not null)
            PercentLabel.Text = ((int)MathF.Round(value * 100)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    protected override void Update()
    {
        if (!running)
            return;
        elapsed += Time.UnscaledDeltaTime;
        var t = elapsed / duration;
        UpdateLoadingBarVisuals(StartingOffset + ((NormalizedMaxValue - StartingOffset) * Math.Min(1, t)));
        running = t < 1;
    }
}
