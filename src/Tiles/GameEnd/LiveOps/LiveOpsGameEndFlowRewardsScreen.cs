/*
 * Shows one goal reward at a time and reports through a task when it has been seen. ShowReward
 * starts a fresh signal, then either plays the reward container's animation or pushes the chest
 * screen, depending on the reward's state. The signal ends on an animator state event, on the
 * chest screen's close or when this screen is destroyed. Because each call replaces the signal,
 * RewardShownAnimationTask has to be read after the ShowReward call it belongs to.
 */
using Quorvex.UI.Animation;
using Quorvex.UI.Screens;
using Tiles.App.Config.Sections;
using Tiles.GameEnd.Chests;
using Tiles.GameEnd.Flow;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOps;

/// <summary>
/// A completed goal's reward after a level: a single item held up under the event's name, or the chest screen. It
/// stays open across several rewards after a skip, and its presenter closes it.
/// </summary>
public sealed class LiveOpsGameEndFlowRewardsScreen : BaseGameEndFlowScreen<EmptyIntent>
{
    public static readonly int OpenStateHash = Animator.StringToHash("Open");

    private SingleRewardLabelHelper singleRewardLabelHelper = new();
    private TaskCompletionSource tcs = NewSignal();
    private bool closeRequested;

    public AnimatorEventEmitter? ScreenAnimEventEmitter { get; set; }

    public AnimatorEventEmitter? RewardsContainerAnimEventEmitter { get; set; }

    public Label? RewardedItemLabel { get; set; }

    public Label? LiveOpsEventNameLabel { get; set; }

    public MilestoneItemState? ItemsUiState { get; set; }

    public GameObject? RewardAnimContainer { get; set; }

    public Animator? RewardsContainerAnimController { get; set; }

    /// <summary>Ends when the reward has been shown: the container left "Open", or the chest screen closed.</summary>
    public Task RewardShownAnimationTask => tcs.Task;

    [Inject]
    public void InjectLabelHelper(SingleRewardLabelHelper labelHelper) => singleRewardLabelHelper = labelHelper;

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        if (RewardsContainerAnimEventEmitter is { } container)
        {
            container.OnStateEntered += OnContainerStateEntered;
            container.OnStateExited += OnContainerStateExited;
        }
        if (ScreenAnimEventEmitter is { } screen)
            screen.OnStateExited += OnScreenStateExited;
        // Hidden until a single reward needs it, so a chest shown first never has the container
        // behind it.
        RewardAnimContainer?.SetActive(false);
    }

    /// <param name="startScreenPosition">Where a chest's items start their flight on screen (the win screen's badge); none starts them at the chest.</param>
    public void ShowReward(ILiveOpsEventFacade facade, GoalRewardToGiveInfo info, Vector2? startScreenPosition = null)
    {
        // Ends the previous reward's signal before dropping it: later events reach only the new
        // one, so code still awaiting the old task would otherwise wait forever.
        tcs.TrySetResult();
        tcs = NewSignal();
        if (info.LiveOpsEventGoalRewardedStates == LiveOpsEventGoalRewardedStates.Chest)
        {
            // Not awaited, so ShowReward returns while the chest is still open; ShowChest ends the
            // signal itself.
            ShowChest(info, facade.EventType, facade.ThemeLabel, startScreenPosition).Forget("Showing an event's chest reward failed");
            return;
        }
        var term = GetEventDefaultNameKey(facade.EventType, facade.ThemeLabel);
        // Only the first item's count is shown: items of 50 and 3 give "50", and a missing or
        // empty list gives "0".
        var amount = info.RewardsForDisplay?.Items is [var first, ..] ? first.Count : 0;
        RewardAnimContainer?.SetActive(true);
        ItemsUiState?.SetState(info.LiveOpsEventGoalRewardedStates);
        if (RewardedItemLabel is { } label)
            label.Text = amount.ToString(CultureInfo.InvariantCulture);
        if (LiveOpsEventNameLabel is { } name)
        {
            // Set on each reward, since a chest shown earlier on this screen switches the name
            // off. A "win_streak" event keeps it hidden.
            name.GameObject.SetActive(singleRewardLabelHelper.DoesEventTypeHaveRewardLabel(facade.EventType));
            ScreenText.Term(name, term);
        }
        // Without an animator no state change will ever arrive, so the signal ends at once instead
        // of blocking the caller.
        if (RewardsContainerAnimController is { } animator)
            animator.SetTrigger(AnimatorTriggerOpen);
        else
            tcs.TrySetResult();
    }

    /// <summary>
    /// Only fires the trigger; the screen goes once the container enters its close state, through
    /// OnContainerStateEntered.
    /// </summary>
    public void CloseSingleRewardScreen() => RewardsContainerAnimController?.SetTrigger(AnimatorTriggerClose);

    /// <summary>
    /// Both the presenter and the reward container's close ask the screen to close; only the first may, or the
    /// second would pop the screen below.
    /// </summary>
    public override void Close()
    {
        if (closeRequested)
            return;
        closeRequested = true;
        base.Close();
    }

    protected override void OnDestroy()
    {
        if (RewardsContainerAnimEventEmitter is { } container)
        {
            container.OnStateEntered -= OnContainerStateEntered;
            container.OnStateExited -= OnContainerStateExited;
        }
        if (ScreenAnimEventEmitter is { } screen)
            screen.OnStateExited -= OnScreenStateExited;
        // Lets go of whoever still awaits the reward when the screen is torn down before its
        // animation has finished.
        tcs.TrySetResult();
        base.OnDestroy();
    }

    private async Task ShowChest(GoalRewardToGiveInfo info, string eventType, string? themeLabel, Vector2? startScreenPosition)
    {
        // An earlier single reward may have left its name and container visible, so both are
        // hidden before the chest comes up.
        LiveOpsEventNameLabel?.GameObject.SetActive(false);
        RewardAnimContainer?.SetActive(false);
        var intent = new ChestRewardsScreenIntent
        {
            RewardResultData = info.RewardsForDisplay ?? new(),
            AnimationParams = new() { IsFromLiveOpsEvent = true, ReferenceCamera = Engine.Drawing.Camera.Main, BackpackStartScreenPosition = startScreenPosition },
            EventType = eventType,
            ThemeLabel = themeLabel,
            ShowCollectButton = false,
            CloseOnRewardShown = true,
        };
        // If nothing could be pushed there is no close to await, and the signal ends straight
        // away.
        if (Navigation?.Push<ChestRewardsScreen, ChestRewardsScreenIntent>(intent, true) is { } chest)
            await chest.CloseTask;
        tcs.TrySetResult();
    }

    private void OnContainerStateEntered(int hash)
    {
        if (hash == AnimatorStateClose)
            CloseWhenOnTop().Forget("Closing the event rewards failed");
    }

    private void OnContainerStateExited(int hash)
    {
        // Leaving "Open" counts as shown whichever state follows.
        if (hash == OpenStateHash)
            tcs.TrySetResult();
    }

    private void OnScreenStateExited(int hash)
    {
        if (hash == AnimatorStateClose)
            tcs.TrySetResult();
    }

    /// <summary>
    /// Continuations run asynchronously so that awaiting code does not run inside TrySetResult,
    /// which in ShowReward would be before the new signal is in place.
    /// </summary>
    private static TaskCompletionSource NewSignal() => new(TaskCreationOptions.RunContinuationsAsynchronously);
}
