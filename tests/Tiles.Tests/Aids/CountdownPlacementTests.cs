/*
 * Boots the app into the game screen, resizes the window, places the level timer as it stands
 * beside a visible coin bar, and measures the horizontal gap between the two in world units.
 */
using Engine.UI;
using Harness;
using Tiles.Screens.Game;
using Tiles.Startup;

namespace Tiles.Tests.Aids;

/// <summary>The level countdown keeps a clear gap from the coin bar beside it, in every window shape.</summary>
public sealed class CountdownPlacementTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_countdown_stands_clear_of_the_coin_bar(int width, int height)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        var game = harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        harness.Host.Resize(width, height);
        using (harness.Runtime.Enter())
            game.LevelTimerView!.PlaceHidden(isCoinsEnabled: true);
        harness.Step(3);
        using (harness.Runtime.Enter())
        {
            // The bar's right edge is that of its furthest child, since a child may reach beyond
            // the bar's own rectangle.
            var bar = game.BalanceBar!.GetComponentsInChildren<RectTransform>().Max(t => t.WorldRect.XMax);
            var barHeight = game.BalanceBar.RectTransform.WorldRect.Height;
            var timer = game.LevelTimerView.Transform.Find("Body")!;
            // Either the pill or the clock may stick out further to the left, so the smaller edge
            // counts.
            var left = new[] { "Pill", "Clock" }.Min(name => ((RectTransform)timer.Find(name)!).WorldRect.XMin);
            // The required gap grows with the bar: one 100 units high needs at least 15.
            Assert.True(left - bar >= 0.15f * barHeight, $"the coin bar ends at {bar}, the countdown starts at {left} (bar {barHeight} high)");
        }
    }
}
