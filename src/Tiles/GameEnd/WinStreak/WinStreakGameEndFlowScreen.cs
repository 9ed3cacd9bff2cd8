/*
 * Shows the streak as it will stand after the win, together with the distance to the next paying
 * step. The numbers come from the presenter when the screen has loaded, and the claim goes back to
 * that presenter through GiveRewards. Animator and code meet through the state and trigger names
 * hashed here, which must match those in WinStreakControllers.
 */
using Tiles.GameEnd.Flow;
using Tiles.GameEnd.LiveOps;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.WinStreak;

/// <summary>
/// The small step after a win: the new streak and how many wins the next chest still needs. Once its animation
/// settles it claims the win and closes.
/// </summary>
public sealed class WinStreakGameEndFlowScreen : LiveOpsEventGameEndFlowStepScreen<WinStreakGameEndFlowPresenter>, IGameEndFlowSkippableScreen
{
    public const string NextRewardTerm = "win_flow/win_streak_update/next_reward_text";

    public static readonly int IdleStateHash = Animator.StringToHash("Idle");
    public static readonly int SkipStateHash = Animator.StringToHash("Skip");

    public Label? EventNameText { get; set; }

    public Label? NextRewardInText { get; set; }

    public Label? CurrentStreakText { get; set; }

    public WinStreakGameEndFlowPresenter? Presenter => StepPresenter;

    protected override Label? NameLabel => EventNameText;

    protected override string GiveRewardsFailure => "Claiming a win into the streak failed";

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        FillScreenTextsWithData();
    }

    public void FillScreenTextsWithData()
    {
        // Without a presenter the labels keep the text the template gave them.
        if (Presenter is null)
            return;
        // With streak 3 and the next paying step at 5 the label says 2. When this very win pays a
        // step, the line is hidden.
        var (streak, next, granting) = Presenter.GetAbsoluteProgressToNextNonReachedGoal();
        if (NextRewardInText is { } nextText)
        {
            nextText.GameObject.SetActive(!granting);
            if (!granting)
            {
                ScreenText.Param(nextText, "Param0", (next - streak).ToString(CultureInfo.InvariantCulture));
                ScreenText.Term(nextText, NextRewardTerm);
            }
        }
        if (CurrentStreakText is { } current)
            current.Text = streak.ToString(CultureInfo.InvariantCulture);
    }

    public void OnAnimatorStateEntered(int hash) => OnStateEntered(hash);

    public void Skip()
    {
        Presenter?.HandleSkipButtonPressed();
        // Despite the field's name this hash is used as a trigger; it moves the animator from
        // "Open" to "Idle".
        AnimatorEventEmitter?.Animator?.SetTrigger(SkipStateHash);
    }

    protected override async Task GiveRewards(WinStreakGameEndFlowPresenter presenter, int collectedAmount) => await presenter.GiveRewards(collectedAmount);
}
