/*
 * Plays the update flow across several starts of the app that share one data folder, so what one
 * start saves is there for the next. Boot prepares the first start: it sets an update request on
 * the backend and brings the game to the point where UpdatePopup can appear. Tests then press the
 * update button, withdraw the request and start again with a plain AppHarness.Boot, looking for
 * GameUpdatedScreen or its absence. Where a gift is due, the stored version is lowered first,
 * which makes the restart look like an updated app.
 */
using Engine.Links;
using Engine.Settings;
using Harness;
using Newtonsoft.Json.Linq;
using Tiles.AppUpdates;
using Tiles.Core.Items;
using Tiles.Startup;

namespace Tiles.Tests.Economy;

/// <summary>The update popup and its gift as a player meets them: the store link, the back key, and the gift after updating.</summary>
public sealed class AppUpdateTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test, so tests do not share saved data.
    /// The app gets a subfolder of the temporary directory, and Dispose removes the parent.
    /// </summary>
    private readonly string folder = Path.Combine(Directory.CreateTempSubdirectory("tilegame-update-").FullName, "app");

    [Fact]
    public void A_forced_update_ignores_the_back_key_and_after_the_update_its_gift_is_paid_once()
    {
        int magicBefore;
        // The block disposes this harness before the next one opens the same folder.
        using (var harness = Boot(forced: true))
        {
            var popup = harness.WaitFor<UpdatePopup>(maxFrames: 60 * 20);
            harness.StepSeconds(1);
            harness.Back();
            harness.StepSeconds(1);
            Assert.NotNull(harness.Find<UpdatePopup>());
            // Set before the click, so the store address is recorded and can be compared.
            var launcher = new RecordingLinkLauncher();
            harness.Runtime.Service<LinkOpener>().Launcher = launcher;
            harness.Click(Named(harness, "UpdateButton"));
            harness.StepSeconds(1);
            Assert.Equal(["https://store.tilegame.example/android"], launcher.Opened.Select(u => u.AbsoluteUri));
            Assert.NotNull(harness.Find<UpdatePopup>());
            magicBefore = harness.ItemCount(InventoryItemIds.PowerUpMagicMatch);
            // The next start runs a newer version than the one that got the request.
            harness.Do(() =>
            {
                StoredSettings.SetString(AppUpdatesFlow.VersionWhenUpdateRequiredReceivedKey, "0.0.1");
                StoredSettings.Save();
            });
            // Withdraws the request so that the next start is not asked to update again.
            harness.Backend.SetUpdateRequest(null);
            Assert.NotNull(popup);
        }
        using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
        {
            harness.WaitFor<GameUpdatedScreen>(maxFrames: 60 * 20);
            harness.StepSeconds(1);
            harness.Click(Named(harness, "ClaimButton"));
            harness.Until(() => harness.Find<GameUpdatedScreen>() is null, "the gift screen to close", 240);
            // The 3 is the quantity in Boot's default reward, power_up_match, which is counted in
            // the inventory as PowerUpMagicMatch.
            Assert.Equal(magicBefore + 3, harness.ItemCount(InventoryItemIds.PowerUpMagicMatch));
        }
        // A third start on the same data shows that the claim was remembered: no gift screen
        // appears and the count stays at plus 3.
        using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
        {
            harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
            harness.StepSeconds(3);
            Assert.Null(harness.Find<GameUpdatedScreen>());
            Assert.Equal(magicBefore + 3, harness.ItemCount(InventoryItemIds.PowerUpMagicMatch));
        }
    }

    [Fact]
    public void Agreeing_to_a_soft_update_and_backing_out_pays_nothing()
    {
        int magicBefore;
        using (var harness = Boot(forced: false))
        {
            harness.WaitFor<UpdatePopup>(maxFrames: 60 * 20);
            harness.StepSeconds(1);
            harness.Runtime.Service<LinkOpener>().Launcher = new RecordingLinkLauncher();
            harness.Click(Named(harness, "UpdateButton"));
            harness.StepSeconds(1);
            harness.Back();
            harness.Until(() => harness.Find<UpdatePopup>() is null, "the popup to close", 240);
            // The stored version is left alone here, so the next start runs the same version that
            // received the request. Pressing the update button is therefore not enough to earn the
            // gift.
            magicBefore = harness.ItemCount(InventoryItemIds.PowerUpMagicMatch);
            harness.Backend.SetUpdateRequest(null);
        }
        using var again = AppHarness.Boot(() => new TileGameApp(), folder);
        again.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
        again.StepSeconds(3);
        Assert.Null(again.Find<GameUpdatedScreen>());
        Assert.Equal(magicBefore, again.ItemCount(InventoryItemIds.PowerUpMagicMatch));
    }

    [Fact]
    public void A_gift_keeps_its_rewards_as_leaves_grouped_by_type_and_its_coins_fly_into_the_bar_that_then_counts_up()
    {
        // The two coin entries are split by a power-up to show the grouping: 10, 1, 5 is stored as
        // coins 10, coins 5, power-up 1. Equal types are placed together but not added up.
        var rewards = new JArray(Leaf("coins", 10), Leaf("power_up_match", 1), Leaf("coins", 5));
        int coinsBefore;
        using (var harness = Boot(forced: true, rewards))
        {
            harness.WaitFor<UpdatePopup>(maxFrames: 60 * 20);
            var stored = harness.InRun(() => Quorvex.Platform.Storage.PlayerPrefsEx.GetObject<Quorvex.Platform.GameServer.UpdateRequiredSettings?>(
                AppUpdateRequestSettingsProvider.UpdateLastRequiredReceivedKey, null));
            Assert.Equal([("coins", 10L), ("coins", 5L), ("power_up_match", 1L)], stored!.Rewards!.Select(r => (r.RewardType, r.Quantity)));
            harness.StepSeconds(1);
            harness.Runtime.Service<LinkOpener>().Launcher = new RecordingLinkLauncher();
            harness.Click(Named(harness, "UpdateButton"));
            harness.StepSeconds(1);
            // Read before the restart, as the balance that the gift's bar must show until the
            // coins have landed.
            coinsBefore = harness.Coins;
            harness.Do(() =>
            {
                StoredSettings.SetString(AppUpdatesFlow.VersionWhenUpdateRequiredReceivedKey, "0.0.1");
                StoredSettings.Save();
            });
            harness.Backend.SetUpdateRequest(null);
        }
        using var again = AppHarness.Boot(() => new TileGameApp(), folder);
        var gift = again.WaitFor<GameUpdatedScreen>(maxFrames: 60 * 20);
        again.StepSeconds(1);
        Assert.True(gift.PowerupsLayoutContainer!.ActiveInHierarchy, "the power-up row shows");
        // What the screen shows: its coin bar and the coins that fly to it.
        var bar = again.InRun(() => gift.GetComponentInChildren<Tiles.Economy.CoinBar.CoinsBalanceBar>());
        var flyingCoins = again.InRun(() => gift.GetComponentInChildren<Tiles.Economy.CoinBar.FlyingCoinsAnimator>(includeInactive: true));
        Assert.NotNull(bar);
        Assert.NotNull(flyingCoins);
        Assert.Equal(coinsBefore, bar.Count);
        // Given on the map, the gift's bar stands where the map keeps its own.
        var homeBar = again.InRun(() => again.Find<Tiles.Screens.Home.HomeScreen>()!.GetComponentInChildren<Tiles.Economy.CoinBar.CoinsBalanceBar>(includeInactive: true)!);
        Assert.Equal(again.InRun(() => homeBar.RectTransform.WorldRect), again.InRun(() => bar.RectTransform.WorldRect));

        again.Click(Named(again, "ClaimButton"));
        var flown = false;
        var heldWhileFlying = true;
        var counted = 0;
        // The condition runs repeatedly while the screen is open, so it also serves to sample the
        // bar. One reading that differs while coins are in the air turns heldWhileFlying false for
        // good, and counted keeps the last value seen before the bar is destroyed.
        again.Until(() =>
        {
            if (flyingCoins.ActiveCoins > 0)
            {
                flown = true;
                heldWhileFlying &= bar.Count == coinsBefore;
            }
            if (!bar.IsDestroyed)
                counted = bar.Count;
            return again.Find<GameUpdatedScreen>() is null;
        }, "the gift screen to close", 60 * 10);
        // Guards the next check, which would pass untested if no coin had ever been active.
        Assert.True(flown, "coins flew to the bar");
        Assert.True(heldWhileFlying, "the bar kept the old balance while the coins flew");
        // Both coin leaves are paid, 10 + 5, and the bar's final figure has to agree with the real
        // balance.
        Assert.Equal(coinsBefore + 15, counted);
        Assert.Equal(coinsBefore + 15, again.Coins);
    }

    private static JObject Leaf(string type, int quantity) => new() { ["reward_type"] = type, ["quantity"] = quantity };

    public void Dispose()
    {
        try
        {
            // Deletes the parent, since removing only the app folder would leave the temporary
            // directory behind. The catch also covers a directory that is already gone, because
            // DirectoryNotFoundException is an IOException.
            Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left for the temp cleaner.
        }
    }

    /// <summary>
    /// Returns a running harness that the caller must dispose. The popup may not be showing yet, so
    /// callers wait for it themselves. With no rewards given, the request carries three
    /// power_up_match.
    /// </summary>
    private AppHarness Boot(bool forced, JArray? rewards = null)
    {
        var harness = AppHarness.Boot(() => new TileGameApp(), folder);
        harness.Backend.SetUpdateRequest(new JObject
        {
            ["type"] = forced ? "force" : "soft",
            ["rewards"] = rewards ?? new JArray(new JObject { ["reward_type"] = "power_up_match", ["quantity"] = 3 }),
        });
        // Later starts open on the map, where the overlay steps run; on this one the popup is a step after the first deal.
        harness.Backend.SetSetting("flow_after_splash_screen", "map");
        // Runs after the request and the setting are in place, so that the renewed game server
        // session can pick up both.
        harness.Do(() =>
        {
            harness.Resolve<Tiles.App.Platform.IGameServer>().ForceReinit();
        });
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 20);
        // The game screen can exist while the splash is still up, so the guided opening is tapped
        // through only once the splash has gone.
        harness.Until(() => harness.Find<Tiles.Screens.Splash.SplashScreen>() is null, "the splash to go", 240);
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        return harness;
    }

    private static Engine.Scenes.GameObject Named(AppHarness harness, string name) => Tiles.Tests.App.Journey.Named(harness, name);
}
