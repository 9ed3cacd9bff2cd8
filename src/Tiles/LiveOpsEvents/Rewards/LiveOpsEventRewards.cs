/*
 * Turns the amount collected in a won level into queued goal rewards and later walks the bar
 * through those goals. Initialize opens the kind's container and subscribes to the records;
 * OnNewMaxLevel then clamps the amount, and SavePendingRewardsToCollect queues and saves.
 * GiveRewardsWhileUpdatingProgressBar moves the bar and gives through GiveActiveGoalRewards, while
 * ClaimRewardToInventory gives without a bar. These paths work on LastEventInteractedWith and
 * share the container and the giver, whose filter has to be set before each give.
 */
using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.Core.Records;
using Tiles.Economy.Givers;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Givers;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Progress;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Rewards;

/// <summary>
/// A kind's goal rewards in two stages: a new highest level queues one pending reward per goal it completes in the
/// kind's durable container; the bar then fills goal by goal, each goal's reward screen shows and its queued rewards
/// are given, which also adds their amounts to the event. A kill in between leaves what was queued on disk.
/// </summary>
public abstract partial class LiveOpsEventRewards : ILiveOpsEventRewards, IInitializable, IDisposable
{
    public const string GameScreenName = "Game_Screen";

    private readonly UiScreenTemplateIdProvider uiScreenTemplateIdProvider;
    private readonly IRewardsClamper rewardsClamper;
    private readonly LiveOpsEventRewardsGiver liveOpsEventRewardsGiver;
    private readonly LiveOpsEventRewardsProcessor liveOpsEventRewardsProcessor;
    private readonly ILiveOpsEventChestRewardsScreen? chestRewardsScreen;
    /// <summary>
    /// Null until Initialize has run; the methods that queue or give return early while it is.
    /// </summary>
    private PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData>? pendingRewardContainer;
    /// <summary>
    /// The last past event looked up, valid only while its id equals the stored one.
    /// </summary>
    private LiveOpsEventModel? lastPastEventInteractedWith;

    protected LiveOpsEventRewards(LiveOpsEventsManager liveOpsEventsManager, IRecords records, IGameModel gameModel, RewardProcessor rewardProcessor,
        IRewardsClamper rewardsClamper, NavigationContainer navigationContainer, UiScreenTemplateIdProvider uiScreenTemplateIdProvider,
        IPendingRewardContainerProvider pendingRewardContainerProvider, LiveOpsEventRewardsGiver liveOpsEventRewardsGiver,
        LiveOpsEventRewardsProcessor liveOpsEventRewardsProcessor, ILiveOpsEventChestRewardsScreen? chestRewardsScreen = null)
    {
        LiveOpsEventsManager = liveOpsEventsManager;
        Records = records;
        GameModel = gameModel;
        RewardProcessor = rewardProcessor;
        this.rewardsClamper = rewardsClamper;
        NavigationContainer = navigationContainer;
        this.uiScreenTemplateIdProvider = uiScreenTemplateIdProvider;
        PendingRewardContainerProvider = pendingRewardContainerProvider;
        this.liveOpsEventRewardsGiver = liveOpsEventRewardsGiver;
        this.liveOpsEventRewardsProcessor = liveOpsEventRewardsProcessor;
        this.chestRewardsScreen = chestRewardsScreen;
    }

    protected LiveOpsEventRewards(LiveOpsEventRewardsServices services, ILiveOpsEventChestRewardsScreen? chestRewardsScreen = null)
        : this(services.LiveOpsEventsManager, services.Records, services.GameModel, services.RewardProcessor, services.RewardsClamper,
            services.NavigationContainer, services.UiScreenTemplateIdProvider, services.PendingRewardContainerProvider,
            services.LiveOpsEventRewardsGiver, services.LiveOpsEventRewardsProcessor, chestRewardsScreen)
    {
    }

    /// <summary>
    /// Read once when the rewards are queued and again when the bar fills, so an implementation has
    /// to keep the level's amount until then.
    /// </summary>
    public abstract int CollectedAmount { get; }

    /// <summary>
    /// While none is registered, a chest screen gets null animation parameters.
    /// </summary>
    public ILiveOpsEventRewardsAnimationParamsProvider? RewardsAnimationProvider { get; private set; }

