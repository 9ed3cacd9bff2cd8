using Tiles.Core.Game;

namespace Tiles.Analytics;

/// <summary>Power-ups bought with coins, given at their unlock, and the reminders that point at them.</summary>
public sealed partial class TileGameAnalytics
{
    public const string PowerUpReminderScreen = "PowerUp_Reminder";

    public void LogRewardItemReceivedByCoins(string itemId, int powerUpCountAfterUsage, string screenName, GameStateData state) =>
        LogItemTransaction(itemId, 1, powerUpCountAfterUsage, screenName, "purchase", state, false);

    public void LogPowerUpInitialInventory(string itemId, int count, int powerUpCountAfterAdding, GameStateData? state, bool isPlayingTutorial) =>
        LogItemTransaction(itemId, count, powerUpCountAfterAdding, GameScreen, isPlayingTutorial ? "tutorial" : "unlock", state ?? new GameStateData(), false);

    public void LogPowerUpReminderShown(string powerUp) => LogScreenShown(PowerUpReminderScreen, "power_up", powerUp);

    public void LogPowerUpUsedAfterReminder(string powerUp) => LogScreenInteraction(PowerUpReminderScreen, "power_up", powerUp, (IDictionary<string, object?>?)null);
}
