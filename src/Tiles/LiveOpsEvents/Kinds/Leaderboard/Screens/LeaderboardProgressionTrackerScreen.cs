/*
 * Fills the standings from the facade's sorted participants and routes the ways out of them.
 * Loading writes the rows, the prizes and the time left, then scrolls to the player a frame later,
 * while a shared one-second tick keeps the time fresh. Play is held until the opening animation
 * reaches its idle state. Each button handler that sets a close reason does so before closing,
 * because LeaderboardIntroFlow reads the reason once the screen has closed. The tick and the
 * animator events are attached on load and detached on destroy.
 */
using Engine.UI.Widgets;
using Quorvex.UI.Animation;
using Tiles.App.Clock;
using Tiles.App.Ticking;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Rewards;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;
using Tiles.LiveOpsEvents.Leaderboards;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Time;
using Tiles.UI.Scrolling;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;

/// <summary>
/// The standings: all fifty places with their scores, the player's row in view (the podium kept in sight while the
/// player is on it), the prizes of places 1 to 3 and the time left.
/// </summary>
public sealed class LeaderboardProgressionTrackerScreen : LiveOpsEventProgressionScreen
{
    /// <summary>
    /// Has to stay equal to LeaderboardIntroFlow.CloseButtonReason: the flow compares the reason
    /// set here with its own constant.
    /// </summary>
    public const string CloseButtonReason = "close_button";
    public const string InfoButtonReason = "info_button";

    /// <summary>The places the standings list.</summary>
    public const int RowCount = 50;

    /// <summary>The row kept in view while the player stands on the podium.</summary>
    public const int FirstRowBelowPodium = 3;

    private LeaderboardFacade? leaderboardFacade;
    private IDateTimeProvider? dateTimeProvider;
    private EverySecondTickable? everySecondTickable;
    /// <summary>
    /// Set by OnStateEntered on the idle state; PlayButtonPressed does nothing while it is false.
    /// </summary>
    private bool isOpeningAnimationFinished;
    /// <summary>
    /// Keeps a repeated load from subscribing to the tick twice, which would leave one handler
    /// behind after OnDestroy.
    /// </summary>
    private bool tickAttached;

    public AnimatorEventEmitter? AnimatorEventEmitter { get; set; }

    public LiveOpsLeaderboardRowElement[] LeaderboardRowElements { get; set; } = [];

    public Label? TimeLeftText { get; set; }

    public LiveOpsLeaderboardTrackerRewardsContainer[] LiveOpsLeaderboardTrackerRewardsContainers { get; set; } = [];

    public ScrollRect? ScrollRect { get; set; }

    public GameObject? InfoButton { get; set; }

    public bool IsOpeningAnimationFinished => isOpeningAnimationFinished;

    /// <summary>The row the scroll view centres once the screen is filled.</summary>
    public int FocusedRowIndex { get; private set; } = -1;

    [Inject]
    public void InjectLeaderboard(LeaderboardFacade leaderboardFacade, IDateTimeProvider dateTimeProvider, EverySecondTickable everySecondTickable)
    {
        this.leaderboardFacade = leaderboardFacade;
        this.dateTimeProvider = dateTimeProvider;
        this.everySecondTickable = everySecondTickable;
    }

