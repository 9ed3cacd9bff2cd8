/*
 * Shows one goal row. The screen calls Setup for each row it fills, which chooses the reward to
 * show, writes the texts and icons, works out the row's state and sets the matching minimum
 * height. StateOf decides the state from the model and the active goal index alone, and State
 * keeps the last result. Setup also stores the event's facade, which OnChestButtonPressed needs to
 * name the screen in its log entry.
 */
using Engine.UI.Layout;
using Quorvex.Platform.Rewards;
using Quorvex.UI.StateMachine;
using Tiles.Analytics;
using Tiles.App.Config.Sections;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Progression;

/// <summary>One goal of the ladder: its number, count and reward, and whether it is done, current or still ahead.</summary>
public sealed class LiveOpsProgressionRowElement : Behaviour
{
    private RewardProcessor? rewardProcessor;
    private ILiveOpsEventFacadeProvider? facadeProvider;
    private TileGameAnalytics? analytics;
    /// <summary>
    /// Null until Setup has run; until then a chest press logs nothing.
    /// </summary>
    private ILiveOpsEventFacade? eventFacade;

    public Label[] LevelTexts { get; set; } = [];

    public Label[] GoalCountTexts { get; set; } = [];

    public Label[] RewardAmountTexts { get; set; } = [];

    public LiveOpsProgressionRowElementState? UiState { get; set; }

    public ProgressBarRewardViewState? RewardIconUiState { get; set; }

    /// <summary>A chest's look per tier.</summary>
    public UIState<TieredChestType>? ChestRewardIconView { get; set; }

    public LayoutElement? LayoutElement { get; set; }

    public float LockedRowHeight { get; set; } = 170;

    public float CompletedRowHeight { get; set; } = 170;

    public float CurrentRowHeight { get; set; } = 180;

    public LiveOpsProgressionRowElementStates State { get; private set; }

    [Inject]
    public void Inject(RewardProcessor rewardProcessor, ILiveOpsEventFacadeProvider facadeProvider, TileGameAnalytics analytics)
    {
        this.rewardProcessor = rewardProcessor;
        this.facadeProvider = facadeProvider;
        this.analytics = analytics;
    }

    /// <summary>
    /// The two counts are used for the text only. The state comes from goalModel's own counts and
    /// ordinal and from the event's active goal index.
    /// </summary>
    public void Setup(int collectedCount, int targetCount, LiveOpsEventProgressionModel goalModel, LiveOpsEventModel eventModel)
    {
        // A filtered reward type is replaced whole, so the default reward's quantity is shown too.
        // Without a processor nothing is filtered.
        var reward = rewardProcessor?.IsRewardRequiredToBeFiltered(goalModel.RewardItemType) == true
            ? RewardExtensions.DefaultReward
            : new Reward
            {
                RewardType = goalModel.RewardItemType,
                Quantity = goalModel.RewardCount,
                Attributes = goalModel.Attributes?.ToDictionary(p => p.Key, p => p.Value),
            };
        // Ordinals start at zero, the displayed numbers at one.
        Write(LevelTexts, goalModel.OrdinalNumber + 1);
        foreach (var text in GoalCountTexts)
            text.Text = collectedCount.ToString(CultureInfo.InvariantCulture) + "/" + targetCount.ToString(CultureInfo.InvariantCulture);
        foreach (var text in RewardAmountTexts)
            text.Text = reward.Quantity.ToString(CultureInfo.InvariantCulture);
        // A chest without a tier takes the default look. Other rewards leave the chest view
        // untouched, since the icon state set next decides which look applies.
        if (reward.IsChest())
            ChestRewardIconView?.SetState(reward.GetTieredChestType() ?? TieredChestType.Default);
        RewardIconUiState?.SetState(ProgressBarRewardView.ConvertItemContentToRewardViewStates(reward.RewardType));
        State = StateOf(goalModel, eventModel.ActiveGoalIndex);
        eventFacade = facadeProvider?.Get(eventModel.EventType ?? string.Empty);
        UiState?.SetState(State);
        if (LayoutElement is { } element)
            element.MinHeight = HeightOf(State);
    }

    /// <summary>
    /// With active index 1 and unfinished goals from there on, rows 0 to 3 are Completed, Current,
    /// NextAfterCurrent and Locked. The completed test comes first, so a row whose count equals its
    /// target is Completed even when it is the active one.
    /// </summary>
    public static LiveOpsProgressionRowElementStates StateOf(LiveOpsEventProgressionModel model, int activeGoalIndex)
    {
        if (model.CollectedCount == model.TargetCount || model.OrdinalNumber < activeGoalIndex)
            return LiveOpsProgressionRowElementStates.Completed;
        if (model.OrdinalNumber == activeGoalIndex + 1)
            return LiveOpsProgressionRowElementStates.NextAfterCurrent;
        return model.OrdinalNumber == activeGoalIndex ? LiveOpsProgressionRowElementStates.Current : LiveOpsProgressionRowElementStates.Locked;
    }

    /// <summary>
    /// The row after the current one shares the locked height. A state without a case throws, so a
    /// new enum value needs a height here before Setup can use it.
    /// </summary>
    private float HeightOf(LiveOpsProgressionRowElementStates state) => state switch
    {
        LiveOpsProgressionRowElementStates.Locked or LiveOpsProgressionRowElementStates.NextAfterCurrent => LockedRowHeight,
        LiveOpsProgressionRowElementStates.Current => CurrentRowHeight,
        LiveOpsProgressionRowElementStates.Completed => CompletedRowHeight,
        _ => throw new NotSupportedException(string.Format(CultureInfo.InvariantCulture, "UpdateLayoutSize missing switch case for enum value '{0}'", state)),
    };

    public void OnChestButtonPressed()
    {
        if (eventFacade is { } facade)
            analytics?.LogChestTapTooltip(facade.Analytics.ProgressionScreenName);
    }

    private static void Write(Label[] texts, int value)
    {
        foreach (var text in texts)
            text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
