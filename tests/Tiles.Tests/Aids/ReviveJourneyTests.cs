/*
 * Takes the booted app through a loss on level 5 and the revive offered on the lose screen. One
 * test pays with coins and then loses again for good; the other pays by video while a listener
 * throws. Both reach the full hand through Journey.Lose and read the outcome from the game's state
 * and the lose screen.
 */
using Harness;
using Harness.Playthrough;
using Quorvex.UI.Navigation;
using Tiles.Core.Game;
using Tiles.Core.Items;
using Tiles.GameEnd.LevelResult;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.Aids;

/// <summary>A new player, by taps alone, wins the first levels, fills the hand, pays coins on the lose screen's Continue, plays on, and the next full hand is final.</summary>
public sealed class ReviveJourneyTests
{
    [Fact]
    public void A_new_player_loses_revives_for_coins_and_then_loses_for_good()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        // Filling the hand logs this error, so it is announced before play starts; otherwise the
        // harness would have no notice of it.
        harness.ExpectError("It's not possible to move tile to hand when hand is full");
        // The first four levels, each teaching a power-up, hold at most three icons; level 5 has four, enough to fill the hand.
        var output = new StringWriter();
        // The player's log is collected so that a failed run explains itself in the assertion
        // message.
        Assert.True(new Player(harness, output) { StuckFrames = 60 * 30 }.Play(4).Passed, output.ToString());
        Journey.WaitForWinButtons(harness);
        harness.Click(Journey.Named(harness, "NextButton"));
        Journey.PlayPastBoosters(harness);
        harness.Until(() => harness.Model is { LevelNumber: 5, Game: { IsActive: true, IsInputEnabled: true } },
            "level 5 to take taps", 900);

        Journey.Lose(harness);
        var lose = harness.WaitFor<LevelResultGameEndFlowLoseScreen>(maxFrames: 1200);
        Assert.Equal(GameStates.LossRevivable, harness.Game!.State);
        Assert.True(lose.ReviveButtonContainer!.ActiveInHierarchy);
        var coins = harness.Coins;
        Assert.Equal("100", lose.ReviveButtonView!.CurrencyText!.Text);

        harness.Click(Journey.Named(harness, "ReviveButton"));
        // The first lose screen has to be gone before the second loss, or the later wait could
        // find this one.
        harness.Until(() => harness.Find<LevelResultGameEndFlowLoseScreen>() is null, "the lose screen to close", 900);
        harness.Until(() => harness.Game is { State: GameStates.Revived, IsInputEnabled: true, IsFinished: false },
            "the revived game to take taps ", 900);
        Assert.Equal(coins - 100, harness.Coins);
        // A full hand of seven less three undos leaves four. The check allows fewer, since one
        // undo can take back a linked pair.
        Assert.True(harness.Game!.Hand.Tiles.Count <= 4, "the free undos emptied part of the hand");
        Assert.False(harness.Blocks.PowerUpBlocks.IsAnyBlocked, "the power-ups are free again");

        Journey.Lose(harness);
        var final = harness.WaitFor<LevelResultGameEndFlowLoseScreen>(maxFrames: 1200);
        // The state is now Loss and no longer LossRevivable, which is why the revive container is
        // hidden.
        Assert.Equal(GameStates.Loss, harness.Game!.State);
        Assert.False(final.ReviveButtonContainer!.ActiveInHierarchy, "a second full hand offers no revive");
    }

    [Fact]
    public void A_revive_by_video_whose_flow_fails_gives_the_lose_screen_its_taps_back()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: Shop.ShopJourney.VideoWhenShortOfCoins);
        Services.PrivacyConsent.Accept(harness);
        harness.ExpectError("It's not possible to move tile to hand when hand is full");
        Journey.StartFromHome(harness, 5);
        Journey.PlayPastBoosters(harness);
        harness.Until(() => harness.Model is { LevelNumber: 5, Game: { IsActive: true, IsInputEnabled: true } },
            "level 5 to take taps", 900);
        // Empties the purse so that the revive is offered for a video instead of coins. With no
        // coins the pattern fails and Remove is not called.
        harness.InRun(() => harness.Coins is var coins and > 0 && Inventory(harness).Remove(InventoryItemIds.Coins, coins));
        Journey.Lose(harness);
        var lose = harness.WaitFor<LevelResultGameEndFlowLoseScreen>(maxFrames: 1200);
        Journey.WaitForVideo(harness);
        // Whatever breaks after the video has paid, the revive's hold on the screens' input goes with it.
        harness.Do(() =>
        {
            // Added only once the video is ready, so the listener breaks the flow at the moment
            // the reward is reported.
            harness.Resolve<Tiles.Ads.TileGameAdManager>().RewardedAdWatched += _ => throw new InvalidOperationException("a listener broke");
        });
        harness.ExpectError("A revive by video failed");
        harness.Click(Journey.Named(harness, "ReviveButton"));
        Journey.WatchVideo(harness);
        // Every navigation stack is checked, as one left without input would leave the player
        // stuck.
        harness.Until(() => harness.FindAll<NavigationScreen>().All(n => n.InputEnabled), "every screen stack to take taps again", 120);
        Assert.NotNull(harness.Find<LevelResultGameEndFlowLoseScreen>());
        // The failed revive leaves the game as it was: still lost and still open to a revive, with
        // the lose screen in place.
        Assert.Equal(GameStates.LossRevivable, harness.Game!.State);
    }

    private static IInventory Inventory(AppHarness harness) => harness.Resolve<IInventory>();
}
