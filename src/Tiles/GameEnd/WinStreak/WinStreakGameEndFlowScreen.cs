using System.Globalization;
using Engine.Animation;
using Engine.Injection;
using Engine.Tasks;
using Engine.UI.Graphics;
using Quorvex.UI.Animation;
using Tiles.GameEnd.Flow;
using Tiles.GameEnd.LiveOps;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.WinStreak;

/// <summary>
/// The small step after a win: the new streak and how many wins the next chest still needs. Once its animation
/// settles it claims the win and closes.
/// </summary>
public sealed class WinStreakGameEndFlowScreen : BaseGameEndFlowScreen<LiveOpsGameEndFlowScreenIntent>, IGameEndFlowSkippableScreen
{
    public const string NextRewardTerm = "win_flow/win_streak_update/next_reward_text";

    public static readonly int IdleStateHash = Animator.StringToHash("Idle");
    public static readonly int SkipStateHash = Animator.StringToHash("Skip");

    private LiveOpsCompositeGameEndFlowPresenter? compositePresenter;
    private bool isGivingRewards;

    public Label? EventNameText { get; set; }

    public AnimatorEventEmitter? AnimatorEventEmitter { get; set; }

    public Label? NextRewardInText { get; set; }

    public Label? CurrentStreakText { get; set; }

    public WinStreakGameEndFlowPresenter? Presenter { get; private set; }

    [Inject]
    public void InjectComposite(LiveOpsCompositeGameEndFlowPresenter composite) => compositePresenter = composite;

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        if (Intent is { } intent)
            Presenter = compositePresenter?.GetPresenter<WinStreakGameEndFlowPresenter>(intent.EventTypeKey);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        if (AnimatorEventEmitter is { } emitter)
            emitter.OnStateEntered += OnAnimatorStateEntered;
        if (Intent is { } intent && EventNameText is { } name)
            ScreenText.Term(name, GetEventDefaultNameKey(intent.EventTypeKey, intent.EventThemeLabel));
        FillScreenTextsWithData();
    }

    public void FillScreenTextsWithData()
    {
        if (Presenter is null)
            return;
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

    public void OnAnimatorStateEntered(int hash)
    {
        if (hash != IdleStateHash || isGivingRewards)
            return;
        isGivingRewards = true;
        GiveRewardsAndClose().Forget("Claiming a win into the streak failed");
    }

    public void Skip()
    {
        Presenter?.HandleSkipButtonPressed();
        AnimatorEventEmitter?.Animator?.SetTrigger(SkipStateHash);
    }

    public override void Close()
    {
        base.Close();
        if (AnimatorEventEmitter is { } emitter)
            emitter.OnStateEntered -= OnAnimatorStateEntered;
    }

    protected override void OnDestroy()
    {
        if (AnimatorEventEmitter is { } emitter)
            emitter.OnStateEntered -= OnAnimatorStateEntered;
        base.OnDestroy();
    }

    private async Task GiveRewardsAndClose()
    {
        if (Presenter is not null && Intent is { } intent)
            await Presenter.GiveRewards(intent.EventCollectedAmount);
        if (!IsDestroyed)
            Close();
    }
}
