/*
 * Turns coins and items that change hands outside a level's moves into transaction events. Coins
 * go through the longer LogCurrencyTransaction, and items from chests, rewards and app updates
 * through LogItemTransaction. Manual grants, daily challenge chests and the welcome back popup
 * build their item event here, each with its own set of keys. Amounts keep the sign the caller
 * gives them, and balances are those after the change, worked out by the caller.
 */
using Newtonsoft.Json.Linq;
using Quorvex.Analytics.Hub;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;

namespace Tiles.Analytics;

/// <summary>Coins and items received outside a level's own moves: chests, updates, daily rewards, welcome back, manual grants.</summary>
public sealed partial class TileGameAnalytics
{
    public const string ChestAnimationScreen = "Chest_Animation";
    public const string WelcomeBackScreen = "Welcome_Back";
    public const string ScrapbookScreen = UI.Navigation.TileGameScreenNames.ScrapbookScreen;

    public void LogCurrencyTransaction(string? screenName, int coinsAmount, string transactionType, int levelNumber, string? gameType, int currencyBalance,
        string? itemType = null, string? userRewardId = null, IDictionary<string, object?>? payload = null)
    {
        // A dictionary passed in is written to directly: the six keys below replace entries of the
        // same name, while others, such as "revive_ordinal" from the extra time purchase, are
        // kept.
        payload ??= new Dictionary<string, object?>();
        payload["currency"] = PayloadKeyCurrencyCoins;
        payload["type"] = transactionType;
        payload["subtype"] = Text(levelNumber);
        payload["balance"] = Text(currencyBalance);
        // This key and "user_reward_id" are written even when their value is null, so they are
        // present in the payload either way.
        payload["itemtype"] = itemType;
        payload["user_reward_id"] = userRewardId;
        LogEvent(new Event(AnalyticEvents.CurrencyTransaction, GetAnalyticsCompatibleGameType(gameType), screenName, "amount", Text(coinsAmount), Subgame, payload));
    }

    /// <summary>
    /// Reads level, game type and balance from the state as it stands. It does not call
    /// MakeGameStateAnalyticsCompliant itself; CurrencyAnalytics does so just before calling this.
    /// </summary>
    public void LogCurrencyTransaction(string? screenName, int coinsAmount, string transactionType, GameStateData state, string? itemType) =>
        LogCurrencyTransaction(screenName, coinsAmount, transactionType, state.LevelNumber, state.GameType, state.CurrencyBalance, itemType);

    /// <summary>
    /// Fixes the transaction type to "chest" and turns a missing screen into an empty string,
    /// because LogReceivePowerUp takes a screen that is not null.
    /// </summary>
    public void LogReceivePowerUpFromChest(string itemId, int countInChest, int levelNumber, int powerUpCountAfterAdding, string? screenName, string? gameType,
        string? gameTypeFlow, bool isHardLevelVisuals) =>
        LogReceivePowerUp(itemId, countInChest, levelNumber, powerUpCountAfterAdding, screenName ?? string.Empty, "chest", gameType, gameTypeFlow, isHardLevelVisuals);

    /// <summary>An item received from a reward, reported under the giver's own transaction type.</summary>
    public void LogReceivePowerUp(string itemId, int countInChest, int levelNumber, int powerUpCountAfterAdding, string screenName, string typeValue,
        string? gameType, string? gameTypeFlow, bool isHardLevelVisuals) =>
        LogItemTransaction(itemId, countInChest, levelNumber, powerUpCountAfterAdding, screenName, typeValue, gameTypeFlow, isHardLevelVisuals, gameType, false);

    /// <summary>
    /// The caller gives no flow or difficulty, so the reward is reported as SagaSequential and not
    /// hard, whatever the level number.
    /// </summary>
    public void LogRewardItemReceivedByAppUpdate(string itemId, int count, int powerUpCountAfterUsage, int levelNumber, string? gameType, string? screenName) =>
        LogItemTransaction(itemId, count, levelNumber, powerUpCountAfterUsage, screenName ?? string.Empty, "update_reward", GameTypeFlow.SagaSequential, false,
            gameType, false);

