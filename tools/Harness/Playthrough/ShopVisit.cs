using Tiles.Economy.CoinBar;
using Tiles.Screens.Home;
using Tiles.Screens.Settings;
using Tiles.Shop.Rewards;
using Tiles.Shop.Screen;

namespace Harness.Playthrough;

/// <summary>
/// A player's way to a purchase from a level under way, by taps: out through the settings' home button, at home the
/// coin bar's shop button (closing first what the map shows over it), the shop's first bundle, the store's "Pay",
/// the reward screen to its end, and the shop closed again.
/// </summary>
public static class ShopVisit
{
    private const int Patience = 60 * 60;

    public static void BuyFirstBundle(AppHarness harness, Player player)
    {
        ArgumentNullException.ThrowIfNull(harness);
        ArgumentNullException.ThrowIfNull(player);
        for (var start = harness.Frame; !player.BoardPlayable(); player.Act())
        {
            if (harness.Frame - start > Patience)
                throw new HarnessException("no level to leave for the shop:\n" + harness.DescribeScreen());
        }
        harness.Back();
        var settings = harness.WaitFor<SettingsScreen>();
        harness.Click(harness.InRun(() => settings.GameButtons!.Transform.Children.Select(c => c.GameObject).First(o => o.Name == "HomeButton")));
        var home = harness.WaitFor<HomeScreen>(maxFrames: 600);
        OpenShop(harness, home);
        var shop = harness.WaitFor<TileShopScreen>(maxFrames: 60 * 10);
        harness.Until(() => shop.Bundles.Count > 0 && shop.Bundles[0].ButtonBuy is { ActiveInHierarchy: true }, "the shop's bundles", 60 * 10);
        harness.StepSeconds(0.5);
        harness.Click(harness.InRun(() => shop.Bundles[0].ButtonBuy!));
        harness.Click(harness.WaitForButton("Choice Store Pay"));
        harness.WaitFor<ShopPurchase>(maxFrames: 60 * 10);
        harness.Until(() => harness.Find<ShopPurchase>() is null, "the purchase's reward screen to close", 60 * 20);
        ClickableButton? close = null;
        harness.Until(() => (close = ButtonFinder.Clickable(harness.Runtime).FirstOrDefault(b => b.Label.Contains("close", StringComparison.Ordinal))) is not null, "the shop's close button", 60 * 5);
        harness.Click(close!.Point);
        harness.Until(() => harness.Find<TileShopScreen>() is null, "the shop to close", 60 * 5);
        harness.StepSeconds(2);
    }

    // The map's popups come first; whatever they offer is closed or taken, never played.
    private static void OpenShop(AppHarness harness, HomeScreen home)
    {
        for (var start = harness.Frame; harness.Find<TileShopScreen>() is null;)
        {
            if (harness.Frame - start > Patience)
                throw new HarnessException("the home screen's shop button is out of reach:\n" + harness.DescribeScreen());
            var clickable = harness.InRun(() => ButtonFinder.Clickable(harness.Runtime));
            var shopButton = harness.InRun(() => home.GameObject.GetComponentsInChildren<CoinsBalanceBar>(includeInactive: true).FirstOrDefault()?.ShopButton?.GameObject);
            if (clickable.FirstOrDefault(b => b.Button.GameObject == shopButton) is { } reached)
            {
                harness.Click(reached.Point);
                harness.Step(30);
                continue;
            }
            if (ButtonChoice.Best([.. clickable.Where(b => !b.Label.Contains("play", StringComparison.Ordinal))], _ => 0) is { } other && ButtonChoice.Score(other.Label) > 0)
            {
                harness.Click(other.Point);
                harness.Step(20);
                continue;
            }
            harness.Step(10);
        }
    }
}
