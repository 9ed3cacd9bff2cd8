/*
 * Shows the leaderboard's step after a level, leaning on its base class, which finds the
 * presenter, waits for the idle state and closes the screen. This class adds the event's icons and
 * the skip.
 */
using Tiles.GameEnd.Flow;
using Tiles.LiveOpsEvents.Looks;

namespace Tiles.GameEnd.LiveOps;

/// <summary>The leaderboard's own screen after a won level: once its animation settles it moves the score on and closes.</summary>
public sealed class LeaderboardGameEndFlowScreen : LiveOpsEventGameEndFlowStepScreen<LeaderboardGameEndFlowPresenter>, IGameEndFlowSkippableScreen
{
    public static readonly int IdleStateHash = Animator.StringToHash("Idle");
    public static readonly int SkipStateHash = Animator.StringToHash("Skip");

    public Label? EventNameText { get; set; }

    protected override Label? NameLabel => EventNameText;

    protected override string GiveRewardsFailure => "Giving the leaderboard's point after the level failed";

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        LiveOpsEventIcon.ApplyAll(GameObject, Intent?.EventTypeKey);
    }

    /// <summary>
    /// The presenter goes first, so the shared skip is set before the animator is told to leave its
    /// current state.
    /// </summary>
    public void Skip()
    {
        StepPresenter?.HandleSkipButtonPressed();
        AnimatorEventEmitter?.Animator?.SetTrigger(SkipStateHash);
    }

    /// <summary>
    /// Passes no bar, and the presenter moves nothing without one.
    /// </summary>
    protected override Task GiveRewards(LeaderboardGameEndFlowPresenter presenter, int collectedAmount) => presenter.GiveRewards(collectedAmount, null);
}
