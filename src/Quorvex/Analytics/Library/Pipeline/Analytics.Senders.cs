/*
 * Turns typed calls into AnalyticsEvent objects and hands them to SendEvent, so callers need not
 * spell event names, categories or keys. The constructor gets the name, the categories, a map used
 * only for game_type or screen_name and otherwise null, and a map of the event's own values.
 * Arguments go in unchecked and unconverted: a null string stays as a key with a null value, and
 * numbers keep their boxed type. The keys are literals, so renaming a parameter does not change
 * what is sent.
 */
namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>The typed senders: each builds one event and sends it.</summary>
public sealed partial class Analytics
{
    /// <summary>
    /// The balance is not worked out from the value or from earlier calls; the caller supplies
    /// both. The key "itemid" has no underscore, unlike "iap_cost" beside it.
    /// </summary>
    public void SendCurrencyTransactionEvent(string? source, string? type, string? itemid, int value, int balance, int iapCost, string? iapTransactionId) =>
        SendEvent(new AnalyticsEvent(EventNames.CurrencyTransactionEvent, ["CoreEvent", "Global"], null, new Dictionary<string, object?> { ["source"] = source, ["type"] = type, ["itemid"] = itemid, ["value"] = value, ["balance"] = balance, ["iap_cost"] = iapCost, ["iap_transaction_id"] = iapTransactionId }));

    /// <summary>
    /// Result and reason are separate free strings, so a caller holding a GameEndReason must
    /// convert it first. Goal progress and completion are passed on as given, without a range
    /// check.
    /// </summary>
    public void SendGameEndEvent(string? gameResult, string? gameEndReason, float gameLength, int moveCount, int score, string? goalType, int goalTargetValue, float goalProgress, float goalCompletion) =>
        SendEvent(new AnalyticsEvent(EventNames.GameEndEvent, ["CoreEvent", "Global"], null, new Dictionary<string, object?> { ["game_result"] = gameResult, ["game_end_reason"] = gameEndReason, ["game_length"] = gameLength, ["move_count"] = moveCount, ["score"] = score, ["goal_type"] = goalType, ["goal_target_value"] = goalTargetValue, ["goal_progress"] = goalProgress, ["goal_completion"] = goalCompletion }));

    /// <summary>
    /// Carries no values of its own, and the map is empty rather than null.
    /// </summary>
    public void SendGameResumeEvent() =>
        SendEvent(new AnalyticsEvent(EventNames.GameResumeEvent, ["CoreEvent", "Global"], null, new Dictionary<string, object?>()));

    /// <summary>
    /// The game type goes into the first map, apart from the other values; the subtype stays with
    /// the event's own values.
    /// </summary>
    public void SendGameStartEvent(string? gameType, string? gameSubtype, string? levelId, string? levelBankId, string? seed, int difficulty, string? goalType, int goalTargetValue) =>
        SendEvent(new AnalyticsEvent(EventNames.GameStartEvent, ["CoreEvent", "Global"], new Dictionary<string, object?> { ["game_type"] = gameType }, new Dictionary<string, object?> { ["game_subtype"] = gameSubtype, ["level_id"] = levelId, ["level_bank_id"] = levelBankId, ["seed"] = seed, ["difficulty"] = difficulty, ["goal_type"] = goalType, ["goal_target_value"] = goalTargetValue }));

    /// <summary>
    /// Nothing here pairs a suspend with a later resume, so the caller must keep the two in step.
    /// </summary>
    public void SendGameSuspendEvent() =>
        SendEvent(new AnalyticsEvent(EventNames.GameSuspendEvent, ["CoreEvent", "Global"], null, new Dictionary<string, object?>()));

    /// <summary>
    /// Level and attempts are the caller's figures; no counter is kept here.
    /// </summary>
    public void SendLevelProgressionEvent(string? source, string? gameMode, int currentLevel, int attemptsAtLevel, string? featuresUnlockedName) =>
        SendEvent(new AnalyticsEvent(EventNames.LevelProgressionEvent, ["CoreEvent", "Global"], null, new Dictionary<string, object?> { ["source"] = source, ["game_mode"] = gameMode, ["current_level"] = currentLevel, ["attempts_at_level"] = attemptsAtLevel, ["features_unlocked_name"] = featuresUnlockedName }));

