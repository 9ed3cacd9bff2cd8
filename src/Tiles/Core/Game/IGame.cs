/*
 * Defines what the rest of the program may ask of a level in play and tell it. Input arrives
 * through the tile click and pointer methods, and the views report back through the
 * CompleteAnimation methods, many of which have a counterpart event in GameEvents. State can be
 * read but not set here; the members that act on the outcome are the force, revive and reset
 * methods.
 */
using Tiles.Core.Board;
using Tiles.Core.Hand;
using Tiles.Core.Tiles;

namespace Tiles.Core.Game;

/// <summary>One level in play.</summary>
public interface IGame
{
    IBoard Board { get; }
    IHand Hand { get; }
    GameModeStates GameModeStates { get; }
    bool IsActive { get; }
    /// <summary>
    /// Can be set from outside, while IsFinishedCompletely is read-only; the two are separate flags
    /// and one should not be read for the other.
    /// </summary>
    bool IsFinished { get; set; }
    bool IsFinishedCompletely { get; }
    bool IsPaused { get; set; }
    GameStates State { get; }
    int TimeToTap { get; }
    int TimeToMatch { get; }
    int MovesCount { get; }
    int RewardedPowerUpsReceived { get; set; }
    int RewardedRevivesReceived { get; set; }
    GameStartData GameStartData { get; }
    float Progress { get; set; }
    string? LevelType { get; }
    /// <summary>
    /// A read-only view; this interface's way to add to it is AddPowerUpUsage, as
    /// AddTransactionAnalyticsData is for the transaction data.
    /// </summary>
    IReadOnlyDictionary<string, int> PowerUpsUsed { get; }
    bool IsInputEnabled { get; }
    int TilesCountStart { get; }
    IReadOnlyDictionary<string, int> TransactionAnalyticsData { get; }
    IReadOnlyDictionary<string, object?> LiveOpsAnalyticsData { get; }
    int CurrencySpent { get; }
    bool IsMagicMatchTilesAvailable { get; }
    bool IsMagicMatchTilesCollected { get; }

    void ProcessTileClick(Tile tile, bool ignoreTilesAbove, bool clickedByPlayer, bool moveImmediate);
    bool UndoLastBoardAction();
    void ForceWinGame();
    void ForceLoseGame();
    void HandleTilePointerDown(Tile tile);
    void HandleTilePointerUp(Tile tile);
    void HandleTileViewMovedToHand(Tile tile);
    void HandleTileViewCountChanged(IReadOnlyDictionary<char, int> tileViewCountsPerTileType);
    void ReviveGame();
    void ReviveGameForTime();
    void CompleteRevive();
    void AddPowerUpUsage(string powerUp);
    void AddTransactionAnalyticsData(string key, int count);
    void AddCurrencySpent(int count);
    void CompleteAnimationMatch(Tile tile);
    void OnMiddleOfShuffleAnimation(Tile tile);
    void CompleteAnimationShuffle(Tile tile);
    void CompleteAnimationMoveToBoard(Tile tile);
    void CompleteAnimationMoveToGoldenTilesCounter();
    /// <summary>
    /// The tile exception may be null, which leaves no tile singled out.
    /// </summary>
    void SetBlockForIndividualTiles(bool blocked, string reason, Tile? tileException);
    void SetTilesDarkenedBoard(bool darkened, IReadOnlyCollection<Tile>? exceptionTiles, IReadOnlyCollection<Tile>? highlightedTiles);
    void SetBlockForTilesAndPowerUps(bool isBlocked, string reason);
    void Reset();
}
