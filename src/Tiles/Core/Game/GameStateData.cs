/*
 * Carries a flat set of values about one game, with no behaviour of its own.
 * GameModel.GetGameStateData obtains it from the game type's logger, and GameFinishData passes it
 * on when the game ends. Setters are public and the finish snapshot is shared, so a change made by
 * one holder is seen by the others.
 */
using Tiles.Core.Board;
using Tiles.Core.Tiles;

namespace Tiles.Core.Game;

/// <summary>One game as analytics, the finish flow and the saved game see it; built afresh on each request.</summary>
public sealed class GameStateData
{
    /// <summary>
    /// Starts as "Classic" but may be set to null, so readers have to allow for a missing type.
    /// </summary>
    public string? GameType { get; set; } = "Classic";

    public GameStates State { get; set; }

    public int LevelNumber { get; set; }

    public string? LevelHash { get; set; }

    public int GameSeed { get; set; }

    public bool IsSeedRestricted { get; set; }

    public int TileIconsCount { get; set; }

    public int GameDurationSecs { get; set; }

    public int MovesCount { get; set; }

    public Dictionary<string, int> PowerUpsUsage { get; set; } = [];

    /// <summary>
    /// Starts at -1, unlike TimeToMatch, so an unset value stays distinct from 0.
    /// </summary>
    public int TimeToTap { get; set; } = -1;

    public int TimeToMatch { get; set; }

    public int GameConfigId { get; set; }

    public int TileTypesAdjustment { get; set; }

    public int RewardedPowerUpsReceived { get; set; }

    public int RewardedRevivesReceived { get; set; }

    public string? GameTypeFlow { get; set; }

    public Vector2Int BoardDimensions { get; set; }

    public TileSize BoardTileSize { get; set; }

    public bool IsHardLevelVisuals { get; set; }

    public string? LevelType { get; set; }

    public int CurrencyBalance { get; set; }

    public int CurrencySpent { get; set; }

    public bool IsMagicMatchTilesAvailable { get; set; }

    public bool IsMagicMatchTilesCollected { get; set; }

    public Dictionary<string, int> TransactionAnalyticsData { get; set; } = [];

    public Dictionary<string, object?> LiveOpsAnalyticsData { get; set; } = [];

    public GameStartData GameStartData { get; set; } = new();
}
