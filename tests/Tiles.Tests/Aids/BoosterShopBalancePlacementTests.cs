/*
 * Boots the app into the game screen, resizes the window to a tall or a wide shape, pushes the
 * booster purchase popup over the game and compares the world rectangles of the two balance bars.
 */
using Harness;
using Tiles.Aids.Boosters;
using Tiles.Aids.Boosters.Popups;
using Tiles.Screens.Game;
using Tiles.Startup;

namespace Tiles.Tests.Aids;

/// <summary>The purchase popup's balance covers the game screen's own, so only one balance shows, in every window shape.</summary>
public sealed class BoosterShopBalancePlacementTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    public void The_popup_balance_lies_exactly_over_the_game_screen_balance(int width, int height)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        var game = harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        harness.Host.Resize(width, height);
        harness.Step(2);
        PopupBoosterShop shop;
        using (harness.Runtime.Enter())
            shop = game.Navigation!.Push<PopupBoosterShop, PurchaseBoosterIntent>(new PurchaseBoosterIntent(BoosterConstants.BoosterDestruction), true);
        // The popup is pushed with its animation, so frames have to pass before its rectangle is
        // measured.
        harness.Step(30);
        using (harness.Runtime.Enter())
        {
            var popup = shop.ConsBalanceBar!.RectTransform.WorldRect;
            var own = game.BalanceBar!.RectTransform.WorldRect;
            // Centres and widths may each differ by less than one unit, which absorbs rounding in
            // the layout; the heights are not compared.
            Assert.True(System.Numerics.Vector2.Distance(popup.Center, own.Center) < 1f && MathF.Abs(popup.Width - own.Width) < 1f,
                $"the popup's balance is at {popup}, the game screen's at {own}");
        }
    }
}
