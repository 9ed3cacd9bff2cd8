/*
 * Offers one general SendEvent and a typed method per event kind, so that callers need not
 * assemble names and data by hand. Stages are added first, then Init is called, then events are
 * sent; Analytics enforces that order.
 */
namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>The analytics library: the ads', the notices' and telemetry's events to their own sinks.</summary>
public interface IAnalytics
{
    /// <summary>
    /// SendEvent raises the count before the stages run, so an event abandoned in a stage is still
    /// counted, while one refused before Init is not.
    /// </summary>
    IEventCounter EventCounter { get; }

    /// <summary>
    /// A second call returns at once. A sink that fails is logged and does not stop the others.
    /// </summary>
    void Init();

    /// <summary>
    /// Analytics logs failures here and does not throw them, so the caller gets no sign that an
    /// event was lost.
    /// </summary>
    void SendEvent(AnalyticsEvent analyticsEvent);

    /// <summary>
    /// In Analytics this and the three methods below throw AlreadyInitializedException after Init.
    /// Each item goes under each category given.
    /// </summary>
    void AddDecorators(IEnumerable<IAnalyticsDecorator> decorators, string[] eventCategories);

    void AddSinks(IEnumerable<IAnalyticsSink> sinks, string[] eventCategories);

    void AddPreprocessors(IEnumerable<IAnalyticsPreprocessor> preprocessors, string[] eventCategories);

    void AddPostprocessors(IEnumerable<IAnalyticsPostprocessor> postprocessors, string[] eventCategories);

    /// <summary>
    /// Value, balance and iapCost are neighbouring ints, so swapped arguments still compile; named
    /// arguments guard against that.
    /// </summary>
    void SendCurrencyTransactionEvent(string? source, string? type, string? itemid, int value, int balance, int iapCost, string? iapTransactionId);

    void SendGameEndEvent(string? gameResult, string? gameEndReason, float gameLength, int moveCount, int score, string? goalType, int goalTargetValue, float goalProgress, float goalCompletion);

    void SendGameResumeEvent();

    void SendGameStartEvent(string? gameType, string? gameSubtype, string? levelId, string? levelBankId, string? seed, int difficulty, string? goalType, int goalTargetValue);

    void SendGameSuspendEvent();

    void SendLevelProgressionEvent(string? source, string? gameMode, int currentLevel, int attemptsAtLevel, string? featuresUnlockedName);

    void SendPlayerProgressionEvent(string? source, string? gameMode, int maxScore, int cumulativeGamesPlayed, int cumulativeGamesWon, int xpEarnedThisGame, int xpTotal, int xpToLevelUp, int currentXpLevel);

    void SendPowerupTransactionEvent(string? source, string? type, string? itemid, int value, int balance, int iapCost, string? iapTransactionId);

    /// <summary>
    /// Same list as the currency and powerup calls but without a balance, so positional arguments
    /// cannot be carried over unchanged.
    /// </summary>
    void SendRewardReceivedEvent(string? source, string? type, string? itemid, int value, int iapCost, string? iapTransactionId);

    void SendScreenInteractionEvent(string? screenName, string? source, string? screenElement);

    void SendScreenShownEvent(string? screenName, string? source);

    /// <summary>
    /// The validity bounds are passed as text, the duration as whole seconds.
    /// </summary>
    void SendTemporaryItemTransactionEvent(string? source, string? type, string? itemid, int value, int balance, int iapCost, string? iapTransactionId, string? validFrom, string? validUntil, int durationSeconds);

    void SendUserFunnelEvent(string? source, string? funnelType, string? funnelDetail);

    void SendNoticeHandledEvent(int noticeId, string? noticeType);

    /// <summary>
    /// Takes money as double, while the threshold call below takes decimal; C# needs an explicit
    /// cast between them.
    /// </summary>
    void SendCumulativeRevenueThresholdEvent(string? adPlatform, string? adSource, string? adUnitName, string? adFormat, double value, string? currency, double revenue);

    void SendRevenueThresholdEvent(decimal cumulativeRevenue);

    void SendAdImpression();

    void SendAdImpressionInterstitial();

    void SendAdImpressionRewarded();

    /// <summary>
    /// The twelve telemetry calls from here on share one signature, a text that may be null and a
    /// float, so the compiler cannot catch a call to the wrong one.
    /// </summary>
    void SendBatteryConsumptionEvent(string? valueString, float valueFloat);

    void SendDataDownloadFrequencyEvent(string? valueString, float valueFloat);

    void SendDataDownloadVolumeEvent(string? valueString, float valueFloat);

    void SendFirstLoadTimeEvent(string? valueString, float valueFloat);

    void SendFPSAverageEvent(string? valueString, float valueFloat);

    void SendFPSStabilityEvent(string? valueString, float valueFloat);

    void SendGameResumeTimeEvent(string? valueString, float valueFloat);

    void SendInstallDownloadSizeEvent(string? valueString, float valueFloat);

    void SendInstallStorageSizeEvent(string? valueString, float valueFloat);

    void SendRuntimeMemoryUseEvent(string? valueString, float valueFloat);

    void SendSubsequentLoadTimeEvent(string? valueString, float valueFloat);

    void SendThermalStateEvent(string? valueString, float valueFloat);
}
