using Tiles.GameEnd.LiveOps;
using Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;

namespace Tiles.GameEnd.WinStreak;

/// <summary>
/// The ladder after a level, or before the streak is given up: the balloon moves from the stored streak to the given
/// one, and the screen closes itself after four seconds, paying the win on the way out when asked to.
/// </summary>
public sealed class WinStreakScreenForGameEndFlow : WinStreakScreen
{
    public const int AutoCloseMilliseconds = 4000;
    public const string SourceGameAbandon = "Game_Abandon";
    public const string SourceGameEndWin = "Game_End_Win";
    public const string SourceGameEndLose = "Game_End_Lose";

    private WinStreakScreenIntent? winStreakScreenIntent;
    private LiveOpsCompositeGameEndFlowPresenter? compositePresenter;

    public override int CurrentWinStreak => winStreakScreenIntent?.CurrentWinStreak ?? 0;

    public override bool IsBalloonDeflating => CurrentWinStreak == 0;

    public override string SourceIntroScreenName =>
        winStreakScreenIntent?.IsGameInProgress == true ? SourceGameAbandon : CurrentWinStreak != 0 ? SourceGameEndWin : SourceGameEndLose;

    public bool ShouldAutoClose => winStreakScreenIntent?.ShouldAutoClose == true;

    /// <summary>Ends when the screen has closed itself, and paid the win when it was asked to.</summary>
    public Task? AutoCloseTask { get; private set; }

    [Inject]
    public void Inject([Inject(Optional = true)] LiveOpsCompositeGameEndFlowPresenter? compositePresenter = null) => this.compositePresenter = compositePresenter;

    protected override void OnScreenLoading()
    {
        winStreakScreenIntent = Intent as WinStreakScreenIntent;
        base.OnScreenLoading();
        PlayButton?.SetActive(false);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        if (ShouldAutoClose)
        {
            AutoCloseTask = AutoClose();
            AutoCloseTask.Forget("The streak's ladder could not close itself");
        }
    }

    public async Task AutoClose()
    {
        await Wait.Delay(AutoCloseMilliseconds);
        if (winStreakScreenIntent is { GrantRewardsOnClose: true } intent
            && compositePresenter?.GetPresenter<WinStreakGameEndFlowPresenter>(intent.EventTypeKey) is { } presenter)
            await presenter.GiveRewards(intent.CollectedAmount);
        await CloseWhenOnTop();
    }
}
