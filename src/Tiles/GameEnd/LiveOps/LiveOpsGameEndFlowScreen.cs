using Engine.Animation;
using Engine.Injection;
using Engine.Scenes;
using Engine.Tasks;
using Engine.UI.Graphics;
using Quorvex.UI.Animation;
using Tiles.GameEnd.Flow;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Templates.FlyingIcon;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOps;

/// <summary>
/// An event's screen after a won level: the collected items fly into its bar, which fills while its presenter pays
/// the goals; it closes once the rewards are given.
/// </summary>
public sealed class LiveOpsGameEndFlowScreen : BaseGameEndFlowScreen<LiveOpsGameEndFlowScreenIntent>, IGameEndFlowSkippableScreen
{
    public static readonly int SkipStateHash = Animator.StringToHash("Skip");
    public static readonly int CloseStateHash = Animator.StringToHash("Close");

    private LiveOpsCompositeGameEndFlowPresenter? compositePresenter;
    private LiveOpsGameEndFlowPresenter? presenter;
    private LiveOpsEventProgressBar? liveOpsEventProgressBar;
    private LiveOpsEventFlyingIcon? liveOpsEventFlyingIcon;
    private bool isGivingRewards;

    public AnimatorEventEmitter? AnimatorEventEmitter { get; set; }

    public Transform? LiveOpsEventProgressBarParent { get; set; }

    public Transform? LiveOpsEventFlyingIconParent { get; set; }

    public Label? LiveOpsEventNameLabel { get; set; }

    [Inject]
    public void InjectComposite(LiveOpsCompositeGameEndFlowPresenter composite) => compositePresenter = composite;

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        if (Intent is { } intent)
            presenter = compositePresenter?.GetPresenter<LiveOpsGameEndFlowPresenter>(intent.EventTypeKey);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        if (AnimatorEventEmitter is { } emitter)
            emitter.OnStateEntered += OnStateEntered;
        if (Intent is not { } intent)
            return;
        if (LiveOpsEventNameLabel is { } label)
            ScreenText.Term(label, GetEventDefaultNameKey(intent.EventTypeKey, intent.EventThemeLabel));
        if (LiveOpsEventFlyingIconParent is { } iconParent)
            liveOpsEventFlyingIcon = presenter?.CreateLiveOpsEventFlyingIcon(intent.EventTypeKey, iconParent, intent.EventCollectedAmount);
        if (LiveOpsEventProgressBarParent is { } barParent)
            liveOpsEventProgressBar = presenter?.CreateLiveOpsEventProgressBar(intent.EventTypeKey, barParent);
    }

    public void Skip()
    {
        presenter?.HandleSkipButtonPressed();
        liveOpsEventFlyingIcon?.Skip();
        if (AnimatorEventEmitter?.Animator is { } animator)
        {
            animator.SetTrigger(SkipStateHash);
            animator.SetTrigger(CloseStateHash);
        }
    }

    protected override void OnDestroy()
    {
        if (AnimatorEventEmitter is { } emitter)
            emitter.OnStateEntered -= OnStateEntered;
        base.OnDestroy();
    }

    private void OnStateEntered(int hash)
    {
        if (hash != AnimatorStateIdle || isGivingRewards)
            return;
        isGivingRewards = true;
        GiveRewardsAndClose().Forget("Giving an event's rewards after the level failed");
    }

    private async Task GiveRewardsAndClose()
    {
        if (presenter is not null && Intent is { } intent)
            await presenter.GiveRewards(intent.EventCollectedAmount, liveOpsEventProgressBar);
        if (!IsDestroyed)
            Close();
    }
}
