using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.App.Clock;
using Tiles.App.Config;
using Tiles.App.StoredValues;
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.Messages;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges;

/// <summary>
/// The daily challenges' messages: unlocked, new scrapbook, the daily reminder, more adventures soon and the internet
/// needed. The player sees at most one of the new-scrapbook message and the daily reminder a day, and neither on the
/// day of the unlocked message.
/// </summary>
public sealed class DailyChallengePopups(INavigation navigation, IDailyChallengeModel dailyChallengeModel, IDateTimeProvider dateTimeProvider)
    : IDailyChallengeMessagePopups
{
    public const string LastDailyReminderDateKey = "dc_last_daily_reminder_date";
    public const string UnlockedMessageKey = "daily_challenge/unlock_popup_message";
    public const string UnlockedScreenName = "Daily_Challenge_Unlocked";
    public const string NewScrapbookScreenName = "Daily_Challenge_New_Scrapbook";
    public const string DefaultNewScrapbookMessageKey = "ZV_SCB_FEB_1_MESSAGE";

    private static readonly TimeSpan MinimumTimeForReminder = TimeSpan.FromMinutes(15);

    private readonly PlayerPrefsValueDateTimeLocal lastDailyReminderDate = new(LastDailyReminderDateKey, default, false);

    public event Action? NewDailyChallengeMessageScreenShown;

    public bool DailyReminderShownToday => lastDailyReminderDate.Value.Date == dateTimeProvider.CurrentDateTime.Date;

    public void MarkReminderAsShownToday() => lastDailyReminderDate.Value = dateTimeProvider.CurrentDateTime.Date;

    public bool CanAccessCurrentScrapbook() =>
        TileGameConfig.DailyChallengeConfig.Enabled && dailyChallengeModel.IsUnlocked
        && dailyChallengeModel.UpdateCurrentScrapbook() == DailyChallengeStatus.HasCurrentScrapbook;

    /// <summary>The unlocked message; it ignores the day's marker and marks the day. True when the player chose to play.</summary>
    public async Task<bool> ShowDcUnlockedPopup()
    {
        MarkReminderAsShownToday();
        if (CanAccessCurrentScrapbook() && dailyChallengeModel.CurrentScrapbook is { } current)
            current.IsPlayerNotified = true;
        return await ShowMessage(UnlockedMessageKey, UnlockedScreenName);
    }

    public async Task<bool> TryShowNewScrapbookStartedPopup()
    {
        if (!CanAccessCurrentScrapbook() || DailyReminderShownToday || !TileGameConfig.DailyChallengeConfig.EnableNewScrapbookStartedPopup)
            return false;
        if (dailyChallengeModel.CurrentScrapbook is not { IsPlayerNotified: false } scrapbook)
            return false;
        scrapbook.IsPlayerNotified = true;
        MarkReminderAsShownToday();
        var key = scrapbook.Config?.NewDcDescriptionKey;
        return await ShowMessage(string.IsNullOrEmpty(key) ? DefaultNewScrapbookMessageKey : key, NewScrapbookScreenName);
    }

    public async Task<bool> TryShowScrapbookReminderPopup()
    {
        var config = TileGameConfig.DailyChallengeConfig;
        if (!CanAccessCurrentScrapbook() || !config.EnableEverydayReminderPopup || DailyReminderShownToday)
            return false;
        if (dailyChallengeModel.CurrentScrapbook is not { } scrapbook)
            return false;
        if (DailyChallengeTimeFormatHelper.GetRemainingDcTimeForToday(scrapbook.TimeRemaining, dateTimeProvider) < MinimumTimeForReminder)
            return false;
        // The day a scrapbook starts belongs to its own message.
        if (config.EnableNewScrapbookStartedPopup && scrapbook.StartTime.Date == dateTimeProvider.CurrentDateTime.Date)
            return false;
        if (scrapbook.GetCurrentSegmentState() is not (DailyChallengeSegmentState.Unlockable or DailyChallengeSegmentState.Playable))
            return false;
        MarkReminderAsShownToday();
        return await AfterClose(navigation.Push<DailyChallengeReminderScreen>(true).CloseTask);
    }

    public Task ShowDcMoreAdventuresPopup() => navigation.ShowPopup<SimplePopup>(DailyChallengePopupTexts.MoreAdventures(), false);

    public Task ShowDcRequiresInternetPopup() => navigation.ShowPopup<SimplePopup>(DailyChallengePopupTexts.InternetRequired(), false);

    private async Task<bool> ShowMessage(string descriptionKey, string screenName)
    {
        var screen = navigation.Push<NewDailyChallengeMessageScreen, NewDailyChallengeMessageIntent>(
            new NewDailyChallengeMessageIntent { DescriptionKey = descriptionKey, ScreenName = screenName }, true);
        NewDailyChallengeMessageScreenShown?.Invoke();
        return await AfterClose(screen.CloseTask);
    }

    /// <summary>
    /// The close task completes inside the stack's pop; whoever opens the daily challenges next waits for the frame
    /// after it, so the stack has finished that pop first.
    /// </summary>
    private static async Task<bool> AfterClose(Task<bool> closeTask)
    {
        var result = await closeTask;
        await Wait.NextFrame();
        return result;
    }
}
