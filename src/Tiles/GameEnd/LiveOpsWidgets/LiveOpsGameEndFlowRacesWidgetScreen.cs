/*
 * Shows the race standing after a level and closes itself. Loading turns each participant's
 * progress into a column now and a column last shown, and sets the tally. Once loaded, the lanes
 * get those columns, the animator events are hooked up and an unawaited task waits for the
 * animation to end. Skipping runs a second path beside that task; both wait on the flag that
 * OnStateExited sets, and isClosed keeps Close to a single run.
 */
using Engine.Localization;
using Quorvex.UI.Animation;
using Tiles.GameEnd.Flow;
using Tiles.GameEnd.LiveOps;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;

namespace Tiles.GameEnd.LiveOpsWidgets;

/// <summary>
/// The race after a level: a lane per runner, each runner gliding from the column it was last shown in to its
/// column now, and the player's tally; it closes by itself once its animation has run, or at once on skip.
/// </summary>
public sealed class LiveOpsGameEndFlowRacesWidgetScreen : BaseGameEndFlowScreen<RaceRoundProgressWidgetIntent>, IGameEndFlowSkippableScreen
{
    /// <summary>
    /// ColumnOf holds 5 and 6 as literals of its own, so a change to these two numbers must be made
    /// there as well.
    /// </summary>
    public const int AmountOfAssignableColumns = 5;
    public const int MetaColumnId = 6;
    public const string PlayerWonParam = "DidPlayerWin";
    public const string SkipTriggerParam = "Skip";
    public const string IdleStateHash = "Idle";
    public const string CloseStateParam = "Close";
    public const string CloseWithWinStateParam = "Close with PlayerWin";
    public const string UpdateTallyEvent = "UpdateTally";

    /// <summary>
    /// The numbers pass over 3, so the third bot label reads 4 and the fourth reads 5.
    /// </summary>
    private static readonly string[] BotLaneNumbers = ["1", "2", "4", "5"];

    private ILiveOpsEventFacadeProvider? liveOpsEventFacadeProvider;
    private LiveOpsCompositeGameEndFlowPresenter? compositePresenter;
    private ILiveOpsEventFacade? liveOpsEventFacade;
    private IRaceGameEndSkip? presenter;
    private ParticipantWithPositionInRow[] participantsWithPositionInRow = [];
    private bool isClosed;
    /// <summary>
    /// Set by OnStateExited and not reset here, so a wait begun after the close state was left ends
    /// at once.
    /// </summary>
    private bool anyAnimatorCloseStateReached;
    private bool raceFinished;
    private bool playerReachedGoalFirst;

    public Animator? Animator { get; set; }

    public GameObject? FlyingIconSceneObject { get; set; }

    public Label? FlyingIconRewardAmountLabel { get; set; }

    public LiveOpsGameEndFlowRacesWidgetRow[] BotRows { get; set; } = [];

    public LocalizationParams[] BotLabelParams { get; set; } = [];

    public LiveOpsGameEndFlowRacesWidgetRow? PlayerRow { get; set; }

    public Label? TallyBoxLabel { get; set; }

    public Transform? TallyBoxRoot { get; set; }

    /// <summary>Driven by the animation while a decided round's tally pulses.</summary>
    public float TallyBoxScaleControl { get; set; } = 1;

    public float ExtraWaitTimeInSecondsBeforeClosingWidget { get; set; } = 0.3f;

    public IReadOnlyList<ParticipantWithPositionInRow> ParticipantsWithPositionInRow => participantsWithPositionInRow;

    public bool RaceFinished => raceFinished;

    public bool PlayerReachedGoalFirst => playerReachedGoalFirst;

    public bool IsClosed => isClosed;

    [Inject]
    public void InjectWidget(ILiveOpsEventFacadeProvider liveOpsEventFacadeProvider, [Inject(Optional = true)] LiveOpsCompositeGameEndFlowPresenter? compositePresenter = null)
    {
        this.liveOpsEventFacadeProvider = liveOpsEventFacadeProvider;
        this.compositePresenter = compositePresenter;
    }

