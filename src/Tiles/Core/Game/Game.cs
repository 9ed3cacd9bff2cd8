/*
 * Runs one level by moving clicked tiles from board to hand and tracking how the game ends. A
 * click sets the provisional IsFinished flag at once; State changes to a win or loss later, when
 * the views report that a tile has landed or the tile counts have changed, or at once on timer
 * expiry or a forced end. Reviving sets a new State and holds player input until CompleteRevive.
 * Board, hand, timer and app events feed progress and analytics through handlers that Reset
 * removes, so Reset must be called when the game is dropped.
 */
using Tiles.Core.Board;
using Tiles.Core.Connected;
using Tiles.Core.Events;
using Tiles.Core.Hand;
using Tiles.Core.InputBlocks;
using Tiles.Core.Layout;
using Tiles.Core.Levels;
using Tiles.Core.MagicMatch;
using Tiles.Core.Stopwatches;
using Tiles.Core.Tiles;
using Tiles.Core.Undo;

namespace Tiles.Core.Game;

/// <summary>
/// One level in play: it decides every move, match, win and loss. The final win and loss wait for the views'
/// reports, so the player always sees the last tile land or vanish first.
/// </summary>
public sealed class Game : IGame
{
    /// <summary>
    /// Pointer down and pointer up pass this same key, so the second call lifts the block the first
    /// one set.
    /// </summary>
    public const string BlockReasonTileSelected = "a_tile_is_selected";

    private readonly IStopwatchesContainer stopwatchesContainer;
    private readonly Blocks blocks;
    private readonly Dictionary<string, int> powerUpsUsed = [];
    private readonly Dictionary<string, int> transactionAnalyticsData = [];
    private readonly Dictionary<string, object?> liveOpsAnalyticsData = [];
    private readonly GameEvents gameEvents;
    private readonly LevelTypeConfig? levelTypeConfig;
    private readonly AppEvents appEvents;
    private readonly IMovesCounter movesCounter;
    private readonly ILevelTimerProcessor levelTimerProcessor;
    private readonly BoardActionsRecorder boardActionsRecorder;
    private float progress;
    /// <summary>
    /// Provisional result of the last move; it can return to false, for instance when a hand slot
    /// is added or a revive completes.
    /// </summary>
    private bool isFinished;
    /// <summary>
    /// True from StartRevive until CompleteRevive; player clicks are refused without a log entry in
    /// between.
    /// </summary>
    private bool isReviving;
    private int tilesCountMatched;
    private int currencySpent;

    public Game(IBoard board, IHand hand, LevelTypeConfig? levelTypeConfig, IStopwatchesContainer stopwatchesContainer, Blocks blocks,
        GameEvents gameEvents, GameModeStates gameModeStates, AppEvents appEvents, IMovesCounter movesCounter, ILevelTimerProcessor levelTimerProcessor)
    {
        this.stopwatchesContainer = stopwatchesContainer;
        this.blocks = blocks;
        this.gameEvents = gameEvents;
        this.appEvents = appEvents;
        this.movesCounter = movesCounter;
        this.levelTimerProcessor = levelTimerProcessor;
        Board = board;
        Hand = hand;
        GameModeStates = gameModeStates;
        // Taken before any move, because it is the fixed divisor for Progress.
        TilesCountStart = board.TilesCount;
        board.Regenerated += OnBoardRegenerated;
        hand.TilesMatched += OnTilesMatched;
        appEvents.GameStarted += OnGameStarted;
        appEvents.LiveOpsDataChanged += OnLiveOpsDataChanged;
        this.levelTypeConfig = levelTypeConfig;
        boardActionsRecorder = new BoardActionsRecorder();
        levelTimerProcessor.TimerExpired += OnTimerExpired;
        // The start data receives a level time only when the timer can run; otherwise it keeps its
        // own default.
        if (levelTimerProcessor.CanRunTimer())
            GameStartData.LevelTimeSeconds = levelTimerProcessor.TotalLevelTime;
    }

    public IBoard Board { get; }

    public IHand Hand { get; }

    public GameModeStates GameModeStates { get; }

    public bool IsActive => State.IsActive() && !IsPaused;

    public bool IsFinished
    {
        get => isFinished;
        set
        {
            // Listeners hear about changes only, so recomputing the flag after each click raises
            // no repeated events.
            if (isFinished == value)
                return;
            isFinished = value;
            gameEvents.InvokeGameFinished(value);
        }
    }

