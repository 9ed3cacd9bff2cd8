/*
 * Drives the queue that shows live-ops creatives over a level, from the player's press on Play to
 * the moment the level is free again. AtHomeWithCreatives prepares the usual start:
 * InLevelPastTheOpening gets a new player through the first game, then Served records analytics
 * and has three creatives delivered. The tests then press Play and follow the
 * LiveOpsCreativeScreen instances as they come and go, using HeldStill and Released to check the
 * level's pause and the tile block. WithABrokenCreativeFirst changes the waiting list for the
 * failure cases, so it must run after the creatives have arrived and before Play is pressed.
 */
using Engine.Links;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Graphics;
using Harness;
using Quorvex.Analytics.Hub;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;
using Quorvex.LiveOpsClient.Popups;
using Quorvex.LiveOpsClient.Triggers;
using Tiles.Analytics;
using Tiles.Core.Game;
using Tiles.LiveOpsEvents.Creatives;
using Tiles.Shop.Purchases;
using Tiles.Startup;
using Tiles.Tests.Analytics;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.Creatives;

/// <summary>The served creatives as a player meets them after a level's deal.</summary>
public sealed class CreativesQueueJourneyTests
{
    private const int OfferId = 3101;
    private const int GenericId = 3102;
    private const int WelcomeBackOfferId = 3103;
    /// <summary>
    /// An id outside the served ones, so the open handler can tell the test's own creative from
    /// them.
    /// </summary>
    private const int BrokenId = 9999;

    [Fact]
    public void With_two_offers_and_a_generic_waiting_one_offer_with_its_coin_bar_then_the_generic_show_with_the_level_held_still()
    {
        using var harness = AtHomeWithCreatives(out var events);
        var launcher = new RecordingLinkLauncher();
        // The launcher is swapped before a popup can be pressed, so the generic creative's link is
        // recorded and can be compared at the end.
        harness.Do(() => harness.Runtime.Service<LinkOpener>().Launcher = launcher);
        Journey.PressPlayAtHome(harness);

        var offer = harness.WaitFor<LiveOpsCreativeScreen>(s => s.Intent?.Creative?.Id == OfferId, maxFrames: 60 * 20);
        // The screen is found before its popup has loaded, and PopupComponent is null until then,
        // so the lines that reach into the popup need this wait.
        harness.Until(() => offer.PopupComponent is not null, "the offer's popup", 60 * 5);
        HeldStill(harness);
        // The creative's screen has one bar root for the game screen and one for the map; over a
        // level the map's must stay off.
        Assert.True(harness.InRun(() => offer.GameScreenBarRoot!.ActiveSelf && !offer.SagaMapBarRoot!.ActiveSelf));
        Assert.True(harness.InRun(() => ((Tiles.Economy.CoinBar.CoinsBalanceBar)offer.GameScreenBalanceBar!).GameObject.ActiveSelf), "an offer shows the coin bar");
        // Once open, the offer's bar covers the game screen's own, so the player sees one bar, not two.
        harness.Step(60);
        var (offerBar, gameBar) = harness.InRun(() => ((Tiles.Economy.CoinBar.CoinsBalanceBar)offer.GameScreenBalanceBar!,
            harness.Find<Tiles.Screens.Game.GameScreen>()!.GameObject.GetComponentInChildren<Tiles.Economy.CoinBar.CoinsBalanceBar>()!));
        // World rectangles are compared exactly, so moving or resizing either bar without the
        // other fails here.
        Assert.Equal(harness.InRun(() => gameBar.RectTransform.WorldRect), harness.InRun(() => offerBar.RectTransform.WorldRect));
        // Its pill too, widened for the same shop button, so no end of the bar beneath shows past it.
        Assert.Equal(harness.InRun(() => gameBar.BackgroundTransform!.WorldRect), harness.InRun(() => offerBar.BackgroundTransform!.WorldRect));
        Assert.True(harness.InRun(() => offerBar.ShopButton!.GameObject.ActiveInHierarchy), "the offer's bar has the shop button");
        Assert.Contains(events, e => e.Name == AnalyticEvents.ScreenShown && e.ScreenName == "offer" && (string?)e.Payload!["config_ref"] == "spring_sale_v1");
        harness.Do(() => offer.PopupComponent!.GameObject.GetComponentInChildren<CreativeCloseComponent>()!.OnClose());

        var generic = harness.WaitFor<LiveOpsCreativeScreen>(s => s.Intent?.Creative?.Id == GenericId, maxFrames: 60 * 10);
        harness.Until(() => generic.PopupComponent is not null, "the generic popup", 60 * 5);
        HeldStill(harness);
        Assert.False(harness.InRun(() => ((Tiles.Economy.CoinBar.CoinsBalanceBar)generic.GameScreenBalanceBar!).GameObject.ActiveSelf), "no coin bar over a generic creative");
        // An offer is logged by the shop's analytics, never here.
        Assert.DoesNotContain(events, e => e.Name == AnalyticEvents.ScreenInteraction && e.ScreenName == "offer");
        // The generic creative is left by pressing its link, with no call to its close button; the
        // next offer appearing shows that the press also ends this creative.
        harness.Do(() => generic.PopupComponent!.GameObject.GetComponentInChildren<AppLinkButtonPopupComponent>()!.Trigger());

        // The queue's own step among the after-deal steps then shows the offer that waited.
        var second = harness.WaitFor<LiveOpsCreativeScreen>(s => s.Intent?.Creative?.Id == WelcomeBackOfferId, maxFrames: 60 * 10);
        harness.Until(() => second.PopupComponent is not null, "the second offer's popup", 60 * 5);
        harness.Do(() => second.PopupComponent!.GameObject.GetComponentInChildren<CreativeCloseComponent>()!.OnClose());
        harness.Until(() => harness.Find<LiveOpsCreativeScreen>() is null, "the creatives to close", 60 * 5);
        // Assert.Single also proves that one press opened one link, not two.
        Assert.Equal("https://news.tilegame.example/spring", Assert.Single(launcher.Opened).AbsoluteUri);
        var click = Assert.Single(events, e => e.Name == AnalyticEvents.ScreenInteraction && e.ScreenName == "generic");
        Assert.Equal(("screen_element", "click", "news_v1"), (click.ArgumentType, click.ArgumentValue, (string?)click.Payload!["config_ref"]));
        Released(harness);
        // The offers left by their close button and the generic by its link; either way the client
        // must drop the creative from its list, or it would wait to be shown again.
        Assert.Empty(harness.InRun(() => Client(harness).Creatives.ToList()));
        // The creatives' bars for the other scene were never shown; once gone they must not hear the bar's block.
        harness.Do(() =>
        {
            harness.Blocks.CoinBalanceBarBlock.Block("test");
            harness.Blocks.CoinBalanceBarBlock.Unblock("test");
        });
    }

