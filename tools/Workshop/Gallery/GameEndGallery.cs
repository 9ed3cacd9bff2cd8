/*
 * Brings the app to the screens that follow a level, in two ways. Celebration and Win play the
 * level to its end and wait for the screen the game itself opens. The coins, lose, chest and
 * chapter pictures open their screen over a running game with data made up here, through services
 * of the game scene's container. Each then steps a short time that picks the moment of the
 * animation, so those numbers belong to the picture.
 */
using Engine.Injection;
using Engine.Scenes;
using Harness;
using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.Core.Items;
using Tiles.Economy.CoinBar;
using Tiles.Economy.Rewards;
using Tiles.GameEnd.Chapter;
using Tiles.GameEnd.Chests;
using Tiles.GameEnd.CoinsForWins;
using Tiles.GameEnd.Flow;
using Tiles.GameEnd.LevelResult;
using Tiles.Startup;
using Tiles.UI.Navigation;

namespace Workshop.Gallery;

/// <summary>The end of a level as a player meets it: coins for the win, the celebration, the win and lose screens, chests and the chapter photo.</summary>
public static class GameEndGallery
{
    /// <summary>
    /// "game-end-win" carries the ClassicWinScreen option that goes with the screen Win waits for;
    /// "game-end-win-v3" runs without it and shares its steps with ShellGallery.
    /// </summary>
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("game-end-coins-for-wins", () => new TileGameApp(), 1, CoinsForWins),
        new("game-end-coins-flying", () => new TileGameApp(), 1, CoinsFlying),
        new("game-end-celebration", () => new TileGameApp(), 1, Celebration),
        new("game-end-win", () => new TileGameApp(), 1, Win, new HarnessOptions { ClassicWinScreen = true }),
        new("game-end-win-v3", () => new TileGameApp(), 1, ShellGallery.LevelWon),
        new("game-end-lose", () => new TileGameApp(), 1, Lose),
        new("game-end-chest", () => new TileGameApp(), 1, h => Chest(h, TieredChestType.Tier2)),
        new("game-end-chest-royal", () => new TileGameApp(), 1, h => Chest(h, TieredChestType.Tier5)),
        new("game-end-chapter", () => new TileGameApp(), 1, Chapter),
    ];

    private static void CoinsForWins(AppHarness h)
    {
        OpenCoinsForWins(h);
        h.StepSeconds(0.8);
    }

    private static void CoinsFlying(AppHarness h)
    {
        OpenCoinsForWins(h);
        // The pause is counted from the first coin in the air, not from the opening of the screen,
        // so the coins are caught in flight however long they take to start.
        h.WaitFor<FlyingCoin>(maxFrames: 60 * 10);
        h.StepSeconds(0.55);
    }

    /// <summary>
    /// The win bonus over the board, as a saga win past the guided first game opens it (the first game, a tutorial,
    /// pays none), with the shipped first chapter's coins and multiplier.
    /// </summary>
    private static void OpenCoinsForWins(AppHarness h)
    {
        // The game has to be on screen before its guided opening can be finished, and both come
        // before the bonus is pushed.
        ShellGallery.InGame(h);
        AidsGallery.FinishFirstGameTutorial(h);
        InRun(h, () => Scene(h).Resolve<NavigationContainer>().SceneNavigation!.Push<CoinsForWinsScreen, CoinsForWinsScreenIntent>(new CoinsForWinsScreenIntent
        {
            Reward = new Quorvex.Platform.Rewards.Reward { RewardType = Quorvex.Platform.Rewards.Reward.TypeCoins, Quantity = 15 },
            Multiplier = 3,
        }, true));
        h.WaitFor<CoinsForWinsScreen>(maxFrames: 600);
    }

    private static void Celebration(AppHarness h)
    {
        ShellGallery.PlayToTheEnd(h);
        // The screen with buttons is a kind of this one too, so the condition passes over it and
        // holds out for the plain celebration.
        h.WaitFor<LevelResultGameEndFlowWinScreen>(s => s is not LevelResultGameEndFlowWinWithButtonsScreen, maxFrames: 60 * 20);
        h.StepSeconds(1.3);
    }

    private static void Win(AppHarness h)
    {
        ShellGallery.PlayToTheEnd(h);
        h.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 20);
        h.StepSeconds(1.5);
    }

    private static void Lose(AppHarness h)
    {
        ShellGallery.InGame(h);
        // No game is lost here: the provider is handed a revivable loss directly. Level 1 is
        // written in three places, the background, the number and the text's parameter, which have
        // to change together. The thumbnail is null when the type helper or its sprite provider is
        // missing.
        InRun(h, () => Scene(h).Resolve<ResultScreenProvider>().ShowResultScreen(new ResultIntent
        {
            CompletionResult = GameCompletionResult.LossRevivable,
            ThumbnailSprite = Scene(h).Resolve<IGameModel>().TypeHelper?.GameBackgroundSpriteProvider?.GetGameBackgroundSprite(1),
            SagaProgressData = new ResultScreenSagaProgressData { LevelNumber = 1, LocalizationParams = ["1"] },
        }));
        h.WaitFor<LevelResultGameEndFlowLoseScreen>(maxFrames: 600);
        h.StepSeconds(1);
    }

    /// <summary>
    /// Both chest pictures hold the same four items, so the tier is all that differs between them.
    /// </summary>
    private static void Chest(AppHarness h, TieredChestType tier)
    {
        ShellGallery.InGame(h);
        InRun(h, () => Scene(h).Resolve<NavigationContainer>().SceneNavigation!.Push<ChestRewardsScreen, ChestRewardsScreenIntent>(new ChestRewardsScreenIntent
        {
            RewardResultData = new RewardResultData
            {
                IsChest = true,
                TieredChestType = tier,
                Items = [new(InventoryItemIds.Coins, 150), new(InventoryItemIds.PowerUpUndo, 2), new(InventoryItemIds.PowerUpShuffle, 1), new(InventoryItemIds.PowerUpMagicMatch, 1)],
            },
        }, true));
        h.WaitFor<ChestRewardsScreen>(maxFrames: 600);
        h.StepSeconds(2.6);
    }

    private static void Chapter(AppHarness h)
    {
        ShellGallery.InGame(h);
        InRun(h, () =>
        {
            // Unlike the lose screen's fixed level 1, the photo follows the level being played,
            // and it too may be null.
            var model = Scene(h).Resolve<IGameModel>();
            return Scene(h).Resolve<NavigationContainer>().SceneNavigation!.Push<ChapterCompletedScreen, ChapterCompletedIntent>(new ChapterCompletedIntent
            {
                PhotoSprite = model.TypeHelper?.GameBackgroundSpriteProvider?.GetGameBackgroundSprite(model.LevelNumber),
            }, true);
        });
        h.WaitFor<ChapterCompletedScreen>(maxFrames: 600);
        h.StepSeconds(1.4);
    }

    /// <summary>
    /// Throws when the game scene or its context is missing, so callers first bring the game up
    /// with ShellGallery.InGame. Root objects without a context are skipped.
    /// </summary>
    private static Container Scene(AppHarness h) =>
        SceneManager.ForCurrentRun.Find("GameScene")!.RootObjects.Select(r => r.GetComponent<SceneContext>()).First(c => c is not null)!.Container!;

    private static T InRun<T>(AppHarness h, Func<T> read) => h.InRun(read);
}
