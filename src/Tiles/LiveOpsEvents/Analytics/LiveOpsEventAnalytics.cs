/*
 * Builds the analytics payloads for an event kind and passes them to TileGameAnalytics. Derived
 * classes supply the screen names, the type key and the transaction type, and may override the
 * payload hooks. Screen calls end in LogShown or LogInteraction, while state changes and objective
 * progress go to the dedicated event calls. The event concerned is read from LiveOpsEventsManager
 * at the moment of each call, not kept here. The one lasting value is the stored id that stops an
 * event's start from being logged again.
 */
using Tiles.Analytics;
using Tiles.App.StoredValues;
using Tiles.Core.GameTypes;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Analytics;

/// <summary>
/// Turns a kind's moments into the game's analytics events. An event's start is logged once per event id per
/// device, when its intro is first shown.
/// </summary>
public abstract class LiveOpsEventAnalytics : ILiveOpsEventAnalytics
{
    public const string PayloadObjectiveGoal = "objective_goal";
    public const string InfoPopupArgumentValue = "info_popup";
    /// <summary>
    /// The placeholder takes the kind's EventTypeKey, so each key has its own stored id; a key "x"
    /// gives "last_x_event_id_when_event_start_was_fired".
    /// </summary>
    public const string KeyLastEventIdWhenEventStartWasFired = "last_{0}_event_id_when_event_start_was_fired";
    public const string ScreenElementArgumentType = "screen_element";

    /// <summary>
    /// Null when the parameterless constructor was used, and then LogEventStartOnce does nothing.
    /// </summary>
    private PlayerPrefsValueInt? lastEventIdWhenEventStartWasFiredForIntroScreen;

    protected LiveOpsEventAnalytics(LiveOpsEventsManager liveOpsEventsManager, IEnumerable<GameTypeFlowHelper> gameTypeFlowHelpers, TileGameAnalytics tileGameAnalytics)
    {
        LiveOpsEventsManager = liveOpsEventsManager;
        TileGameAnalytics = tileGameAnalytics;
        // Level numbers come from the sequential saga flow whatever is being played; without such
        // a helper the provider stays null and LevelText gives "0".
        LevelNumberProvider = gameTypeFlowHelpers.FirstOrDefault(h => h.GameTypeFlow == GameTypeFlow.SagaSequential)?.LevelNumberProvider;
#pragma warning disable CA2214 // the kind's key is a constant of the derived class
        // EventTypeKey is read before the derived constructor's body has run, so an override must
        // not depend on fields set there. The default of 0 means that no start has been logged
        // yet.
        lastEventIdWhenEventStartWasFiredForIntroScreen = new PlayerPrefsValueInt(string.Format(KeyLastEventIdWhenEventStartWasFired, EventTypeKey), 0, false);
#pragma warning restore CA2214
    }

    /// <summary>For kinds that set themselves up.</summary>
    protected LiveOpsEventAnalytics()
    {
        // A kind built this way has no manager or analytics to call, so it must override the
        // members that use them before those are reached.
        LiveOpsEventsManager = null!;
        TileGameAnalytics = null!;
    }

    public abstract string IntroScreenName { get; }

    public abstract string ProgressionScreenName { get; }

    public abstract string ConfirmationScreenName { get; }

    protected abstract string ItemTransactionType { get; }

    protected abstract string EventTypeKey { get; }

    protected LiveOpsEventsManager LiveOpsEventsManager { get; }

    protected ILevelNumberProvider? LevelNumberProvider { get; }

    protected TileGameAnalytics TileGameAnalytics { get; }

