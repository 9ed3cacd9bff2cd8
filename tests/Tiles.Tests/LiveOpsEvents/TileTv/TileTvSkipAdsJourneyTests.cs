/*
 * Plays through the app with only Tile TV running: records wins, goes home, flips "Skip ads" in
 * the debug menu, then opens the event from its map badge and taps watch. The switch has to be on
 * before the tap, as the tap is what either starts an ad or counts at once. Success is one video
 * counted, one shuffle paid and no ad up.
 */
using Tiles.Core.Items;
using Tiles.LiveOpsEvents.Kinds.TileTv;
using Tiles.Tests.App;
using Tiles.Tests.Debug;

namespace Tiles.Tests.LiveOpsEvents.TileTv;

/// <summary>The debug menu's "Skip ads" switch: Tile TV's watch button then counts a video without showing one.</summary>
public sealed class TileTvSkipAdsJourneyTests
{
    [Fact]
    public void With_skip_ads_on_in_the_live_ops_tab_a_tap_on_watch_counts_one_video_and_pays_its_milestone_without_an_ad()
    {
        using var harness = DebugCheatsJourneyTests.InLevel(5, TileTvJourneyTests.TileTvOnly);
        harness.Do(() =>
        {
            var records = harness.Resolve<Tiles.Core.Records.IRecords>();
            // Levels 5 to 14 are recorded as won directly, ten wins without playing them.
            for (var won = 5; won <= 14; won++)
                records.AddRecord(won, true);
        });
        Journey.WaitForSettingsFree(harness);
        Journey.GoHome(harness);
        MapArrival.CloseWhatTheMapOffers(harness);

        // The live-ops tab shows Tile TV's rows once its event runs for the player.
        harness.Click(Journey.Named(harness, "SettingsButton"));
        var menu = DebugMenuDriver.OpenFromSettings(harness, 1);
        DebugMenuDriver.ShowTab(harness, menu, "LiveOps");
        DebugMenuDriver.Switch(harness, menu, "Skip ads");
        Assert.True(harness.InRun(() => Engine.Settings.StoredSettings.GetBool(TileTvEventCheats.SkipAdsKey)));
        DebugCheatsJourneyTests.CloseMenu(harness);

        harness.Click(harness.WaitFor<LiveOpsEventSagaMapTileTvBadge>(maxFrames: 60 * 5).GameObject);
        var screen = TileTvJourneyTests.OpenScreen(harness);
        // Counted before the tap, so the check below measures what the milestone paid, whatever
        // the player already owned.
        var shuffles = harness.ItemCount(InventoryItemIds.PowerUpShuffle);
        harness.Click(Journey.Named(harness, "WatchButton"));
        // Waits for the input block to lift as well as for the count, so the checks below meet a
        // screen that has finished reacting.
        harness.Until(() => screen.AdsWatched == 1 && !screen.IsInputBlocked, "the video to count", 60 * 30);

        Assert.Null(harness.InRun(() => ((StandIns.Ads.StandInMaxSdk)Quorvex.Ads.Plugins.AdPlugins.Current.Max).Showing));
        Assert.False(harness.Resolve<Tiles.Ads.TileGameAdManager>().IsShowingAd);
        Assert.Equal(shuffles + 1, harness.ItemCount(InventoryItemIds.PowerUpShuffle));
    }
}
