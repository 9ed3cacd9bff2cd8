using System.Numerics;
using Engine.Scenes;
using Harness;
using SkiaSharp;
using Tiles.Economy.CoinBar;
using Tiles.GameEnd.LevelResult;
using Tiles.Screens.Game;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.GameEnd;

/// <summary>
/// From the last tap of a level to its result screen the coin counter stays on show where the game screen had it:
/// the screens that take over lay theirs over it, and it neither fades out nor moves with their opening.
/// </summary>
[RunsLong]
public sealed class CoinCounterAtLevelEndTests
{
    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(1200, 700, true)]
    [InlineData(540, 960, false)]
    [InlineData(1200, 700, false)]
    public void The_coin_counter_stays_in_its_place_from_the_level_to_its_result(int width, int height, bool win)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { Width = width, Height = height });
        Services.PrivacyConsent.Accept(harness);
        Journey.IntoLevelTwo(harness);
        var game = harness.WaitFor<GameScreen>();
        harness.Step(30);
        var coin = harness.InRun(() => CoinBox(game.BalanceBar!, height));
        var place = harness.InRun(() => Centre(game.BalanceBar!));
        using var reference = harness.Capture();
        var expected = Pixels(reference, coin);

        if (win)
            Journey.Win(harness);
        else
        {
            Journey.TapOneTile(harness);
            harness.Do(() =>
            {
                harness.Game!.ForceLoseGame();
            });
        }
        var failures = new List<string>();
        var lastFlight = -100;
        for (var frame = 0; frame < 60 * 25 && failures.Count < 5; frame++)
        {
            // The result is reached: a win's confetti may rain over the counter from here on.
            if (harness.InRun(() => harness.Runtime.Scenes.FindObjectsOfType<Quorvex.UI.Screens.UIScreenWithoutIntent>().Any(IsResult)))
                break;
            using var picture = harness.Capture();
            var unlike = Unlike(expected, Pixels(picture, coin));
            // Won coins landing on the counter cover its coin for a moment, and their sparkle follows.
            if (harness.InRun(() => harness.Runtime.Scenes.FindObjectsOfType<FlyingCoinsAnimator>().Any(a => a.ActiveCoins > 0)))
                lastFlight = frame;
            // Confetti may cross it; a counter faded out or moved away leaves few of its pixels in place.
            if (unlike > 0.35 && frame - lastFlight > 40)
                failures.Add($"frame {frame}: {unlike:P0} of the coin at {coin} is not as it was ({harness.InRun(() => Describe(harness))})");
            var moved = harness.InRun(() => ScreenReader.Visible<CoinsBalanceBar>(harness.Runtime)
                .Where(b => Engine.UI.CanvasGroup.AlphaOf(b.Transform) > 0.01f && Vector2.Distance(Centre(b), place) > 1f).Select(Centre).ToList());
            if (moved.Count > 0)
                failures.Add($"frame {frame}: a counter shows at {string.Join(", ", moved)}, not at {place}");
            harness.Step();
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static bool IsResult(Quorvex.UI.Screens.UIScreenWithoutIntent screen) =>
        screen.GetType().Namespace == typeof(LevelResultGameEndFlowLoseScreen).Namespace;

    /// <summary>The bar's coin, in picture pixels (y down).</summary>
    private static SKRectI CoinBox(CoinsBalanceBar bar, int height)
    {
        var target = ((Engine.UI.RectTransform)bar.FlyingCoinsTarget!).WorldRect.Center;
        var size = ((Engine.UI.RectTransform)bar.Transform).WorldRect.Height * 0.3f;
        return SKRectI.Round(new SKRect(target.X - (size / 2), height - target.Y - (size / 2), target.X + (size / 2), height - target.Y + (size / 2)));
    }

    private static List<SKColor> Pixels(SKBitmap picture, SKRectI box)
    {
        var pixels = new List<SKColor>();
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
                pixels.Add(picture.GetPixel(x, y));
        }
        return pixels;
    }

    /// <summary>The share of pixels that differ clearly.</summary>
    private static double Unlike(List<SKColor> a, List<SKColor> b) =>
        a.Zip(b, (p, q) => Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))) > 40 ? 1.0 : 0.0).Average();

    private static Vector2 Centre(CoinsBalanceBar bar) => ((Engine.UI.RectTransform)bar.Transform).WorldRect.Center;

    private static string Describe(AppHarness harness) => string.Join(", ", ScreenReader.Visible<CoinsBalanceBar>(harness.Runtime)
        .Select(b => $"{b.GetComponentInParent<Quorvex.UI.Screens.UIScreenWithoutIntent>()?.GetType().Name} {((Engine.UI.RectTransform)b.Transform).WorldRect.Center} alpha {Engine.UI.CanvasGroup.AlphaOf(b.Transform):0.00}"));
}
