/*
 * Checks how settings sent by the game server become typed config records: which follow a remote
 * update, how bad values are repaired and when the shop may open. Each test puts settings on the
 * backend of a PlatformRun, starts the SDK, steps until the init call has completed and only then
 * composes a container. From it come EconomyConfig, whose records change on UpdateConfigs, and
 * LiveOpsCompositeConfig, which shows a remote update without that call.
 */
using Engine.Injection;
using Newtonsoft.Json.Linq;
using Quorvex.Sdk;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.Tests.App;

public sealed class ConfigProvidersTests
{
    [Fact]
    public void OnlyTheLiveOpsRecordFollowsRemoteUpdatesAndAGoneKeyKeepsTheLastRecord()
    {
        using var run = new PlatformRun(init: false);
        run.Backend.SetSetting("coins", new JObject { ["enable"] = true, ["initial_inventory"] = 50 });
        run.Backend.SetSetting("liveops_events", new JObject { ["tile_tv"] = new JObject { ["unlock_level"] = 20 } });
        SDK.Init();
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        using var container = Compose();
        var economy = container.Resolve<EconomyConfig>();
        var liveOps = container.Resolve<LiveOpsCompositeConfig>();
        Assert.Equal(50, economy.CoinsConfig.InitialInventory);
        // Only tile_tv was sent, so 20 is the server's value, while the two levels that were not
        // sent read 15.
        Assert.Equal((20, 15, 15), (liveOps.TileUnlockLevel, liveOps.LevelExpressUnlockLevel, liveOps.GetEventUnlockLevel("race")));

        run.Backend.SetSetting("coins", new JObject { ["enable"] = true, ["initial_inventory"] = 80 });
        run.Backend.SetSetting("liveops_events", new JObject { ["tile_tv"] = new JObject { ["unlock_level"] = 30 } });
        // This key stands beside liveops_events, not inside it, and still sets the level of
        // "race", which goes from 15 to 7.
        run.Backend.SetSetting("races_unlock_level", 7);
        run.RemoteUpdate();
        // The new 80 has arrived but is held back: economy values stay as they were until
        // UpdateConfigs, while the live-ops levels have already moved.
        Assert.Equal(50, economy.CoinsConfig.InitialInventory);
        Assert.Equal((30, 7), (liveOps.TileUnlockLevel, liveOps.GetEventUnlockLevel("race")));

        // The handlers are added after the remote update, so the list holds just what
        // UpdateConfigs raises. The order matters: the single records report first and the economy
        // last, when 80 can be read.
        var heard = new List<string>();
        container.Resolve<IConfigProvider<CoinsConfig>>().ConfigUpdated += () => heard.Add("coins");
        container.Resolve<IConfigProvider<TimerConfig>>().ConfigUpdated += () => heard.Add("timer");
        economy.ConfigsUpdated += () => heard.Add("economy");
        economy.UpdateConfigs();
        Assert.Equal(80, economy.CoinsConfig.InitialInventory);
        Assert.Equal(["coins", "timer", "economy"], heard);

        // "shop" has no built-in default, so a key the server stops sending reads as missing.
        var kept = economy.ShopConfig;
        run.Backend.SetSetting("shop", JValue.CreateNull());
        run.RemoteUpdate();
        economy.UpdateConfigs();
        // Same rather than Equal: the very record read before must survive, not a rebuilt one with
        // the same values.
        Assert.Same(kept, economy.ShopConfig);
    }

