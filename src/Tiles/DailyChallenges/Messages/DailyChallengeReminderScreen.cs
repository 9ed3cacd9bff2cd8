/*
 * Shows the reminder popup and keeps its clock running. Loading needs a current scrapbook and a
 * clock; it then places the play button, starts the countdown and logs the screen as shown. The
 * play button leaves through CloseToDc, which marks the close result that OnClose reports to
 * analytics. The countdown stops by itself at the end of the time or when the screen's lifetime is
 * cancelled.
 */
using Quorvex.UI.Screens;
using Tiles.Analytics;
using Tiles.App.Clock;

namespace Tiles.DailyChallenges.Messages;

/// <summary>
/// The daily reminder: today's segment is waiting, with the time left today counting down each second. Its close
/// result is true only when the player left through its daily-challenge button.
/// </summary>
public sealed class DailyChallengeReminderScreen : UIScreen<EmptyIntent>
{
    public const string ScreenName = "Daily_Challenge_Reminder";

    private static readonly TimeSpan TimerUpdateDelay = TimeSpan.FromSeconds(1);

    private IDailyChallengeModel? dailyChallengeModel;
    private IDateTimeProvider? dateTimeProvider;
    private TileGameAnalytics? tileGameAnalytics;

    public Label? ScrapbookTimerText { get; set; }

    /// <summary>Places the daily-challenge button, only while a scrapbook runs.</summary>
    public Entry.DailyChallengeButtonInstantiator? DailyChallengeButtonInstantiator { get; set; }

    [Inject]
    public void Inject(IDailyChallengeModel dailyChallengeModel, IDateTimeProvider dateTimeProvider, TileGameAnalytics tileGameAnalytics)
    {
        this.dailyChallengeModel = dailyChallengeModel;
        this.dateTimeProvider = dateTimeProvider;
        this.tileGameAnalytics = tileGameAnalytics;
    }

    public void CloseToDc()
    {
        // Set before Close, because OnClose logs this value.
        closeTaskResult = true;
        Close();
    }

    protected override void OnScreenLoaded()
    {
        if (dailyChallengeModel?.CurrentScrapbook is not { } scrapbook || dateTimeProvider is null)
        {
            // Without a scrapbook or clock the popup stays up with no play button and no
            // countdown, and it is not logged as shown.
            Log.Error("There is no active scrapbook");
            return;
        }
        DailyChallengeMessageParts.PlacePlayButton(DailyChallengeButtonInstantiator, CloseToDc);
        var remaining = DailyChallengeTimeFormatHelper.GetRemainingDcTimeForToday(scrapbook.TimeRemaining, dateTimeProvider);
        // The end is kept as a fixed moment and each pass subtracts the clock from it, so late
        // ticks do not add up to a drift.
        Countdown(dateTimeProvider.CurrentDateTime + remaining).Forget("The reminder's countdown failed");
        tileGameAnalytics?.LogScreenShown(ScreenName);
    }

    public override void OnClose()
    {
        base.OnClose();
        tileGameAnalytics?.LogUserInteractedWithDailyChallengePopup(ScreenName, closeTaskResult);
    }

    private async Task Countdown(DateTime endTime)
    {
        var lifetime = Lifetime;
        while (!lifetime.IsCancellationRequested && dateTimeProvider is not null)
        {
            var left = endTime - dateTimeProvider.CurrentDateTime;
            // Less than one second counts as over: 0.4 seconds left is shown as zero, while
            // exactly 1 second is still shown and gets another pass.
            var ended = left < TimeSpan.FromSeconds(1);
            if (ScrapbookTimerText is not null)
                ScrapbookTimerText.Text = DailyChallengeTimeFormatHelper.GetScrapbookFormattedTime(ended ? TimeSpan.Zero : left);
            await Wait.UnscaledSeconds(TimerUpdateDelay.TotalSeconds, lifetime);
            if (ended)
                return;
        }
    }
}
