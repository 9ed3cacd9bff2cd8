using Quorvex.Analytics.Hub;
using Tiles.Core.Game;

namespace Tiles.Interim;

/// <summary>
/// The game's analytics events until they land: snapshots are made compliant as the events would need, and nothing
/// is sent.
/// </summary>
public sealed class TileGameAnalytics
{
    private const string ClassicGameType = "Classic";
    private const string ClassicLevelType = "classic";

    /// <summary>The saga's own type names are the events' defaults and are left out.</summary>
    public void MakeGameStateAnalyticsCompliant(GameStateData state)
    {
        if (state.GameType == ClassicGameType)
            state.GameType = string.Empty;
        if (state.LevelType == ClassicLevelType)
            state.LevelType = null;
    }

    public void LogScreenShown(string screenName, string? argumentType = null, string? argumentValue = null, string? sourceScreen = null,
        IDictionary<string, object?>? payload = null)
    { }

    /// <summary>The game type and sub-game that later events carry.</summary>
    public void SetGameType(string? gameType, string? subGame) { }

    public void LogSettingsChangedBool(string settingType, bool newValue, bool oldValue) { }

    public void LogSettingsChanged(string settingType, string newValue, string? oldValue, string screenName) { }

    public void LogLanguageButtonInteraction() { }

    public void LogAppStart(string? apiLeft, bool isFirstAppStart, string screenName) { }

    public void LogChapterComplete(object chapter) { }

    public void LogGameStart(bool isNewGame, string? screenSource, GameStateData state, Inventory inventory) { }

    public void LogGameMiddle(GameStateData state) { }

    public void LogGameEnd(GameEndReason reason, GameStateData state, Inventory inventory) { }

    public void LogGameWonCount(GameEndReason reason, GameStateData state, bool isLegit) { }

    public void LogFirstTime(string eventName, GameStateData state) { }

    public void LogPowerUpUsage(string itemId, int count, string screenName, GameStateData state) { }

    public void LogRewardedAdWatchedForPowerUp(string powerUp, int count, int amountAfter, GameStateData state) { }

    public void LogPowerUpUsageFromRevive(string powerUp, int count, int amountAfter, GameStateData state) { }

    public void LogReceivePowerUpFromRevive(string powerUp, int count, int amountAfter, bool isBoughtWithCoins, GameStateData state) { }

    public void LogMapInteraction(bool isScrollUp) { }

    public void LogChestTapTooltip(string screenName) { }
}
