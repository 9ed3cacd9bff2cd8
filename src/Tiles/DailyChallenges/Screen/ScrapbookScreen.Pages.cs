/*
 * Runs the header's timer and the paging between scrapbooks. A page is a position in the model's
 * id list, plus one extra page after the last id while no scrapbook is current; arrows,
 * breadcrumbs and both Show methods work it out afresh from that list. InitializeHeader needs a
 * displayed scrapbook and a clock, and sets the date that later day checks compare with.
 * TimerUpdateRoutine then ticks about once a second until the screen is destroyed, the displayed
 * scrapbook is gone or the current one's time is up.
 */
using Tiles.App.Config;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges.Screen;

/// <summary>The header with its timer, and the pages: breadcrumbs, arrows and paging between scrapbooks.</summary>
public sealed partial class ScrapbookScreen
{
    private DateTime lastTimeUpdateDate;
    /// <summary>
    /// Set once today's page has been requested; from then on ReopenedAsDisplayedIsGone answers
    /// true, so paging and the timer loop stop acting on this screen.
    /// </summary>
    private bool reopening;

    private static readonly ScrapbookIdInfo IncorrectIdInfo = new(-1, false);
    private static readonly ScrapbookIdInfo MoreAdventuresIdInfo = new(0, true);

    /// <summary>A page next to a scrapbook: another scrapbook (<see cref="Id"/> from 0), the more-adventures page, or none (-1).</summary>
    private readonly record struct ScrapbookIdInfo(int Id, bool IsMoreAdventures)
    {
        public bool IsScrapbook => !IsMoreAdventures && Id >= 0;
    }

    private bool HasNextPage => HasPage(GetNextScrapbookIdInfo());

    /// <summary>
    /// Unlike the next side, the previous side has no more-adventures page, so a plain scrapbook is
    /// required.
    /// </summary>
    private bool HasPreviousPage => GetPreviousScrapbookIdInfo().IsScrapbook;

    private static bool HasPage(ScrapbookIdInfo page) => page.IsScrapbook || page.IsMoreAdventures;

    public void ShowPreviousScrapbook()
    {
        // The block is tested first, so a blocked tap cannot trigger the reopening that the second
        // test may start.
        if (blocks?.SwitchBetweenScrapbooksBlock.IsBlocked == true || ReopenedAsDisplayedIsGone() || GetPreviousScrapbookIdInfo() is not { IsScrapbook: true } page)
            return;
        tileGameAnalytics?.LogNavigatedBetweenScrapbooks(page.Id, false);
        navigationHelper?.ShowDailyChallengesScreen(page.Id).Forget("Opening the previous scrapbook failed");
    }

    public void ShowNextScrapbook()
    {
        // The current scrapbook is the last page a player can reach, so there is nothing to the
        // right of it.
        if (blocks?.SwitchBetweenScrapbooksBlock.IsBlocked == true || ReopenedAsDisplayedIsGone() || IsCurrentScrapbookDisplayed)
            return;
        var page = GetNextScrapbookIdInfo();
        if (!HasPage(page))
            return;
        // The more-adventures page is today's screen with nothing to show.
        var id = page.IsMoreAdventures ? -1 : page.Id;
        tileGameAnalytics?.LogNavigatedBetweenScrapbooks(id, true);
        navigationHelper?.ShowDailyChallengesScreen(id).Forget("Opening the next scrapbook failed");
    }

    /// <summary>
    /// The displayed scrapbook has left the pages (the clock set back before it, or the server's list without it):
    /// today's page opens in this one's place, once, as a visit would open it.
    /// </summary>
    private bool ReopenedAsDisplayedIsGone()
    {
        if (reopening)
            return true;
        // With nothing displayed there is nothing to lose, so paging goes on; the more-adventures
        // page relies on this.
        if (DisplayedScrapbook is not { } shown || PageIds().Contains(shown.Id))
            return false;
        reopening = true;
        Log.Warning($"The displayed scrapbook {shown.Id} is no longer among the scrapbooks; opening today's page.");
        navigationHelper?.ShowDailyChallengesScreen(-1).Forget("Opening today's scrapbook failed");
        return true;
    }

    private void InitializeHeader()
    {
        var scrapbook = DisplayedScrapbook!;
        Header?.ShowDetails(true);
        Header?.SetScrapbookProgress(scrapbook.Progress);
        Header?.SetState(IsCurrentScrapbookDisplayed ? DcHeaderStates.CurrentScrapbook : DcHeaderStates.PastScrapbook);
        UpdateNavigationArrows();
        // The date must be set before UpdateTimer, whose day check would otherwise compare with
        // the default date and refresh the pictures at once.
        lastTimeUpdateDate = clock!.CurrentDateTime.Date;
        UpdateTimer();
        UpdateBreadcrumbs();
        Header?.SetCaptionLocalizeKey(scrapbook.CaptionLocalizationKey);
    }