    public bool IsFinishedCompletely => State.IsFinished();

    public bool IsPaused { get; set; }

    public GameStates State { get; private set; } = GameStates.Incomplete;

    /// <summary>
    /// Milliseconds on the game stopwatch at the first tile the player moved, or -1 before that.
    /// </summary>
    public int TimeToTap { get; private set; } = -1;

    public int TimeToMatch => Hand.TimeToMatch;

    public int MovesCount => movesCounter.MovesCount;

    public int RewardedPowerUpsReceived { get; set; }

    public int RewardedRevivesReceived { get; set; }

    public GameStartData GameStartData { get; } = new();

    public float Progress
    {
        get => progress;
        set
        {
            progress = value;
            gameEvents.InvokeProgressChanged(value);
        }
    }

    public string? LevelType => levelTypeConfig?.LevelType;

    public IReadOnlyDictionary<string, int> PowerUpsUsed => powerUpsUsed;

    public bool IsInputEnabled => !isReviving;

    public int TilesCountStart { get; }

    public IReadOnlyDictionary<string, int> TransactionAnalyticsData => transactionAnalyticsData;

    public IReadOnlyDictionary<string, object?> LiveOpsAnalyticsData => liveOpsAnalyticsData;

    public int CurrencySpent => currencySpent;

    public bool IsMagicMatchTilesAvailable { get; private set; }

    public bool IsMagicMatchTilesCollected { get; private set; }

    /// <summary>
    /// A linked tile goes to the hand together with its partner, unless magic match is moving it,
    /// in which case it goes alone. The pair route ignores ignoreTilesAbove and moveImmediate: both
    /// tiles must be uncovered.
    /// </summary>
    public void ProcessTileClick(Tile tile, bool ignoreTilesAbove, bool clickedByPlayer, bool moveImmediate)
    {
        if (!CanMoveToHand(tile, ignoreTilesAbove, clickedByPlayer, false))
            return;
        if (!tile.IsMovedByMagicMatch && tile.GetBehaviour<ConnectedTileBehavior>() is { LinkedTile: not null })
        {
            TakeConnectedPair(tile);
        }
        else
        {
            MoveToHand(tile, ignoreTilesAbove, clickedByPlayer, moveImmediate, false);
            boardActionsRecorder.Add(new TileMoveToHandAction(tile, this));
            appEvents.InvokeTileClickProcessed(new TileClickResult(true, tile));
        }
        // Recomputed after the move, so a hand that has just filled up or a met victory condition
        // raises the flag before the tile's animation ends.
        IsFinished = IsGameFinished();
    }

    public bool UndoLastBoardAction() => boardActionsRecorder.Undo();

    public void ForceWinGame()
    {
        if (State.IsActive())
            FinishGame(GameStates.Victory);
    }

    /// <summary>
    /// A loss after ReviveGame is final. Any other active state, including the one set by
    /// ReviveGameForTime, gives a loss that can be revived.
    /// </summary>
    public void ForceLoseGame()
    {
        if (State.IsActive())
            FinishGame(State == GameStates.Revived ? GameStates.Loss : GameStates.LossRevivable);
    }

    public void HandleTilePointerDown(Tile tile)
    {
        gameEvents.InvokeTilePointerDownChanged(tile, true);
        SetBlockForIndividualTiles(true, BlockReasonTileSelected, tile);
        blocks.PowerUpBlocks.SetPowerUpsBlocked(true, BlockReasonTileSelected, null);
    }

    public void HandleTilePointerUp(Tile tile)
    {
        gameEvents.InvokeTilePointerDownChanged(tile, false);
        SetBlockForIndividualTiles(false, BlockReasonTileSelected, tile);
        blocks.PowerUpBlocks.SetPowerUpsBlocked(false, BlockReasonTileSelected, null);
    }

