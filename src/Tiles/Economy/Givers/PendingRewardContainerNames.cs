/*
 * Names the containers of pending rewards: a fixed id for each of six sources, and a template that
 * makes one id per live ops event type. Changing an id would leave the rewards stored under the
 * old one unread.
 */
namespace Tiles.Economy.Givers;

/// <summary>The container ids, which are also their store keys.</summary>
public static class PendingRewardContainerNames
{
    public const string CoinsForWinsPendingRewardContainer = "coins_for_wins_pending_reward_container";
    public const string AppUpdatePendingRewardContainer = "app_update_pending_reward_container";
    public const string ShopPendingRewardContainer = "shop_pending_reward_container";
    public const string WelcomeBackPendingRewardContainer = "welcome_back_pending_reward_container";
    public const string SagaMapPendingRewardContainer = "saga_map_pending_reward_container";
    public const string DailyChallengePendingRewardContainer = "daily_challenge_pending_reward_container";
    public const string LiveOpsEventPendingRewardContainerTemplate = "{0}_event_pending_reward_container";

    /// <summary>
    /// The key goes in front of the suffix unchanged and unchecked: "race" gives
    /// "race_event_pending_reward_container". Event types with equal keys get the same id.
    /// </summary>
    public static string GetLiveOpsEventPendingRewardContainerName(string eventTypeKey) =>
        string.Format(CultureInfo.InvariantCulture, LiveOpsEventPendingRewardContainerTemplate, eventTypeKey);
}
