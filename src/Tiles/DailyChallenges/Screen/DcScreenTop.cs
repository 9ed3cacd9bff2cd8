using Tiles.UI.Kit;
using Tiles.UI.Text;

namespace Tiles.DailyChallenges.Screen;

/// <summary>The scrapbook's header: caption, completion, time left, breadcrumbs and the two arrows.</summary>
public sealed class DcScreenTop : Behaviour
{
    public const string DefaultTitleTerm = "daily_challenge/scrapbook_default_title";

    public DcHeaderState HeaderState { get; } = new();

    public ScrapbookHeaderArrow? LeftArrow { get; set; }

    public ScrapbookHeaderArrow? RightArrow { get; set; }

    public Label? CaptionLoc { get; set; }

    public Label? ScrapbookTimerText { get; set; }

    /// <summary>Holds the "challenges left" part of the time text, localised; empty when only the time shows.</summary>
    public Label? TimerLocalize { get; set; }

    public DailyChallengeBreadcrumbList? Breadcrumbs { get; set; }

    /// <summary>The localised progress text; its "Param0" is the percentage.</summary>
    public Label? PercentageParams { get; set; }

    public void UpdateBreadcrumbs(int count, int selectedIndex) => Breadcrumbs?.Init(count, selectedIndex);

    public void SetLeftArrowActive(bool isActive) => LeftArrow?.SetActive(isActive);

    public void SetRightArrowActive(bool isActive) => RightArrow?.SetActive(isActive);

    public void SetRightArrowAttractUser(bool attract) => RightArrow?.SetAttractMode(attract);

    public void SetCaptionLocalizeKey(string? key)
    {
        if (CaptionLoc is not null)
            ScreenText.Term(CaptionLoc, TileGameLocalization.GetRelevantKey(key ?? DefaultTitleTerm, DefaultTitleTerm));
    }

    public void SetTimerText(string text)
    {
        if (ScrapbookTimerText is not null)
            ScrapbookTimerText.Text = text;
    }

    /// <summary>Whole percent, cut toward zero, at least two digits: 0.05 reads "05" and 0.999 reads "99".</summary>
    public void SetScrapbookProgress(float value)
    {
        if (PercentageParams is not null)
            ScreenText.Param(PercentageParams, "Param0", FormatProgress(value));
    }

    public static string FormatProgress(float value) => ((int)(value * 100)).ToString("00", CultureInfo.InvariantCulture);

    public void SetState(DcHeaderStates state) => HeaderState.SetState(state);

    /// <summary>The card with progress and time; the more-adventures page has neither, only the default title.</summary>
    public GameObject? Details { get; set; }

    public void ShowDetails(bool shown)
    {
        Details?.SetActive(shown);
        if (!shown)
            SetCaptionLocalizeKey(null);
    }
}