    /// <summary>
    /// The unlocked active event when it is the one the player last played, else that past event from the kind's
    /// data, looked up again whenever the stored id changes.
    /// </summary>
    public LiveOpsEventModel? LastEventInteractedWith
    {
        get
        {
            var id = LiveOpsEventsManager.LastInteractedEventId;
            if (LiveOpsEventsManager.ActiveUnlockedEvent is { } unlocked && unlocked.Id == id)
                return unlocked;
            // Only a found event is served from the cache; after a lookup that found nothing, the
            // next read looks again. Id 0 means no event and skips the lookup.
            if (lastPastEventInteractedWith is { } cached && cached.Id == id)
                return cached;
            lastPastEventInteractedWith = id == 0 ? null : LiveOpsEventsManager.GetEventById(id);
            return lastPastEventInteractedWith;
        }
    }

    /// <summary>
    /// Names the kind's pending container and also serves as the template and intent id of its
    /// rewards screen, so changing it points the kind at a different container.
    /// </summary>
    protected abstract string EventTypeKey { get; }

    protected LiveOpsEventsManager LiveOpsEventsManager { get; }

    protected IRecords Records { get; }

    protected IGameModel GameModel { get; }

    protected RewardProcessor RewardProcessor { get; }

    protected NavigationContainer NavigationContainer { get; }

    protected IPendingRewardContainerProvider PendingRewardContainerProvider { get; }

    protected PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData>? PendingRewardContainer => pendingRewardContainer;

    public virtual void Initialize()
    {
        pendingRewardContainer = PendingRewardContainerProvider.GetOrCreate<PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData>>(
            PendingRewardContainerNames.GetLiveOpsEventPendingRewardContainerName(EventTypeKey));
        // Subscribes after the container is set, so the handler never meets a null one.
        Records.MaxLevelNumberWonChanged += OnNewMaxLevel;
    }

    public virtual void Dispose() => Records.MaxLevelNumberWonChanged -= OnNewMaxLevel;

    public void RegisterRewardsAnimationParamsProvider(ILiveOpsEventRewardsAnimationParamsProvider rewardsAnimationProvider) =>
        RewardsAnimationProvider = rewardsAnimationProvider;

    public void UnregisterRewardsAnimationParamsProvider() => RewardsAnimationProvider = null;

    public virtual async Task GiveRewardsWhileUpdatingProgressBar(ILiveOpsEventProgressBar liveOpsEventProgressBar)
    {
        if (LastEventInteractedWith is not { } eventModel)
            return;
        var remaining = CollectedAmount;
        var start = eventModel.ActiveGoal?.Collected ?? 0;
        // Each pass moves the bar within one goal. With 3 of 10 collected and 12 to give, a
        // completed goal with 7 to claim and 5 left moves the bar from 3 to 10, shows the reward,
        // then goes on from 0 to 5. The loop ends through RemainingAmountToGive, so the processor
        // has to report less than 1 once the amount is used up.
        while (remaining >= 1)
        {
            var state = liveOpsEventRewardsProcessor.GetExpectedGoalStateAfterGivingRewards(remaining, eventModel);
            var step = state.IsGoalCompleted ? state.AmountToClaim : remaining;
            remaining = state.RemainingAmountToGive;
            // Awaited so that the bar has finished its move before the reward screen opens.
            await liveOpsEventProgressBar.UpdateProgress(start, start + step);
            if (!state.IsGoalCompleted)
                continue;
            await GiveActiveGoalRewards(liveOpsEventProgressBar);
            // Once the event is no longer active there is no further goal to fill, so the rest of
            // the amount is dropped.
            if (!eventModel.IsActive)
                remaining = 0;
            // The next goal's bar starts empty.
            start = 0;
        }
    }

    /// <summary>Gives the queued rewards of the last event's current goal, without screens.</summary>
    public virtual void ClaimRewardToInventory()
    {
        if (pendingRewardContainer is null)
            return;
        // The filter limits the give to rewards queued under this goal index; with no event it
        // falls back to goal 0.
        liveOpsEventRewardsGiver.SetFilter(new RewardFilterByGoalIndex(LastEventInteractedWith?.ActiveGoalIndex ?? 0));
        liveOpsEventRewardsGiver.GiveRewards(pendingRewardContainer, GameScreenName);
    }

    /// <summary>
    /// Returning false queues no reward for that goal, but the queueing loop still uses up the
    /// goal's share of the amount.
    /// </summary>
    protected virtual bool ShouldGiveGoalRewards(int goalIndex) => true;