    /// <summary>
    /// The totals and the experience figures are independent arguments. None is derived from
    /// another, so the caller must take them from the same moment for the event to be consistent.
    /// </summary>
    public void SendPlayerProgressionEvent(string? source, string? gameMode, int maxScore, int cumulativeGamesPlayed, int cumulativeGamesWon, int xpEarnedThisGame, int xpTotal, int xpToLevelUp, int currentXpLevel) =>
        SendEvent(new AnalyticsEvent(EventNames.PlayerProgressionEvent, ["CoreEvent", "Global"], null, new Dictionary<string, object?> { ["source"] = source, ["game_mode"] = gameMode, ["max_score"] = maxScore, ["cumulative_games_played"] = cumulativeGamesPlayed, ["cumulative_games_won"] = cumulativeGamesWon, ["xp_earned_this_game"] = xpEarnedThisGame, ["xp_total"] = xpTotal, ["xp_to_level_up"] = xpToLevelUp, ["current_xp_level"] = currentXpLevel }));

    /// <summary>
    /// Uses the same keys as the currency transaction, so only the event name tells the two apart.
    /// </summary>
    public void SendPowerupTransactionEvent(string? source, string? type, string? itemid, int value, int balance, int iapCost, string? iapTransactionId) =>
        SendEvent(new AnalyticsEvent(EventNames.PowerupTransactionEvent, ["CoreEvent", "Global"], null, new Dictionary<string, object?> { ["source"] = source, ["type"] = type, ["itemid"] = itemid, ["value"] = value, ["balance"] = balance, ["iap_cost"] = iapCost, ["iap_transaction_id"] = iapTransactionId }));

    /// <summary>
    /// Has the transaction keys except the balance, so a reward that changes a balance does not
    /// report the new amount here.
    /// </summary>
    public void SendRewardReceivedEvent(string? source, string? type, string? itemid, int value, int iapCost, string? iapTransactionId) =>
        SendEvent(new AnalyticsEvent(EventNames.RewardReceivedEvent, ["CoreEvent", "Global"], null, new Dictionary<string, object?> { ["source"] = source, ["type"] = type, ["itemid"] = itemid, ["value"] = value, ["iap_cost"] = iapCost, ["iap_transaction_id"] = iapTransactionId }));

    /// <summary>
    /// The screen name goes into the first map; the source and the element used on that screen go
    /// into the second.
    /// </summary>
    public void SendScreenInteractionEvent(string? screenName, string? source, string? screenElement) =>
        SendEvent(new AnalyticsEvent(EventNames.ScreenInteractionEvent, ["CoreEvent", "Global"], new Dictionary<string, object?> { ["screen_name"] = screenName }, new Dictionary<string, object?> { ["source"] = source, ["screen_element"] = screenElement }));

    /// <summary>
    /// Places the screen name in the first map as the interaction event does, so both events report
    /// the screen in the same way.
    /// </summary>
    public void SendScreenShownEvent(string? screenName, string? source) =>
        SendEvent(new AnalyticsEvent(EventNames.ScreenShownEvent, ["CoreEvent", "Global"], new Dictionary<string, object?> { ["screen_name"] = screenName }, new Dictionary<string, object?> { ["source"] = source }));

    /// <summary>
    /// The validity limits are ready-made strings, and the duration is passed separately. Nothing
    /// computes it from the limits or compares them, so the caller must make the three agree.
    /// </summary>
    public void SendTemporaryItemTransactionEvent(string? source, string? type, string? itemid, int value, int balance, int iapCost, string? iapTransactionId, string? validFrom, string? validUntil, int durationSeconds) =>
        SendEvent(new AnalyticsEvent(EventNames.TemporaryItemTransactionEvent, ["CoreEvent", "Global"], null, new Dictionary<string, object?> { ["source"] = source, ["type"] = type, ["itemid"] = itemid, ["value"] = value, ["balance"] = balance, ["iap_cost"] = iapCost, ["iap_transaction_id"] = iapTransactionId, ["valid_from"] = validFrom, ["valid_until"] = validUntil, ["duration_seconds"] = durationSeconds }));

