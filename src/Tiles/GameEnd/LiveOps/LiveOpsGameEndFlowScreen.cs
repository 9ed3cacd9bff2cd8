/*
 * Creates the event's flying icon and progress bar through the step presenter once the screen has
 * loaded, each only if its parent is set. GiveRewards later hands that same bar to the presenter
 * along with the collected amount, so the bar must be created before rewards are given if it is to
 * take part. Skip cuts the sequence short.
 */
using Tiles.GameEnd.Flow;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Templates.FlyingIcon;

namespace Tiles.GameEnd.LiveOps;

/// <summary>
/// An event's screen after a won level: the collected items fly into its bar, which fills while its presenter pays
/// the goals; it closes once the rewards are given.
/// </summary>
public sealed class LiveOpsGameEndFlowScreen : LiveOpsEventGameEndFlowStepScreen<LiveOpsGameEndFlowPresenter>, IGameEndFlowSkippableScreen
{
    public static readonly int SkipStateHash = Animator.StringToHash("Skip");
    public static readonly int CloseStateHash = Animator.StringToHash("Close");

    private LiveOpsEventProgressBar? liveOpsEventProgressBar;
    private LiveOpsEventFlyingIcon? liveOpsEventFlyingIcon;

    public Transform? LiveOpsEventProgressBarParent { get; set; }

    public Transform? LiveOpsEventFlyingIconParent { get; set; }

    public Label? LiveOpsEventNameLabel { get; set; }

    protected override Label? NameLabel => LiveOpsEventNameLabel;

    protected override string GiveRewardsFailure => "Giving an event's rewards after the level failed";

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        // Without an intent neither widget is created, and GiveRewards then passes a null bar.
        if (Intent is not { } intent)
            return;
        if (LiveOpsEventFlyingIconParent is { } iconParent)
            liveOpsEventFlyingIcon = StepPresenter?.CreateLiveOpsEventFlyingIcon(intent.EventTypeKey, iconParent, intent.EventCollectedAmount);
        if (LiveOpsEventProgressBarParent is { } barParent)
            liveOpsEventProgressBar = StepPresenter?.CreateLiveOpsEventProgressBar(intent.EventTypeKey, barParent);
    }

    public void Skip()
    {
        // The presenter hears of the skip first, then the icon is cut short, then the animator
        // gets both triggers in one call, so the close is already requested when the skip plays.
        StepPresenter?.HandleSkipButtonPressed();
        liveOpsEventFlyingIcon?.Skip();
        if (AnimatorEventEmitter?.Animator is { } animator)
        {
            animator.SetTrigger(SkipStateHash);
            animator.SetTrigger(CloseStateHash);
        }
    }

    protected override Task GiveRewards(LiveOpsGameEndFlowPresenter presenter, int collectedAmount) =>
        presenter.GiveRewards(collectedAmount, liveOpsEventProgressBar);
}