    /// <summary>What may still be added to the event: the collected amount, at most what its goals still lack.</summary>
    protected virtual int ClampCollectedToTotalObjectiveLeft(LiveOpsEventModel activeEvent, int collected)
    {
        var goals = activeEvent.ActiveEventActivityModel?.ObjectiveModel?.ObjectiveGoals ?? [];
        // With targets 10 and 20 and counts 10 and 5, 15 are left, so a collected 40 becomes 15.
        // The inner Max keeps the upper bound from going negative, for which Math.Clamp would
        // throw.
        var left = goals.Sum(g => g.Target) - goals.Sum(g => g.Collected);
        return Math.Clamp(collected, 0, Math.Max(0, left));
    }

    protected virtual void OnNewMaxLevel(int oldLevel, int newLevel)
    {
        if (LastEventInteractedWith is { } eventModel)
            SavePendingRewardsToCollect(ClampCollectedToTotalObjectiveLeft(eventModel, CollectedAmount));
    }

    /// <summary>Queues one pending reward per goal the amount completes; the goals themselves are left as they are.</summary>
    protected void SavePendingRewardsToCollect(int remainingCollected)
    {
        if (pendingRewardContainer is null || LastEventInteractedWith is not { } eventModel)
            return;
        var index = eventModel.ActiveGoalIndex;
        if (eventModel.ActiveObjective?.ObjectiveGoals is not { } goals || index >= goals.Count)
            return;
        // Written even when no goal is completed, so the whole amount to add is saved with the
        // container although the queue may gain nothing.
        pendingRewardContainer.GlobalData = new LiveOpsEventPendingRewardContainerGlobalData
        {
            LiveOpsEventId = eventModel.Id,
            GameTypeFlow = GameModel.TypeFlowHelper?.GameTypeFlow,
            EventTypeKey = EventTypeKey,
            TotalEventAmountToAdd = remainingCollected,
        };
        // Worked case: targets 10, 20 and 30, the first goal at 3, and 30 collected. The first
        // goal takes 7 and leaves 23, the second takes 20 and leaves 3, and 3 does not reach 30,
        // so two rewards are queued with amounts 7 and 20.
        while (remainingCollected > 0)
        {
            var goal = goals[index];
            var collected = goal.Collected;
            var target = goal.Target;
            // Reaching the target exactly completes the goal.
            if (remainingCollected + collected < target)
                break;
            // Only a goal's first reward is queued. A goal without rewards adds nothing, yet the
            // index and the remaining amount still move past it.
            if (ShouldGiveGoalRewards(index) && goal.Rewards.Length > 0)
                pendingRewardContainer.Enqueue(new LiveOpsEventPendingReward(ItemContentConverter.ToReward(goal.Rewards[0]), new LiveOpsEventPendingRewardAnalyticsData
                {
                    GameType = GameModel.TypeHelper?.GameType,
                    LevelNumber = GameModel.LevelNumber,
                    GoalRewardIndex = index,
                    AmountToAdd = target - collected,
                }));
            index++;
            // Stops after the last goal; another pass would index beyond the list.
            if (index >= goals.Count)
                break;
            remainingCollected -= target - collected;
        }
        pendingRewardContainer.Save();
    }

    private async Task GiveActiveGoalRewards(ILiveOpsEventProgressBar bar)
    {
        if (pendingRewardContainer is null || LastEventInteractedWith is not { } eventModel
            || liveOpsEventRewardsProcessor.GetActiveGoalReward(eventModel) is not { } reward)
            return;
        var rewardedState = reward.ToLiveOpsEventGoalRewardedStates();
        // This result is clamped for the screen only; what the player is given comes from the
        // queued rewards.
        var display = RewardProcessor.GetRewardResult(reward);
        if (display is not null)
            rewardsClamper.ClampRewards(display);
        await ShowRewardScreenInternal(rewardedState, display, bar);
        // Lets through only the rewards queued under the active goal's index, so those of later
        // goals wait for their own step.
        liveOpsEventRewardsGiver.SetFilter(new RewardFilterByGoalIndex(eventModel.ActiveGoalIndex));
        liveOpsEventRewardsGiver.GiveRewardsAsync(pendingRewardContainer, GameScreenName).Forget("An event's goal rewards could not be given");
    }
}
