/*
 * Follows the welcome-back gift from the creative's arrival to the power-ups in the player's
 * inventory. Two tests have the client trigger the creative through AtHomeWithTheGift, while the
 * third moves the clock and lets the server send it. The gift is first kept as two pending
 * rewards, which become items when it is claimed or, failing that, at the next start, so each test
 * waits for both entries before it goes on. Counts gives the numbers before and after: one more
 * shuffle, one more undo and the same coins.
 */
using Harness;
using Tiles.Core.Items;
using Tiles.Economy.Givers;
using Tiles.Economy.Givers.WelcomeBack;
using Tiles.Economy.PendingRewards;
using Tiles.LiveOpsEvents.Creatives;
using Tiles.LiveOpsEvents.WelcomeBack;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.Creatives;

/// <summary>The welcome-back gift as a returning player meets it.</summary>
public sealed class WelcomeBackJourneyTests
{
    private const int WelcomeBackOfferId = 3103;

    [Fact]
    public void A_free_gift_of_shuffle_coins_and_undo_shows_and_gives_shuffle_and_undo_only_once_and_an_unclaimed_one_arrives_at_the_next_start()
    {
        using var harness = AtHomeWithTheGift();
        var before = Counts(harness);
        var screen = OpenGift(harness);
        // Inactive objects are searched too, so the component is found even if its part of the
        // popup isn't switched on yet.
        var gift = harness.InRun(() => screen.PopupComponent!.GameObject.GetComponentInChildren<WelcomeBackPopupComponent>(includeInactive: true)!);
        // The gift names three things but only two entries are kept: the coins are neither stored
        // nor given.
        harness.Until(() => Pending(harness).Count == 2, "the gift kept as pending rewards", 60 * 5);
        Assert.True(harness.InRun(() => gift.GiftsForYouTextPlural!.ActiveSelf && !gift.GiftsForYouTextSingular!.ActiveSelf), "the plural gift text");
        // The lists are compared in order, and hidden slots are filtered out first, so a visible
        // coins slot would fail here.
        Assert.Equal(["power_up_shuffle", "power_up_undo"],
            harness.InRun(() => gift.TileRewardsItemComponent.Where(v => v.GameObject.ActiveSelf).Select(v => v.RewardType!).ToList()));

        // Killed here, the next start gives what was kept.
        using (var restarted = harness.Restart())
        {
            // An empty container alone could also mean that the rewards were lost, so the counts
            // are compared as well.
            restarted.Until(() => Pending(restarted).IsEmpty, "the start to give the kept gift", 60 * 10);
            Assert.Equal((before.Shuffle + 1, before.Undo + 1, before.Coins), Counts(restarted));
        }
    }

    [Fact]
    public void Claiming_the_gift_gives_the_power_ups_once_and_closes_the_creative()
    {
        using var harness = AtHomeWithTheGift();
        var before = Counts(harness);
        var screen = OpenGift(harness);
        harness.Until(() => Pending(harness).Count == 2, "the gift kept as pending rewards", 60 * 5);
        // The claim below calls the method directly, which would work even if the template's
        // button led nowhere. This checks that the handler is registered under its name.
        Assert.True(harness.InRun(() => Engine.Templates.Template.Registry.HasHandler(TilePopupComponents.ClaimGiftHandler)));
        harness.Do(() => screen.PopupComponent!.GameObject.GetComponentInChildren<WelcomeBackPopupComponent>(includeInactive: true)!.OnClaimGiftPressed());

        harness.Until(() => harness.Find<LiveOpsCreativeScreen>() is null, "the gift to close", 60 * 5);
        Assert.Equal((before.Shuffle + 1, before.Undo + 1, before.Coins), Counts(harness));
        // Anything still pending would be given again at the next start, as the test above shows.
        Assert.True(harness.InRun(() => Pending(harness).IsEmpty));
        using var restarted = harness.Restart();
        // There is nothing to wait for when nothing should happen, so the new start just runs on a
        // little before the counts are compared.
        restarted.Step(30);
        Assert.Equal((before.Shuffle + 1, before.Undo + 1, before.Coins), Counts(restarted));
    }

    [Fact]
    public void A_player_back_after_three_days_away_meets_the_gift_the_server_sends_with_the_open()
    {
        // The lambda below captures the variable and reads it when it runs, not when the options
        // are built. The first start therefore gets no creatives, and a start prepared after the
        // change to true does.
        var creatives = false;
        using var away = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions
        {
            PrepareBackend = b =>
            {
                b.ServesCampaignCreatives = creatives;
                // The start's offers are left for another day; this one is about the gift.
                b.EditLiveOpsFixtures((name, fixture) =>
                {
                    if (name == "campaigns.json")
                        fixture["triggers"]!["app_open"] = new Newtonsoft.Json.Linq.JObject();
                });
            },
        });
        Services.PrivacyConsent.Accept(away);
        away.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        Tiles.Tests.Aids.GuidedOpening.TapThrough(away);
        Journey.WaitForSettingsFree(away);
        Journey.GoHome(away);
        // The server can reckon the absence only from an open that it has received, so the clock
        // must not move before this one has arrived.
        away.Until(() => Opens(away) == 1, "the first start's open to reach the server", 60 * 10);

