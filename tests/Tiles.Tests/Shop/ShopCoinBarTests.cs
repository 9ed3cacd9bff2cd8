/*
 * Follows the home screen's coin bar through opening and closing the shop: it fades by its canvas
 * group's alpha, from 1 to 0 and back, and its anchored position must stay put.
 */
using Engine.UI;
using Harness;
using Tiles.Economy.CoinBar;
using Tiles.Screens.Home;
using Tiles.Startup;

namespace Tiles.Tests.Shop;

/// <summary>The home screen's coin bar while the shop, which shows its own bar, is open above it.</summary>
public sealed class ShopCoinBarTests
{
    [Fact]
    public void The_home_bar_keeps_its_place_fades_out_under_the_shop_and_back_when_it_closes()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        ShopJourney.IntoHome(harness);
        var home = harness.WaitFor<HomeScreen>();
        var (group, position) = harness.InRun(() =>
        {
            // Single makes the test fail if the home screen holds no positioner or more than one.
            var positioner = home.GameObject.GetComponentsInChildren<BalanceBarPositioner>(includeInactive: true).Single();
            return (positioner.RootCanvasGroup!, positioner.BalanceBarRoot!.AnchoredPosition);
        });
        Assert.Equal(Tiles.Economy.CoinBar.CoinBarParts.MapCoinBarPosition, position);
        Assert.Equal(1f, harness.InRun(() => group.Alpha));

        var shop = ShopJourney.OpenShop(harness);
        // No wait is needed here, since OpenShop steps half a second after the bundles appear.
        Assert.Equal(0f, harness.InRun(() => group.Alpha));

        harness.InRun(() =>
        {
            shop.Close();
            return 0;
        });
        // Tied to the fade's own length plus a margin, so the wait follows if that length changes.
        harness.StepSeconds(BalanceBarPositioner.FadeSeconds + 0.1);
        Assert.Equal(1f, harness.InRun(() => group.Alpha));
        Assert.Equal(position, harness.InRun(() => ((RectTransform)group.Transform).AnchoredPosition));
    }
}
