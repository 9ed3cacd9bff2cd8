using System.Globalization;
using Tiles.Core.Game;

namespace Tiles.Analytics;

/// <summary>The power-ups' own events: bought with coins, given at unlock, reminded, and the steps of the tutorials.</summary>
public sealed partial class TileGameAnalytics
{
    private const string TutorialArgument = "ftue";
    private const string TutorialFromSettingsArgument = "in-game";

    public void LogRewardItemReceivedByCoins(string itemId, int powerUpCountAfterUsage, string screenName, GameStateData state) =>
        LogItemTransaction(itemId, 1, powerUpCountAfterUsage, screenName, "coins", state, false);

    public void LogPowerUpInitialInventory(string itemId, int count, int powerUpCountAfterAdding, GameStateData? state, bool isPlayingTutorial) =>
        LogItemTransaction(itemId, count, powerUpCountAfterAdding, GameScreen, "initial", state ?? new GameStateData(), isPlayingTutorial);

    public void LogPowerUpCountChangedTutorial(string itemId, int count, int powerUpCountAfterAdding, GameStateData? state) =>
        LogItemTransaction(itemId, count, powerUpCountAfterAdding, GameScreen, TutorialArgument, state ?? new GameStateData(), true);

    public void LogPowerUpReminderShown(string powerUp) => LogScreenShown(GameScreen, "reminder", powerUp);

    public void LogPowerUpUsedAfterReminder(string powerUp) => LogScreenInteraction(GameScreen, "reminder", powerUp, (string?)null);

    public void LogFirstTimeTutorialStep(string screenName, int stepNumber, bool launchFromSettings) =>
        LogScreenInteraction(screenName, launchFromSettings ? TutorialFromSettingsArgument : TutorialArgument, StepValue(stepNumber),
            new Dictionary<string, object?> { ["source"] = launchFromSettings ? "Settings" : GameScreen });

    public void LogPowerUpTutorialStep(string screenName, int stepNumber, GameStateData? state) =>
        LogScreenInteraction(screenName, TutorialArgument, StepValue(stepNumber), new Dictionary<string, object?>
        {
            ["source"] = GameScreen,
            ["level"] = state?.LevelNumber.ToString(CultureInfo.InvariantCulture),
            ["level_type"] = state?.LevelType,
        });

    private static string StepValue(int stepNumber) => stepNumber == 0 ? "start" : string.Format(CultureInfo.InvariantCulture, "complete_{0}", stepNumber);
}
