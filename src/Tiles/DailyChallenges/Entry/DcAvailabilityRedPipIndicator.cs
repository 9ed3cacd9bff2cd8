/*
 * Drives the red pip from the daily-challenge model. Start subscribes to the navigation's
 * ScreenPushed and sets the pip once; later pushes of the two daily-challenge screens set it
 * again, and OnDestroy unsubscribes. Nothing here polls, so a change of segment between those
 * moments shows only after another UpdateIndicator call.
 */
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.Messages;

namespace Tiles.DailyChallenges.Entry;

/// <summary>
/// Shows the pip while a scrapbook runs whose segment of today can be played or unlocked; it looks again when a
/// daily-challenge message or reminder opens.
/// </summary>
public sealed class DcAvailabilityRedPipIndicator : Behaviour
{
    private IDailyChallengeModel? dcModel;
    private INavigation? navigation;

    public RedPipView? View { get; set; }

    [Inject]
    public void Inject(IDailyChallengeModel dcModel, INavigation navigation)
    {
        this.dcModel = dcModel;
        this.navigation = navigation;
    }

    protected override void Start()
    {
        if (navigation is not null)
            navigation.ScreenPushed += OnScreenPushed;
        UpdateIndicator();
    }

    protected override void OnDestroy()
    {
        if (navigation is not null)
            navigation.ScreenPushed -= OnScreenPushed;
    }

    public void UpdateIndicator()
    {
        // UpdateCurrentScrapbook runs before CurrentScrapbook is read, and the pattern covers both
        // states: Playable gives true, LockedWithTimer or a null scrapbook gives false.
        var on = dcModel is not null && dcModel.UpdateCurrentScrapbook() == DailyChallengeStatus.HasCurrentScrapbook
            && dcModel.CurrentScrapbook?.GetCurrentSegmentState() is DailyChallengeSegmentState.Unlockable or DailyChallengeSegmentState.Playable;
        if (View is not null && IsAlive(View))
            View.SetActive(on);
    }

    private void OnScreenPushed(UIScreenWithoutIntent screen)
    {
        // Compares exact types, so a subclass of either screen would not refresh the pip.
        if (screen.GetType() == typeof(DailyChallengeReminderScreen) || screen.GetType() == typeof(NewDailyChallengeMessageScreen))
            UpdateIndicator();
    }
}
