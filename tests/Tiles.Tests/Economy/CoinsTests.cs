/*
 * Exercises the coin rules over an EconomyRun: when starting coins are paid, what items cost, why
 * a purchase is refused, and how live-ops quantities are capped. A remote setting takes effect in
 * three ordered steps: SetSetting on the backend, RemoteUpdate on the platform, then UpdateConfigs
 * on the economy config. Helpers come from Create, which builds a fresh one over the run's shared
 * inventory and records.
 */
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Rewards;
using Tiles.Economy.Coins;
using Tiles.Economy.Rewards;

namespace Tiles.Tests.Economy;

public sealed class CoinsTests
{
    [Fact]
    public void The_starting_coins_are_paid_once_against_the_baseline_read_before_the_config_arrived()
    {
        using var run = new EconomyRun();
        var coins = run.Inventory.GetItemCount("coins");
        // Made now, the helper reads the shipped 200 as its baseline: nothing is due.
        var late = Create(run);
        late.OnGameServerInitCallCompleted(null!);
        Assert.Equal(coins, run.Inventory.GetItemCount("coins"));

        run.Platform.Backend.SetSetting("coins", new JObject { ["enable"] = true, ["initial_inventory"] = 500 });
        run.Platform.RemoteUpdate();
        run.Economy.UpdateConfigs();
        // No further init call is made here; the payment follows from the config update. The new
        // amount of 500 less the baseline of 200 leaves 300 due.
        Assert.Equal(coins + 300, run.Inventory.GetItemCount("coins"));

        run.Platform.Backend.SetSetting("coins", new JObject { ["enable"] = true, ["initial_inventory"] = 800 });
        run.Platform.RemoteUpdate();
        run.Economy.UpdateConfigs();
        // Raising the amount to 800 pays nothing more, neither on the update nor through the init
        // call of a second helper, so the total stays at 300 above the start.
        Create(run).OnGameServerInitCallCompleted(null!);
        Assert.Equal(coins + 300, run.Inventory.GetItemCount("coins"));
    }

    [Fact]
    public void Prices_and_the_reasons_a_purchase_is_refused()
    {
        using var run = new EconomyRun();
        var helper = Create(run);
        // Brings the balance to exactly 1000, so that removing 920 further down leaves 80: just
        // enough for the magic match at 80, too little for the revive at 100.
        run.Inventory.Add("coins", 1000 - run.Inventory.GetItemCount("coins"));
        Assert.Equal((20, 80, 100, 90), (helper.GetItemPrice("powerup_undo"), helper.GetItemPrice("powerup_magicmatch"), helper.GetItemPrice("item_revive"), helper.GetItemPrice("booster_transform")));
        // The shipped timer revive is bought by video, so it has no coin price; sold for coins, it costs its own price.
        Assert.Null(helper.GetItemPrice("item_level_timer_revive"));
        Assert.False(helper.CanBuyForCoinsWithFailReason("item_level_timer_revive", out var reason));
        Assert.Equal(CanBuyForCoinsFailReason.PriceNotAvailable, reason);
        run.Platform.Backend.SetSetting("dc_timer_config", new JObject { ["enable"] = true, ["extra_time_buy_with"] = "coins", ["extra_time_price"] = 90 });
        run.Platform.RemoteUpdate();
        run.Economy.UpdateConfigs();
        Assert.Equal(90, helper.GetItemPrice("item_level_timer_revive"));

        Assert.True(run.Inventory.Remove("coins", 1000 - 80));
        Assert.True(helper.CanBuyForCoins("powerup_magicmatch"));
        Assert.False(helper.CanBuyForCoinsWithFailReason("item_revive", out reason));
        Assert.Equal(CanBuyForCoinsFailReason.NotEnoughCoinsInInventory, reason);

        run.Platform.Backend.SetSetting("coins", new JObject { ["enable"] = false });
        run.Platform.RemoteUpdate();
        run.Economy.UpdateConfigs();
        // The disabled config outranks the balance: 80 coins are still held and the undo cost 20,
        // yet the reason given is ConfigDisabled.
        Assert.False(helper.CanBuyForCoinsWithFailReason("powerup_undo", out reason));
        Assert.Equal(CanBuyForCoinsFailReason.ConfigDisabled, reason);
        Assert.False(helper.CouldBeRevivedForCoins("item_revive"));
    }

    /// <summary>
    /// Coins are held between 0 and 999, so -5 becomes 0, and the two power-up rows stop at 99. A
    /// chest's own quantity passes through untouched, even at long.MaxValue. ClampRewards changes
    /// the reward it is given, which is why the test reads the same object back.
    /// </summary>
    [Theory]
    [InlineData("coins", 1500, 999)]
    [InlineData("coins", -5, 0)]
    [InlineData("extra_hand_slot", 150, 99)]
    [InlineData("power_up_undo", 120, 99)]
    [InlineData("chest", 3, 3)]
    [InlineData("chest", long.MaxValue, long.MaxValue)]
    public void Live_ops_rewards_are_capped_by_type(string type, long quantity, long capped)
    {
        var reward = new Reward { RewardType = type, Quantity = quantity };
        new LiveOpsRewardsClamper().ClampRewards(reward);
        Assert.Equal(capped, reward.Quantity);
    }

    private static CoinsHelper Create(EconomyRun run) =>
        new(run.Inventory, run.Resolve<Tiles.Core.Records.IRecords>(), run.Resolve<Tiles.App.Platform.IGameServer>(), run.Economy, run.Resolve<Tiles.Analytics.TileGameAnalytics>());
}
