/*
 * Checks what the garden scrapbook's two bundles supply, how the play button looks and what taps
 * log, and, without booting the app, the reports and name lookups of the asset classes. The booted
 * tests start from Home, which waits for both bundles and updates the current scrapbook. Those
 * about taps then call Recorded before Open, so the returned list is already filling when the
 * scrapbook comes up.
 */
using Engine.Drawing;
using Engine.Tasks;
using Engine.UI.Graphics;
using Harness;
using Quorvex.Analytics.Hub;
using SkiaSharp;
using Tiles.Analytics;
using Tiles.App.Clock;
using Tiles.App.Platform;
using Tiles.BoardView.Icons;
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Assets;
using Tiles.DailyChallenges.Entry;
using Tiles.DailyChallenges.Messages;
using Tiles.DailyChallenges.Screen;
using Tiles.GameEnd.Finish;
using Tiles.Startup;
using Tiles.Tests.App;
using Tiles.UI.Navigation;

namespace Tiles.Tests.DailyChallenges;

/// <summary>
/// What the served garden scrapbook's bundles bring into the running game: the level background, the message screen in
/// its colours, its own play-challenge button, and its tile icons; and the play button's look and taps as reported.
/// </summary>
public sealed class ScrapbookBundleAssetsJourneyTests
{
    /// <summary>
    /// The providers are created through the container, so they get their dependencies from the
    /// running app while the test calls them directly. The message screen is then pushed for real,
    /// to check colours and buttons on the built objects.
    /// </summary>
    [Fact]
    public void The_garden_bundles_give_the_background_the_restyled_message_screen_the_buttons_and_four_tile_icons()
    {
        using var harness = Home();
        harness.Do(() =>
        {
            var container = ((TileGameApp)harness.App).Container;
            var background = container.Instantiate<DailyChallengeGameBackgroundSpriteProviderFromAssetBundle>().GetGameBackgroundSprite(7);
            Assert.Equal(DailyChallengeAssetBundleLayout.GameBackgroundSpriteName, background?.Name);
            var screens = container.Instantiate<DailyChallengeScreenTemplateProviderFromAssetBundle>();
            Assert.NotNull(screens.GetTemplateFor<NewDailyChallengeMessageScreen>());
            // These bundles carry a template for the message screen and none for the scrapbook
            // screen, for which the provider answers null.
            Assert.Null(screens.GetTemplateFor<ScrapbookScreen>());
            // On the map the bundle's map button; the older single asset is not in these bundles.
            Assert.NotNull(Resolve<IDailyChallengeButtonTemplateProvider>(harness).GetButtonTemplate());
            Assert.Null(Resolve<IDailyChallengeAssetProvider>(harness).GetDailyChallengeAsset("scrapbook_garden"));
            var icons = Resolve<IDailyChallengeTileIconsSource>(harness);
            Assert.Equal("scrapbook_garden_icons", icons.CurrentTileIconsBundleKey);
            // The comparison covers order as well as content, so the four icons must come in this
            // sequence.
            Assert.Equal(["birdhouse.svg", "flower_pot.svg", "ladybug.svg", "watering_can.svg"],
                icons.LoadTileIcons("scrapbook_garden_icons", TileIconAssetProviderAssetBundles.TileIconsAssetName)!.IconTextures.Select(s => s.Name));
            Resolve<NavigationContainer>(harness).SceneNavigation!.Push<NewDailyChallengeMessageScreen, NewDailyChallengeMessageIntent>(
                new NewDailyChallengeMessageIntent { DescriptionKey = "scrapbook/garden_message", ScreenName = "Daily_Challenge_New_Scrapbook" }, true);
        });
        var message = harness.WaitFor<NewDailyChallengeMessageScreen>(maxFrames: 120);
        harness.StepSeconds(0.5);
        harness.Do(() =>
        {
            // The lookup goes by child names, so renaming a node between Popup and Halo breaks
            // this line even if the screen looks the same.
            var halo = message.GameObject.Transform.Find("Popup/Content/Medallion/Halo")!.GameObject.GetComponent<Image>()!;
            Assert.Equal(SKColor.Parse("#9BE06A"), halo.Color);
            Assert.NotNull(message.GameObject.Transform.Find("Popup/Content/Glitter"));
            // Its way into the scrapbook is the bundle's own play button.
            var place = message.GameObject.Transform.Find("Popup/Content/" + DailyChallengeMessageParts.PlayButtonName + "Place")!;
            // Single proves that no other button stands beside the bundle's in this place, and
            // StartsWith allows for a suffix on the object's name.
            Assert.StartsWith(DailyChallengeAssetBundleLayout.DailyChallengeScreenPlayButtonName, Assert.Single(place.Children).GameObject.Name);
        });
    }