    /// <summary>
    /// Type and detail are free text, so their spelling must stay the same between calls for the
    /// steps to be grouped.
    /// </summary>
    public void SendUserFunnelEvent(string? source, string? funnelType, string? funnelDetail) =>
        SendEvent(new AnalyticsEvent(EventNames.UserFunnelEvent, ["CoreEvent", "Global"], null, new Dictionary<string, object?> { ["source"] = source, ["funnel_type"] = funnelType, ["funnel_detail"] = funnelDetail }));

    /// <summary>
    /// Has only the global category, not "CoreEvent", so handling that selects core events leaves
    /// it out.
    /// </summary>
    public void SendNoticeHandledEvent(int noticeId, string? noticeType) =>
        SendEvent(new AnalyticsEvent(EventNames.NoticeHandledEvent, [EventCategories.Global], null, new Dictionary<string, object?> { ["notice_id"] = noticeId, ["notice_type"] = noticeType }));

    /// <summary>
    /// Value and revenue are two separate amounts under separate keys, and swapping them would
    /// compile because both are doubles. The first category is the same text that
    /// FirebaseAnalyticsSink uses as the event name in SendCcrtCumulativeEvent.
    /// </summary>
    public void SendCumulativeRevenueThresholdEvent(string? adPlatform, string? adSource, string? adUnitName, string? adFormat, double value, string? currency, double revenue) =>
        SendEvent(new AnalyticsEvent(EventNames.CumulativeRevenueThresholdEvent, ["ccrtcumulative", "TimeFramed", "Global"], null, new Dictionary<string, object?> { ["ad_platform"] = adPlatform, ["ad_source"] = adSource, ["ad_unit_name"] = adUnitName, ["ad_format"] = adFormat, ["value"] = value, ["currency"] = currency, ["revenue"] = revenue }));

    /// <summary>
    /// The total stays a boxed decimal, unlike the doubles of the cumulative event, so a reader of
    /// the map must not unbox it as a double.
    /// </summary>
    public void SendRevenueThresholdEvent(decimal cumulativeRevenue) =>
        SendEvent(new AnalyticsEvent(EventNames.RevenueThresholdEvent, ["CustomClientRevenueThresholdReached", "TimeFramed", "Global"], null, new Dictionary<string, object?> { ["cumulative_revenue"] = cumulativeRevenue }));

    /// <summary>
    /// Sends the general impression only; the interstitial and rewarded senders do not call it, so
    /// a caller wanting both must make two calls.
    /// </summary>
    public void SendAdImpression() =>
        SendEvent(new AnalyticsEvent(EventNames.AdImpression, ["Ads", "Global"], null, new Dictionary<string, object?>()));

    /// <summary>
    /// The ad kind shows only in the event name, since the map is empty.
    /// </summary>
    public void SendAdImpressionInterstitial() =>
        SendEvent(new AnalyticsEvent(EventNames.AdImpressionInterstitial, ["Ads", "Global"], null, new Dictionary<string, object?>()));

    /// <summary>
    /// Shares its categories with the other two impression events, so category filters cannot
    /// separate them.
    /// </summary>
    public void SendAdImpressionRewarded() =>
        SendEvent(new AnalyticsEvent(EventNames.AdImpressionRewarded, ["Ads", "Global"], null, new Dictionary<string, object?>()));

    /// <summary>
    /// Carries a text and a number under the generic keys "value_string" and "value_float". The
    /// method adds no unit, so the caller must use the same one each time.
    /// </summary>
    public void SendBatteryConsumptionEvent(string? valueString, float valueFloat) =>
        SendEvent(new AnalyticsEvent(EventNames.BatteryConsumptionEvent, ["Global"], null, new Dictionary<string, object?> { ["value_string"] = valueString, ["value_float"] = valueFloat }));

    /// <summary>
    /// Text and number are independent; neither is parsed or formatted from the other.
    /// </summary>
    public void SendDataDownloadFrequencyEvent(string? valueString, float valueFloat) =>
        SendEvent(new AnalyticsEvent(EventNames.DataDownloadFrequencyEvent, ["Global"], null, new Dictionary<string, object?> { ["value_string"] = valueString, ["value_float"] = valueFloat }));

