/*
 * Shows how long the event still runs and reports how the player left. Loading ties the label's
 * refresh to the one-second tick and OnDestroy unties it. The close reason links the two exits:
 * play sets and logs it, and OnClose logs a plain close only when play did not.
 */
using Tiles.App.Clock;
using Tiles.App.Ticking;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.LiveOpsEvents.Time;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>The race's introduction: what it asks, the time left to the event's end, and play.</summary>
public sealed class RaceIntroScreen : BaseLiveOpsIntroScreen
{
    private IDateTimeProvider? dateTimeProvider;
    private EverySecondTickable? everySecond;
    private string closeReason = Tiles.UI.Navigation.IScreenHasCloseReason.Unknown;

    public Label? TimeLeftText { get; set; }

    public override string CloseReason => closeReason;

    [Inject]
    public void InjectRaceIntro(IDateTimeProvider dateTimeProvider, EverySecondTickable everySecond)
    {
        this.dateTimeProvider = dateTimeProvider;
        this.everySecond = everySecond;
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        // Fills the label at once instead of leaving it until the first tick.
        RefreshTimeLeft();
        if (everySecond is not null)
            everySecond.Tick += RefreshTimeLeft;
    }

    public override void OnPlayButtonClicked()
    {
        // Must be set before Close: OnClose reads it, and a play press would otherwise be logged
        // as a close too.
        closeReason = Tiles.UI.Navigation.IScreenHasCloseReason.PlayButton;
        LiveOpsEventFacade?.Analytics.LogIntroScreenInteraction(PlayNowArgument);
        Close();
    }

    public override void OnClose()
    {
        if (closeReason != Tiles.UI.Navigation.IScreenHasCloseReason.PlayButton)
            LiveOpsEventFacade?.Analytics.LogIntroScreenInteraction(CloseArgument);
    }

    protected override void OnDestroy()
    {
        // Left subscribed, the ticker would keep calling into a destroyed screen.
        if (everySecond is not null)
            everySecond.Tick -= RefreshTimeLeft;
        base.OnDestroy();
    }

    private void RefreshTimeLeft()
    {
        // Without an active event the label keeps its last text.
        if (TimeLeftText is null || dateTimeProvider is null || LiveOpsEventFacade?.EventsManager.ActiveEvent is not { IsActive: true } active)
            return;
        TimeLeftText.Text = LiveOpsEventTimeFormatHelper.FormatLiveOpsEventEndTime(dateTimeProvider, active);
    }
}