        // Half a day over the three leaves a margin. The date has to change before the restart,
        // because the open is sent as the app starts.
        away.Clock.ShiftDate(TimeSpan.FromDays(3.5));
        creatives = true;
        using var back = away.Restart();
        back.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 10);
        var before = Counts(back);
        // It greets the player on the map, before anything is pressed.
        var screen = back.WaitFor<LiveOpsCreativeScreen>(s => s.Intent?.Creative?.Id == WelcomeBackOfferId, maxFrames: 60 * 20);
        back.Until(() => screen.PopupComponent is not null, "the gift's popup", 60 * 5);
        back.Until(() => Pending(back).Count == 2, "the gift kept as pending rewards", 60 * 5);
        back.Do(() => screen.PopupComponent!.GameObject.GetComponentInChildren<WelcomeBackPopupComponent>(includeInactive: true)!.OnClaimGiftPressed());
        back.Until(() => back.Find<LiveOpsCreativeScreen>() is null, "the gift to close", 60 * 5);
        Assert.Equal((before.Shuffle + 1, before.Undo + 1, before.Coins), Counts(back));
        // The device only said it opened: telling a returning player is the server's part.
        Assert.DoesNotContain(back.Backend.Requests.Where(r => r.Path == "/api/v1/campaigns").SelectMany(Triggers), t => t == "welcome_back");
    }

    /// <summary>
    /// Only requests answered with 200 count, so an open that failed and was sent again isn't
    /// counted twice.
    /// </summary>
    private static int Opens(AppHarness harness) =>
        harness.Backend.Requests.Where(r => r.Path == "/api/v1/campaigns" && r.Status == 200).SelectMany(Triggers).Count(t => t == "app_open");

    /// <summary>
    /// A body whose triggers are missing or not an array yields nothing, so the callers needn't
    /// check for it.
    /// </summary>
    private static IEnumerable<string> Triggers(StandIns.Backend.BackendRequest request) =>
        (Newtonsoft.Json.Linq.JObject.Parse(request.Body)["triggers"] as Newtonsoft.Json.Linq.JArray ?? []).Select(t => (string)t["key"]!);

    /// <summary>
    /// Here the creative arrives while the player is already at home, and pressing play brings it
    /// up. The screen is returned only once its popup is set, so the callers can use PopupComponent
    /// at once.
    /// </summary>
    private static LiveOpsCreativeScreen OpenGift(AppHarness harness)
    {
        Journey.PressPlayAtHome(harness);
        var screen = harness.WaitFor<LiveOpsCreativeScreen>(s => s.Intent?.Creative?.Id == WelcomeBackOfferId, maxFrames: 60 * 20);
        harness.Until(() => screen.PopupComponent is not null, "the gift's popup", 60 * 5);
        return screen;
    }

    /// <summary>
    /// A tuple compares by value, so one assert covers all three numbers.
    /// </summary>
    private static (int Shuffle, int Undo, int Coins) Counts(AppHarness harness) =>
        (harness.ItemCount(InventoryItemIds.PowerUpShuffle), harness.ItemCount(InventoryItemIds.PowerUpUndo), harness.Coins);

    /// <summary>
    /// Resolved afresh from the harness passed in, so that after a restart the new app's container
    /// is read and not the old one's.
    /// </summary>
    private static PendingRewardContainer<WelcomeBackPendingReward> Pending(AppHarness harness) =>
        harness.Resolve<IPendingRewardContainerProvider>().GetOrCreate<PendingRewardContainer<WelcomeBackPendingReward>>(PendingRewardContainerNames.WelcomeBackPendingRewardContainer)!;

    /// <summary>
    /// Creatives are switched on only after the opening, so none can cover it. The wait ends when
    /// the client holds the creative, which isn't on screen yet. The caller owns the harness and
    /// disposes it.
    /// </summary>
    private static AppHarness AtHomeWithTheGift()
    {
        var harness = AppHarness.Boot(() => new TileGameApp());
        Journey.PastTheOpeningAtHome(harness);
        harness.Backend.ServesCampaignCreatives = true;
        var client = ((TileGameApp)harness.App).Application.LiveOpsManager!.LiveOps;
        harness.Do(() => client.Trigger("welcome_back", null));
        harness.Until(() => client.Creatives.Any(c => c?.Id == WelcomeBackOfferId), "the welcome-back creative", 60 * 30);
        return harness;
    }
}