    /// <summary>
    /// Two visits cover two forms of the button: the free segment first, then, after a recorded
    /// win, the segment offered for a video.
    /// </summary>
    [Fact]
    public void The_play_button_follows_the_segment_and_the_video_and_reports_taps_with_their_state()
    {
        using var harness = Home();
        var events = Recorded(harness);
        var first = Open(harness);
        // The cast gives null for another kind of view, so the check below also proves that a
        // DcPlayButtonView is in place.
        var view = harness.InRun(() => first.NavigationButtons!.PlayChallengeButtonView as DcPlayButtonView);
        Assert.NotNull(view);
        harness.Do(() =>
        {
            Assert.StartsWith(DailyChallengeAssetBundleLayout.DailyChallengeScreenPlayButtonName, first.NavigationButtons!.PlayChallengeButton!.Transform.Parent!.GameObject.Name);
            Assert.Equal((DailyChallengeSegmentState.Playable, DcPlayButtonState.NonRewarded), (view!.SegmentState, view.RewardedState.CurrentKey));
            // The view's click method is called directly, so this covers the report and not the
            // hit test of a real tap.
            view.OnDcPlayButtonClicked();
        });
        // Single fails on a missing report as well as on a doubled one.
        var tap = Assert.Single(events, e => e.ArgumentValue == DailyChallengeButtonsAnalytics.DcPlayButton);
        Assert.Equal(("Screen_Interaction", "Scrapbook", "active"), (tap.Name, tap.ScreenName, tap.Payload!["element_state"]));

        // After a win the next segment waits for a video: the button turns into the offer and follows the video's state.
        harness.Do(() => Resolve<IDailyChallengeWinRecorder>(harness).RecordWin(Resolve<IDailyChallengeModel>(harness).DisplayedScrapbook!.CurrentSegmentIndex));
        // Open closes the first visit's screen and returns another instance, so the button's view
        // has to be fetched again from the second.
        var second = Open(harness);
        var offer = harness.InRun(() => (DcPlayButtonView)second.NavigationButtons!.PlayChallengeButtonView!);
        harness.Do(() =>
        {
            Assert.Equal(DailyChallengeSegmentState.Unlockable, offer.SegmentState);
            // The video's state is whatever the provider holds at this moment, so the expected
            // look is derived from it and not fixed to one value.
            Assert.Equal(DcPlayButtonView.FromVideo(Resolve<Tiles.Ads.RewardedVideo.IRewardedVideoStateProvider>(harness).State), offer.RewardedState.CurrentKey);
            Assert.Equal(Tiles.UI.Kit.ButtonStyle.Purple, offer.Look!.Style);
            // One recorded win moves the current segment index from 0 to 1, so Segments[1] is the
            // one now on offer.
            second.Pictures[0].Segments[1].OnPhotoCellButtonClicked();
        });
        var segmentTap = Assert.Single(events, e => e.ArgumentValue == DailyChallengeButtonsAnalytics.DcSegment);
        // The ad may be ready, loading or absent, so the three matching states pass, while
        // "disabled" would fail.
        Assert.Contains((string)segmentTap.Payload!["element_state"]!, new[] { "active", "ad_loading", "no_ad" });
    }

