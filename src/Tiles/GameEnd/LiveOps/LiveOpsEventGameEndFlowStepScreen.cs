using Quorvex.UI.Animation;
using Tiles.GameEnd.Flow;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOps;

/// <summary>
/// An event's own step after a won level: it finds its kind's presenter, names the event, and once its animation
/// settles it gives the level's share to the event exactly once and closes.
/// </summary>
public abstract class LiveOpsEventGameEndFlowStepScreen<TPresenter> : BaseGameEndFlowScreen<LiveOpsGameEndFlowScreenIntent>
    where TPresenter : class, ILiveOpsEventGameEndFlowPresenter
{
    private LiveOpsCompositeGameEndFlowPresenter? compositePresenter;
    private bool isGivingRewards;

    public AnimatorEventEmitter? AnimatorEventEmitter { get; set; }

    /// <summary>The kind's presenter for the event of the intent, found as the screen loads.</summary>
    protected TPresenter? StepPresenter { get; private set; }

    /// <summary>The label that shows the event's name.</summary>
    protected abstract Label? NameLabel { get; }

    /// <summary>What the log says when giving the level's share failed.</summary>
    protected abstract string GiveRewardsFailure { get; }

    [Inject]
    public void InjectComposite(LiveOpsCompositeGameEndFlowPresenter composite) => compositePresenter = composite;

    public override void Close()
    {
        base.Close();
        Unsubscribe();
    }

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        if (Intent is { } intent)
            StepPresenter = compositePresenter?.GetPresenter<TPresenter>(intent.EventTypeKey);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        if (AnimatorEventEmitter is { } emitter)
            emitter.OnStateEntered += OnStateEntered;
        if (Intent is { } intent && NameLabel is { } name)
            ScreenText.Term(name, GetEventDefaultNameKey(intent.EventTypeKey, intent.EventThemeLabel));
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        base.OnDestroy();
    }

    /// <summary>Gives the level's share of the event through the kind's presenter.</summary>
    protected abstract Task GiveRewards(TPresenter presenter, int collectedAmount);

    protected void OnStateEntered(int hash)
    {
        if (hash != AnimatorStateIdle || isGivingRewards)
            return;
        isGivingRewards = true;
        GiveRewardsAndClose().Forget(GiveRewardsFailure);
    }

    private void Unsubscribe()
    {
        if (AnimatorEventEmitter is { } emitter)
            emitter.OnStateEntered -= OnStateEntered;
    }

    private async Task GiveRewardsAndClose()
    {
        if (StepPresenter is { } presenter && Intent is { } intent)
            await GiveRewards(presenter, intent.EventCollectedAmount);
        await CloseWhenOnTop();
    }
}
