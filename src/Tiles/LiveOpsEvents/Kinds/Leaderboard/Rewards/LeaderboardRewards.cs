/*
 * Works out, stores and pays the prize for the player's final place in a leaderboard event. Each
 * PlayerProgressUpdated from LeaderboardMechanics runs UpdateRewards, which overwrites one stored
 * list with the prize for the projected place. When the active event changes, or a caller runs
 * TryShowResultAndFinalize, that list moves to the pending container, the win or lose screen is
 * shown, and a top-three place is claimed at once. Both routes share resultShownEventIds, which
 * lets an event through once. Initialize has to run first, as it supplies the container.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Storage;
using Tiles.App.Clock;
using Tiles.App.Config.Sections;
using Tiles.Core.GameTypes;
using Tiles.Economy.Givers;
using Tiles.Economy.Items;
using Tiles.Economy.Journal;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Givers;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Overlays;
using Tiles.LiveOpsEvents.Rewards;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Rewards;

/// <summary>
/// The reward for the place the player will hold at the end, kept while the event runs; at the end the result shows
/// and the reward goes to the pending queue, in one lasting write with the emptied rank reward, so a kill at any
/// point pays it once. The result is shown once per event in a run, so two leaderboards ending together both pay.
/// </summary>
public sealed class LeaderboardRewards(LiveOpsEventRewardsServices services, LeaderboardMechanics leaderboardMechanics, LeaderboardUiNavigator leaderboardUiNavigator,
    IDateTimeProvider dateTimeProvider, RewardJournal journal, SimpleStorage storage, LiveOpsEventRewardsGiver rankRewardsGiver)
    : LiveOpsEventRewards(services), ILiveOpsEventResultRewards
{
    public const string LeaderboardRankRewardKey = "leaderboard_rank_reward";
    public const string RewardPopupScreenName = "Leaderboard_Reward_Popup";

    /// <summary>
    /// Keyed by place counted from 1, unlike the ranks of LeaderboardMechanics, which count from 0.
    /// First place gets three of each power-up, third place one.
    /// </summary>
    private static readonly Dictionary<int, Reward> DefaultRewardIfNotSetInConfiguration = new()
    {
        [1] = Chest(3),
        [2] = Chest(2),
        [3] = Chest(1),
    };

    /// <summary>
    /// Held in memory only, so it guards a single run; across runs the emptied rank reward is what
    /// prevents a second payment.
    /// </summary>
    private readonly HashSet<int> resultShownEventIds = [];
    private PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData>? pendingRewardContainer;

    public override int CollectedAmount => 1;

    protected override string EventTypeKey => LiveOpsEventTypes.LeaderboardEventTypeKey;

    /// <summary>The stored reward for the projected place; null once the result took it.</summary>
    public List<Reward>? RankRewards => storage.Load<List<Reward>?>(LeaderboardRankRewardKey, []);

    // The base's per-level goal rule is not wanted: a leaderboard pays by place.
    public override void Initialize()
    {
        pendingRewardContainer = PendingRewardContainerProvider.GetOrCreate<PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData>>(
            PendingRewardContainerNames.GetLiveOpsEventPendingRewardContainerName(EventTypeKey));
        LiveOpsEventsManager.ActiveEventChanged += OnActiveEventChanged;
        leaderboardMechanics.PlayerProgressUpdated += UpdateRewards;
    }

    public override void Dispose()
    {
        base.Dispose();
        LiveOpsEventsManager.ActiveEventChanged -= OnActiveEventChanged;
        leaderboardMechanics.PlayerProgressUpdated -= UpdateRewards;
    }

    public override void ClaimRewardToInventory()
    {
        if (pendingRewardContainer is not null)
        {
            // A goal filter left by another kind's claim must not hold back the place reward.
            rankRewardsGiver.SetFilter(null);
            rankRewardsGiver.GiveRewards(pendingRewardContainer, GameScreenName);
        }
    }

    public void UpdateRewards()
    {
        // In other states the stored reward is left as it is, so an event already completed cannot
        // have its prize overwritten.
        if (LastEventInteractedWith is not { State: LiveOpsEventState.Started or LiveOpsEventState.CompletedNotRewarded })
            return;
        // Rank 0 becomes place 1. With two bots whose totals lie above the player's score, the
        // place is 3 and the server's entry for rank 3 is used, or failing that the chest with one
        // of each power-up.
        var place = leaderboardMechanics.CalculatePlayerEventAbsoluteRank() + 1;
        List<Reward>? stored = null;
        var server = LiveOpsEventsManager.ActiveEvent?.LeaderboardModel?.RankedRewards?.FirstOrDefault(r => r is not null && r.Rank == place);
        // An entry with an empty reward list still counts as the server's word and yields no
        // prize; only a missing entry or a null list leads to the built-in chest.
        if (server is { Rewards: { } contents })
        {
            foreach (var content in contents)
            {
                if (content is not null)
                    (stored ??= []).Add(Filtered(ItemContentConverter.ToReward(content)));
            }
        }
        else if (LiveOpsEventsManager.ActiveUnlockedEvent is { IsFinished: false } && DefaultRewardIfNotSetInConfiguration.TryGetValue(place, out var reward))
        {
            (stored ??= []).Add(Filtered(reward));
        }
        // Saved even when null, so a place without a prize replaces whatever an earlier place had
        // earned.
        storage.Save(LeaderboardRankRewardKey, stored);
    }

    public void UpdateRewardsProgressFromCheats()
    {
        // UpdateRewards stops without a last-interacted event, so when none is recorded (id 0) the
        // unlocked event is set first.
        if (LiveOpsEventsManager.LastInteractedEventId == 0 && LiveOpsEventsManager.ActiveUnlockedEvent is { } unlocked)
            LiveOpsEventsManager.SetLastInteractedEventId(unlocked.Id);
        UpdateRewards();
    }

    /// <summary>Display data for a 0-based place: the server's rewards, or what the built-in chest holds.</summary>
    public RewardResultData? GetRewardByRank(int rank)
    {
        var server = LiveOpsEventsManager.ActiveEvent?.LeaderboardModel?.RankedRewards?.FirstOrDefault(r => r is not null && r.Rank == rank + 1);
        // The built-in chest is opened into its contents for display; a place past the third
        // without a server entry gives an empty list.
        List<Reward> rewards = server is { Rewards: { } contents }
            ? [.. contents.OfType<ItemContent>().Select(ItemContentConverter.ToReward)]
            : DefaultRewardIfNotSetInConfiguration.TryGetValue(rank + 1, out var chest) ? [.. chest.Rewards ?? []] : [];
        return GetRewardDataFromSavedRewards(rewards);
    }

    public RewardResultData? GetRewardDataForCurrentPlayerRank() => RankRewards is { } rewards ? GetRewardDataFromSavedRewards(rewards) : null;

    public RewardResultData? GetRewardDataFromSavedRewards(IReadOnlyList<Reward> rewards) =>
        RewardProcessor.FilterInvalidRewards(RewardProcessor.GetRecursiveRewardResult(rewards), RewardPopupScreenName);

    // Only an event the player took part in (unlocked) has a result to show.
    public bool ShouldShowResultScreen() =>
        LiveOpsEventsManager.ActiveUnlockedEvent is { } active
        && (active.IsFinished || dateTimeProvider.CurrentUtcDateTime >= active.EndAt)
        && !resultShownEventIds.Contains(active.Id);

    /// <summary>The map's result for an event that ended while the game was closed reads the bots' final scores first.</summary>
    public void InitializeParticipantsIfNeeded() => leaderboardMechanics.InitializeParticipantsIfNeeded();

    public async Task<bool> TryShowResultAndFinalize()
    {
        // Returning false leaves the event unfinalized by this call, since its result was already
        // shown or is being shown.
        if (LastEventInteractedWith is { } interacted && resultShownEventIds.Contains(interacted.Id))
            return false;
        // Waits until the screen is closed before the event is finalized, because the score, rank
        // and event id are read from the live event and its standings.
        await ConvertSavedRewardsAndShowResultScreen();
        LiveOpsEventsManager.FinalizeActiveEvent(LiveOpsEventState.Completed);
        LiveOpsEventsManager.SaveEvents();
        return true;
    }

    protected override bool ShouldGiveGoalRewards(int goalIndex) => false;

    protected override int ClampCollectedToTotalObjectiveLeft(LiveOpsEventModel activeEvent, int collected) => collected;

    // The base's per-level rule is not subscribed for this kind.
    protected override void OnNewMaxLevel(int oldLevel, int newLevel)
    {
    }

    private static Reward Chest(int each) => new()
    {
        RewardType = InventoryHelper.RewardTypeChest,
        Quantity = 1,
        Rewards =
        [
            new Reward { RewardType = InventoryHelper.RewardTypePowerUpMatch, Quantity = each },
            new Reward { RewardType = InventoryHelper.RewardTypePowerUpShuffle, Quantity = each },
            new Reward { RewardType = InventoryHelper.RewardTypePowerUpUndo, Quantity = each },
        ],
    };

    private Reward Filtered(Reward reward) => RewardProcessor.GetFilteredReward(reward, RewardExtensions.DefaultReward, RewardExtensions.DefaultChestReward);

    private async Task ConvertSavedRewardsAndShowResultScreen()
    {
        var eventId = LastEventInteractedWith?.Id ?? LiveOpsEventsManager.ActiveEvent?.Id ?? 0;
        // Add returns false for an id already present. The id goes in before the first await, so a
        // second call made while the screen is open ends here.
        if (!resultShownEventIds.Add(eventId))
            return;
        // Taken before the stored list is emptied, as both the queue and the screen still need it.
        var copy = RankRewards ?? [];
        // The queue and the emptied rank reward land in one lasting write.
        using (journal.Begin())
        {
            ConvertSavedRewardsToPending(copy);
            journal.SaveFile<List<Reward>?>(LeaderboardRankRewardKey, null);
        }
        var score = leaderboardMechanics.PlayerProgress;
        // Asking for the rank refreshes the bots, and past the event's end they hold their totals,
        // so this rank then agrees with the projected place.
        var rank = leaderboardMechanics.GetCurrentPlayerRank();
        var display = GetRewardDataFromSavedRewards(copy);
        if (rank < 3)
        {
            if (leaderboardUiNavigator.ShowWinScreen(display, score, rank) is { } win)
                await win.CloseTask;
            // Runs after the win screen closes, or at once when no screen could be shown. In the
            // losing branch nothing is claimed, so a prize for a lower place stays in the pending
            // queue.
            ClaimRewardToInventory();
        }
        else if (leaderboardUiNavigator.ShowLoseScreen(display, score, rank) is { } lose)
        {
            await lose.CloseTask;
        }
    }

    private void ConvertSavedRewardsToPending(IReadOnlyList<Reward> rewards)
    {
        // With nothing to pay, the container and its global data stay untouched.
        if (pendingRewardContainer is null || rewards.Count == 0)
            return;
        pendingRewardContainer.GlobalData = new LiveOpsEventPendingRewardContainerGlobalData
        {
            LiveOpsEventId = LastEventInteractedWith?.Id ?? 0,
            GameTypeFlow = GameModel.TypeFlowHelper?.GameTypeFlow ?? GameTypeFlow.SagaSequential,
            EventTypeKey = EventTypeKey,
        };
        // Counted from 0, so third place is recorded as goal index 2.
        var absoluteRank = leaderboardMechanics.CalculatePlayerEventAbsoluteRank();
        foreach (var reward in rewards)
        {
            pendingRewardContainer.Enqueue(new LiveOpsEventPendingReward(reward, new LiveOpsEventPendingRewardAnalyticsData
            {
                GameType = GameModel.TypeHelper?.GameType ?? GameTypeFlow.SagaSequential,
                LevelNumber = GameModel.LevelNumber,
                GoalRewardIndex = absoluteRank,
                AmountToAdd = 0,
            }));
        }
        // Called while the caller's journal scope is open, so that the queue is written together
        // with the emptied rank reward.
        pendingRewardContainer.Save();
    }

    private void OnActiveEventChanged()
    {
        // While the game screen is open nothing is shown or paid from here; the id is not marked
        // either, so a later call can still do it.
        if (EventEndedOrChanged() && !leaderboardUiNavigator.IsGameScreenOpen)
            ConvertSavedRewardsAndShowResultScreen().Forget("The leaderboard's result could not be shown");
    }

    private bool EventEndedOrChanged()
    {
        // With no unlocked event, a list in memory is the sign that a leaderboard was being
        // played.
        if (LiveOpsEventsManager.ActiveUnlockedEvent is not { } unlocked)
            return leaderboardMechanics.Participants is not null;
        // An id of 0 means no event was interacted with, so there is no result: last 7 and
        // unlocked 8 is a change, last 0 and unlocked 8 is not.
        return LiveOpsEventsManager.LastInteractedEventId != 0 && LiveOpsEventsManager.LastInteractedEventId != unlocked.Id;
    }
}
