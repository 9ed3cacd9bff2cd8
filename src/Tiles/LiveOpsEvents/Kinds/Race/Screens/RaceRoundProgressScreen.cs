/*
 * Shows a round's progress from its intent and ends in one of two ways. OnScreenLoading prepares
 * looks and texts; OnScreenLoaded then finds the facade, chooses the buttons, starts the timer and
 * queues the rows, and without buttons also starts the closing by itself. Play, skip and Close all
 * end in CloseOnce, where the closed flag lets only the first call log and pop.
 */
using Quorvex.UI.Animation;
using Tiles.App.Clock;
using Tiles.App.Config;
using Tiles.App.Ticking;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Looks;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Time;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>
/// The round's five lanes, each runner moving on from where it was last shown. Opened from the map it has play and
/// close; after a level it has neither and closes by itself a moment after it settles, or at once on skip.
/// </summary>
public sealed class RaceRoundProgressScreen : AddressableUiScreen<RaceRoundProgressIntent>, IScreenHasCloseReason
{
    public const float IdleWaitTimer = 2;
    public const string PlayNowArgument = "play_now";

    private ILiveOpsEventFacadeProvider? facadeProvider;
    private IDateTimeProvider? dateTimeProvider;
    private EverySecondTickable? everySecond;
    private ILiveOpsEventLevelPlay? levelPlay;
    private ILiveOpsEventLevelScreens? levelScreens;
    private IRaceGameEndSkip? gameEndSkip;
    private ILiveOpsEventFacade? facade;
    private RaceRoundProgressScreenRowElement[] rows = [];
    private string closeReason = IScreenHasCloseReason.Unknown;
    private bool closed;

    public Transform? RowElementsContainer { get; set; }

    public GameObject[] ButtonsToShowOrHide { get; set; } = [];

    public Label? LevelsToCompleteCount { get; set; }

    public Label? TimeLeftTimer { get; set; }

    public GameObject? SkipButton { get; set; }

    public Label? LevelsCompletedLabel { get; set; }

    public string CloseReason => closeReason;

    public IReadOnlyList<RaceRoundProgressScreenRowElement> Rows => rows;

    /// <summary>
    /// The last three may be absent: play then starts no level, skip only closes, and no game or
    /// game-end screen counts as open.
    /// </summary>
    [Inject]
    public void InjectProgress(ILiveOpsEventFacadeProvider facadeProvider, IDateTimeProvider dateTimeProvider, EverySecondTickable everySecond,
        [Inject(Optional = true)] ILiveOpsEventLevelPlay? levelPlay = null, [Inject(Optional = true)] ILiveOpsEventLevelScreens? levelScreens = null,
        [Inject(Optional = true)] IRaceGameEndSkip? gameEndSkip = null)
    {
        this.facadeProvider = facadeProvider;
        this.dateTimeProvider = dateTimeProvider;
        this.everySecond = everySecond;
        this.levelPlay = levelPlay;
        this.levelScreens = levelScreens;
        this.gameEndSkip = gameEndSkip;
    }

