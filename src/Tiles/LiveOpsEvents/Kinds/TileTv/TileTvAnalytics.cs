/*
 * Gives the shared live-ops analytics base Tile TV's screen name, event type and item transaction
 * type, and overrides the reports whose details differ for this kind. The intro screen's reports
 * take their extra fields from Payload, which turns an event into a goal number and a video count.
 * Coin and power-up reports drop the caller's screen and level, and are booked under the map
 * screen with the last level played, read from the records.
 */
using Tiles.Analytics;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>Tile TV's one screen, its goal and videos watched in every report, and its rewards booked on the map.</summary>
public sealed class TileTvAnalytics(LiveOpsEventsManager liveOpsEventsManager, IEnumerable<GameTypeFlowHelper> gameTypeFlowHelpers, IRecords records,
    TileGameAnalytics tileGameAnalytics) : LiveOpsEventAnalytics(liveOpsEventsManager, gameTypeFlowHelpers, tileGameAnalytics)
{
    public const string PayloadAdsWatched = "ads_watched";
    public const string ScreenName = "Tile_TV";
    public const string MapScreenName = "Map";

    public override string IntroScreenName => ScreenName;

    public override string ProgressionScreenName => string.Empty;

    public override string ConfirmationScreenName => string.Empty;

    protected override string ItemTransactionType => "tile_tv_reward";

    protected override string EventTypeKey => LiveOpsEventTypes.TileTvEventTypeKey;

    /// <summary>
    /// The view is reported from the unlocked event but the start from the active one, so with no
    /// unlocked event the view is still logged, with zeros in its payload. The source screen name
    /// is not passed on.
    /// </summary>
    public override void LogIntroScreenShown(string sourceScreenName)
    {
        var unlocked = LiveOpsEventsManager.ActiveUnlockedEvent;
        LogShown(IntroScreenName, Payload(unlocked));
        LogEventStartOnce(LiveOpsEventsManager.ActiveEvent);
    }

    /// <summary>After the event ended the last event played is reported; with neither, nothing is.</summary>
    public override void LogIntroScreenInteraction(string argumentValue)
    {
        var eventModel = LiveOpsEventsManager.ActiveEvent ?? LiveOpsEventsManager.GetEventById(LiveOpsEventsManager.LastInteractedEventId);
        if (eventModel is null)
            return;
        LogInteraction(IntroScreenName, argumentValue, Payload(eventModel));
    }

    public override void LogCurrencyTransaction(string screenName, int coinsAmount, int levelNumber, string? gameType, int currencyBalance) =>
        TileGameAnalytics.LogCurrencyTransaction(MapScreenName, coinsAmount, ItemTransactionType, records.LastLevelPlayedNumber, gameType, currencyBalance);

    public override void LogRewardResultItem(ItemData itemData, int levelNumber, string? gameType, string? gameTypeFlow, string screenName, int itemCount) =>
        TileGameAnalytics.LogReceivePowerUp(itemData.Id, itemData.Count, records.LastLevelPlayedNumber, itemCount, MapScreenName, ItemTransactionType,
            gameType, gameTypeFlow, false);

    protected override void LogEventComplete(LiveOpsEventModel? eventModel) =>
        TileGameAnalytics.LogLiveOpsEventComplete(EventTypeKey, null, eventModel);

    /// <summary>
    /// The goal number counts from one, so "0" means there was no event: active index 1 with one
    /// video collected gives "2" and "1". The videos are those of the active goal alone, not the
    /// event's total.
    /// </summary>
    private static Dictionary<string, object?> Payload(LiveOpsEventModel? eventModel) => new()
    {
        [PayloadObjectiveGoal] = Text(eventModel is null ? 0 : eventModel.ActiveGoalIndex + 1),
        [PayloadAdsWatched] = Text(eventModel?.ActiveGoal?.Collected ?? 0),
    };

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