    [Fact]
    public void ValidatableRecordsRepairWhatTheServerSentAndUnknownKindsNeverUnlock()
    {
        using var run = new PlatformRun(init: false);
        run.Backend.SetSetting("coins", new JObject { ["initial_inventory"] = -5 });
        run.Backend.SetSetting("prices", new JObject { ["powerup_undo"] = new JObject { ["coins"] = 5000 }, ["booster_transform"] = new JObject { ["coins"] = 0 } });
        run.Backend.SetSetting("liveops_events", new JObject { ["tile_tv"] = new JObject { ["unlock_level"] = -1 } });
        SDK.Init();
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        using var container = Compose();
        var economy = container.Resolve<EconomyConfig>();
        var liveOps = container.Resolve<LiveOpsCompositeConfig>();

        // Out-of-range numbers are pulled to the nearest bound here: -5 becomes 0, and 5000
        // becomes 999 below.
        Assert.Equal(0, economy.CoinsConfig.InitialInventory);
        Assert.Equal(999, economy.PricesConfig.GetPricesForItemType("powerup_undo")!["coins"]);
        // A booster price of 0 breaks the lower bound of 1 but does not become 1: the result is 90
        // coins for a quantity of 1.
        Assert.Equal(new Dictionary<string, int> { ["coins"] = 90, ["quantity"] = 1 }, economy.PricesConfig.GetPricesForItemType("booster_transform"));
        Assert.Equal(40, economy.PricesConfig.GetPricesForItemType("powerup_shuffle")!["coins"]);
        // A negative unlock level gives the same 15 as a level that was not sent.
        Assert.Equal(15, liveOps.TileUnlockLevel);
        // An unknown event gets the highest int as its level, which no real player level reaches,
        // so it stays locked without an exception.
        Assert.Equal(int.MaxValue, liveOps.GetEventUnlockLevel("tile_show"));
        Assert.Equal(10, economy.PricesConfig.GetPricesForItemType("item_unknown")!["coins"]);

        // Taken after the lookups above, because asking for tile_show and item_unknown is what
        // logs their errors. The check below looks for parts of messages, so order and further
        // errors do not matter.
        var errors = run.TakeErrors();
        string[] expected =
        [
            "'CoinsConfig.InitialInventory' does not belong to [0 - 2147483647] range.",
            "'PowerUpPriceValidator.PriceCoins' does not belong to [-2147483648 - 999] range.",
            "'BoosterPriceValidator.PriceCoins' does not belong to [1 - 2147483647] range.",
            "Tile Tv Unlock Level can't be negative.",
            "Tried to unlock event tile_show which does not exist.",
            "item_unknown",
        ];
        Assert.All(expected, e => Assert.Contains(errors, m => m.Contains(e, StringComparison.Ordinal)));
    }

    /// <summary>
    /// The first three rows each break one condition: coins off, shop off, or a flow other than
    /// "shop". The last row meets them all and is the one that opens the shop.
    /// </summary>
    [Theory]
    [InlineData(false, true, "shop", false)]
    [InlineData(true, false, "shop", false)]
    [InlineData(true, true, "ad", false)]
    [InlineData(true, true, "shop", true)]
    public void TheShopOpensOnOutOfCoinsOnlyWhenCoinsAndShopAgree(bool coins, bool shop, string flow, bool opens)
    {
        using var run = new PlatformRun(init: false);
        run.Backend.SetSetting("coins", new JObject { ["enable"] = coins });
        run.Backend.SetSetting("shop", new JObject { ["enabled"] = shop, ["out_of_balance_flow"] = flow });
        SDK.Init();
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        using var container = Compose();

        Assert.Equal(opens, container.Resolve<EconomyConfig>().OpenShopOnOutOfCoins);
    }

    /// <summary>
    /// Builds the container the tests read from, and the caller disposes it. Bindings are validated
    /// before Start, so a missing one fails here and not in a later Resolve. The last checks hold
    /// that the remote config is shared and that the shop provider gives exactly a ShopConfig.
    /// </summary>
    private static Container Compose()
    {
        var container = new Container("configs");
        container.Install(new TileGameConfigInstaller());
        container.Install(new ConfigsInstaller());
        container.Bind<LiveOpsCompositeConfig>().AsSingle();
        Assert.Empty(container.Validate());
        container.Start();
        Assert.Same(container.Resolve<IRemoteConfig>(), container.Resolve<IRemoteConfig>());
        Assert.IsType<ShopConfig>(container.Resolve<IConfigProvider<ShopConfig>>().Config);
        return container;
    }
}
