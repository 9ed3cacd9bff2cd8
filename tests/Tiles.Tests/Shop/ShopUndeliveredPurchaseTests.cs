using Harness;
using StandIns.Backend;
using Tiles.Screens.Home;
using Tiles.Shop.Purchases;
using Tiles.Shop.Rewards;
using Tiles.Shop.Screen;
using Tiles.Startup;

namespace Tiles.Tests.Shop;

/// <summary>
/// The store took the money but the game could not fetch the purchase's grants, or found none: the wait ends, the
/// player plays on, and the coins arrive exactly once (now on a retry, or at the next start).
/// </summary>
public sealed class ShopUndeliveredPurchaseTests
{
    private const string Unconsumed = "/api/v4/rewards/unconsumed";
    private const int BundleCoins = 1200;

    public static TheoryData<string> Answers => new()
    {
        "try again, and the server answers",
        "later, and the game starts again",
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Grants_that_cannot_be_fetched_end_the_wait_with_a_retry_and_are_paid_once(string answer) => InAFolder(harness =>
    {
        ShopJourney.IntoHome(harness);
        var before = ShopJourney.Coins(harness);
        var shop = ShopJourney.OpenShop(harness);
        var retry = answer.StartsWith("try", StringComparison.Ordinal);
        harness.Backend.SetFault(Unconsumed, retry ? BackendFault.Answer(503) with { Times = 1 } : BackendFault.Answer(503));

        ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, "101"));
        ShopJourney.AnswerStore(harness, "Pay");
        harness.Until(() => PopupName(harness) == ShopErrorPopupIntent.PurchasePending, "the payment-received popup", 300);
        Assert.Equal(before, ShopJourney.Coins(harness));
        Assert.Single(ShopJourney.Store(harness).Pending);

        if (retry)
        {
            harness.Click(harness.WaitForButton("OkButton"));
            harness.WaitFor<ShopPurchase>(maxFrames: 600);
            Assert.Null(harness.Find<ShopPurchaseWaitScreen>());
            harness.Until(() => harness.Find<ShopPurchase>() is null, "the reward screen to close", 60 * 10);
        }
        else
        {
            harness.Click(harness.WaitForButton("NoButton"));
            harness.Until(() => harness.Find<ShopErrorPopup>() is null && harness.Find<ShopPurchaseWaitScreen>() is null, "the popup and the wait screen to close", 300);
            // The game goes on: the shop is still there and closes as ever.
            Assert.NotNull(harness.Find<TileShopScreen>());
            Assert.Equal(before, ShopJourney.Coins(harness));
            harness.Backend.ClearFaults();
            harness = RestartedAtHome(harness);
        }
        harness.StepSeconds(12);
        Assert.Equal(before + BundleCoins, ShopJourney.Coins(harness));
        Assert.Empty(ShopJourney.Store(harness).Pending);
        harness = RestartedAtHome(harness);
        Assert.Equal(before + BundleCoins, ShopJourney.Coins(harness));
        return harness;
    });

    [Fact]
    public void A_delivery_that_finds_no_grant_ends_the_wait_quietly_and_the_grants_come_with_a_later_init_call() => InAFolder(harness =>
    {
        ShopJourney.IntoHome(harness);
        var before = ShopJourney.Coins(harness);
        var shop = ShopJourney.OpenShop(harness);
        harness.Backend.SetFault(Unconsumed, BackendFault.Answer(200, "{\"items\":[]}") with { Times = 1 });

        ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, "101"));
        ShopJourney.AnswerStore(harness, "Pay");
        harness.Until(() => harness.Find<ShopPurchaseWaitScreen>() is null, "the wait screen to close", 300);
        harness.StepSeconds(1);
        Assert.Null(harness.Find<ShopErrorPopup>());
        Assert.NotNull(harness.Find<TileShopScreen>());
        Assert.Empty(ShopJourney.Store(harness).Pending);
        // The grants wait on the server; the init calls after the purchase bring them into the shop's queue,
        // which home gives and shows once.
        harness.StepSeconds(12);
        for (var start = 0; start < 2; start++)
        {
            harness = RestartedAtHome(harness);
            Assert.Equal(before + BundleCoins, ShopJourney.Coins(harness));
        }
        return harness;
    });

    /// <summary>Runs the journey on a data folder of its own that outlives restarts; the journey answers its last harness.</summary>
    private static void InAFolder(Func<AppHarness, AppHarness> journey)
    {
        var folder = Directory.CreateTempSubdirectory("tilegame-shop-undelivered-").FullName;
        var harness = AppHarness.Boot(() => new TileGameApp(), folder);
        try
        {
            harness = journey(harness);
        }
        finally
        {
            harness.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The app started again on the same folder, at home with its init call answered.</summary>
    private static AppHarness RestartedAtHome(AppHarness harness)
    {
        harness = harness.Restart();
        harness.WaitFor<HomeScreen>(maxFrames: 60 * 10);
        harness.StepSeconds(8);
        return harness;
    }

    private static string? PopupName(AppHarness harness) => harness.InRun(() => harness.Find<ShopErrorPopup>()?.Intent?.ErrorScreenName);
}
