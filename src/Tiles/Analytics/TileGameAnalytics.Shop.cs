/*
 * Logs purchase events whose name and payload the caller chooses, and the power-ups a purchase
 * delivers, converting the game type and attaching the current Subgame in both cases.
 */
using Quorvex.Analytics.Hub;

namespace Tiles.Analytics;

/// <summary>The shop's purchase events and the items a purchase brings.</summary>
public sealed partial class TileGameAnalytics
{
    public void LogPurchaseEvent(string eventName, string? screenName, string argumentType, string? argumentValue, string? gameType, IDictionary<string, object?> payload) =>
        LogEvent(new Event(eventName, GetAnalyticsCompatibleGameType(gameType), screenName, argumentType, argumentValue, Subgame, payload));

    public void LogPowerUpReceivedByPurchase(string itemId, string productId, string? screenName, int amount, int balance, bool isRandomLevel, bool isHardLevel,
        string? userRewardId, int levelNumber, string? gameType, bool tutorial)
    {
        // Starts from the item fields built by ItemPayload and adds the two ids that tie the item
        // to its purchase; user_reward_id is present even when null.
        var payload = ItemPayload(PayloadValuePurchase, levelNumber, itemId, balance, isRandomLevel, isHardLevel, tutorial);
        payload["product_id"] = productId;
        payload["user_reward_id"] = userRewardId;
        LogEvent(new Event(AnalyticEvents.ItemTransaction, GetAnalyticsCompatibleGameType(gameType), screenName, "amount", Text(amount), Subgame, payload));
    }
}
