/*
 * Turns the player's place in a decided race round into queued rewards. Initialize opens the
 * container and listens to RaceFinished; RaceMechanics raises that while the decided round is
 * still active, so state, rank and race settings are read from it. ClaimRewardToInventory later
 * hands the container to the giver. Until Initialize has run, nothing can be queued or claimed.
 */
using Quorvex.Platform.Rewards;
using Tiles.App.Config.Sections;
using Tiles.Core.GameTypes;
using Tiles.Economy.Givers;
using Tiles.Economy.Items;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Givers;
using Tiles.LiveOpsEvents.Kinds.Race.Mechanics;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Rewards;

namespace Tiles.LiveOpsEvents.Kinds.Race.Rewards;

/// <summary>
/// A decided round's place rewards, queued at once in the race's durable container and given when the race's step
/// after the level ends; what is still queued at the next start is given by the start's giver.
/// </summary>
public sealed class RaceRewards(LiveOpsEventRewardsServices services, RaceMechanics mechanics, RaceEventRewardsGiver raceEventRewardsGiver)
    : LiveOpsEventRewards(services)
{
    /// <summary>
    /// Keyed by zero-based rank. A won round has a rank below 3, so these three entries cover it.
    /// </summary>
    private static readonly Dictionary<int, Reward> DefaultRewardIfNotSetInConfiguration = new()
    {
        [0] = RewardExtensions.DefaultReward,
        [1] = new Reward { RewardType = InventoryHelper.RewardTypePowerUpShuffle, Quantity = 1 },
        [2] = new Reward { RewardType = InventoryHelper.RewardTypePowerUpUndo, Quantity = 1 },
    };

    private PendingRewardContainer<RaceEventPendingReward, RaceEventPendingRewardContainerGlobalData>? container;

    public override int CollectedAmount => 1;

    protected override string EventTypeKey => LiveOpsEventTypes.RaceEventTypeKey;

    public PendingRewardContainer<RaceEventPendingReward, RaceEventPendingRewardContainerGlobalData>? Container => container;

    // The base's per-level rule is not wanted: a race pays by place, not by goals.
    public override void Initialize()
    {
        container = PendingRewardContainerProvider.GetOrCreate<PendingRewardContainer<RaceEventPendingReward, RaceEventPendingRewardContainerGlobalData>>(
            PendingRewardContainerNames.GetLiveOpsEventPendingRewardContainerName(EventTypeKey));
        mechanics.RaceFinished += SaveRewardsOfDecidedRound;
    }

    public override void Dispose() => mechanics.RaceFinished -= SaveRewardsOfDecidedRound;

    /// <summary>
    /// The progress bar step gives nothing; queued rewards go out through ClaimRewardToInventory.
    /// </summary>
    public override Task GiveRewardsWhileUpdatingProgressBar(ILiveOpsEventProgressBar liveOpsEventProgressBar) => Task.CompletedTask;

    public override void ClaimRewardToInventory()
    {
        if (container is not null)
            raceEventRewardsGiver.GiveRewards(container, GameScreenName);
    }

    /// <summary>
    /// Builds a new list for the caller and is empty before Initialize.
    /// </summary>
    public IReadOnlyList<Reward> GetRewardList() => container?.Select(e => e.Reward).ToList() ?? [];

    protected override int ClampCollectedToTotalObjectiveLeft(Model.LiveOpsEventModel activeEvent, int collected) => collected;

    private void SaveRewardsOfDecidedRound()
    {
        // Nothing is queued unless the current event is active and an event has been interacted
        // with, whose id is stored with the rewards.
        if (container is null || LastEventInteractedWith is not { } interacted || LiveOpsEventsManager.ActiveEvent is not { IsActive: true })
            return;
        var state = mechanics.GetRaceRoundState();
        if (state is not (RaceRoundState.Won or RaceRoundState.Lost))
            return;
        container.GlobalData = new RaceEventPendingRewardContainerGlobalData
        {
            LiveOpsEventId = interacted.Id,
            GameTypeFlow = GameModel.TypeFlowHelper?.GameTypeFlow ?? GameTypeFlow.SagaSequential,
            EventTypeKey = EventTypeKey,
        };
        var rank = mechanics.PlayerRank;
        // Configured ranks start at 1, so a zero-based rank of 0 looks for the entry with Rank 1.
        var ranked = mechanics.CurrentRaceConfig?.RankedRewards?.FirstOrDefault(r => r is not null && r.Rank == rank + 1);
        // A configured entry pays in lost rounds too, so rank 3, the fourth place, can earn
        // something. Its list replaces the default even when empty; the default is for won rounds
        // without configured rewards.
        if (ranked is { Rewards: { } contents })
        {
            foreach (var content in contents)
            {
                if (content is not null)
                    Queue(ItemContentConverter.ToReward(content));
            }
        }
        else if (state == RaceRoundState.Won)
        {
            Queue(DefaultRewardIfNotSetInConfiguration.GetValueOrDefault(rank, RewardExtensions.DefaultReward));
        }
        // One save after the loop covers the global data and all rewards queued above.
        container.Save();
    }

    /// <summary>
    /// Needs a non-null container, which the caller has checked. The filtered reward is what gets
    /// queued, along with the level number and game type of this moment.
    /// </summary>
    private void Queue(Reward reward)
    {
        var filtered = RewardProcessor.GetFilteredReward(reward, RewardExtensions.DefaultReward, RewardExtensions.DefaultChestReward);
        container!.Enqueue(new RaceEventPendingReward(filtered, new RaceEventPendingRewardAnalyticsData
        {
            LevelNumber = GameModel.LevelNumber,
            GameType = GameModel.TypeHelper?.GameType ?? GameTypeFlow.SagaSequential,
        }));
    }
}