    // The shared ladder's loading is not run: the standings fill themselves.
    protected override void OnScreenLoaded()
    {
        // The inherited members work through LiveOpsEventFacade, so it is set here, where the base
        // loading that this override leaves out is not run.
        LiveOpsEventFacade = leaderboardFacade;
        isOpeningAnimationFinished = false;
        if (AnimatorEventEmitter is { } emitter)
            emitter.OnStateEntered += OnStateEntered;
        foreach (var row in LeaderboardRowElements)
            row.GameObject.SetActive(true);
        // Participants have to exist before the sorted list is read for the rows.
        leaderboardFacade?.InitializeParticipantsIfNeeded();
        var participants = leaderboardFacade?.GetSortedLeaderboardParticipants() ?? [];
        var playerIndex = FillRows(participants);
        RefreshTimeLeft();
        FillRewards();
        // A podium place, and the -1 for a player not found, both fall below 3 and focus row 3;
        // index 1 gives 3, while index 17 stays 17.
        FocusedRowIndex = playerIndex < FirstRowBelowPodium ? FirstRowBelowPodium : playerIndex;
        // With too few rows for the focused index, the list is left unscrolled.
        if (FocusedRowIndex < LeaderboardRowElements.Length)
            FocusAfterAFrame(LeaderboardRowElements[FocusedRowIndex]).Forget("Scrolling the standings to the player failed");
        // Help is hidden while a game screen is open.
        InfoButton?.SetActive(LevelScreens?.IsGameScreenOpen(Navigation) != true);
        if (everySecondTickable is not null && !tickAttached)
        {
            everySecondTickable.Tick += OnTick;
            tickAttached = true;
        }
        // Participants past the last row are not shown. The shortage is logged and the screen
        // stays open with the rows it has.
        if (LeaderboardRowElements.Length < participants.Count)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Leaderboard Row event elements [{0}] exceed Popup row element count [{1}].",
                participants.Count, LeaderboardRowElements.Length));
            Log.Exception(new InvalidOperationException(
                "Number of participants EXCEEDS number of leaderboard row elements, please add enough to cover all possible participants!!!!"));
        }
        leaderboardFacade?.Analytics.LogProgressionScreenShown();
    }

    /// <summary>
    /// Writes participants to the rows in list order, so the list has to come sorted by place.
    /// Returns the 0-based index of the participant that is not a bot, or -1 if none is among the
    /// filled rows.
    /// </summary>
    private int FillRows(IReadOnlyList<LeaderboardParticipant> participants)
    {
        var playerIndex = -1;
        for (var i = 0; i < Math.Min(participants.Count, LeaderboardRowElements.Length); i++)
        {
            var participant = participants[i];
            var state = participant.IsBot ? LiveOpsLeaderboardRowElementStates.OtherPlayer : LiveOpsLeaderboardRowElementStates.CurrentPlayer;
            LeaderboardRowElements[i].Setup(i + 1, participant.ParticipantName, participant.Progress, state, false);
            if (!participant.IsBot)
                playerIndex = i;
        }
        return playerIndex;
    }

    /// <summary>
    /// Container k shows the prize of 0-based rank k, so container 0 is first place. A place
    /// without a prize, or rewards of another kind, hides its container.
    /// </summary>
    private void FillRewards()
    {
        var rewards = leaderboardFacade?.Rewards as LeaderboardRewards;
        for (var k = 0; k < LiveOpsLeaderboardTrackerRewardsContainers.Length; k++)
        {
            var container = LiveOpsLeaderboardTrackerRewardsContainers[k];
            if (rewards?.GetRewardByRank(k) is { } data)
                container.SetReward(data);
            else
                container.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Scrolls a frame after the rows are filled rather than in the same one. The wait is tied to
    /// the screen's Lifetime, and the screen is checked again because it may be destroyed
    /// meanwhile.
    /// </summary>
    private async Task FocusAfterAFrame(LiveOpsLeaderboardRowElement row)
    {
        await Wait.NextFrame(Lifetime);
        if (!IsDestroyed && ScrollRect is { } scroll && row.RectTransform is { } rect)
            scroll.FocusOnItem(rect);
    }

    private void OnStateEntered(int hash)
    {
        if (hash == AnimatorStateIdle)
            isOpeningAnimationFinished = true;
    }

    private void OnTick()
    {
        // In other states, or without an event, the last written time stays on the label.
        if (leaderboardFacade?.EventsManager.ActiveEvent is { State: LiveOpsEventState.Started or LiveOpsEventState.CompletedNotRewarded })
            RefreshTimeLeft();
    }

    private void RefreshTimeLeft()
    {
        if (TimeLeftText is { } text && dateTimeProvider is not null)
            text.Text = LiveOpsEventTimeFormatHelper.FormatLiveOpsEventEndTime(dateTimeProvider, leaderboardFacade?.EventsManager.ActiveEvent);
    }

    public override void PlayButtonPressed()
    {
        if (isOpeningAnimationFinished)
            base.PlayButtonPressed();
    }

    /// <summary>
    /// Over an open game screen, play only closes the standings and returns to that game; elsewhere
    /// the base class carries on.
    /// </summary>
    protected override void AfterPlayButtonPressed()
    {
        if (LevelScreens?.IsGameScreenOpen(Navigation) == true)
            Close();
        else
            base.AfterPlayButtonPressed();
    }

    public void OnClickClose()
    {
        SetCloseReason(CloseButtonReason);
        Close();
    }

    public override void InfoButtonPressed()
    {
        SetCloseReason(InfoButtonReason);
        // The standings leave the stack before the introduction is pushed, so help replaces them.
        // Help's own close then has to open them anew.
        if (Navigation is { } navigation && navigation.Stack.Contains(this))
            navigation.Pop(true).Forget("Closing the standings failed");
        leaderboardFacade?.Analytics.LogProgressionScreenInfoInteraction();
        // The flag makes the introduction's close button lead back to the standings instead of
        // ending the flow.
        if (leaderboardFacade?.LeaderboardUiNavigator.ShowIntroScreen() is { } help)
            help.OpenedFromStandings = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Detaches only what OnScreenLoaded attached; the tick source is injected, and a handler
        // left on it would keep this screen referenced.
        if (everySecondTickable is not null && tickAttached)
            everySecondTickable.Tick -= OnTick;
        if (AnimatorEventEmitter is { } emitter)
            emitter.OnStateEntered -= OnStateEntered;
    }
}