    /// <summary>
    /// The loss is declared only by the tile in the last slot: with 7 slots that is index 6, and
    /// only while the hand is full. Tiles landing in earlier slots do not end the game, and tiles
    /// moved by magic match are passed over.
    /// </summary>
    public void HandleTileViewMovedToHand(Tile tile)
    {
        gameEvents.InvokeTileAnimationCompleteMoveToHand(tile);
        if (tile.IsMovedByMagicMatch)
            return;
        if (Hand.GetIndexOfTile(tile) == Hand.MaxTilesCount - 1 && Hand.IsFull)
            FinishGame(State == GameStates.Revived ? GameStates.Loss : GameStates.LossRevivable);
        // A slot added while the tile that filled the hand was in flight (an extra slot bought meanwhile) leaves room
        // again: the game goes on, where the finished flag would otherwise hold every tile and power-up for good.
        else if (IsFinished && !isReviving && State.IsActive() && !IsGameFinished())
            IsFinished = false;
    }

    /// <summary>
    /// One satisfied condition is enough. If several are satisfied, the later FinishGame calls do
    /// nothing because State is already Victory.
    /// </summary>
    public void HandleTileViewCountChanged(IReadOnlyDictionary<char, int> tileViewCountsPerTileType)
    {
        foreach (var condition in levelTypeConfig?.VictoryConditions ?? [])
            if (condition.IsGameWonCompletely(this, tileViewCountsPerTileType))
                FinishGame(GameStates.Victory);
    }

    public void ReviveGame() => StartRevive(GameStates.Revived);

    public void ReviveGameForTime() => StartRevive(GameStates.RevivedForTime);

    /// <summary>
    /// Lets clicks through again. State keeps the revived value, which later decides the kind of
    /// loss.
    /// </summary>
    public void CompleteRevive()
    {
        isReviving = false;
        IsFinished = false;
    }

    /// <summary>
    /// A missing key counts as zero, so the first use stores 1 and the next stores 2.
    /// </summary>
    public void AddPowerUpUsage(string powerUp) => powerUpsUsed[powerUp] = powerUpsUsed.GetValueOrDefault(powerUp) + 1;

    public void AddTransactionAnalyticsData(string key, int count) =>
        transactionAnalyticsData[key] = transactionAnalyticsData.GetValueOrDefault(key) + count;

    public void AddCurrencySpent(int count) => currencySpent += count;

    public void CompleteAnimationMatch(Tile tile) => gameEvents.InvokeTileAnimationCompletedMatch(tile);

    public void OnMiddleOfShuffleAnimation(Tile tile) => gameEvents.InvokeMidShuffle(tile);

    public void CompleteAnimationShuffle(Tile tile) => gameEvents.InvokeTileAnimationCompleteShuffle(tile);

    public void CompleteAnimationMoveToBoard(Tile tile) => gameEvents.InvokeTileAnimationCompleteMoveToBoard(tile);

    public void CompleteAnimationMoveToGoldenTilesCounter() => gameEvents.InvokeTileAnimationCompleteMoveToGoldenTilesCounter();

    /// <summary>
    /// The exception applies to board tiles only; tiles in the hand are all blocked or unblocked.
    /// Block and unblock calls need the same reason.
    /// </summary>
    public void SetBlockForIndividualTiles(bool blocked, string reason, Tile? tileException)
    {
        foreach (var layer in Board.Tiles)
            foreach (var tile in layer.Values)
                if (!ReferenceEquals(tile, tileException))
                    SetBlocked(tile, blocked, reason);
        foreach (var tile in Hand.Tiles)
            SetBlocked(tile, blocked, reason);
    }

    /// <summary>
    /// When darkening, exception tiles lose only a Darkened state and the rest become Highlighted
    /// or Darkened. With darkened false, the exception tiles become Darkened, the others return to
    /// Default and highlightedTiles is not used. A tile in both collections is treated as an
    /// exception.
    /// </summary>
    public void SetTilesDarkenedBoard(bool darkened, IReadOnlyCollection<Tile>? exceptionTiles, IReadOnlyCollection<Tile>? highlightedTiles)
    {
        foreach (var tile in Board.IterateFromTopToBottom(null))
        {
            if (exceptionTiles?.Contains(tile) == true)
            {
                if (darkened && tile.TileBrightness == TileBrightness.Darkened)
                    tile.TileBrightness = TileBrightness.Default;
                else if (!darkened)
                    tile.TileBrightness = TileBrightness.Darkened;
            }
            else if (darkened)
            {
                tile.TileBrightness = highlightedTiles?.Contains(tile) == true ? TileBrightness.Highlighted : TileBrightness.Darkened;
            }
            else
            {
                tile.TileBrightness = TileBrightness.Default;
            }
        }
    }