    [Fact]
    public void A_tap_on_a_pictures_backpack_reports_the_scrapbooks_chest_tap()
    {
        using var harness = Home();
        var events = Recorded(harness);
        var screen = Open(harness);
        var backpack = harness.InRun(() => screen.Pictures[0].BackpackReward!.Transform.Find("Backpack")!.GameObject);

        harness.Click(backpack);
        // The extra step gives the app a frame in which to handle the click before the events are
        // read.
        harness.Step();

        // The filter is on the event name alone, so Single also shows that opening the scrapbook
        // logged no screen interaction of its own.
        var tap = Assert.Single(events, e => e.Name == "Screen_Interaction");
        Assert.Equal(("Scrapbook", "chest"), (tap.ScreenName, tap.ArgumentValue));
    }

    /// <summary>
    /// In these rows the video matters only for an unlockable segment: a playable one gives
    /// "active" even without an ad or internet, and a locked or completed one gives "disabled" even
    /// with an ad ready.
    /// </summary>
    [Theory]
    [InlineData(DailyChallengeSegmentState.Playable, Tiles.Ads.RewardedVideo.RewardedVideoState.NoAdNoInternet, "active")]
    [InlineData(DailyChallengeSegmentState.Unlockable, Tiles.Ads.RewardedVideo.RewardedVideoState.AdReady, "active")]
    [InlineData(DailyChallengeSegmentState.Unlockable, Tiles.Ads.RewardedVideo.RewardedVideoState.AdLoading, "ad_loading")]
    [InlineData(DailyChallengeSegmentState.Unlockable, Tiles.Ads.RewardedVideo.RewardedVideoState.NoAdNoInternet, "no_ad")]
    [InlineData(DailyChallengeSegmentState.LockedWithTimer, Tiles.Ads.RewardedVideo.RewardedVideoState.AdReady, "disabled")]
    [InlineData(DailyChallengeSegmentState.Completed, Tiles.Ads.RewardedVideo.RewardedVideoState.AdReady, "disabled")]
    public void A_tapped_elements_state_reads_as_the_analytics_name_it(DailyChallengeSegmentState segment, Tiles.Ads.RewardedVideo.RewardedVideoState video, string expected) =>
        Assert.Equal(expected, DailyChallengeButtonsAnalytics.ElementState(segment, video));

    [Fact]
    public void The_older_single_asset_reports_what_is_missing_and_finds_its_pictures_by_name()
    {
        // An empty 4 by 4 image is enough, as only names are checked. The lookup goes by the
        // sprite's name, garden_pond, and not by the "p" given to the image.
        var picture = new Sprite(SvgImage.FromText("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\" height=\"4\"/>", "p"), name: "garden_pond");
        var asset = new DailyChallengeAsset { PictureSprites = [picture, null] };
        var report = asset.GetAssetInfo();
        // A null entry keeps its index: [picture, null] gives a description for #0 and an error
        // for #1.
        Assert.Equal(["GameBackgroundSprite equals null.", "PictureSprites #1 is null."], report.Errors);
        Assert.Equal(["PictureSprites #0 name is 'garden_pond'."], report.Descriptions);
        Assert.Equal(["DcPopupTheme is null.", "DcButton is null.", "DcScrapbookButton is null."], report.Warnings);
        Assert.False(asset.IsValid());
        Assert.Same(picture, asset.GetPictureSprite("garden_pond"));
        // The search for garden_shed has to get past the null second entry and still end in null,
        // not in an exception.
        Assert.Null(asset.GetPictureSprite("garden_shed"));
        // A wrong name is an error, listed first, whereas the asset above, whose name was left
        // unset, got no naming error. An empty picture list has an error of its own, unlike a null
        // slot.
        Assert.Equal(["Asset must be named DailyChallengeAsset.", "GameBackgroundSprite equals null.", "There are no picture sprites."],
            new DailyChallengeAsset { Name = "Other" }.GetAssetInfo().Errors);
    }