    protected override void Awake()
    {
        base.Awake();
        // Rows are paired with the intent's runners by index, so their order under the container
        // must be the display order.
        rows = RowElementsContainer?.GameObject.GetComponentsInChildren<RaceRoundProgressScreenRowElement>(true).ToArray() ?? [];
    }

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        LiveOpsEventLooks.ApplyAll(GameObject, Intent?.Id);
        var participants = Intent?.RoundParticipants.Length ?? 0;
        // A mismatch is only logged. UpdateRowsLater fills as many rows as both sides have, so
        // five rows and four runners leave the fifth row untouched.
        if (rows.Length != participants)
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "The amount of row elements in Pelvorn progression tracker ({0} doesn't match the defined amount of participants ({1}))", rows.Length, participants));
        if (LevelsCompletedLabel is { } label && Intent is { } intent)
        {
            var count = intent.LevelToCompleteRound.ToString(CultureInfo.InvariantCulture);
            ScreenText.Param(label, "Param0", count);
            label.GetComponent<Engine.Localization.Localize>()?.OnLocalize();
            // The number is put in for localization and then cut out again, leaving only the
            // words. With a count of 10, a text such as "10 levels" becomes "levels".
            label.Text = label.Text.Replace(count, string.Empty, StringComparison.Ordinal).Trim();
        }
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        // Looked up before the timer and the analytics below, which both read it.
        facade = facadeProvider?.Get(Intent?.Id ?? string.Empty);
        var showButtons = Intent?.ShowCTAButtons == true;
        if (LevelsToCompleteCount is { } count)
            count.Text = (Intent?.LevelToCompleteRound ?? 0).ToString(CultureInfo.InvariantCulture);
        foreach (var button in ButtonsToShowOrHide)
            button.SetActive(showButtons);
        // Skip belongs to the form that closes by itself, and stays hidden over the newer win
        // flow.
        SkipButton?.SetActive(!showButtons && !IsNewWinFlowOpen());
        RefreshTimer();
        if (everySecond is not null)
            everySecond.Tick += RefreshTimer;
        UpdateRowsLater().Forget("Placing the race's runners failed");
        facade?.Analytics.LogProgressionScreenShown();
        if (!showButtons)
            CloseWhenSettled().Forget("Closing the race's progress failed");
    }

    public void PlayButtonPressed()
    {
        closeReason = IScreenHasCloseReason.PlayButton;
        // Over an open game screen there is no level to start, so play only closes, and Close logs
        // that as a close. Otherwise the play is logged here, and CloseOnce(false) keeps a close
        // from being logged on top of it.
        if (levelScreens?.IsGameScreenOpen(Navigation) == true)
        {
            Close();
            return;
        }
        facade?.Analytics.LogProgressionScreenInteraction(true);
        if (facade is not null)
            levelPlay?.PlayNextNewLevel(facade.Analytics.ProgressionScreenName).Forget("Playing from the race's progress failed");
        CloseOnce(false);
    }

    public void SkipButtonPressed()
    {
        // If the handler closes this screen itself, the Close below finds the closed flag set and
        // does nothing.
        gameEndSkip?.HandleSkipButtonPressed();
        Close();
    }

    public override void Close() => CloseOnce(true);

    protected override void OnDestroy()
    {
        if (everySecond is not null)
            everySecond.Tick -= RefreshTimer;
        base.OnDestroy();
    }

    private void CloseOnce(bool logClose)
    {
        if (closed)
            return;
        // Set before logging and popping, so a call that comes back in during either one stops at
        // the check above.
        closed = true;
        if (logClose)
            facade?.Analytics.LogProgressionScreenInteraction(false);
        // A screen that has already left the stack pops nothing.
        if (Navigation is { } navigation && navigation.Stack.Contains(this))
            navigation.Pop(false).Forget("Closing the race's progress failed");
    }

    /// <summary>
    /// Both must hold: the flag alone does not tell whether a game end is open beneath.
    /// </summary>
    private bool IsNewWinFlowOpen() => TileGameConfig.EnableWinFlowV3 && levelScreens?.IsGameEndScreenOpen(Navigation) == true;

    private async Task UpdateRowsLater()
    {
        await Wait.Frames(2);
        // The screen may have been destroyed during the two frames, so this is checked before the
        // rows are touched.
        if (!IsAlive(this) || Intent is not { } intent)
            return;
        var participants = intent.RoundParticipants;
        for (var i = 0; i < Math.Min(rows.Length, participants.Length); i++)
        {
            // Earlier progress is matched by index, not by Id, so both arrays must share one
            // display order. A runner with no earlier entry gets -1, which makes its row place it
            // without a move; one shown at 3 and now at 5 runs from 3 to 5.
            var previous = intent.PreviousShowRoundParticipants is { } shown && i < shown.Length ? shown[i].Progress : -1;
            rows[i].UpdateRowElement(participants[i].Rank, previous, participants[i].Progress, intent.LevelToCompleteRound);
        }
    }

    private async Task CloseWhenSettled()
    {
        // One wait follows the other, so the two seconds count from idle: settling at 1.5 s lets
        // the screen close from about 3.5 s.
        await AnimatorExtensions.WaitForState(GetComponent<Animator>(), AnimatorStateIdle, 0);
        await Wait.Seconds(IdleWaitTimer);
        await CloseWhenOnTop();
    }

    private void RefreshTimer()
    {
        if (TimeLeftTimer is not null && dateTimeProvider is not null)
            TimeLeftTimer.Text = LiveOpsEventTimeFormatHelper.FormatLiveOpsEventEndTime(dateTimeProvider, facade?.EventsManager.ActiveEvent);
    }
}