    /// <summary>Shows the current scrapbook's time left, whichever is displayed; true once it is up.</summary>
    private bool UpdateTimer()
    {
        // Without a current scrapbook the answer is true, which ends the timer loop as if the time
        // had run out.
        if (model?.CurrentScrapbook is not { } current || clock is null)
            return true;
        CheckDayEnd();
        var remaining = current.TimeRemaining;
        var config = TileGameConfig.DailyChallengeConfig;
        var left = current.Length - current.CurrentSegmentIndex;
        var perDay = config.SegmentsCountFree + config.SegmentsCountRewarded;
        var today = current.ProgressStateData.GetSegmentsCompletedTodayCount();
        var time = DailyChallengeTimeFormatHelper.GetScrapbookFormattedTime(remaining < TimeSpan.FromSeconds(1) ? TimeSpan.Zero : remaining);
        // The count of challenges is shown just while they can still be finished in time. With 3
        // segments a day, 2.5 days left and 1 done today, 3 * 3 - 1 = 8 can still be played: 8
        // left shows time and count, 9 left shows the time alone.
        var timeOnly = left < 1 || (perDay * ((int)remaining.TotalDays + 1)) - today < left;
        if (!timeOnly && Header?.TimerLocalize is { } challenges)
        {
            ScreenText.Term(challenges, "dc_timer/time_and_challenges");
            ScreenText.Param(challenges, "Param0", left.ToString(CultureInfo.InvariantCulture));
        }
        // The localized text is read after its term and parameter are set above, so it carries the
        // new count.
        Header?.SetTimerText(timeOnly || Header.TimerLocalize is null ? time : time + " " + Header.TimerLocalize.Text);
        return remaining < TimeSpan.FromSeconds(1);
    }

    /// <summary>A new local day opens the next segments.</summary>
    private void CheckDayEnd()
    {
        // A clock set back gives an earlier date and refreshes nothing; the stored date stays
        // until a later day comes.
        if (clock!.CurrentDateTime.Date <= lastTimeUpdateDate)
            return;
        UpdatePictures();
        lastTimeUpdateDate = clock.CurrentDateTime.Date;
    }

    private async Task TimerUpdateRoutine()
    {
        var timeIsUp = false;
        while (!IsDestroyed)
        {
            // Reopening waits until neither updates nor paging are blocked, so it cannot replace
            // the screen while a level or a rewarded video is being started.
            if (blocks?.ScrapbookUpdateBlock.IsBlocked != true && blocks?.SwitchBetweenScrapbooksBlock.IsBlocked != true && ReopenedAsDisplayedIsGone())
                return;
            // While updates are blocked the timer text and the day check stand still, and timeIsUp
            // keeps its last value.
            if (blocks?.ScrapbookUpdateBlock.IsBlocked != true)
                timeIsUp = UpdateTimer();
            // The wait comes before the switch, so the zero time stays up for a second before the
            // past look appears.
            await Wait.Seconds(1, Lifetime);
            if (timeIsUp)
            {
                SwitchScreenToPastScrapbookState();
                return;
            }
        }
    }

    private void SwitchScreenToPastScrapbookState()
    {
        // Breadcrumbs and arrows ask the model again, because a scrapbook that has just ended can
        // add the more-adventures page to the right.
        UpdateBreadcrumbs();
        UpdateNavigationArrows();
        NavigationButtons?.SetState(NavigationButtonsStates.PastScrapbook);
        Header?.SetRightArrowAttractUser(true);
    }

    /// <summary>
    /// Without a model the list is empty, which makes a displayed scrapbook count as gone.
    /// </summary>
    private IReadOnlyList<int> PageIds() => model?.GetPastAndCurrentScrapbookIds() ?? [];

    /// <summary>
    /// Asks the model to update its current scrapbook rather than reading a stored answer; a
    /// missing model also counts as having none.
    /// </summary>
    private bool NoCurrent() => model?.UpdateCurrentScrapbook() != DailyChallengeStatus.HasCurrentScrapbook;

    /// <summary>
    /// Position of the displayed scrapbook in the list, or -1 if nothing is displayed, the list is
    /// empty or the id is not in it; the last case is logged as an error.
    /// </summary>
    private int GetDisplayedScrapbookIndex(IReadOnlyList<int> ids)
    {
        if (DisplayedScrapbook is not { } shown || ids.Count == 0)
            return -1;
        for (var i = 0; i < ids.Count; i++)
        {
            if (ids[i] == shown.Id)
                return i;
        }
        Log.Error($"Unknown displayed scrapbook with id {shown.Id}, can't switch to different scrapbooks");
        return -1;
    }

    private ScrapbookIdInfo GetNextScrapbookIdInfo()
    {
        var ids = PageIds();
        var index = GetDisplayedScrapbookIndex(ids);
        if (index < 0)
            return IncorrectIdInfo;
        // Past the last id lies the more-adventures page, but just while no scrapbook is current.
        // For ids 4, 5, 6 with 6 displayed, the next page is more adventures without a current
        // scrapbook and none with one.
        if (NoCurrent() && index == ids.Count - 1)
            return MoreAdventuresIdInfo;
        return index + 1 < ids.Count ? new ScrapbookIdInfo(ids[index + 1], false) : IncorrectIdInfo;
    }

    private ScrapbookIdInfo GetPreviousScrapbookIdInfo()
    {
        var ids = PageIds();
        // With nothing displayed the screen stands one past the end, so the previous page is the
        // last id. An unknown scrapbook gives -1 and therefore no page.
        var p = DisplayedScrapbook is null ? ids.Count : GetDisplayedScrapbookIndex(ids);
        return p - 1 < 0 ? IncorrectIdInfo : new ScrapbookIdInfo(ids[p - 1], false);
    }

    private void UpdateNavigationArrows()
    {
        Header?.SetRightArrowActive(HasNextPage);
        Header?.SetLeftArrowActive(HasPreviousPage);
    }

    private void UpdateBreadcrumbs()
    {
        var ids = PageIds();
        var noCurrent = NoCurrent();
        var displayed = GetDisplayedScrapbookIndex(ids);
        var count = ids.Count + (noCurrent ? 1 : 0);
        // With nothing displayed the extra page is selected if there is one, otherwise the last
        // scrapbook. For three ids and no current scrapbook there are 4 crumbs, and index 3 is
        // selected.
        var selected = displayed >= 0 ? displayed : noCurrent ? ids.Count : ids.Count - 1;
        Header?.UpdateBreadcrumbs(count, selected);
    }
}
