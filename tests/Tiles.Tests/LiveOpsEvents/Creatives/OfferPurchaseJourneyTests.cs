/*
 * Drives the whole app through a harness, buys coins from a served offer popup and checks that the
 * balance rises by one payment only. Three journeys reach the offer over the level or over the map
 * and share BuyFromTheOffer, which returns once the reward screen and the offer are both gone.
 * CloseCreative then closes the creatives that follow by id, so its calls must keep the order in
 * which the queue shows them. The kill test instead copies the data folder during the purchase and
 * has the app started again on the copies.
 */
using Harness;
using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient.Popups;
using Quorvex.LiveOpsClient.Popups.Offers;
using Tiles.Core.Game;
using Tiles.LiveOpsEvents.Creatives;
using Tiles.Screens.Home;
using Tiles.Shop.Purchases;
using Tiles.Shop.Rewards;
using Tiles.Tests.App;
using Tiles.Tests.Shop;

namespace Tiles.Tests.LiveOpsEvents.Creatives;

/// <summary>Buying from a served offer: the reward shows and pays once, the offer closes, the queue and the screen below go on.</summary>
[RunsLong]
public sealed class OfferPurchaseJourneyTests : IDisposable
{
    private const int OfferId = 3101;
    private const int GenericId = 3102;
    private const int WelcomeBackOfferId = 3103;
    private const int AfterPaymentOfferId = 3104;
    // The offer's 5,000 coins with its sale's 150 percent.
    private const int OfferCoins = 7500;

    /// <summary>
    /// xUnit makes a new instance of the class for each fact and disposes it afterwards, so the
    /// copies of one test never mix with those of another.
    /// </summary>
    private readonly KillFolders kill = new("tilegame-offer-frames-");

    [Fact]
    public void Buying_from_the_offer_over_the_level_pays_once_closes_it_and_the_next_creatives_and_the_level_follow()
    {
        using var harness = CreativesQueueJourneyTests.AtHomeWithCreatives(out _);
        // Read before the offer opens, so the later checks compare a difference and don't depend
        // on how many coins a new player starts with.
        var before = ShopJourney.Coins(harness);
        Journey.PressPlayAtHome(harness);

        BuyFromTheOffer(harness);
        Assert.Equal(before + OfferCoins, ShopJourney.Coins(harness));
        CloseCreative(harness, GenericId);
        // The queue goes on to the offer that waited, then to the one the payment brought.
        CloseCreative(harness, WelcomeBackOfferId);
        CloseCreative(harness, AfterPaymentOfferId);
        // There is no id in this search, so a creative nobody expected would also keep the wait
        // from ending.
        harness.Until(() => harness.Find<LiveOpsCreativeScreen>() is null, "the creatives to close", 60 * 5);

        CreativesQueueJourneyTests.Released(harness);
        Assert.False(harness.InRun(() => harness.Resolve<GamePause>().IsPaused), "the level runs");
        // The pattern fails when there is no scene navigation or it is of another type, as well as
        // when its input is off.
        Assert.True(harness.InRun(() => harness.Resolve<Tiles.UI.Navigation.NavigationContainer>().SceneNavigation is Quorvex.UI.Navigation.NavigationScreen { InputEnabled: true }), "the screens take taps");
        // A second grant could come late, so the app runs on for twelve seconds before the balance
        // is read again and the store is checked for pending purchases.
        harness.StepSeconds(12);
        Assert.Equal(before + OfferCoins, ShopJourney.Coins(harness));
        Assert.Empty(ShopJourney.Store(harness).Pending);
    }

