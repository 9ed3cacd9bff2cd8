/*
 * Answers the game's questions about one event kind and opens its progression screen. Several
 * answers are read from the manager's active unlocked event at the time of the call, so they
 * change as that event comes and goes. ShowProgressionScreen does the shared preparation and
 * leaves the push to ShowProgressionScreenInternal. GetGoalsProgressAndClaimRewards is a lazy loop
 * over the rewards processor that claims as its caller advances. Derived kinds supply EventType
 * and the custom data, and override the other virtual answers where they differ.
 */
using Quorvex.UI.Screens;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Facade;

/// <summary>
/// The base of every kind's facade, with the default answers the kinds override. It is its sub-container's kernel,
/// so starting, ticking and disposing it runs the kind's own services.
/// </summary>
public abstract class LiveOpsEventFacade : Kernel, ILiveOpsEventFacade
{
    public const int DefaultLoseAmount = 1;

    private readonly ILiveOpsEventAnalytics analytics;
    private readonly LiveOpsEventsManager eventsManager;
    /// <summary>
    /// Turns true once ShowProgressionScreen has found an event, even if the push then returns
    /// null; nothing in this class sets it back.
    /// </summary>
    private bool progressionScreenShown;

    protected LiveOpsEventFacade(NavigationContainer navigationContainer, ILiveOpsEventAnalytics analytics, ILiveOpsEventUnlocker unlocker,
        LiveOpsEventsManager eventsManager, ILiveOpsEventRewards rewards, UiScreenTemplateIdProvider uiScreenTemplateIdProvider,
        ILiveOpsEventProgressionController progressionController, LiveOpsEventRewardsProcessor liveOpsEventRewardsProcessor)
    {
        NavigationContainer = navigationContainer;
        this.analytics = analytics;
        Unlocker = unlocker;
        this.eventsManager = eventsManager;
        Rewards = rewards;
        UiScreenTemplateIdProvider = uiScreenTemplateIdProvider;
        ProgressionController = progressionController;
        LiveOpsEventRewardsProcessor = liveOpsEventRewardsProcessor;
    }

    protected LiveOpsEventFacade(LiveOpsEventFacadeServices services)
        : this(services.NavigationContainer, services.Analytics, services.Unlocker, services.EventsManager, services.Rewards,
            services.UiScreenTemplateIdProvider, services.ProgressionController, services.LiveOpsEventRewardsProcessor)
    {
    }

    public abstract string EventType { get; }

    /// <summary>
    /// Read from ActiveEvent, whereas the checks below go through ActiveUnlockedEvent.
    /// </summary>
    public string? ThemeLabel => EventsManager.ActiveEvent?.ThemeLabel;

    public virtual bool ShouldShowFullAnimationForWinFlow => false;

    public bool ProgressionScreenWasShown => ProgressionScreenShown;

    public virtual ILiveOpsEventAnalytics Analytics => analytics;

    public ILiveOpsEventUnlocker Unlocker { get; }

    public ILiveOpsEventRewards Rewards { get; }

    public virtual LiveOpsEventsManager EventsManager => eventsManager;

    public ILiveOpsEventProgressionController ProgressionController { get; }

    public abstract LiveOpsEventCustomData? LiveOpsEventCustomData { get; }

    protected NavigationContainer NavigationContainer { get; }

    protected LiveOpsEventRewardsProcessor LiveOpsEventRewardsProcessor { get; }

    protected UiScreenTemplateIdProvider UiScreenTemplateIdProvider { get; }

    protected virtual bool ProgressionScreenShown => progressionScreenShown;

    /// <summary>
    /// Looked up anew on each read and through the virtual EventsManager, so a kind that overrides
    /// that property also changes the checks built on this one.
    /// </summary>
    private LiveOpsEventModel? Event => EventsManager.ActiveUnlockedEvent;

    public virtual UIScreenWithoutIntent? ShowProgressionScreen()
    {
        // Without an active unlocked event the shown flag and the template ids stay as they were.
        if (Event is not { } activeEvent)
            return null;
        progressionScreenShown = true;
        // Both ids are written before ShowProgressionScreenInternal runs, so an override of it
        // finds them already set to this event.
        UiScreenTemplateIdProvider.Id = EventType;
        UiScreenTemplateIdProvider.AssetBundleId = activeEvent.AssetBundleId;
        return ShowProgressionScreenInternal();
    }

    /// <summary>
    /// Only a loss that can still be revived asks for confirmation; any other result gives false
    /// even while the event is active.
    /// </summary>
    public virtual bool ShouldShowConfirmationScreen(GameCompletionResult completionResult) =>
        completionResult == GameCompletionResult.LossRevivable && Event is { IsActive: true };

    public virtual bool ShouldWinFlowV3BadgeBeHighlighted(GameCompletionResult completionResult) => true;

    /// <summary>
    /// With the default flow check only GameTypeFlow.SagaSequential can give true; a kind that
    /// counts in other flows overrides IsWorkingForGivenGameTypeFlow.
    /// </summary>
    public virtual bool ShouldShowConfirmationScreenWhenAbandoningTheGame(string gameTypeFlow) =>
        Event is { IsActive: true } && IsWorkingForGivenGameTypeFlow(gameTypeFlow);

    public virtual bool ShouldShowLoseConfirmationBadge() => Event is { IsActive: true };

    public virtual int GetAmountOfProgressToLose() => DefaultLoseAmount;

    /// <summary>
    /// The event's goals after a won level, one step at a time; each step's reward is claimed only when the next
    /// step is asked for.
    /// </summary>
    public virtual IEnumerable<EventGoalProgress> GetGoalsProgressAndClaimRewards()
    {
        // Read once, so each step works on the same event even if the manager's active one changes
        // between steps. As this is an iterator, nothing here runs until the caller starts
        // enumerating.
        var activeEvent = EventsManager.ActiveUnlockedEvent;
        // The amount a loss would cost is also the amount handed out here, so an override of
        // GetAmountOfProgressToLose changes both; the default starts the loop at 1.
        var remaining = GetAmountOfProgressToLose();
        while (remaining >= 1)
        {
            // State and reward are both read before the claim below, so the step describes the
            // goal it is about to pay. If 3 remain and the state reports a completed goal with 2
            // to claim and 1 left over, this step yields 2 and the next starts from 1.
            var state = LiveOpsEventRewardsProcessor.GetExpectedGoalStateAfterGivingRewards(remaining, activeEvent);
            var reward = LiveOpsEventRewardsProcessor.GetGoalRewardToGiveInfo(activeEvent);
            yield return new EventGoalProgress(reward, state.IsGoalCompleted && !reward.IsEmptyOrError,
                state.IsGoalCompleted ? state.AmountToClaim : remaining);
            // A caller must enumerate to the end: stopping at the last yielded step leaves that
            // step unclaimed. The loop ends once the processor reports less than 1 remaining.
            remaining = state.RemainingAmountToGive;
            Rewards.ClaimRewardToInventory();
        }
    }

    public virtual Dictionary<string, object?> GetEventStateDataForGameAnalytics() => [];

    /// <summary>
    /// Gives null when there is no scene navigation to push onto.
    /// </summary>
    protected virtual UIScreenWithoutIntent? ShowProgressionScreenInternal() =>
        NavigationContainer.SceneNavigation?.Push<LiveOpsEventProgressionScreen, LiveOpsEventIntent>(
            new LiveOpsEventIntent { Id = EventType, AssetBundleId = Event?.AssetBundleId }, true);

    protected virtual bool IsWorkingForGivenGameTypeFlow(string gameTypeFlow) => gameTypeFlow == GameTypeFlow.SagaSequential;
}
