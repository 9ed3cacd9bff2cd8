/*
 * Runs the splash screen's loading bar frame by frame, collects the percentage its label shows and
 * checks the curve: quickly up to nearly full, then still, and never outside 0 to 100.
 */
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.UI.Graphics;
using Tiles.Screens.Splash;
using Tiles.UI.Kit;

namespace Tiles.Tests.Screens;

public sealed class LoadingProgressBarTests
{
    [Fact]
    public void The_splash_bar_overshoots_towards_full_and_stops_there_never_showing_more_than_a_hundred()
    {
        using var run = new TestRun();
        var host = new GameObject("Splash");
        var bar = Kit.ProgressBar(host.Transform, 0);
        var label = new GameObject("Percent").AddComponent<Label>();
        var loading = host.AddComponent<LoadingProgressBar>();
        loading.Bar = bar;
        loading.PercentLabel = label;

        loading.SetLoadingBarVisuals(3);
        var shown = new List<int>();
        for (var frame = 0; frame < 240; frame++)
        {
            run.Step();
            shown.Add(int.Parse(label.Text.TrimEnd('%'), System.Globalization.NumberStyles.Number, System.Globalization.CultureInfo.CurrentCulture));
        }

        Assert.All(shown, percent => Assert.InRange(percent, 0, 100));
        // The ease passes full well before the three seconds end; from then on the bar stands still.
        var stoppedAt = shown.FindIndex(p => p >= 95);
        // FindIndex gives -1 when 95 is never reached, so the lower bound of 1 rejects that as
        // well as a bar that is nearly full on the first frame.
        Assert.InRange(stoppedAt, 1, 120);
        Assert.Single(shown.Skip(150).Distinct());
        // The bar's own value is checked too, since the label alone could hide an overshoot.
        Assert.True(bar.Value <= 1f);
    }
}