    /// <summary>
    /// Written with the invariant culture so the number looks the same whatever language the device
    /// uses.
    /// </summary>
    private string LevelText => (LevelNumberProvider?.CurrentLevelNumber ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public virtual void LogIntroScreenShown(string sourceScreenName)
    {
        // Without an active event the screen is still logged, with a null event_id, and no event
        // start follows.
        var activeEvent = LiveOpsEventsManager.ActiveEvent;
        LogShown(IntroScreenName, new Dictionary<string, object?>
        {
            ["level"] = LevelText,
            ["event_id"] = activeEvent?.Id.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["source"] = sourceScreenName,
        });
        LogEventStartOnce(activeEvent);
    }

    /// <summary>Logs the event's start the first time one of its intros is shown on this device.</summary>
    protected void LogEventStartOnce(LiveOpsEventModel? activeEvent)
    {
        // Only the latest id is remembered. With 7 stored, event 7 stays silent, while event 8 is
        // logged and replaces it.
        if (activeEvent is not null && lastEventIdWhenEventStartWasFiredForIntroScreen is { } stored && stored.Value != activeEvent.Id)
        {
            LogEventStartAnalyticsEvent(activeEvent);
            // Stored after logging, so if the logging call throws, the start is tried again at the
            // next intro.
            stored.Value = activeEvent.Id;
        }
    }

    public virtual void LogIntroScreenInteraction(string argumentValue)
    {
        // Unlike the shown event, an interaction without an active event is dropped altogether.
        if (LiveOpsEventsManager.ActiveEvent is not { } activeEvent)
            return;
        LogInteraction(IntroScreenName, argumentValue, new Dictionary<string, object?>
        {
            ["level"] = LevelText,
            ["event_id"] = activeEvent.Id.ToString(System.Globalization.CultureInfo.InvariantCulture),
        });
    }

    public void LogProgressionScreenShown() => LogShown(ProgressionScreenName, GetProgressionScreenAnalyticsPayload());

    /// <summary>
    /// The info button is reported as an interaction of the progression screen, not as a screen of
    /// its own.
    /// </summary>
    public void LogProgressionScreenInfoInteraction() =>
        LogInteraction(ProgressionScreenName, InfoPopupArgumentValue, GetProgressionScreenAnalyticsPayload());

    public void LogProgressionScreenInteraction(bool playButtonWasPressed) =>
        LogInteraction(ProgressionScreenName, playButtonWasPressed ? "play_now" : "close", GetProgressionScreenAnalyticsPayload());

    public void LogConfirmationScreenShown() => LogShown(ConfirmationScreenName, GetConfirmationScreenAnalyticsPayload());

    /// <summary>
    /// Goes out as a revive event under the caller's screen name, not ConfirmationScreenName; the
    /// kind contributes only the extra payload.
    /// </summary>
    public void LogConfirmationScreenInteraction(string screenName, int levelNumber, string? gameTypeFlow, bool isHardLevelVisuals, bool isBoughtWithCoins) =>
        TileGameAnalytics.LogRevive(screenName, levelNumber, gameTypeFlow, isHardLevelVisuals, isBoughtWithCoins, GetConfirmationScreenAnalyticsPayload());

    /// <summary>
    /// The kind's ItemTransactionType is added here, so callers need not know how their coins are
    /// named in the analytics.
    /// </summary>
    public virtual void LogCurrencyTransaction(string screenName, int coinsAmount, int levelNumber, string? gameType, int currencyBalance) =>
        TileGameAnalytics.LogCurrencyTransaction(screenName, coinsAmount, ItemTransactionType, levelNumber, gameType, currencyBalance);

    public virtual void LogRewardResultItem(ItemData itemData, int levelNumber, string? gameType, string? gameTypeFlow, string screenName, int itemCount) =>
        TileGameAnalytics.LogReceivePowerUp(itemData.Id, itemData.Count, levelNumber, itemCount, screenName, ItemTransactionType, gameType, gameTypeFlow, false);

    public void LogEventStateChanged(LiveOpsEventState newState)
    {
        var activeEvent = LiveOpsEventsManager.ActiveEvent;
        // Only completion and end are logged here; the other states pass silently. The event may
        // be null, so overrides of the two hooks must accept that.
        if (newState == LiveOpsEventState.Completed)
            LogEventComplete(activeEvent);
        else if (newState == LiveOpsEventState.Ended)
            LogEventEnd(activeEvent);
    }

    public void LogObjectiveProgress()
    {
        // Needs an event that is unlocked as well as active; otherwise the progress is not logged.
        if (LiveOpsEventsManager.ActiveUnlockedEvent is { } unlocked)
            TileGameAnalytics.LogLiveOpsEventObjectiveProgress(EventTypeKey, unlocked, GetProgressionPayload(unlocked));
    }

    /// <summary>
    /// Empty so that a kind overrides it only when it has something to add at level start.
    /// </summary>
    public virtual void UpdateGameStartedAnalytics()
    {
    }

    public virtual void UpdateGameFinishedCompletelyAnalytics(bool isVictory)
    {
    }

    /// <summary>
    /// Null means no extra fields; a kind overrides this to add its own to the progression screen's
    /// events.
    /// </summary>
    protected virtual IDictionary<string, object?>? GetProgressionScreenAnalyticsPayload() => null;

    protected virtual IDictionary<string, object?>? GetConfirmationScreenAnalyticsPayload() => null;

    protected virtual void LogEventStartAnalyticsEvent(LiveOpsEventModel eventModel) =>
        TileGameAnalytics.LogLiveOpsEventStart(EventTypeKey, "Map", eventModel);

    protected virtual void LogEventComplete(LiveOpsEventModel? eventModel) =>
        TileGameAnalytics.LogLiveOpsEventStateChange(TileGameAnalyticsEvents.EventComplete, "Game_End", eventModel, null);

    protected virtual void LogEventEnd(LiveOpsEventModel? eventModel) =>
        TileGameAnalytics.LogLiveOpsEventEnd(EventTypeKey, null, eventModel);

    /// <summary>
    /// Progress is the active goal's index, and config_ref is null while the event has no activity
    /// model. A kind that counts progress differently overrides this.
    /// </summary>
    protected virtual IDictionary<string, object?> GetProgressionPayload(LiveOpsEventModel eventModel) => new Dictionary<string, object?>
    {
        ["objective"] = 0,
        ["config_ref"] = eventModel.ActiveEventActivityModel?.ConfigRef,
        ["progress"] = eventModel.ActiveGoalIndex,
    };

    /// <summary>
    /// A payload is copied into a new Dictionary, so entries added or removed further on do not
    /// reach the caller's own; null stays null.
    /// </summary>
    protected void LogShown(string screenName, IDictionary<string, object?>? payload) =>
        TileGameAnalytics.LogScreenShown(screenName, null, null, null, TileGameAnalytics.Subgame, payload is null ? null : new Dictionary<string, object?>(payload));

    protected void LogInteraction(string screenName, string argumentValue, IDictionary<string, object?>? payload) =>
        TileGameAnalytics.LogScreenInteraction(screenName, ScreenElementArgumentType, argumentValue, null, TileGameAnalytics.Subgame, payload);
}