    public void SetBlockForTilesAndPowerUps(bool isBlocked, string reason)
    {
        SetBlockForIndividualTiles(isBlocked, reason, null);
        blocks.PowerUpBlocks.SetPowerUpsBlocked(isBlocked, reason, null);
    }

    /// <summary>
    /// Handlers are removed before the board is cleared, so this game does not react to events
    /// raised by the clearing. They are not added again, so the instance is finished after this.
    /// </summary>
    public void Reset()
    {
        levelTimerProcessor.TimerExpired -= OnTimerExpired;
        Board.Regenerated -= OnBoardRegenerated;
        Hand.TilesMatched -= OnTilesMatched;
        appEvents.GameStarted -= OnGameStarted;
        appEvents.LiveOpsDataChanged -= OnLiveOpsDataChanged;
        Board.ClearTiles();
    }

    /// <summary>
    /// Tests without changing anything. Player clicks must also pass the input blocks, the hand
    /// capacity and the top-of-stack rule; other moves need only an uncovered tile, or
    /// ignoreTilesAbove, and the OnBoard state.
    /// </summary>
    internal bool CanMoveToHand(Tile tile, bool ignoreTilesAbove, bool clickedByPlayer, bool ignoreHandCapacity)
    {
        // Tested first so that ordinary clicks during a block or a revive do not fill the log with
        // errors.
        if (clickedByPlayer && IsSilentlyRefused(tile))
            return false;
        if (!ignoreTilesAbove && tile.HasElementAbove)
        {
            Log.Error($"It's not possible to move tile {tile.Position} to hand. There are tiles above.");
            return false;
        }
        if (Hand.IsFull && clickedByPlayer && !ignoreHandCapacity)
        {
            Log.Error("It's not possible to move tile to hand when hand is full.");
            return false;
        }
        if (tile.IsTopTileOnStack || !clickedByPlayer)
        {
            if (tile.State == TileStates.OnBoard)
                return true;
            Log.Error($"It's not possible to remove tile from board when tile is in {tile.State} state");
            return false;
        }
        Log.Error("It's not possible to move tile to hand when is not top tile stack.");
        return false;
    }

    private bool IsSilentlyRefused(Tile tile)
    {
        if (isReviving || blocks.TileInputBlocks.AllTilesBlock.IsBlocked)
            return true;
        if (blocks.TileInputBlocks.GetTileTypeBlock(tile.TileType) is { IsBlocked: true })
            return true;
        // A linked tile can be taken only with its partner, so an unselectable partner refuses the
        // click on either of them.
        return tile.GetBehaviour<ConnectedTileBehavior>() is { LinkedTile: { } partner } && !partner.IsSelectable();
    }

    /// <summary>
    /// Checks again before acting, since the pair route moves a second tile after the first has
    /// already changed the hand.
    /// </summary>
    private void MoveToHand(Tile tile, bool ignoreTilesAbove, bool clickedByPlayer, bool moveImmediate, bool ignoreHandCapacity)
    {
        if (!CanMoveToHand(tile, ignoreTilesAbove, clickedByPlayer, ignoreHandCapacity))
            return;
        // The negative start value marks that no tap was recorded yet; later taps leave the time
        // alone.
        if (clickedByPlayer && TimeToTap < 0)
            TimeToTap = stopwatchesContainer.GetTimeMilliseconds(StopwatchIds.Game);
        Board.RemoveTile(tile);
        Hand.AddTile(tile, moveImmediate);
        appEvents.InvokeTileMovedToHand(tile, clickedByPlayer);
    }

    private void TakeConnectedPair(Tile tile)
    {
        // Both tiles are checked before anything moves, so a covered partner leaves the pair
        // untouched. The partner is checked as a move not made by the player, which skips the
        // capacity and stack rules.
        if (!CanMoveToHand(tile, false, true, false) || tile.GetBehaviour<ConnectedTileBehavior>() is not { LinkedTile: { } partner }
            || !CanMoveToHand(partner, false, false, false))
            return;
        // The undo action is created while the tiles are still linked and on the board, so it must
        // stay ahead of the unlinking.
        boardActionsRecorder.Add(new ConnectedTilesMoveToHandAction(tile, this));
        ConnectedTilesLinker.UnlinkTile(tile, ConnectedTilesLinker.SourceClick);
        MoveToHand(tile, false, true, false, false);
        // Hand capacity is ignored for the partner: with 6 of 7 slots taken, the first tile fills
        // the hand, and the partner would otherwise be left behind.
        MoveToHand(partner, false, true, false, true);
        appEvents.InvokeTileClickProcessed(new TileClickResult(true, tile, partner));
    }

