/*
 * Boots the full app for each case and drives it through the shop as a player would, reading
 * amounts from the text items on screen. The first test follows one purchase from the shelf to the
 * thank-you screen, the home coin bar and a second visit to the shop, comparing the texts with
 * literals written out per language. The second test leaves the shop out and changes the language
 * while the home bar is at rest. Both read the home bar through HomeBalance, which waits for the
 * count before it returns the text.
 */
using Engine.Localization;
using Harness;
using Tiles.Economy.CoinBar;
using Tiles.Shop.Purchases;
using Tiles.Shop.Rewards;
using Tiles.Shop.Screen;

namespace Tiles.Tests.Shop;

/// <summary>
/// The shop's amounts in the player's language, the same on the shelf and on the thank-you screen, and the one-time
/// starter pack leaving the shelf once it is bought.
/// </summary>
public sealed class ShopNumbersJourneyTests
{
    /// <summary>
    /// The shelf shows this bundle at 1,200 coins. It is only read, never bought, in these tests.
    /// </summary>
    private const string SmallCoins = "101";
    private const string Starter = "103";

    /// <summary>
    /// The last column is the home balance after the starter pack's 1,000 coins. For it to read
    /// 1,200 the player must start with 200, so a change to the starting coins breaks these rows
    /// even if the grouping is right.
    /// </summary>
    [Theory]
    [InlineData("en", "1,200", "1,000", "1,200")]
    [InlineData("pt-BR", "1.200", "1.000", "1.200")]
    [InlineData("de", "1.200", "1.000", "1.200")]
    public void The_starter_pack_shows_its_amounts_in_the_players_language_on_the_shelf_and_after_the_purchase_then_leaves_the_shelf(
        string language, string smallCoins, string starterCoins, string balance)
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        ShopJourney.IntoHome(harness);
        // The language is set before the shop is opened, so the shelf and the thank-you screen are
        // both first shown in it.
        harness.Do(() => Translations.Manager.SetLanguage(language));
        harness.StepSeconds(1);
        var before = ShopJourney.Coins(harness);

        var shop = ShopJourney.OpenShop(harness);
        Assert.Equal(smallCoins, CoinText(harness, ShopJourney.Bundle(harness, shop, SmallCoins)));
        var starter = ShopJourney.Bundle(harness, shop, Starter);
        Assert.Equal(starterCoins, CoinText(harness, starter));

        ShopJourney.Buy(harness, starter);
        harness.WaitFor<ShopPurchaseWaitScreen>();
        ShopJourney.AnswerStore(harness, "Pay");
        var thanks = harness.WaitFor<ShopPurchase>(maxFrames: 600);
        // The number is checked in the inventory as well as in the text, so a correctly written
        // but wrongly paid amount fails here.
        Assert.Equal(before + 1000, ShopJourney.Coins(harness));
        Assert.Equal(starterCoins, harness.InRun(() => thanks.SupportedRewards[0].ElementValueText!.Text));
        harness.Until(() => harness.Find<ShopPurchase>() is null, "the thank-you screen to close", 60 * 10);
        harness.StepSeconds(1);
        harness.Back();
        harness.Until(() => harness.Find<TileShopScreen>() is null, "the shop to close", 600);
        harness.StepSeconds(1);
        // The balance of 1,200 or more, grouped as the shelf is.
        Assert.Equal(balance, HomeBalance(harness, before + 1000));

        var again = ShopJourney.OpenShop(harness, bundles: 2);
        Assert.DoesNotContain(harness.InRun(() => again.Bundles.Select(b => b.ProductId).ToList()), id => id == Starter);
    }

    [Fact]
    public void The_home_coin_bar_groups_its_count_again_when_the_player_changes_language()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        ShopJourney.IntoHome(harness);
        var coins = 1760;
        // Adds only the difference, so the balance lands on exactly 1,760 whatever the player
        // started with: from 200 coins it adds 1,560.
        harness.Do(() => ShopJourney.Resolve<Tiles.Core.Items.IInventory>(harness).Add(Tiles.Core.Items.InventoryItemIds.Coins, coins - ShopJourney.Coins(harness)));
        Assert.Equal("1,760", HomeBalance(harness, coins));
        // The count-up has ended: nothing but the language writes the count now.
        harness.StepSeconds(1);

        harness.Do(() => Translations.Manager.SetLanguage("pt-BR"));
        // Two frames are enough for the bar to write its text again. The balance does not change
        // here, so a bar that grouped its count only on a new balance would still read "1,760".
        harness.Step(2);
        Assert.Equal("1.760", HomeBalance(harness, coins));
    }

    private static string? CoinText(AppHarness harness, ShopBundle bundle) => harness.InRun(() => bundle.CoinValue!.TextItem!.Text);

    /// <summary>The home coin bar's text once it shows the given balance.</summary>
    private static string? HomeBalance(AppHarness harness, int coins)
    {
        // Inactive children are searched too, so the bar is found even while it is switched off.
        var bar = harness.InRun(() => harness.Find<Tiles.Screens.Home.HomeScreen>()!.GameObject.GetComponentsInChildren<CoinsBalanceBar>(includeInactive: true).First());
        // The bar counts up to a new balance, so its text is read only once the count has arrived.
        // Read earlier, it would hold a number from the middle of the count.
        harness.Until(() => bar.Count == coins, "the bar to show the new balance", 60 * 5);
        return harness.InRun(() => bar.BarText!.Text);
    }
}