    [Fact]
    public void The_icon_set_and_the_pictures_container_report_and_find_by_name()
    {
        var svg = SvgImage.FromText("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\" height=\"4\"/>", "p");
        var (leaf, pond) = (new Sprite(svg, name: "leaf"), new Sprite(svg, name: "garden_pond"));
        Assert.Equal(["There are no icon textures."], new Tiles.BoardView.Icons.TileIconsAsset([]).GetAssetInfo().Errors);
        Assert.False(new Tiles.BoardView.Icons.TileIconsAsset([]).IsValid());
        var icons = new Tiles.BoardView.Icons.TileIconsAsset([leaf, pond]);
        Assert.Equal(["Icon #0 name is leaf", "Icon #1 name is garden_pond"], icons.GetAssetInfo().Descriptions);
        Assert.True(icons.IsValid());
        var container = new DailyChallengePictureSpritesContainer([leaf, pond]);
        // One comparison covers a hit and a miss: the known name gives its sprite, the unknown one
        // null.
        Assert.Equal((pond, null), (container.GetSprite("garden_pond"), container.GetSprite("garden_shed")));
    }

    /// <summary>
    /// Gives a booted app at home with a scrapbook ready to open. The caller owns the harness and
    /// must dispose it, which the tests do with a using declaration.
    /// </summary>
    private static AppHarness Home()
    {
        var harness = AppHarness.Boot(() => new TileGameApp());
        Journey.PastTheOpeningAtHome(harness);
        // Both bundles are waited for, as the tile icons come in one of their own; a test that
        // began earlier could find them missing.
        harness.Until(() => Resolve<IAssetBundleManager>(harness) is { } bundles
            && bundles.IsBundleCached("scrapbook_garden") && bundles.IsBundleCached("scrapbook_garden_icons"), "the scrapbook bundles", 60 * 20);
        harness.Do(() =>
        {
            var model = Resolve<IDailyChallengeModel>(harness);
            // The unlocking time is moved into the past before the update, so that the update
            // already works with the new value.
            model.UnlockingTime = Resolve<IDateTimeProvider>(harness).CurrentDateTime.AddDays(-30);
            model.UpdateCurrentScrapbook();
        });
        return harness;
    }

    /// <summary>
    /// Opens a fresh scrapbook screen and returns once its opening has settled. A screen already
    /// open is closed and remembered, so that the wait accepts only a different instance and cannot
    /// hand back the one on its way out.
    /// </summary>
    private static ScrapbookScreen Open(AppHarness harness)
    {
        var before = harness.Find<ScrapbookScreen>();
        harness.Do(() =>
        {
            var navigation = Resolve<NavigationContainer>(harness).SceneNavigation!;
            if (before is not null)
                navigation.Pop(false).Forget("Closing the scrapbook failed");
            navigation.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent { ScrapbookId = -1 }, true);
        });
        var screen = harness.WaitFor<ScrapbookScreen>(s => s != before, maxFrames: 60 * 10);
        // The block reason stands until the opening is over, and a reward chest can hold that up
        // by waiting for its collect button. Each round therefore collects if it can and then
        // steps one frame; after 1800 frames the assert ends the loop.
        for (var frame = 0; harness.Blocks.PlayDailyChallengeBlock.Reasons.Contains(ScrapbookScreen.ScreenInitializationBlockReason); frame++)
        {
            Assert.True(frame < 60 * 30, "the scrapbook did not settle");
            // The chest screen can be found before its button takes taps, hence the checks for
            // active and interactable.
            if (harness.Find<Tiles.GameEnd.Chests.ChestRewardsScreen>() is { CollectButton: { } collect } && collect.GameObject.ActiveInHierarchy && collect.Interactable)
                harness.Click(collect.GameObject);
            harness.Step();
        }
        harness.StepSeconds(1);
        return screen;
    }

    private static T Resolve<T>(AppHarness harness) => ((TileGameApp)harness.App).Container.Resolve<T>();

    /// <summary>
    /// Returns a live list that the recorder goes on filling. Events logged before this call are
    /// not in it, so call it before the action under test.
    /// </summary>
    private static List<Event> Recorded(AppHarness harness)
    {
        var events = new List<Event>();
        harness.Do(() => Resolve<TileGameAnalytics>(harness).AddEventProcessor(new Analytics.RecordedAnalytics.Recorder(events)));
        return events;
    }
}
