/*
 * Boots the whole app, plays through to a won level, and on the two screens that show a coin
 * balance measures whether the drawn digits run into the plus button. The one test steers the app
 * to each screen in turn and hands that screen's bar to AssertClear, which tries the listed
 * balances on it. The order counts: consent and the guided opening are dealt with before the first
 * measurement, and the level is won before the second bar is looked up.
 */
using Engine.Text;
using Engine.UI;
using Harness;
using Tiles.Economy.CoinBar;
using Tiles.Screens.Game;
using Tiles.Tests.App;

namespace Tiles.Tests.Economy;

/// <summary>A long balance on the coin bar stays clear of the bar's plus button.</summary>
public sealed class CoinBarBalanceFitTests
{
    private static readonly int[] Balances = [1_000, 8_888, 9_999, 88_888, 1_234_567];

    [Fact]
    public void Long_balances_stay_clear_of_the_plus_on_the_game_and_level_end_screens()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        var game = harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        Aids.GuidedOpening.TapThrough(harness);
        AssertClear(harness, harness.InRun(() => game.BalanceBar!), "game screen");

        Journey.Win(harness);
        Journey.WaitForWinButtons(harness);
        AssertClear(harness, harness.FindAll<CoinsBalanceBar>().Single(), "level-end screen");
    }

    private static void AssertClear(AppHarness harness, CoinsBalanceBar bar, string where)
    {
        foreach (var balance in Balances)
        {
            harness.Do(() => bar.SetCountInstant(balance));
            // The count is set in one call and measured in a later one, with a frame between for
            // the label's layout to follow.
            harness.Step();
            var (ink, plus) = harness.InRun(() =>
            {
                var label = bar.BarText!;
                var box = label.RectTransform.WorldRect;
                var layout = label.Layout;
                // Layout sizes are in the label's own units and WorldRect is in world units. A box
                // 300 wide in the world and 150 in layout gives 2, so text 40 wide spans 80.
                var perUnit = box.Width / layout.BoxWidth;
                // Only the right edge of the text matters, and alignment decides it: centred text
                // with its middle at 100 and a scaled width of 40 ends at 120.
                var right = layout.Style.Alignment switch
                {
                    TextAlignment.Left => box.XMin + layout.Width * perUnit,
                    TextAlignment.Right => box.XMax,
                    _ => box.Center.X + (layout.Width * perUnit / 2),
                };
                // The button's drawn slab reaches past its own rectangle.
                var slab = bar.ShopButton!.GameObject.GetComponentsInChildren<RectTransform>().Min(t => t.WorldRect.XMin);
                return (right + (layout.InkOverhang * perUnit), slab);
            });
            Assert.True(ink <= plus, $"on the {where}, {balance} ends at {ink}, past the plus at {plus}");
        }
    }
}
