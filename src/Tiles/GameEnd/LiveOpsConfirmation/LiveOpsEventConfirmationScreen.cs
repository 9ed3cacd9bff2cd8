using Tiles.Aids.Revive;
using Tiles.Analytics;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.GameEnd.WinStreak;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds.WinStreak;
using Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Screens.Confirmation;
using Tiles.LiveOpsEvents.Templates;
using Tiles.LiveOpsEvents.Templates.LoseConfirmBadge;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.LiveOpsConfirmation;

/// <summary>
/// The warning after a lost level that leaving now costs event progress: one "+N" badge per event at stake, a revive
/// and a leave. The opener's close callback decides what happens to the flow and to this screen.
/// </summary>
public class LiveOpsEventConfirmationScreen : AddressableUiScreen<LiveOpsEventConfirmationScreenIntent>
{
    public const string ScreenName = "LO_Progress_Warning";
    public const string ReviveType = "item_revive";
    public const string CloseArgument = "close";

    private readonly List<LiveOpsEventLoseConfirmBadge> badges = [];
    private bool isClosingFlow;

    protected ILiveOpsEventFacadeProvider? FacadeProvider { get; private set; }

    protected LiveOpsEventLoseConfirmBadgeFactory? BadgeFactory { get; private set; }

    protected ILevelNumberProvider? LevelNumberProvider { get; private set; }

    protected NavigationContainer? NavigationContainer { get; private set; }

    protected TileGameAnalytics? Analytics { get; private set; }

    public ReviveUiHelper? ReviveUiHelper { get; set; }

    public Transform? LiveOpsEventBadgeParent { get; set; }

    public IReadOnlyList<LiveOpsEventLoseConfirmBadge> Badges => badges;

    public virtual bool IsGameInProgress => false;

    protected int CurrentLevelNumber => LevelNumberProvider?.CurrentLevelNumber ?? 0;

    protected string CurrentLevelText => CurrentLevelNumber.ToString(CultureInfo.InvariantCulture);

    [Inject]
    public void InjectConfirmation(ILiveOpsEventFacadeProvider facadeProvider, IEnumerable<GameTypeFlowHelper> flowHelpers, TileGameAnalytics analytics,
        [Inject(Optional = true)] LiveOpsEventLoseConfirmBadgeFactory? badgeFactory = null,
        [Inject(Optional = true)] NavigationContainer? navigationContainer = null)
    {
        FacadeProvider = facadeProvider;
        BadgeFactory = badgeFactory;
        LevelNumberProvider = flowHelpers.FirstOrDefault(h => h.GameTypeFlow == GameTypeFlow.SagaSequential)?.LevelNumberProvider;
        NavigationContainer = navigationContainer;
        Analytics = analytics;
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        LogScreenShown();
        CreateBadges();
    }

    protected virtual void LogScreenShown() =>
        Analytics?.LogScreenShown(ScreenName, null, null, null, Analytics.Subgame, new Dictionary<string, object?> { ["level"] = CurrentLevelText });

    private void CreateBadges()
    {
        if (FacadeProvider is null || BadgeFactory is null || LiveOpsEventBadgeParent is not { } parent)
            return;
        foreach (var facade in FacadeProvider)
        {
            if (!facade.ShouldShowLoseConfirmationBadge() || facade.EventsManager.ActiveUnlockedEvent is not { } activeEvent)
                continue;
            var badge = BadgeFactory.Create(new LiveOpsEventLoseConfirmBadgeIntent { EventType = activeEvent.EventType ?? string.Empty, AmountToLose = facade.GetAmountOfProgressToLose() },
                parent);
            if (badge is not null)
                badges.Add(badge);
        }
        // Sized only once all stand, so each takes the look for the final count.
        foreach (var badge in badges)
            badge.UpdateLayout();
    }

    public void OnClickRevive() => ReviveUiHelper?.TryToRevive(ReviveType, ScreenName, Intent?.AdPlacementForRevive ?? string.Empty, CloseTask, () =>
    {
        CallScreenClose();
        Intent?.OnReviveFinish?.Invoke();
    });

    public virtual void OnClickClose() => CloseFlow();

    // The back key gives up as the close button does, so the leave is logged and a falling streak is shown first.
    public override void OnAndroidBackPressed()
    {
        if (AndroidBackClosesScreen)
            OnClickClose();
    }

    protected void CloseFlow()
    {
        if (isClosingFlow)
            return;
        isClosingFlow = true;
        CloseFlowAfterStreakFalls().Forget("Leaving after the progress warning failed");
    }

    /// <summary>Giving the progress up with a streak that counts first shows the streak's balloon falling to the bottom.</summary>
    private async Task CloseFlowAfterStreakFalls()
    {
        var intent = Intent;
        Analytics?.LogConfirmationScreenInteraction(ScreenName, CloseArgument, CurrentLevelNumber, null, intent?.IsPlayedLevelHard == true,
            intent?.CompletionResult == GameCompletionResult.LossRevivable);
        if (FacadeProvider?.Get(LiveOpsEventTypes.WinStreakEventTypeKey) is WinStreakFacade { EventProgress.IsWinStreakActive: true, CurrentWinStreak: >= 1 }
            && NavigationContainer?.SceneNavigation?.Push<WinStreakScreenForGameEndFlow, LiveOpsEventIntent>(new WinStreakScreenIntent
            {
                Id = LiveOpsEventTypes.WinStreakEventTypeKey,
                EventTypeKey = LiveOpsEventTypes.WinStreakEventTypeKey,
                CurrentWinStreak = 0,
                ShouldAutoClose = true,
                GrantRewardsOnClose = false,
                IsGameInProgress = IsGameInProgress,
                DoBalloonMoveAnimation = true,
            }, true) is { } ladder)
            await ladder.CloseTask;
        Close();
        intent?.OnClickClose?.Invoke();
    }

    /// <summary>Leaves the close to the opener: it decides whether the flow goes on and this screen goes.</summary>
    public override void Close() => Intent?.OnPopupClose?.Invoke();

    /// <summary>Closes through the stack; for template bindings.</summary>
    public void CallScreenClose()
    {
        if (Navigation is { } navigation && navigation.Stack.Contains(this))
            navigation.Pop(true).Forget("Closing the progress warning failed");
    }
}
