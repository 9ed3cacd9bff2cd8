using Tiles.App.Clock;
using Tiles.App.Ticking;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.LiveOpsEvents.Time;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;

/// <summary>A new leaderboard's introduction: how it is played, how long it runs, and the way on to the standings.</summary>
public sealed class LeaderboardIntroScreen : BaseLiveOpsIntroScreen
{
    /// <summary>The help closed back to the standings; the introduction's flow follows the player there.</summary>
    public const string BackToStandingsReason = "back_to_standings";

    private IDateTimeProvider? dateTimeProvider;
    private EverySecondTickable? everySecondTickable;
    private LeaderboardFacade? leaderboardFacade;

    public Label? TimeLeftText { get; set; }

    public LiveOpsEventModel? ActiveEvent => leaderboardFacade?.EventsManager.ActiveEvent;

    [Inject]
    public void InjectLeaderboard(IDateTimeProvider dateTimeProvider, EverySecondTickable everySecondTickable, LeaderboardFacade leaderboardFacade)
    {
        this.dateTimeProvider = dateTimeProvider;
        this.everySecondTickable = everySecondTickable;
        this.leaderboardFacade = leaderboardFacade;
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        RefreshTimeLeft();
        if (everySecondTickable is not null)
            everySecondTickable.Tick += OnTick;
    }

    /// <summary>The screen's button, and the back key: on to the standings.</summary>
    public void ShowProgressScreen()
    {
        SetCloseReason(IScreenHasCloseReason.PlayButton);
        LiveOpsEventFacade?.Analytics.LogIntroScreenInteraction(PlayNowArgument);
        Close();
        leaderboardFacade?.ShowProgressionScreen();
    }

    public override void OnAndroidBackPressed() => ShowProgressScreen();

    /// <summary>Set when the standings' help opened this screen: the standings closed for it, so its close goes back to them.</summary>
    public bool OpenedFromStandings { get; set; }

    /// <summary>The screen's close button.</summary>
    public void OnClickClose()
    {
        SetCloseReason(OpenedFromStandings ? BackToStandingsReason : LeaderboardIntroFlow.CloseButtonReason);
        Close();
        if (OpenedFromStandings)
            leaderboardFacade?.ShowProgressionScreen();
    }

    // Its one way out opens the standings, which take the rows built here.
    protected override void Update() => LeaderboardRowsAhead.BuildOne();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (everySecondTickable is not null)
            everySecondTickable.Tick -= OnTick;
    }

    private void OnTick()
    {
        if (ActiveEvent is { State: LiveOpsEventState.Started or LiveOpsEventState.CompletedNotRewarded })
            RefreshTimeLeft();
    }

    private void RefreshTimeLeft()
    {
        if (TimeLeftText is { } text && dateTimeProvider is not null)
            text.Text = LiveOpsEventTimeFormatHelper.FormatLiveOpsEventEndTime(dateTimeProvider, ActiveEvent);
    }
}
