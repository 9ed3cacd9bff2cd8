/*
 * Runs the end of a level in a booted app and checks what the player is left with: the balance
 * shown, the coins stored and the level that starts again. The win tests share one route, which
 * accepts consent, enters level two, wins and waits for a result screen. Tests that restart
 * compare the coins with a count taken before the win, so a lost or repeated payment shows as a
 * wrong sum. The loss test plays nothing to its end and asks the scene's own provider for the
 * result screen instead.
 */
using Engine.Injection;
using Engine.Scenes;
using Harness;
using Tiles.App.Config;
using Tiles.Core.Game;
using Tiles.Economy.CoinBar;
using Tiles.GameEnd.CoinsForWins;
using Tiles.GameEnd.Flow;
using Tiles.GameEnd.LevelResult;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.GameEnd;

/// <summary>The end of a level in the running game: losing and trying again, and the coins of a win surviving a kill.</summary>
public sealed class GameEndTests
{
    /// <summary>
    /// How far the win's sequence has got when the app is killed, in the order the moments come.
    /// </summary>
    public enum KillMoment
    {
        CoinsScreenOpen,
        CoinsInFlight,
        WinScreenShown,
    }

    [Fact]
    public void The_win_screen_shows_the_balance_the_win_bonus_landed_on_where_the_game_screen_shows_it()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { ClassicWinScreen = true });
        Services.PrivacyConsent.Accept(harness);
        Journey.IntoLevelTwo(harness);
        var game = harness.WaitFor<GameScreen>();
        Journey.Win(harness);
        harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 20);
        harness.StepSeconds(1);
        // The balance bar belongs to this background screen and not to the win screen waited for
        // above, so it is looked up separately.
        var background = harness.Find<Tiles.GameEnd.Background.GameEndScreen>()!;
        harness.Do(() =>
        {
            var bar = background.BalanceBar!;
            Assert.True(bar.GameObject.ActiveInHierarchy, "the win screen shows no balance");
            Assert.Equal(harness.Coins.ToString("N0"), bar.BarText!.Text);
            var own = bar.RectTransform.WorldRect;
            var underneath = game.BalanceBar!.RectTransform.WorldRect;
            // Both bars exist at once, one over the other; centres less than one unit apart make
            // them look like a single counter that never moved.
            Assert.True(System.Numerics.Vector2.Distance(own.Center, underneath.Center) < 1f, $"the win screen's balance is at {own}, the game screen's at {underneath}");
        });
    }

    [Theory]
    [InlineData(KillMoment.CoinsScreenOpen)]
    [InlineData(KillMoment.CoinsInFlight)]
    [InlineData(KillMoment.WinScreenShown)]
    public void A_kill_between_a_win_and_its_coins_pays_the_coins_exactly_once(KillMoment moment)
    {
        // Not a using declaration, because the variable is reassigned at each restart; the finally
        // block disposes whichever harness is current.
        var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { ClassicWinScreen = true });
        try
        {
            Services.PrivacyConsent.Accept(harness);
            // The guided first game pays no coins for its win; level 2 is the first that does.
            Journey.IntoLevelTwo(harness);
            // Read before the win, as the base that both later sums are measured from.
            var before = harness.Coins;
            Journey.Win(harness);
            harness.WaitFor<CoinsForWinsScreen>(maxFrames: 600);
            var reward = harness.InRun(() => (int)TileGameConfig.CoinsForWinsConfig.Schema![0].RewardAfterWin![0].Quantity);
            // CoinsScreenOpen adds no wait and is killed as soon as the coins screen is found; the
            // other two moments let the sequence run on first.
            if (moment == KillMoment.CoinsInFlight)
                harness.WaitFor<FlyingCoin>(maxFrames: 60 * 10);
            if (moment == KillMoment.WinScreenShown)
                harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 20);
            harness = harness.KillAndRestart();
            harness.WaitFor<HomeScreen>(maxFrames: 60 * 10);
            harness.StepSeconds(1);
            // With 100 coins before and a reward of 20 this must be 120: 100 would mean the kill
            // lost the coins, 140 that they were paid twice.
            Assert.Equal(before + reward, harness.Coins);
            // A second, ordinary restart shows that the payment was also recorded as done; a
            // reward still pending would be added again on this start.
            harness = harness.Restart();
            harness.WaitFor<HomeScreen>(maxFrames: 60 * 10);
            harness.StepSeconds(1);
            Assert.Equal(before + reward, harness.Coins);
        }
        finally
        {
            harness.Dispose();
        }
    }

    [Fact]
    public void Watching_the_video_of_the_multiply_button_pays_the_multiplied_coins_once()
    {
        var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { ClassicWinScreen = true });
        try
        {
            Services.PrivacyConsent.Accept(harness);
            Journey.IntoLevelTwo(harness);
            var before = harness.Coins;
            Journey.Win(harness);
            harness.WaitFor<CoinsForWinsScreen>(maxFrames: 600);
            // Both numbers are read before the button is pressed, so the later check can tell
            // whether multiplying changed the config.
            var (reward, multiplier) = harness.InRun(() =>
            {
                var schema = TileGameConfig.CoinsForWinsConfig.Schema![0];
                return ((int)schema.RewardAfterWin![0].Quantity, schema.Multiplier);
            });
            // With a multiplier of 1 the multiplied and the plain reward would be equal, and the
            // sums below would prove nothing.
            Assert.True(multiplier > 1);
            harness.Click(Journey.Named(harness, "MultiplyButton"));
            // The video's close button shows once the reward is earned.
            harness.Click(Journey.Named(harness, "Close"));
            harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 20);
            // The product replaces the base reward: 100 coins, a reward of 20 and a multiplier of
            // 3 give 160, not 180.
            Assert.Equal(before + reward * multiplier, harness.Coins);
            // The config's own reward is untouched, so the next win offers the same base again.
            Assert.Equal(reward, harness.InRun(() => (int)TileGameConfig.CoinsForWinsConfig.Schema![0].RewardAfterWin![0].Quantity));
            harness = harness.Restart();
            harness.WaitFor<HomeScreen>(maxFrames: 60 * 10);
            harness.StepSeconds(1);
            Assert.Equal(before + reward * multiplier, harness.Coins);
        }
        finally
        {
            harness.Dispose();
        }
    }

    [Theory]
    [InlineData(GameCompletionResult.Loss, false)]
    [InlineData(GameCompletionResult.LossRevivable, true)]
    public void A_loss_shows_the_lose_screen_whose_replay_starts_the_level_again(GameCompletionResult result, bool offersRevive)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { ClassicWinScreen = true });
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        harness.StepSeconds(2);
        // Kept so that the replayed level can be told from this one by reference; an active game
        // alone could still be the old one.
        var game = harness.Game;
        // The result is requested directly, so the completion result comes from the test case and
        // not from play.
        harness.InRun(() => Scene().Resolve<ResultScreenProvider>().ShowResultScreen(new ResultIntent
        {
            CompletionResult = result,
            SagaProgressData = new ResultScreenSagaProgressData { LevelNumber = 1, LocalizationParams = ["1"] },
        }));
        var lose = harness.WaitFor<LevelResultGameEndFlowLoseScreen>(maxFrames: 600);
        Assert.Equal(offersRevive, lose.ReviveButtonContainer!.ActiveSelf);
        Assert.Null(harness.Find<LevelResultGameEndFlowWinScreen>());

        harness.Click(Journey.Named(harness, "ReplayButton"));
        harness.Until(() => harness.Game is { IsActive: true } g && !ReferenceEquals(g, game), "the level to start again", 600);
        harness.Until(() => harness.Find<LevelResultGameEndFlowLoseScreen>() is null, "the lose screen to go", 300);
        Assert.Equal(1, harness.LevelNumber);
    }

    /// <summary>
    /// Resolves from the running level's own container, held by the first root object of GameScene
    /// that has a SceneContext. The scene must be loaded when this is called.
    /// </summary>
    private static Container Scene() =>
        SceneManager.ForCurrentRun.Find("GameScene")!.RootObjects.Select(r => r.GetComponent<SceneContext>()).First(c => c is not null)!.Container!;
}