    /// <summary>
    /// The served bonus is 50%, so a plain amount of 5,000 becomes 5,000 * 1.5 = 7,500, and both
    /// figures have to be on screen.
    /// </summary>
    [Fact]
    public void The_served_more_value_offer_shows_the_plain_amount_struck_beside_the_raised_one()
    {
        using var harness = AtHomeWithCreatives(out _);
        Journey.PressPlayAtHome(harness);
        var offer = harness.WaitFor<LiveOpsCreativeScreen>(s => s.Intent?.Creative?.Id == OfferId, maxFrames: 60 * 20);
        harness.Until(() => offer.PopupComponent is not null, "the offer's popup", 60 * 5);
        harness.StepSeconds(1);

        var (previous, raised) = harness.InRun(() => (
            offer.PopupComponent!.GameObject.GetComponentInChildren<Tiles.LiveOpsEvents.Creatives.Offers.TilePreviousRewardContainerComponent>(true),
            offer.PopupComponent.GameObject.GetComponentInChildren<Tiles.LiveOpsEvents.Creatives.Offers.TileRewardOfferContainerComponent>(true)));
        Assert.NotNull(previous);
        Assert.NotNull(raised);
        Label Amount(Component container) => container.GameObject.GetComponentInChildren<Label>()!;
        Assert.True(harness.InRun(() => previous.GameObject.ActiveInHierarchy), "the plain amount shows");
        Assert.Equal(("5,000", "7,500"), harness.InRun(() => (Amount(previous).Text, Amount(raised).Text)));
        // The labels' own text was compared above; these two look the amounts up on the screen, as
        // the player would see them.
        Assert.NotNull(harness.FindText("5,000"));
        Assert.NotNull(harness.FindText("7,500"));
        Assert.Contains(harness.VisibleTexts(), t => t.Contains("50%", StringComparison.Ordinal));
        // The plain amount stands before the raised one, clear of it, with a line struck through it.
        var (plainRect, raisedRect, strikeRect) = harness.InRun(() => (Amount(previous).RectTransform.WorldRect, Amount(raised).RectTransform.WorldRect,
            ((RectTransform)AppHarness.Descendants(previous.GameObject).First(o => o.Name == "Strike" && o.GetComponent<Image>() is not null).Transform).WorldRect));
        // The two amounts may touch but not overlap. For the strike just its centre is checked, so
        // the line may reach past the text on both sides.
        Assert.True(plainRect.XMax <= raisedRect.XMin, $"{plainRect} runs into {raisedRect}");
        Assert.InRange(strikeRect.Center.Y, plainRect.YMin, plainRect.YMax);
        Assert.InRange(strikeRect.Center.X, plainRect.XMin, plainRect.XMax);
    }

