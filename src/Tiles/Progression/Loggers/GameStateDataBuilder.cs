/*
 * Copies a game's current figures into a new snapshot for analytics. Both loggers call it first,
 * then overwrite or add the fields that depend on their mode, such as TileIconsCount and
 * GameConfigId.
 */
using Tiles.Core.Game;

namespace Tiles.Progression.Loggers;

/// <summary>The part of a game's snapshot that every game type fills the same way, from the game itself.</summary>
public static class GameStateDataBuilder
{
    /// <summary>
    /// The three dictionaries are copied, so later moves do not alter the snapshot and live-ops
    /// entries added to it do not reach the game. The sources must not be null, as the copying
    /// constructor throws. GameStartData is assigned as it is, without a copy.
    /// </summary>
    public static GameStateData FromGame(IGame game, string gameType, int levelNumber, string? levelHash, int gameDurationSecs, string? gameTypeFlow) => new()
    {
        GameType = gameType,
        State = game.State,
        LevelNumber = levelNumber,
        LevelHash = levelHash,
        GameSeed = game.Board.Seed,
        IsSeedRestricted = game.Board.IsSeedRestricted,
        TileIconsCount = game.Board.InitialTileIconsCount,
        GameDurationSecs = gameDurationSecs,
        MovesCount = game.MovesCount,
        PowerUpsUsage = new Dictionary<string, int>(game.PowerUpsUsed),
        TimeToTap = game.TimeToTap,
        TimeToMatch = game.TimeToMatch,
        RewardedPowerUpsReceived = game.RewardedPowerUpsReceived,
        RewardedRevivesReceived = game.RewardedRevivesReceived,
        GameTypeFlow = gameTypeFlow,
        BoardDimensions = game.Board.Dimensions,
        BoardTileSize = game.Board.TileSize,
        LevelType = game.LevelType,
        CurrencySpent = game.CurrencySpent,
        TransactionAnalyticsData = new Dictionary<string, int>(game.TransactionAnalyticsData),
        LiveOpsAnalyticsData = new Dictionary<string, object?>(game.LiveOpsAnalyticsData),
        GameStartData = game.GameStartData,
    };
}