    [Fact]
    public void Buying_from_the_offer_over_the_map_pays_once_and_the_map_popups_and_the_play_button_go_on()
    {
        using var harness = CreativesQueueJourneyTests.InLevelPastTheOpening();
        CreativesQueueJourneyTests.Served(harness);
        var before = ShopJourney.Coins(harness);
        harness.Back();
        var settings = harness.WaitFor<Tiles.Screens.Settings.SettingsScreen>();
        // The button is found by object name among the direct children, and First throws if no
        // child has that name, so renaming the object breaks the journey here.
        harness.Click(settings.GameButtons!.Transform.Children.Select(c => c.GameObject).First(o => o.Name == "HomeButton"));
        harness.WaitFor<HomeScreen>(maxFrames: 600);

        BuyFromTheOffer(harness);
        Assert.Equal(before + OfferCoins, ShopJourney.Coins(harness));
        CloseCreative(harness, GenericId);
        // The blocks are read only once the map has settled, as a popup or a transition still
        // under way could hold them for a good reason.
        Journey.WaitForMapSettled(harness);
        Assert.False(harness.InRun(() => harness.Blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.IsBlocked), "the map's buttons are free");
        Assert.False(harness.InRun(() => harness.Blocks.CoinBalanceBarBlock.IsBlocked), "the shop button is free");

        Journey.PressPlayAtHome(harness);
        // A game in the model proves that the play button really works, beyond its block being
        // off. The coins are read once more after it to catch a grant repeated on entering the
        // level.
        harness.Until(() => harness.Model.Game is not null, "the level", 60 * 20);
        Assert.Equal(before + OfferCoins, ShopJourney.Coins(harness));
    }

    [Fact]
    public void Buying_the_open_card_of_the_chain_the_payment_brought_tells_the_server_its_position_index_and_iteration()
    {
        using var harness = CreativesQueueJourneyTests.AtHomeWithCreatives(out _);
        Journey.PressPlayAtHome(harness);
        BuyFromTheOffer(harness);
        CloseCreative(harness, GenericId);
        CloseCreative(harness, WelcomeBackOfferId);
        // The chain comes third, so the two creatives before it have to be closed first. The id is
        // needed in the search because all creatives use the same screen type.
        var chain = harness.WaitFor<LiveOpsCreativeScreen>(s => s.Intent?.Creative?.Id == AfterPaymentOfferId, maxFrames: 60 * 10);
        harness.Until(() => chain.PopupComponent is not null, "the chain's popup", 60 * 5);
        harness.StepSeconds(1);
        var before = ShopJourney.Coins(harness);
        // Marks how many requests the server has seen, so that the search below skips what was
        // sent before this purchase.
        var asked = harness.Backend.Requests.Count;

        // The server puts the chain at position 4 of its three offers: the open card is the second, of 6,500 coins.
        harness.Click(harness.InRun(() => AppHarness.Descendants(chain.PopupComponent!.GameObject.GetComponentInChildren<Quorvex.LiveOpsClient.Popups.Sequential.SequentialOfferCardComponent>()!.GameObject)
            .First(o => o.GetComponent<Engine.UI.Widgets.Button>() is not null)));
        // The steps are repeated here because BuyFromTheOffer taps the offer with OfferId and
        // waits for that one to leave the queue.
        harness.WaitFor<ShopPurchaseWaitScreen>(maxFrames: 60 * 5);
        ShopJourney.AnswerStore(harness, "Pay");
        harness.WaitFor<ShopPurchase>(maxFrames: 60 * 10);
        harness.Until(() => harness.Find<ShopPurchase>() is null, "the reward screen to close", 60 * 10);
        Assert.Equal(before + 6500, ShopJourney.Coins(harness));

        // Runs again on every poll: it takes the campaign requests answered with 200 since the
        // mark, joins their triggers into one sequence and returns the first creative_action about
        // the chain, or null while there is none.
        JObject? Action() => harness.Backend.Requests.Skip(asked).Where(r => r.Path == "/api/v1/campaigns" && r.Status == 200)
            .SelectMany(r => JObject.Parse(r.Body)["triggers"]!.Children<JObject>())
            .FirstOrDefault(t => (string?)t["key"] == "creative_action" && (int?)t["arguments"]!["id"] == AfterPaymentOfferId);
        harness.Until(() => Action() is not null, "the chain's purchase to reach the server", 60 * 10);
        var arguments = Action()!["arguments"]!;
        // The index counts from zero, so the second card is sent as 1. Comparing one tuple shows
        // all four values together when any of them is wrong.
        Assert.Equal(("chain", 4, 1, 2), ((string?)arguments["layout_internal_name"], (int)arguments["position"]!, (int)arguments["index"]!, (int)arguments["iteration"]!));
    }

