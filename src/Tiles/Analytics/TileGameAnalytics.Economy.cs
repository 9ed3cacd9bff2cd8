using System.Globalization;
using Quorvex.Analytics.Hub;
using Tiles.Economy.Rewards;
using Tiles.Progression.GameTypes;

namespace Tiles.Analytics;

/// <summary>Coins and items given by rewards, and the chest animation.</summary>
public sealed partial class TileGameAnalytics
{
    public const string ChestAnimationScreen = "Chest_Animation";
    public const string ScrapbookScreen = "Scrapbook";
    public const string WelcomeBackScreen = "Welcome_Back";

    public void LogCurrencyTransaction(string? screenName, int coinsAmount, string transactionType, int levelNumber, string? gameType, int currencyBalance,
        string? itemType = null, string? userRewardId = null, IDictionary<string, object?>? payload = null)
    {
        var data = payload is null ? new Dictionary<string, object?>() : new Dictionary<string, object?>(payload);
        data["currency"] = "HC";
        data["type"] = transactionType;
        data["subtype"] = Text(levelNumber);
        data["balance"] = Text(currencyBalance);
        data["itemtype"] = itemType;
        data["user_reward_id"] = userRewardId;
        LogEvent(new Event(AnalyticEvents.CurrencyTransaction, GetAnalyticsCompatibleGameType(gameType), screenName, "amount", Text(coinsAmount), Subgame, data));
    }

    public void LogRewardItemReceivedByAppUpdate(string itemId, int count, int powerUpCountAfterUsage, int levelNumber, string? gameType, string? screenName) =>
        LogItemTransaction(itemId, count, levelNumber, powerUpCountAfterUsage, screenName ?? string.Empty, "update_reward", GameTypeFlow.SagaSequential, false, gameType, false);

    public void LogReceivePowerUpFromChest(string itemId, int countInChest, int levelNumber, int powerUpCountAfterAdding, string? screenName, string? gameType,
        string? gameTypeFlow, bool isHardLevelVisuals) =>
        LogItemTransaction(itemId, countInChest, levelNumber, powerUpCountAfterAdding, screenName ?? string.Empty, "chest", gameTypeFlow, isHardLevelVisuals, gameType, false);

    public void LogRewardItemReceivedDailyChallenge(string itemId, int count, int segmentIndex, int amountAfter) =>
        LogEvent(new Event(AnalyticEvents.ItemTransaction, Progression.GameTypes.GameType.DailyChallenge, ScrapbookScreen, "amount", Text(count), Subgame,
            new Dictionary<string, object?>
            {
                ["type"] = "dc_chest",
                ["subtype"] = Text(segmentIndex),
                ["itemtype"] = itemId,
                ["balance"] = Text(amountAfter),
                ["random_level"] = Text(false),
            }));

    public void LogRewardReceivedFromWelcomeBackPopup(string itemId, int amountReceived, int amountAfterReceiving, int levelNumber, string? gameType) =>
        LogEvent(new Event(AnalyticEvents.ItemTransaction, GetAnalyticsCompatibleGameType(gameType), WelcomeBackScreen, "amount", Text(amountReceived), Subgame,
            new Dictionary<string, object?>
            {
                ["type"] = "inactivity_reward",
                ["itemtype"] = itemId,
                ["subtype"] = Text(levelNumber),
                ["balance"] = Text(amountAfterReceiving),
            }));

    public void LogChestAnimationShown(int levelNumber, int chapterId, RewardResultData rewardResultData, string? screenName, bool isDailyChallenge) =>
        LogEvent(new Event(TileGameAnalyticsEvents.ChestAnimationShown, isDailyChallenge ? Progression.GameTypes.GameType.DailyChallenge : null, ChestAnimationScreen, null, null, Subgame,
            new Dictionary<string, object?>
            {
                [SourceKey] = screenName,
                ["level"] = Text(levelNumber),
                ["chapter"] = Text(chapterId),
                ["items"] = "{" + string.Join(",", rewardResultData.Items.Select(i => string.Create(CultureInfo.InvariantCulture, $"\"{i.Id}\":\"{i.Count}\""))) + "}",
            }));

    public void LogPowerUpManuallyReceived(string itemId, int amount, int amountAfter, bool isRandomLevel, bool isHardLevel, string userRewardId, int levelNumber,
        string? gameType, string? screenName, bool isTutorialActive) =>
        LogEvent(new Event(AnalyticEvents.ItemTransaction, GetAnalyticsCompatibleGameType(gameType), screenName, "amount", Text(amount), Subgame,
            new Dictionary<string, object?>
            {
                ["type"] = "manual_reward",
                ["subtype"] = Text(levelNumber),
                ["itemtype"] = itemId,
                ["balance"] = Text(amountAfter),
                ["random_level"] = Text(isRandomLevel),
                ["hard_level"] = Text(isHardLevel),
                ["tutorial"] = Text(isTutorialActive),
                ["user_reward_id"] = userRewardId,
            }));
}
