/*
 * Runs the guided first game as a chain of one-time event handlers. A model with a tutorial source
 * arms OnGameGenerated, which prepares the board, the pointer and the completion sources;
 * OnGameStarted then launches ShowTutorial. Meanwhile the overlay queue's DisplayFlow call signals
 * that the deal's overlays have reached this flow, and waits for the tutorial to finish. Blocks
 * are set and lifted under one shared reason.
 */
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.Core.Tiles;
using Tiles.UI.Navigation;

namespace Tiles.Aids.Tutorial;

/// <summary>
/// The first game: three tiles go into the hand, then the player is walked through three taps, one lit tile at a
/// time under a pointer, the third making the first match; then the level plays on as any other.
/// </summary>
public sealed class Tutorial2 : IOverlayFlow
{
    public const string BlockReason = "tutorial2";
    public const string ScreenName = "Tutorial";
    public const int WaitDelayMs = 250;
    public const int WaitForHandViewInitializationDelayMs = 100;
    public const string SourceSettings = TileGameAnalytics.SettingsScreen;

    private readonly Tutorial2Services s;
    private string? source;
    private TutorialBoardInfo? boardInfo;
    private TaskCompletionSource<bool>? tileMovedToHandTcs;
    /// <summary>
    /// Non-null means a tutorial is pending: DisplayFlow returns at once when it is null, and
    /// completes it to let ShowTutorial go past the deal.
    /// </summary>
    private TaskCompletionSource<bool>? postDealAdTcs;
    private TaskCompletionSource<bool>? tutorialFinishedTcs;
    private TaskCompletionSource<bool>? loadTutorialPointerTcs;
    private TutorialPointer? tutorialPointer;

    public Tutorial2(Tutorial2Services services, int order)
    {
        s = services;
        Order = order;
        s.GameEvents.GameModelInitialized += OnGameModelInitialized;
    }

    public int Order { get; }

    public async Task DisplayFlow()
    {
        if (postDealAdTcs is null)
            return;
        postDealAdTcs.TrySetResult(true);
        // Created together with postDealAdTcs, so it is set whenever the check above passes.
        await tutorialFinishedTcs!.Task;
        postDealAdTcs = null;
        tutorialFinishedTcs = null;
    }

    public void OnGameModelInitialized(GameModel gameModel)
    {
        if (string.IsNullOrEmpty(gameModel.TutorialSource))
            return;
        // Removing first keeps a single subscription when a model is initialised again before a
        // game is generated.
        s.GameProcess.GameGenerated -= OnGameGenerated;
        s.GameProcess.GameGenerated += OnGameGenerated;
        source = gameModel.TutorialSource;
    }

    public void OnGameGenerated(IGame game)
    {
        s.GameProcess.GameGenerated -= OnGameGenerated;
        boardInfo = s.Configurator.PrepareBoardForTutorial(game.Board, TileGameConfig.Tutorial2Config.Seed);
        // No tutorial can be laid on this board. The completion sources are not created, and the
        // start is logged here because ShowTutorial, which otherwise does it at its end, won't
        // run.
        if (boardInfo is null)
        {
            s.GameModel.IsTutorialActive = false;
            s.GameProcess.LogGameStart();
            s.GameProcess.UpdateLastGamePlayedData();
            return;
        }
        postDealAdTcs = new TaskCompletionSource<bool>();
        tutorialFinishedTcs = new TaskCompletionSource<bool>();
        loadTutorialPointerTcs = new TaskCompletionSource<bool>();
        s.GameProcess.GameStarted += OnGameStarted;
        tutorialPointer = s.Instantiator.InstantiateTemplate<TutorialPointer>(TutorialPointerTemplate.TemplateKey, null);
        loadTutorialPointerTcs.TrySetResult(true);
    }

    public void OnGameStarted(IGame game)
    {
        s.GameProcess.GameStarted -= OnGameStarted;
        ShowTutorial(game).Forget("The first-game tutorial failed");
    }

    public void OnPointerDownChanged(Tile tile, bool pointerDown) => tutorialPointer?.SetActive(!pointerDown);

    public async Task<bool> WaitForTileMovedToHand()
    {
        // A new source for each tap. OnTileMovedToHand detaches itself on its first call, so one
        // move ends one wait and the loop must subscribe again for the next tile.
        tileMovedToHandTcs = new TaskCompletionSource<bool>();
        var result = await tileMovedToHandTcs.Task;
        tileMovedToHandTcs = null;
        return result;
    }