    [Fact]
    public void A_creative_whose_template_fails_closes_at_once_and_leaves_the_level_playable()
    {
        using var harness = AtHomeWithCreatives(out _);
        var closes = WithABrokenCreativeFirst(harness, out _);
        Journey.PressPlayAtHome(harness);

        // The level has to come up even though the creative ahead of it cannot be shown.
        harness.Until(() => harness.Model.Game is not null, "the level", 60 * 20);
        harness.Until(() => closes() > 0, "the broken creative to be closed", 60 * 10);
        harness.Until(() => harness.Find<LiveOpsCreativeScreen>() is null, "no creative screen", 60 * 5);
        Released(harness);
        // More than one run of the queue can meet the creative before it is gone, so one or two
        // closes are accepted. A higher count would mean that it keeps being opened again.
        Assert.True(closes() is >= 1 and <= 2, "closed by each run that met it, " + closes());
    }

    /// <summary>
    /// The failed creative's screen may not close itself while another screen lies over it. The
    /// handler pushes the wait screen at the moment of failure, and the test then checks both
    /// halves: nothing closes while the wait is on top, and the creative's screen goes once the
    /// wait is closed.
    /// </summary>
    [Fact]
    public void A_creative_whose_popup_fails_under_a_screen_opened_over_it_in_that_frame_goes_once_it_is_the_top_again()
    {
        using var harness = AtHomeWithCreatives(out _);
        var closes = WithABrokenCreativeFirst(harness, out var queue);
        LiveOpsCreativeScreen? creativeScreen = null;
        ShopPurchaseWaitScreen? wait = null;
        var failedBeforeTheWait = false;
        // The shop's wait opens over the creative's screen in the very frame its popup fails.
        queue.CreativeOpen += (creative, screen) =>
        {
            // Other creatives are ignored, and the second condition keeps the handler to one wait
            // screen if the broken creative is opened again.
            if (creative.Id != BrokenId || wait is not null)
                return;
            // The log is read before the push, so a true value proves that the popup had already
            // failed when the wait screen went on top. The text contains the InternalName given to
            // the broken creative, so the two must change together.
            failedBeforeTheWait = harness.Log.Errors.Any(e => e.Message.Contains("Failed to instantiate popup \"Missing\"", StringComparison.Ordinal));
            creativeScreen = screen;
            wait = screen.Navigation!.Push<ShopPurchaseWaitScreen>(true);
        };
        Journey.PressPlayAtHome(harness);

        harness.Until(() => wait is not null, "the wait over the broken creative", 60 * 20);
        Assert.True(failedBeforeTheWait, "the popup failed within the creative screen's push");
        // Gives the failed screen 60 frames in which it could wrongly close itself or take the
        // wait screen with it.
        harness.Step(60);
        Assert.False(harness.InRun(() => wait!.IsDestroyed), "the wait opened over the creative stays");
        Assert.True(harness.InRun(() => ReferenceEquals(wait!.Navigation!.Stack[^1], wait)), "the wait is the top");
        Assert.False(harness.InRun(() => creativeScreen!.IsDestroyed), "the creative's screen waits beneath");
        // The creative counts as closed when its screen goes, not when its popup fails.
        Assert.Equal(0, closes());

        harness.Do(() => wait!.Close());
        harness.Until(() => harness.InRun(() => creativeScreen!.IsDestroyed), "the creative's screen to go once on top", 60 * 5);
        Assert.Null(harness.Find<LiveOpsCreativeScreen>());
        Assert.Null(harness.Find<ShopPurchaseWaitScreen>());
        // Exactly one close here: the failure under the wait screen and the return to the top must
        // not each report one.
        Assert.Equal(1, closes());
        Released(harness);
    }

    /// <summary>
    /// A creative whose file gives no template, first in line, with the offers held back as they are not the test's
    /// concern; gives the count of the creative's closes.
    /// </summary>
    private static Func<int> WithABrokenCreativeFirst(AppHarness harness, out LiveOpsCreativesQueue queue)
    {
        // Both errors are expected from the broken creative and are declared before it can be
        // opened.
        harness.ExpectError("Failed to instantiate popup");
        harness.ExpectError("the file gave no template");
        var closes = 0;
        harness.Do(() =>
        {
            var broken = new Creative(new CreativeModel { Id = BrokenId, InternalName = "Missing", CreativeType = ManifestCreativeType.Generic }, null, null,
                new EngineLiveOpsLogger(false), new LayoutInteractivityComposite([]), new LiveOpsTime());
            var list = Client(harness).Creatives;
            // Drops the generic creative and any null entry and keeps the offers. The broken one
            // is then added behind them, yet it is the first to open because the hook below turns
            // the offers down.
            list.RemoveAll(c => c?.CreativeType != ManifestCreativeType.Offer);
            list.Add(broken);
            broken.Closed += (_, _) => closes++;
        });
        // An out parameter cannot be used inside a lambda, so the queue is held in a local and
        // assigned to the parameter afterwards.
        var veto = harness.InRun(() => harness.Resolve<LiveOpsCreativesQueue>());
        harness.Do(() => veto.BeforeCreativeOpen = c => c.CreativeType != ManifestCreativeType.Offer);
        queue = veto;
        // A function, not a number: the closes happen after this method returns, and the caller
        // has to read the count as it stands then.
        return () => closes;
    }

