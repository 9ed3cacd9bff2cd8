using Engine.Animation;
using Engine.Injection;
using Engine.Tasks;
using Engine.UI.Graphics;
using Quorvex.UI.Animation;
using Tiles.GameEnd.Flow;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOps;

/// <summary>The leaderboard's own screen after a won level: once its animation settles it moves the score on and closes.</summary>
public sealed class LeaderboardGameEndFlowScreen : BaseGameEndFlowScreen<LiveOpsGameEndFlowScreenIntent>, IGameEndFlowSkippableScreen
{
    public static readonly int IdleStateHash = Animator.StringToHash("Idle");
    public static readonly int SkipStateHash = Animator.StringToHash("Skip");

    private LiveOpsCompositeGameEndFlowPresenter? compositePresenter;
    private LeaderboardGameEndFlowPresenter? presenter;
    private bool isGivingRewards;

    public Label? EventNameText { get; set; }

    public AnimatorEventEmitter? AnimatorEventEmitter { get; set; }

    [Inject]
    public void InjectComposite(LiveOpsCompositeGameEndFlowPresenter composite) => compositePresenter = composite;

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        if (Intent is { } intent)
            presenter = compositePresenter?.GetPresenter<LeaderboardGameEndFlowPresenter>(intent.EventTypeKey);
        LiveOpsEventIcon.ApplyAll(GameObject, Intent?.EventTypeKey);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        if (AnimatorEventEmitter is { } emitter)
            emitter.OnStateEntered += OnStateEntered;
        if (Intent is { } intent && EventNameText is { } label)
            ScreenText.Term(label, GetEventDefaultNameKey(intent.EventTypeKey, intent.EventThemeLabel));
    }

    public void Skip()
    {
        presenter?.HandleSkipButtonPressed();
        AnimatorEventEmitter?.Animator?.SetTrigger(SkipStateHash);
    }

    public override void Close()
    {
        base.Close();
        if (AnimatorEventEmitter is { } emitter)
            emitter.OnStateEntered -= OnStateEntered;
    }

    private void OnStateEntered(int hash)
    {
        if (hash != IdleStateHash || isGivingRewards)
            return;
        isGivingRewards = true;
        GiveRewardsAndClose().Forget("Giving the leaderboard's point after the level failed");
    }

    private async Task GiveRewardsAndClose()
    {
        if (presenter is not null && Intent is { } intent)
            await presenter.GiveRewards(intent.EventCollectedAmount, null);
        if (!IsDestroyed)
            Close();
    }
}