    /// <summary>
    /// Differs from the frequency event only in name, so calling the wrong one gives no error.
    /// </summary>
    public void SendDataDownloadVolumeEvent(string? valueString, float valueFloat) =>
        SendEvent(new AnalyticsEvent(EventNames.DataDownloadVolumeEvent, ["Global"], null, new Dictionary<string, object?> { ["value_string"] = valueString, ["value_float"] = valueFloat }));

    /// <summary>
    /// Does no timing itself; the caller measures and passes the result.
    /// </summary>
    public void SendFirstLoadTimeEvent(string? valueString, float valueFloat) =>
        SendEvent(new AnalyticsEvent(EventNames.FirstLoadTimeEvent, ["Global"], null, new Dictionary<string, object?> { ["value_string"] = valueString, ["value_float"] = valueFloat }));

    /// <summary>
    /// The average must be worked out before the call, as no samples are kept here.
    /// </summary>
    public void SendFPSAverageEvent(string? valueString, float valueFloat) =>
        SendEvent(new AnalyticsEvent(EventNames.FPSAverageEvent, ["Global"], null, new Dictionary<string, object?> { ["value_string"] = valueString, ["value_float"] = valueFloat }));

    /// <summary>
    /// A separate event from the average, so reporting both takes two calls.
    /// </summary>
    public void SendFPSStabilityEvent(string? valueString, float valueFloat) =>
        SendEvent(new AnalyticsEvent(EventNames.FPSStabilityEvent, ["Global"], null, new Dictionary<string, object?> { ["value_string"] = valueString, ["value_float"] = valueFloat }));

    /// <summary>
    /// Reports a duration, whereas SendGameResumeEvent marks the resume itself and carries no
    /// values.
    /// </summary>
    public void SendGameResumeTimeEvent(string? valueString, float valueFloat) =>
        SendEvent(new AnalyticsEvent(EventNames.GameResumeTimeEvent, ["Global"], null, new Dictionary<string, object?> { ["value_string"] = valueString, ["value_float"] = valueFloat }));

    /// <summary>
    /// The size is passed as a float, which holds whole numbers exactly only up to 16,777,216; a
    /// larger byte count may be rounded.
    /// </summary>
    public void SendInstallDownloadSizeEvent(string? valueString, float valueFloat) =>
        SendEvent(new AnalyticsEvent(EventNames.InstallDownloadSizeEvent, ["Global"], null, new Dictionary<string, object?> { ["value_string"] = valueString, ["value_float"] = valueFloat }));

    /// <summary>
    /// The same float limit applies, so a large size is better given in a bigger unit.
    /// </summary>
    public void SendInstallStorageSizeEvent(string? valueString, float valueFloat) =>
        SendEvent(new AnalyticsEvent(EventNames.InstallStorageSizeEvent, ["Global"], null, new Dictionary<string, object?> { ["value_string"] = valueString, ["value_float"] = valueFloat }));

    /// <summary>
    /// Reports the one reading it is given; repeated calls send separate events.
    /// </summary>
    public void SendRuntimeMemoryUseEvent(string? valueString, float valueFloat) =>
        SendEvent(new AnalyticsEvent(EventNames.RuntimeMemoryUseEvent, ["Global"], null, new Dictionary<string, object?> { ["value_string"] = valueString, ["value_float"] = valueFloat }));

    /// <summary>
    /// Does not check whether a first load was reported, so the caller chooses between the two load
    /// events.
    /// </summary>
    public void SendSubsequentLoadTimeEvent(string? valueString, float valueFloat) =>
        SendEvent(new AnalyticsEvent(EventNames.SubsequentLoadTimeEvent, ["Global"], null, new Dictionary<string, object?> { ["value_string"] = valueString, ["value_float"] = valueFloat }));

    /// <summary>
    /// The state can go in the text and a level in the number; a null text is still sent as a key.
    /// </summary>
    public void SendThermalStateEvent(string? valueString, float valueFloat) =>
        SendEvent(new AnalyticsEvent(EventNames.ThermalStateEvent, ["Global"], null, new Dictionary<string, object?> { ["value_string"] = valueString, ["value_float"] = valueFloat }));
}