    internal static Quorvex.LiveOpsClient.LiveOps Client(AppHarness harness) => ((TileGameApp)harness.App).Application.LiveOpsManager!.LiveOps;

    /// <summary>
    /// Looks for the creatives' own reasons, not just for a paused game or blocked tiles, so a hold
    /// placed by something else cannot satisfy it. Call it while a creative is on screen.
    /// </summary>
    internal static void HeldStill(AppHarness harness)
    {
        Assert.True(harness.InRun(() => harness.Resolve<GamePause>().Reasons.Contains(LiveOpsCreativeScreen.PauseReason)), "the level's clock stands");
        Assert.True(harness.Blocks.TileInputBlocks.AllTilesBlock.Reasons.Contains(LiveOpsCreativesQueue.BlockReason), "the tiles take no taps");
    }

    /// <summary>
    /// The tile block may take some frames to go after the last creative closes, so it is waited
    /// for. The pause is then checked without a further wait: it has to be gone by the time the
    /// tiles are free.
    /// </summary>
    internal static void Released(AppHarness harness)
    {
        harness.Until(() => !harness.InRun(() => harness.Blocks.TileInputBlocks.AllTilesBlock.Reasons.Contains(LiveOpsCreativesQueue.BlockReason)),
            "the queue to let the tiles go", 60 * 2);
        Assert.DoesNotContain(LiveOpsCreativeScreen.PauseReason, harness.InRun(() => harness.Resolve<GamePause>().Reasons.ToList()));
        Assert.DoesNotContain(LiveOpsCreativesQueue.BlockReason, harness.InRun(() => harness.Blocks.TileInputBlocks.AllTilesBlock.Reasons.ToList()));
    }

    /// <summary>At home after the first level, with the start's offer and generic creative and the welcome-back offer waiting.</summary>
    internal static AppHarness AtHomeWithCreatives(out List<Event> events, string? folder = null)
    {
        // The player is taken home before anything is served, so the creatives are still waiting
        // when a test presses Play.
        var harness = InLevelPastTheOpening(folder);
        Journey.GoHome(harness);
        events = Served(harness);
        return harness;
    }

    /// <summary>A new player past the guided first game, in the next level with its deal done.</summary>
    internal static AppHarness InLevelPastTheOpening(string? folder = null)
    {
        // The order matters: consent comes before the game screen appears, the guided opening is
        // tapped through on that screen, and the wait for the settings ends once the next level
        // can be used.
        var harness = AppHarness.Boot(() => new TileGameApp(), folder);
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        Journey.WaitForSettingsFree(harness);
        return harness;
    }

    /// <summary>The start's offer and generic creative and the welcome-back offer served and waiting, the analytics recorded from here.</summary>
    internal static List<Event> Served(AppHarness harness)
    {
        var recorded = new List<Event>();
        // The recorder is added before the triggers go out, so events from the creatives are
        // caught, while those of the first game are not in the list.
        harness.Do(() => harness.Resolve<TileGameAnalytics>().AddEventProcessor(new RecordedAnalytics.Recorder(recorded)));
        // Set before the triggers are raised, so that the answers to them carry creatives.
        harness.Backend.ServesCampaignCreatives = true;
        harness.Do(() =>
        {
            Client(harness).Trigger(new AppOpenTrigger());
            Client(harness).Trigger("welcome_back", null);
        });
        // Two triggers bring three creatives: the app open gives the offer and the generic, and
        // welcome_back gives the second offer.
        harness.Until(() => Client(harness).Creatives.Count == 3, "the three creatives", 60 * 30);
        // The ids are sorted before the comparison, so this proves which three creatives arrived,
        // not how they are ordered in the client's list.
        harness.Until(() => Client(harness).Creatives.Select(c => c!.Id).Order().SequenceEqual([OfferId, GenericId, WelcomeBackOfferId]),
            "the creatives in their order", 60);
        return recorded;
    }
}
