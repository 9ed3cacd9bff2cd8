/*
 * Buys a coin bundle in the running app and checks that the monkey's ledger counts it as one
 * payment, then pays the same grant again and expects a fault. The ledger compares the coins it
 * saw paid with those the backend granted, so it has to be watching before the shop is opened.
 * Both checks pass settled as true, and so come only after the app has been stepped past the
 * payment.
 */
using Harness;
using Harness.Monkey;
using Harness.Rewards;
using Quorvex.Platform.Rewards;
using Tiles.Core.Items;
using Tiles.Economy.Givers;
using Tiles.Economy.Givers.Shop;
using Tiles.Economy.PendingRewards;
using Tiles.Shop.Rewards;
using Tiles.Startup;
using Tiles.Tests.Shop;

namespace Tiles.Tests.Harness;

/// <summary>The monkey's ledger over a real purchase: tallied once as a purchase, and its grant paid again is a fault.</summary>
public sealed class PurchaseAccountTests
{
    [Fact]
    public void A_purchase_is_tallied_once_by_its_source_and_its_grant_paid_again_is_paid_twice()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        ShopJourney.IntoHome(harness);
        var ledger = new Ledger();
        ledger.Watch(harness, null);
        var shop = ShopJourney.OpenShop(harness);
        ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, "101"));
        ShopJourney.AnswerStore(harness, "Pay");
        harness.WaitFor<ShopPurchase>(maxFrames: 600);
        harness.Until(() => harness.Find<ShopPurchase>() is null, "the reward screen to close", 60 * 10);
        // Extra time after the reward screen closes, so that the purchase is settled when the
        // ledger compares.
        harness.StepSeconds(12);

        ledger.CheckPurchases(harness, settled: true);
        Assert.Empty(ledger.TakeFaults());
        Assert.Equal(1200, ledger.Tally.PaidBy(RewardSource.Purchase).GetValueOrDefault(InventoryItemIds.Coins));
        Assert.Equal(1, ledger.Tally.PaymentsBy(RewardSource.Purchase));
        Assert.Contains(ledger.Tally.Lines(), l => l.Contains("purchase: 1 payments (coins 1200)", StringComparison.Ordinal));

        // The same grant queued and given again through the shop's own giver.
        var (userReward, consumed) = harness.Backend.Grants().Single(g => g.UserReward.Value<string>("source") == "purchase");
        // The backend already has this grant as consumed, so giving it below is a second payment
        // and not a late first one.
        Assert.True(consumed);
        var grant = userReward.ToObject<UserReward>()!;
        harness.Do(() =>
        {
            var queue = harness.Resolve<IPendingRewardContainerProvider>()
                .GetOrCreate<PendingRewardContainer<ShopPendingReward>>(PendingRewardContainerNames.ShopPendingRewardContainer)!;
            // Carries the very grant already paid, so the coins paid rise while the coins granted
            // do not.
            queue.Enqueue(new ShopPendingReward(grant.Reward!, grant));
            harness.Resolve<ShopRewardsGiver>().GiveRewards(queue, null);
        });
        harness.Step();
        ledger.CheckPurchases(harness, settled: true);
        // Twice 1200 makes 2400 paid against the single 1200 granted.
        Assert.Contains(ledger.TakeFaults(), f => f.StartsWith("coins of purchases paid twice: paid 2400, 1200 granted", StringComparison.Ordinal));
    }
}