    /// <summary>
    /// The data folder is read after every frame from the pay tap to the reward screen's close; the app starts on each
    /// distinct state twice and must hold the offer's coins exactly once when the store took the money, none when not.
    /// </summary>
    [Fact]
    public void A_kill_at_any_frame_between_the_offer_payment_and_its_reward_screen_pays_exactly_once()
    {
        var folder = Path.Combine(kill.Root, "app");
        var states = new List<(string Folder, bool Paid)>();
        // Declared outside the block because the balance is still needed after the first app is
        // disposed, when the copies are started.
        int before;
        using (var harness = CreativesQueueJourneyTests.AtHomeWithCreatives(out _, folder))
        {
            before = ShopJourney.Coins(harness);
            Journey.PressPlayAtHome(harness);
            TapTheOfferButton(harness);
            var pay = harness.WaitForButton("Choice Store Pay");
            // The copy made before the click is surely unpaid. The number of states so far serves
            // as the copy's number, which is 0 here.
            states.Add((kill.Copy(folder, states.Count), false));
            harness.Click(pay);
            // The paid check is passed as a function because its answer changes while the frames
            // run, and it looks at the data folder, not at the running app.
            ShopJourney.KeepStatesUntilTheRewardScreenCloses<ShopPurchase>(harness, kill, folder, states, () => ShopJourney.Paid(folder));
            Assert.Equal(before + OfferCoins, ShopJourney.Coins(harness));
        }
        // Guards against a run that copied almost nothing and would then pass without having
        // tested the frames in between.
        Assert.True(states.Count >= 4, $"only {states.Count} states");
        // The last copy is left out on the paid side, so a payment seen only at the very end isn't
        // enough: some earlier copy must hold it too.
        Assert.True(states.SkipLast(1).Any(s => s.Paid) && states.Any(s => !s.Paid), "the states hold both sides of the payment");

        ShopJourney.AssertPaidOnceOverTwoStarts(states, before, OfferCoins);
    }

    /// <summary>The offer's price button, the store's pay button, the reward screen until it goes, and the offer with it.</summary>
    private static void BuyFromTheOffer(AppHarness harness)
    {
        TapTheOfferButton(harness);
        harness.WaitFor<ShopPurchaseWaitScreen>(maxFrames: 60 * 5);
        ShopJourney.AnswerStore(harness, "Pay");
        harness.WaitFor<ShopPurchase>(maxFrames: 60 * 10);
        harness.Until(() => harness.Find<ShopPurchase>() is null, "the reward screen to close", 60 * 10);
        // The queue is asked and not the screen, since the next creative may already show on a
        // screen of the same type. An empty queue passes too, because a null id differs from
        // OfferId.
        harness.Until(() => harness.Resolve<LiveOpsCreativesQueue>().CurrentCreative?.Id != OfferId, "the offer to close", 60 * 5);
        Assert.False(harness.InRun(() => harness.Blocks.CoinBalanceUpdateBlock.IsBlocked), "the coin bar shows the balance again");
    }

    /// <summary>
    /// The screen exists before its popup is set, hence the two waits, and the popup then gets a
    /// second to run before the tap. The button is looked up inside the run, while the click is
    /// made by the harness from outside.
    /// </summary>
    private static void TapTheOfferButton(AppHarness harness)
    {
        var offer = harness.WaitFor<LiveOpsCreativeScreen>(s => s.Intent?.Creative?.Id == OfferId, maxFrames: 60 * 20);
        harness.Until(() => offer.PopupComponent is not null, "the offer's popup", 60 * 5);
        harness.StepSeconds(1);
        harness.Click(harness.InRun(() => offer.PopupComponent!.GameObject.GetComponentInChildren<ButtonOfferContainerComponent>()!.GameObject));
    }

    /// <summary>
    /// Calls the close component directly and doesn't tap. It returns when no screen with this id
    /// is left, though another creative may be up by then; an id that isn't next in the queue makes
    /// the first wait run out.
    /// </summary>
    private static void CloseCreative(AppHarness harness, int id)
    {
        var screen = harness.WaitFor<LiveOpsCreativeScreen>(s => s.Intent?.Creative?.Id == id, maxFrames: 60 * 10);
        harness.Until(() => screen.PopupComponent is not null, $"the popup of {id}", 60 * 5);
        harness.Do(() => screen.PopupComponent!.GameObject.GetComponentInChildren<CreativeCloseComponent>()!.OnClose());
        harness.Until(() => harness.Find<LiveOpsCreativeScreen>(s => s.Intent?.Creative?.Id == id) is null, $"{id} to close", 60 * 5);
    }

    public void Dispose() => kill.Dispose();
}
