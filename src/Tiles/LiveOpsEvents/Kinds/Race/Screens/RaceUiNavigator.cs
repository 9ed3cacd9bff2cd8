/*
 * Builds the intent for each race screen from the active event and the race mechanics, and pushes
 * it on the scene's navigation. Every Show method first writes the event's type and bundle to the
 * shared template id provider. The progress screen and the game end widget share one intent
 * builder and one storage entry holding the runners last shown, which is how lanes can start from
 * their earlier places. A Show method that pushes returns null when there is no scene navigation.
 */
using Quorvex.Platform.Storage;
using Quorvex.UI.Screens;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Kinds.Race.Mechanics;
using Tiles.LiveOpsEvents.Kinds.Race.Rewards;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.LiveOpsEvents.Kinds.Race.Wiring;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Screens;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>
/// Opens every race screen on the current scene's stack, each under the active event's templates, and keeps the
/// runners last shown so the next progress screen moves them on from there.
/// </summary>
public sealed class RaceUiNavigator(RaceRewards rewards, RaceMechanics mechanics, LiveOpsEventsManager eventsManager, NavigationContainer navigationContainer,
    RaceEventSurfacing surfacing, UiScreenTemplateIdProvider uiScreenTemplateIdProvider, SimpleStorage storage)
{
    /// <summary>
    /// Takes its value from RaceRound, so both classes address the same stored entry.
    /// </summary>
    public const string SavedShownRaceRoundProgressDataKey = RaceRound.SavedShownRaceRoundProgressKey;
    /// <summary>
    /// Zero-based lane of the player: with four bots, two stand before the player and two after.
    /// </summary>
    public const int PlayerIndexPosition = 2;
    /// <summary>
    /// Id of the player's lane when no round is active; the bots made for that case use 0, 1, 3 and
    /// 4, so it cannot clash with theirs.
    /// </summary>
    public const int FakePlayerId = 1000;

    public RaceEventSurfacing Surfacing => surfacing;

    private LiveOpsEventModel? ActiveEvent => eventsManager.ActiveEvent;

    /// <summary>
    /// Falls back to the race's own key, so template and intent ids are set even without an active
    /// event.
    /// </summary>
    private string EventType => ActiveEvent?.EventType ?? LiveOpsEventTypes.RaceEventTypeKey;

    public RaceIntroScreen? ShowIntroOverlay()
    {
        SetTemplateId();
        return navigationContainer.SceneNavigation?.Push<RaceIntroScreen, LiveOpsEventIntent>(
            new LiveOpsEventIntent { Id = EventType, AssetBundleId = ActiveEvent?.AssetBundleId }, true);
    }

    public RaceRoundStartScreen? ShowRaceRoundStartedScreen()
    {
        SetTemplateId();
        return navigationContainer.SceneNavigation?.Push<RaceRoundStartScreen, RaceRoundStartIntent>(new RaceRoundStartIntent
        {
            Id = EventType,
            AssetBundleId = ActiveEvent?.AssetBundleId,
            RaceEndAt = ActiveEvent?.EndAt ?? default,
        }, true);
    }

    public RaceRoundProgressScreen? ShowProgressionScreen(bool showCtaButtons)
    {
        // The intent must be built before StoreShown: it loads the runners of the previous
        // showing, which the save then overwrites. In the other order the previous and current
        // runners would be the same and nothing would move.
        var intent = GetRaceRoundProgressIntent(new RaceRoundProgressIntent(), showCtaButtons);
        StoreShown(intent.RoundParticipants);
        SetTemplateId();
        return navigationContainer.SceneNavigation?.Push<RaceRoundProgressScreen, RaceRoundProgressIntent>(intent, true);
    }

    /// <summary>The game end's lanes; the widget is the game end's own screen, so it names it.</summary>
    public TWidget? ShowProgressionWidget<TWidget>() where TWidget : UIScreen<RaceRoundProgressWidgetIntent>
    {
        var intent = GetRaceRoundProgressIntent(new RaceRoundProgressWidgetIntent(), false);
        // Only the widget's intent carries the round's state, so it is set here and not in the
        // shared builder.
        intent.RoundState = mechanics.GetRaceRoundState();
        StoreShown(intent.RoundParticipants);
        SetTemplateId();
        return navigationContainer.SceneNavigation?.Push<TWidget, RaceRoundProgressWidgetIntent>(intent, true);
    }

    public RaceRoundWinScreen? ShowWinScreen()
    {
        SetTemplateId();
        // The rank is passed on 0-based, as the win screen compares it with 0, 1 and 2.
        return navigationContainer.SceneNavigation?.Push<RaceRoundWinScreen, RaceRoundWinIntent>(
            new RaceRoundWinIntent { Id = EventType, AssetBundleId = ActiveEvent?.AssetBundleId, Rank = mechanics.PlayerRank }, true);
    }

    public RaceRoundLoseScreen? ShowLoseScreen()
    {
        SetTemplateId();
        return navigationContainer.SceneNavigation?.Push<RaceRoundLoseScreen, RaceRoundLoseIntent>(
            new RaceRoundLoseIntent { Id = EventType, AssetBundleId = ActiveEvent?.AssetBundleId, Rank = mechanics.PlayerRank }, true);
    }

    /// <summary>Every queued reward of the round, flattened, on the race's chest screen.</summary>
    public UIScreenWithoutIntent? ShowChestRewardScreen(bool showCollectionButton, IRaceChestRewardScreens chestScreens)
    {
        SetTemplateId();
        return chestScreens.Push(RewardProcessor.GetRecursiveRewardResult(rewards.GetRewardList()), showCollectionButton, ActiveEvent?.EventType,
            ActiveEvent?.ThemeLabel);
    }

    /// <summary>
    /// Fills the given intent and returns the same instance, so one body serves the screen and the
    /// widget. It reads storage but does not write it; a caller that shows the result has to save
    /// the runners itself.
    /// </summary>
    public T GetRaceRoundProgressIntent<T>(T intent, bool showCtaButtons) where T : RaceRoundProgressIntent
    {
        var round = mechanics.ActiveRaceRound;
        var shown = new List<RaceRoundParticipantData>();
        RaceRoundParticipantData? player = null;
        if (round is null)
        {
            shown.AddRange(FakeBots());
            player = new RaceRoundParticipantData { Id = FakePlayerId, IsBot = false };
        }
        else
        {
            var participants = round.RaceRoundParticipants;
            for (var i = 0; i < participants.Count; i++)
            {
                // Copies each runner into a new record. The rank is asked for by the runner's
                // index in the round's list, not by its id, so the loop must follow that list's
                // order.
                var data = new RaceRoundParticipantData
                {
                    Id = participants[i].Id,
                    IsBot = participants[i].IsBot,
                    Progress = participants[i].Progress,
                    Rank = mechanics.CalculateRank(i),
                };
                if (data.IsBot)
                    shown.Add(data);
                else
                    player = data;
            }
        }
        // The player was held back in the loop to be placed here. Four bots give index 2, the
        // middle lane; a single bot gives index 1, behind it, because Insert throws on an index
        // above the count.
        if (player is not null)
            shown.Insert(Math.Min(PlayerIndexPosition, shown.Count), player);
        intent.Id = EventType;
        intent.AssetBundleId = ActiveEvent?.AssetBundleId;
        intent.RaceEndAt = ActiveEvent?.EndAt ?? default;
        // The active round's own target comes first, then the event's configured one, then 0 when
        // neither is known.
        intent.LevelToCompleteRound = round?.CurrentRaceConfig?.Target ?? (ActiveEvent as RaceLiveOpsEventModel)?.RaceModel?.Target ?? 0;
        intent.RoundParticipants = [.. shown];
        intent.PreviousShowRoundParticipants = storage.Load<RaceRoundParticipantData[]>(SavedShownRaceRoundProgressDataKey);
        intent.ShowCTAButtons = showCtaButtons;
        return intent;
    }

    private static IEnumerable<RaceRoundParticipantData> FakeBots() =>
        new[] { 0, 1, 3, 4 }.Select(id => new RaceRoundParticipantData { Id = id, IsBot = true });

    private void StoreShown(RaceRoundParticipantData[] participants) => storage.Save(SavedShownRaceRoundProgressDataKey, participants);

    /// <summary>
    /// The provider keeps only the last values written, so this runs right before each push;
    /// another screen may have set its own in between.
    /// </summary>
    private void SetTemplateId()
    {
        uiScreenTemplateIdProvider.Id = EventType;
        uiScreenTemplateIdProvider.AssetBundleId = ActiveEvent?.AssetBundleId;
    }
}