    /// <summary>
    /// A full hand counts as finished whatever the victory conditions say. Without a level type
    /// config there are no conditions, and only the full hand counts.
    /// </summary>
    private bool IsGameFinished()
    {
        if (Hand.IsFull)
            return true;
        foreach (var condition in levelTypeConfig?.VictoryConditions ?? [])
            if (condition.IsGameWon(this))
                return true;
        return false;
    }

    private void FinishGame(GameStates state)
    {
        // Stops the same result from being announced twice; a different result still goes through.
        if (state == State)
            return;
        IsFinished = true;
        State = state;
        gameEvents.InvokeGameFinishedCompletely(state.ToResult());
        // Removed after the event, so analytics changes made by its listeners are still collected.
        appEvents.LiveOpsDataChanged -= OnLiveOpsDataChanged;
    }

    private void StartRevive(GameStates state)
    {
        State = state;
        isReviving = true;
        // Removing before adding leaves exactly one subscription, whether or not FinishGame had
        // already removed it; a double one would add the numbers twice.
        appEvents.LiveOpsDataChanged -= OnLiveOpsDataChanged;
        appEvents.LiveOpsDataChanged += OnLiveOpsDataChanged;
    }

    private static void SetBlocked(Tile tile, bool blocked, string reason)
    {
        if (blocked)
            tile.Block(reason);
        else
            tile.Unblock(reason);
    }

    private void OnBoardRegenerated() => gameEvents.InvokeBoardRegenerated(this);

    private void OnTimerExpired() => FinishGame(GameStates.LossTimerExpired);

    /// <summary>
    /// Looked up once the game has started, from the tiles on the board at that moment.
    /// </summary>
    private void OnGameStarted() => IsMagicMatchTilesAvailable = Board.Any(t => t.TileIcon == MagicMatchTilesGenerator.MagicMatchIconId);

    private void OnTilesMatched(List<Tile> tiles)
    {
        var icon = tiles[0].TileIcon;
        gameEvents.InvokeTilesMatched(icon);
        // Each match counts as three tiles. With 60 tiles at the start, the first match gives 3 /
        // 60 = 0.05; the cast to float prevents integer division.
        tilesCountMatched += 3;
        Progress = tilesCountMatched / (float)TilesCountStart;
        if (icon == MagicMatchTilesGenerator.MagicMatchIconId)
            IsMagicMatchTilesCollected = true;
    }

    /// <summary>
    /// An overriding entry replaces the stored value. Otherwise numbers add up, so 2 followed by 3
    /// gives 5, and a new key stores its value as it came. Adding converts both values to int, so
    /// text that is not a number throws.
    /// </summary>
    private void OnLiveOpsDataChanged(LiveOpsData[] entries)
    {
        foreach (var entry in entries)
        {
            if (entry.ShouldOverride)
                liveOpsAnalyticsData[entry.Key] = entry.Value;
            else if (liveOpsAnalyticsData.TryGetValue(entry.Key, out var existing))
                liveOpsAnalyticsData[entry.Key] = Convert.ToInt32(existing, System.Globalization.CultureInfo.InvariantCulture)
                    + Convert.ToInt32(entry.Value, System.Globalization.CultureInfo.InvariantCulture);
            else
                liveOpsAnalyticsData[entry.Key] = entry.Value;
        }
    }

    /// <summary>The game process's one entry: a game of a level, or null when it cannot start.</summary>
    public sealed class Factory : Factory<Level, NewGameParams, Game?>
    {
    }

    /// <summary>A game of a level from its adjusted layout.</summary>
    public sealed class FactoryInternal : Factory<Level, LevelLayout, NewGameParams?, Game?>
    {
    }

    /// <summary>The plain constructor: board, hand, level-type rules and mode states.</summary>
    public sealed class FactoryFromBoardAndHand : Factory<IBoard, IHand, LevelTypeConfig?, GameModeStates, Game>
    {
    }
}
