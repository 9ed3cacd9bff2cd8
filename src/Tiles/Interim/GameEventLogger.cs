using Tiles.Core.Game;

namespace Tiles.Interim;

/// <summary>
/// A game type's event logger until the game types land: it builds the state record from the game alone; the
/// chapter's config id, hard-level look, coin balance and icon adjustment have no source yet and stay unset.
/// </summary>
public sealed class GameEventLogger(string gameType)
{
    public GameStateData GetStateDataForGame(IGame game, int levelNumber, string? levelHash, int gameDurationSecs, string? gameTypeFlow) => new()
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
        IsMagicMatchTilesAvailable = game.IsMagicMatchTilesAvailable,
        IsMagicMatchTilesCollected = game.IsMagicMatchTilesCollected,
        TransactionAnalyticsData = new Dictionary<string, int>(game.TransactionAnalyticsData),
        LiveOpsAnalyticsData = new Dictionary<string, object?>(game.LiveOpsAnalyticsData),
        GameStartData = game.GameStartData,
    };
}