    public void OnTileMovedToHand(Tile tile, bool tappedByPlayer)
    {
        s.AppEvents.TileMovedToHand -= OnTileMovedToHand;
        tileMovedToHandTcs?.TrySetResult(true);
    }

    public async Task ShowTutorial(IGame game)
    {
        var info = boardInfo!;
        SetMainBlocks(true);
        try
        {
            while (s.SceneLoader.IsDuringTransition)
                await Wait.Seconds(WaitDelayMs / 1000.0);
            // Only a first-time tutorial waits for the sounds, and without a sound repository the
            // wait is skipped.
            if (s.GameModel.IsFirstTimeTutorial)
                while (s.Sounds is { } sounds && !sounds.HasSoundContainerReady())
                    await Wait.Seconds(WaitForHandViewInitializationDelayMs / 1000.0);
            var step = 0;
            var fromSettings = source == SourceSettings;
            // Step 0 marks the start and each completed tap logs the next number, so three lit
            // tiles give steps 0 to 3.
            s.Analytics.LogFirstTimeTutorialStep(ScreenName, step++, fromSettings);
            game.SetBlockForIndividualTiles(true, BlockReason, null);
            // These tiles may lie under others, hence ignoreTilesAbove; they go to the hand at
            // once, before the player is asked to tap.
            foreach (var tile in info.TilesToBePlacedInHand)
                game.ProcessTileClick(tile, ignoreTilesAbove: true, clickedByPlayer: true, moveImmediate: true);
            // Goes on when the slowest is done: the pause (0.5 seconds from app start, else 1.7),
            // the DisplayFlow call and the pointer's creation.
            await Task.WhenAll(Wait.Seconds(source == GameModel.TutorialSourceAppStart ? 0.5 : 1.7), postDealAdTcs!.Task, loadTutorialPointerTcs!.Task);
            s.Navigation.Push<MainTutorialScreen>(true);
            s.GameEvents.TilePointerDownChanged += OnPointerDownChanged;
            foreach (var tile in info.TilesToBeHighlighted)
            {
                tutorialPointer?.MoveToTile(tile);
                tutorialPointer?.SetActive(true);
                // Blocks every tile again before freeing one, so only the lit tile answers to a
                // tap.
                game.SetBlockForIndividualTiles(true, BlockReason, null);
                tile.Unblock(BlockReason);
                s.AppEvents.TileMovedToHand += OnTileMovedToHand;
                game.SetTilesDarkenedBoard(true, [tile], null);
                await WaitForTileMovedToHand();
                game.SetTilesDarkenedBoard(true, null, null);
                tutorialPointer?.SetActive(false);
                s.Analytics.LogFirstTimeTutorialStep(ScreenName, step++, fromSettings);
                await Wait.Seconds(0.5);
            }
        }
        finally
        {
            // Runs on failure as well, so the player gets the board, buttons and power-ups back
            // and the game start is still logged.
            s.GameEvents.TilePointerDownChanged -= OnPointerDownChanged;
            game.SetBlockForIndividualTiles(false, BlockReason, null);
            game.SetTilesDarkenedBoard(false, null, null);
            SetMainBlocks(false);
            s.GameModel.IsTutorialActive = false;
            s.TutorialHelper.WasTutorialShown = true;
            s.GameProcess.LogGameStart();
            s.GameProcess.UpdateLastGamePlayedData();
            if (tutorialPointer is not null && !tutorialPointer.GameObject.IsDestroyed)
                GameObject.Destroy(tutorialPointer.GameObject);
            tutorialPointer = null;
        }
        // Pops only when the tutorial's own screen is on top, so another screen opened over it
        // isn't closed by mistake.
        if (s.Navigation.Stack.Count > 0 && s.Navigation.Stack[^1] is MainTutorialScreen)
            await s.Navigation.Pop(true);
        // Set after the pop, so DisplayFlow returns once the panel has gone.
        tutorialFinishedTcs?.TrySetResult(true);
    }

    private void SetMainBlocks(bool blocked)
    {
        s.Blocks.NavigationButtonBlocks.GetNavigationButtonBlock(NavigationButtonType.Settings)?.SetBlocked(BlockReason, blocked);
        s.Blocks.PowerUpBlocks.SetPowerUpsBlocked(blocked, BlockReason, null);
        s.Blocks.CoinBalanceBarBlock.SetBlocked(BlockReason, blocked);
    }
}