    /// <summary>0 at the start, 6 at the finish, and 1 to 5 for the fifths of the way between.</summary>
    public static int ColumnOf(int progress, int target) => LiveOpsGameEndFlowRacesWidgetRow.ColumnOf(progress, target);

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        // Stays null without a composite presenter or when the "race" presenter has another type;
        // a skip then closes the screen without reporting to it.
        presenter = compositePresenter?.GetPresenter<ILiveOpsEventGameEndFlowPresenter>("race") as IRaceGameEndSkip;
        if (Intent is not { } intent)
            return;
        var participants = intent.RoundParticipants;
        // A mismatch is only logged and loading goes on: bots beyond the rows get no lane, and
        // rows beyond the bots are not positioned.
        if (participants.Length == 0 || participants.Length != BotRows.Length + 1)
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "[Race end flow widget]: The amount of row elements in Pelvorn progression widget ({0} doesn't match the defined amount of participants ({1}))",
                BotRows.Length + 1, participants.Length));
        participantsWithPositionInRow = new ParticipantWithPositionInRow[participants.Length];
        for (var i = 0; i < participants.Length; i++)
        {
            // Shown and current participants are paired by index, and one with no earlier entry
            // starts at column 0. With a target of 10, progress 3 gives (2 + 3) / 2 = 2.5, so
            // column 2, and progress 7 gives 4.5, so column 4; that pigeon glides from 2 to 4.
            var previous = intent.PreviousShowRoundParticipants is { } shown && i < shown.Length ? ColumnOf(shown[i].Progress, intent.LevelToCompleteRound) : 0;
            participantsWithPositionInRow[i] = new ParticipantWithPositionInRow(participants[i].IsBot, ColumnOf(participants[i].Progress, intent.LevelToCompleteRound), previous);
        }
        var player = participants.FirstOrDefault(p => !p.IsBot);
        // The tally opens one short of the player's progress so that UpdateTally can raise it
        // during the animation: progress 4 of 10 reads 3/10 first, then 4/10.
        SetTally(player is null ? 0 : player.Progress - 1);
        raceFinished = intent.RoundState is RaceRoundState.Won or RaceRoundState.Lost;
        // Rank counts from 0, and it counts as a win only once the round is decided; leading an
        // open round leaves this false.
        playerReachedGoalFirst = raceFinished && player is { Rank: 0 };
        Animator?.SetBool(PlayerWonParam, playerReachedGoalFirst);
        for (var i = 0; i < Math.Min(BotLaneNumbers.Length, BotLabelParams.Length); i++)
            BotLabelParams[i].SetParameterValue("Param0", BotLaneNumbers[i]);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        // Bots have their own counter because the player may stand at any index among the
        // participants and must not use up a bot row.
        var bot = 0;
        foreach (var participant in participantsWithPositionInRow)
        {
            var row = participant.IsBot ? (bot < BotRows.Length ? BotRows[bot++] : null) : PlayerRow;
            row?.SetPosition(participant.PreviousPositionIndex, participant.PositionIndex);
        }
        liveOpsEventFacade = liveOpsEventFacadeProvider?.Get(Intent?.Id ?? string.Empty);
        liveOpsEventFacade?.Analytics.LogProgressionScreenShown();
        if (Animator is { } animator)
        {
            // Hooked up before CloseWhenDone starts, so that leaving a close state cannot go
            // unnoticed by its wait.
            animator.StateExited += OnStateExited;
            animator.BindEvent(UpdateTallyEvent, UpdateTally);
        }
        CloseWhenDone().Forget("Closing the race widget failed");
    }

    /// <summary>The player's progress over the round's target.</summary>
    public void UpdateTally() => SetTally(Intent?.RoundParticipants.FirstOrDefault(p => !p.IsBot)?.Progress ?? 0);

    public void Skip() => SkipAsync().Forget("Skipping the race widget failed");

    public override void Close()
    {
        if (isClosed)
            return;
        // Set before the pop, so a second call from the other closing path, or from within the
        // pop, returns early and the interaction is logged once.
        isClosed = true;
        liveOpsEventFacade?.Analytics.LogProgressionScreenInteraction(false);
        if (Navigation is { } navigation && navigation.Stack.Contains(this))
            navigation.Pop(false).Forget("Closing the race widget failed");
    }

    protected override void Update()
    {
        // The scale is applied each frame only in a decided round; otherwise the tally box keeps
        // the scale it has.
        if (raceFinished && TallyBoxRoot is { } tally)
            tally.LocalScale = new Vector3(TallyBoxScaleControl, TallyBoxScaleControl, TallyBoxScaleControl);
    }

    protected override void OnDestroy()
    {
        if (Animator is { } animator)
            animator.StateExited -= OnStateExited;
        base.OnDestroy();
    }

    private async Task SkipAsync()
    {
        // The skip may jump past the animation event that updates the tally, so the final count is
        // written here first.
        UpdateTally();
        FlyingIconSceneObject?.SetActive(false);
        Animator?.SetTrigger(SkipTriggerParam);
        Animator?.SetTrigger(CloseStateParam);
        // The presenter hears of the skip only after the close animation has been left, and before
        // the screen is popped.
        await WaitForCloseStateLeft();
        presenter?.HandleSkipButtonPressed();
        Close();
    }

    private async Task CloseWhenDone()
    {
        // Reaching Idle on layer 0 marks the end of the race animation; only then is the close
        // asked for.
        await AnimatorExtensions.WaitForState(Animator, Animator.StringToHash(IdleStateHash), 0);
        Animator?.SetTrigger(CloseStateParam);
        await WaitForCloseStateLeft();
        await Wait.Seconds(ExtraWaitTimeInSecondsBeforeClosingWidget);
        await CloseWhenOnTop();
    }

    /// <summary>
    /// Also ends when the animator is destroyed, and at once if there is none, so neither closing
    /// path can hang on a state that will not come.
    /// </summary>
    private Task WaitForCloseStateLeft() =>
        EngineObject.IsAlive(Animator) ? Wait.Until(() => anyAnimatorCloseStateReached || !EngineObject.IsAlive(Animator)) : Task.CompletedTask;

    private void OnStateExited(AnimatorStateEvent e)
    {
        // Either close state will do, since a player's win may end in its own one; other layers
        // are ignored.
        if (e.Layer == 0 && (e.State.IsName(CloseStateParam) || e.State.IsName(CloseWithWinStateParam)))
            anyAnimatorCloseStateReached = true;
    }

    private void SetTally(int progress)
    {
        if (TallyBoxLabel is { } label)
            label.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", progress, Intent?.LevelToCompleteRound ?? 0);
    }
}
