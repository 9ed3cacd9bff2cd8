/*
 * Takes the player's coins away, lets them ask for something that costs coins, and follows the
 * detour through the shop and back. Each test has the same shape: the first tap lands in the shop,
 * BuyTheFirstBundleAndClose pays for 1,200 coins and returns, and a second tap on the same button
 * spends them. Coins must be emptied through Empty before the first tap, both to force the detour
 * and because the helper expects the balance to be exactly one bundle afterwards. The final
 * balance then gives the price: 90 for the booster, 20 for the undo and 100 for the revive.
 */
using Harness;
using Tiles.Aids.Boosters;
using Tiles.Aids.Boosters.Popups;
using Tiles.Core.Game;
using Tiles.Core.Items;
using Tiles.Core.PowerUps;
using Tiles.GameEnd.LevelResult;
using Tiles.Shop.Rewards;
using Tiles.Shop.Screen;
using Tiles.Startup;
using Tiles.Tests.App;
using Tiles.UI.Kit;

namespace Tiles.Tests.Shop;

/// <summary>
/// Short of coins for a booster, a power-up or a revive, the player lands in the shop (the shipped settings send
/// short coins there), buys a bundle, comes back with the new balance and then buys what they wanted for coins.
/// </summary>
public sealed class ShopOutOfCoinsJourneyTests
{
    private const int BundleCoins = 1200;

    [Fact]
    public void A_booster_short_of_coins_opens_the_shop_and_after_a_bundle_its_popup_sells_it()
    {
        using var harness = Boot();
        Journey.StartFromHome(harness, 19);
        var select = harness.WaitFor<PopupSelectBooster>(maxFrames: 900);
        // The coins go only after the booster popup is up, and before its plus button is tapped,
        // so the tap finds nothing to pay with.
        harness.InRun(() => Empty(harness, InventoryItemIds.Coins));
        var owned = harness.ItemCount(BoosterConstants.BoosterTransform);

        harness.Click(Journey.Named(harness, BoosterConstants.BoosterTransform + "_plus"));
        BuyTheFirstBundleAndClose(harness);
        // The detour must leave the popup the player came from in place, as the next tap is made
        // on it.
        Assert.NotNull(harness.Find<PopupSelectBooster>());

        // The same button as before the detour now leads to the booster's own purchase popup,
        // since 1,200 coins cover the price.
        harness.Click(Journey.Named(harness, BoosterConstants.BoosterTransform + "_plus"));
        harness.WaitFor<PopupBoosterShop>();
        harness.Click(Journey.Named(harness, "BuyButton"));
        harness.Until(() => harness.Find<PopupBoosterShop>() is null, "the booster purchase to close", 600);
        Assert.True(harness.ItemCount(BoosterConstants.BoosterTransform) > owned);
        // 1,200 from the bundle less the booster's price of 90 leaves 1,110.
        Assert.Equal(BundleCoins - 90, harness.Coins);
        // Compares the instance and not just the type: a popup closed and opened afresh would
        // fail.
        Assert.Same(select, harness.WaitFor<PopupSelectBooster>());
    }

    [Fact]
    public void A_power_up_short_of_coins_opens_the_shop_and_after_a_bundle_it_is_bought_for_coins()
    {
        using var harness = Boot();
        Journey.IntoLevelTwo(harness);
        Journey.WaitForSettingsFree(harness);
        // The single bar runs both calls. With a short-circuiting one, a successful removal of the
        // undos would skip the coins and the player could still pay.
        harness.InRun(() => Empty(harness, PowerUpConstants.PowerUpUndo) | Empty(harness, InventoryItemIds.Coins));
        // Puts one tile in the hand, which gives the undo something to take back.
        Journey.TapOneTile(harness);

        harness.Click(Journey.Named(harness, "Undo Button"));
        BuyTheFirstBundleAndClose(harness);
        // The tile is still in the hand after the shop closes: the tap that opened the shop did
        // not also perform the undo.
        Assert.Single(harness.Game!.Hand.Tiles);
        Assert.True(harness.Game!.IsActive);

        harness.Click(Journey.Named(harness, "Undo Button"));
        harness.Until(() => harness.Game!.Hand.Tiles.Count == 0, "the tile to come back", 600);
        // Waits for the price instead of asserting it at once, so the coins may go some frames
        // after the tile has come back. The balance ends at 1,180.
        harness.Until(() => harness.Coins == BundleCoins - 20, "the undo's price to go", 600);
    }

