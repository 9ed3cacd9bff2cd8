/*
 * Shows how long the event still runs, in a label rewritten on a shared one-second tick. Loading
 * applies the event's look, and once loaded the screen finds its analytics by the intent's id,
 * logs that it was shown and subscribes to the tick. Closing logs once, and destruction ends the
 * subscription.
 */
using Tiles.App.Clock;
using Tiles.App.Ticking;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds.Race.Wiring;
using Tiles.LiveOpsEvents.Looks;
using Tiles.LiveOpsEvents.Time;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>A new round is about to start: the time left in the event, counted down each second.</summary>
public sealed class RaceRoundStartScreen : AddressableUiScreen<RaceRoundStartIntent>
{
    private ILiveOpsEventFacadeProvider? facadeProvider;
    private IDateTimeProvider? dateTimeProvider;
    private EverySecondTickable? everySecond;
    private RaceAnalytics? analytics;
    /// <summary>
    /// Set by the first Close, so a repeated call still reaches the base but logs no second close.
    /// </summary>
    private bool closed;

    public Label? TimerText { get; set; }

    [Inject]
    public void InjectStart(ILiveOpsEventFacadeProvider facadeProvider, IDateTimeProvider dateTimeProvider, EverySecondTickable everySecond)
    {
        this.facadeProvider = facadeProvider;
        this.dateTimeProvider = dateTimeProvider;
        this.everySecond = everySecond;
    }

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        LiveOpsEventLooks.ApplyAll(GameObject, Intent?.Id);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        analytics = facadeProvider?.Get(Intent?.Id ?? string.Empty)?.Analytics as RaceAnalytics;
        if (analytics is null)
            return;
        analytics.LogRaceRoundStartScreenShown();
        if (everySecond is not null)
            everySecond.Tick += RefreshTimer;
    }

    public override void Close()
    {
        base.Close();
        if (closed)
            return;
        closed = true;
        analytics?.LogRaceRoundStartScreenClosed();
    }

    protected override void OnDestroy()
    {
        // The tick's delegate holds this screen and would go on calling it after destruction.
        // Removing a handler that was never added does nothing, so no flag is needed.
        if (everySecond is not null)
            everySecond.Tick -= RefreshTimer;
        base.OnDestroy();
    }

    private void RefreshTimer()
    {
        if (TimerText is null || dateTimeProvider is null || Intent is null)
            return;
        // With an end at 12:00:00 and a clock at 12:00:05 this is minus five seconds, which the
        // next line shows as zero.
        var left = Intent.RaceEndAt - dateTimeProvider.CurrentUtcDateTime;
        TimerText.Text = LiveOpsTimeFormatHelper.GetFormattedTime(left < TimeSpan.Zero ? TimeSpan.Zero : left);
    }
}