    public void LogPowerUpManuallyReceived(string itemId, int count, int powerUpCountAfterAdding, bool isRandomLevel, bool isHardLevel, string? userRewardId,
        int levelNumber, string? gameType, string? screenName, bool tutorial)
    {
        var payload = ItemPayload(PayloadValueManualReward, levelNumber, itemId, powerUpCountAfterAdding, isRandomLevel, isHardLevel, tutorial);
        // The key is left out when there is no reward id, whereas LogCurrencyTransaction writes it
        // as null.
        if (userRewardId is not null)
            payload["user_reward_id"] = userRewardId;
        LogEvent(new Event(AnalyticEvents.ItemTransaction, GetAnalyticsCompatibleGameType(gameType), screenName, "amount", Text(count), Subgame, payload));
    }

    /// <summary>
    /// Here "subtype" holds the index of the chest's segment, not a level number as in the other
    /// item events built here. "random_level" is fixed to false, and no difficulty or tutorial flag
    /// is sent.
    /// </summary>
    public void LogRewardItemReceivedDailyChallenge(string itemId, int count, int segmentIndex, int amountAfter) =>
        LogEvent(new Event(AnalyticEvents.ItemTransaction, Core.GameTypes.GameType.DailyChallenge, ScrapbookScreen, "amount", Text(count), Subgame, new Dictionary<string, object?>
        {
            ["type"] = "dc_chest",
            ["subtype"] = Text(segmentIndex),
            ["itemtype"] = itemId,
            ["balance"] = Text(amountAfter),
            ["random_level"] = Text(false),
        }));

    /// <summary>
    /// Sends neither "random_level", "hard_level" nor "tutorial", so ItemPayload, which writes all
    /// three, is not used.
    /// </summary>
    public void LogRewardReceivedFromWelcomeBackPopup(string itemId, int amountReceived, int amountAfterReceiving, int levelNumber, string? gameType) =>
        LogEvent(new Event(AnalyticEvents.ItemTransaction, GetAnalyticsCompatibleGameType(gameType), WelcomeBackScreen, "amount", Text(amountReceived), Subgame,
            new Dictionary<string, object?>
            {
                ["type"] = "inactivity_reward",
                ["itemtype"] = itemId,
                ["subtype"] = Text(levelNumber),
                ["balance"] = Text(amountAfterReceiving),
            }));

    /// <summary>A chest opened on screen, with its items as id and count.</summary>
    public void LogChestAnimationShown(int levelNumber, int chapterId, IEnumerable<(string Id, int Count)> chestItems, string? screenName, bool isDailyChallenge)
    {
        // The items travel as one compact JSON string: two of a and one of b give
        // {"a":"2","b":"1"}. Setting by key means that a repeated id keeps only its last count,
        // and a null id is stored under an empty name. No items give {}.
        var items = new JObject();
        foreach (var item in chestItems)
            items[item.Id ?? string.Empty] = item.Count.ToString(CultureInfo.InvariantCulture);
        LogEvent(new Event(TileGameAnalyticsEvents.ChestAnimationShown, isDailyChallenge ? Core.GameTypes.GameType.DailyChallenge : null, ChestAnimationScreen, null, null, Subgame,
            new Dictionary<string, object?>
            {
                [SourceKey] = screenName,
                ["level"] = Text(levelNumber),
                ["chapter"] = Text(chapterId),
                ["items"] = items.ToString(Newtonsoft.Json.Formatting.None),
            }));
    }

    /// <summary>
    /// Keeps "subtype" as the level number and "balance" as the count after the change. A new
    /// dictionary is made on each call, so the caller may add keys to it, as
    /// LogPowerUpManuallyReceived does.
    /// </summary>
    private static Dictionary<string, object?> ItemPayload(string typeValue, int levelNumber, string itemId, int balance, bool isRandomLevel, bool isHardLevel,
        bool tutorial) => new()
        {
            ["type"] = typeValue,
            ["subtype"] = Text(levelNumber),
            ["itemtype"] = itemId,
            ["balance"] = Text(balance),
            ["random_level"] = Text(isRandomLevel),
            ["hard_level"] = Text(isHardLevel),
            ["tutorial"] = Text(tutorial),
        };
}