    [Fact]
    public void A_revive_short_of_coins_opens_the_shop_over_the_lose_screen_and_after_a_bundle_it_revives_for_coins()
    {
        using var harness = Boot();
        // Announced before the level is played, because losing it logs this error when the hand is
        // full.
        harness.ExpectError("It's not possible to move tile to hand when hand is full");
        Journey.StartFromHome(harness, 5);
        Journey.PlayPastBoosters(harness);
        // The pattern is false while there is no model or no game yet, so the wait can poll
        // through the loading without a null check.
        harness.Until(() => harness.Model is { LevelNumber: 5, Game: { IsActive: true, IsInputEnabled: true } }, "level 5 to take taps", 900);
        harness.InRun(() => Empty(harness, InventoryItemIds.Coins));
        Journey.Lose(harness);
        harness.WaitFor<LevelResultGameEndFlowLoseScreen>(maxFrames: 1200);

        harness.Click(Journey.Named(harness, "ReviveButton"));
        BuyTheFirstBundleAndClose(harness);
        Assert.NotNull(harness.Find<LevelResultGameEndFlowLoseScreen>());
        // The loss must still be revivable after the shop, otherwise the second tap on the revive
        // button would have no game to bring back.
        Assert.Equal(GameStates.LossRevivable, harness.Game!.State);

        harness.Click(Journey.Named(harness, "ReviveButton"));
        harness.Until(() => harness.Game is { State: GameStates.Revived, IsInputEnabled: true, IsFinished: false }, "the revived game to take taps", 900);
        // 1,200 from the bundle less the revive's price of 100 leaves 1,100.
        Assert.Equal(BundleCoins - 100, harness.Coins);
    }

    /// <summary>
    /// The caller owns the returned harness and disposes it with its using declaration.
    /// </summary>
    private static AppHarness Boot()
    {
        var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        return harness;
    }

    /// <summary>The shop that just opened: its first coin bundle bought through the store, its coins counted in, then closed.</summary>
    private static void BuyTheFirstBundleAndClose(AppHarness harness)
    {
        var shop = harness.WaitFor<TileShopScreen>(maxFrames: 60 * 10);
        harness.Until(() => shop.Bundles.Count == 3, "the shop's bundles", 600);
        harness.StepSeconds(0.5);
        ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, "101"));
        ShopJourney.AnswerStore(harness, "Pay");
        harness.WaitFor<ShopPurchase>(maxFrames: 600);
        harness.Until(() => harness.Find<ShopPurchase>() is null, "the reward screen to close", 60 * 10);
        // An exact balance, not a gain: it holds only because the callers have emptied the coins
        // first. A caller that keeps some coins would fail here.
        Assert.Equal(BundleCoins, harness.Coins);
        harness.StepSeconds(1);
        // The shop is closed through the close button of its popup frame. Only active frames are
        // searched, so a hidden one is not clicked.
        harness.Click(harness.InRun(() => shop.GameObject.GetComponentsInChildren<PopupFrame>(includeInactive: false).First().Close.GameObject));
        harness.Until(() => harness.Find<TileShopScreen>() is null, "the shop to close", 600);
        harness.StepSeconds(0.5);
    }

    /// <summary>
    /// Returns true only when something was removed. With a count of zero the pattern fails and
    /// Remove is not called.
    /// </summary>
    private static bool Empty(AppHarness harness, string item) =>
        harness.Resolve<IInventory>() is var inventory && inventory.GetItemCount(item) is var count and > 0 && inventory.Remove(item, count);
}
