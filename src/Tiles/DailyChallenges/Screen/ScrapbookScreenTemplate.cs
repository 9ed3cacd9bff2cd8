/*
 * Builds the scrapbook screen's object tree in code and hands the finished widgets to a
 * ScrapbookScreen component. Build adds that component first, because the header's arrows bind to
 * its paging methods, and then fills in its header, list, animator and button bar. The list and
 * three overlay panels share one "Look" node, which carries the page animator, while header and
 * bar stay outside it. Vertical positions all derive from the bottom of the coin bar, so moving
 * that bar shifts the header and shrinks the list.
 */
using Engine.UI.Layout;
using Tiles.DailyChallenges.Art;
using Tiles.Economy.CoinBar;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges.Screen;

/// <summary>
/// The scrapbook: a ribbon header with the caption, progress and time between the arrows and over the breadcrumbs,
/// the pictures in a scrolling list, the more-adventures page, and a bar with home, play and today.
/// </summary>
public sealed class ScrapbookScreenTemplate : ITemplate
{
    public const string Key = "ScrapbookScreen";
    /// <summary>
    /// Used both for the list's gaps and for the row height given to PictureListView; the two must
    /// agree.
    /// </summary>
    public const float ListSpacing = 20;

    // A reward paid over the scrapbook counts its coins into a bar at the top left: the header starts below it, and
    // the pictures below the header, down to where they always ended.
    private static float HeaderTop => CoinBarParts.TopCoinBarBottom;
    private const float HeaderHeight = 340;
    /// <summary>
    /// Leaves a gap of 10 under the header. If the coin bar ended at 100, the look would start at
    /// 100 + 340 + 10 = 450.
    /// </summary>
    private static float LookTop => HeaderTop + HeaderHeight + 10;
    /// <summary>
    /// Keeps the lower edge fixed at 1680: a look starting at 450 is 1230 high, and one starting
    /// lower is shorter by the same amount.
    /// </summary>
    private static float LookHeight => 1680 - LookTop;

    public void Build(GameObject root)
    {
        var rect = ScreenParts.Root(root);
        var screen = root.AddComponent<ScrapbookScreen>();
        Kit.Background(rect);
        var column = ScreenParts.Column(rect);
        screen.Header = Header(column, screen);

        var look = Kit.Node(column, "Look").Place(Alignment.Top, new Vector2(1080, LookHeight), new Vector2(0, -LookTop));
        var list = Kit.ScrollList(look, new Vector2(1040, LookHeight), ListSpacing);
        list.RectTransform.Place(Alignment.Center, new Vector2(1040, LookHeight), Vector2.Zero);
        list.GameObject.Name = "List";
        screen.PictureList = list;
        // The height passed is the distance from one picture's top to the next, cell plus gap, not
        // the height of the cell alone.
        screen.PictureListView = new PictureListView(list.Content!, ScrapbookParts.PictureCell, ScrapbookParts.CellSize.Y + ListSpacing);
        MoreAdventures(look);
        Ended(look);
        Celebration(look);
        // Sits on the look, so it covers the list and the three overlays below it in the tree.
        // ScrapbookScreen drives it through the parameters it hashes by name, so the controller
        // must use the same names.
        var pageAnimator = look.GameObject.AddComponent<Animator>();
        pageAnimator.Controller = ScrapbookAnimators.Page();
        screen.PageAnimator = pageAnimator;

        screen.NavigationButtons = Bar(column);
        ScreenAnimations.Attach(root, ScreenLook.FullScreen);
    }

    /// <summary>
    /// Builds the header and stores its parts in a DcScreenTop. The texts made with an empty string
    /// and no term stay blank until something writes to them.
    /// </summary>
    private static DcScreenTop Header(RectTransform column, ScrapbookScreen screen)
    {
        var header = Kit.Node(column, "Header").Place(Alignment.Top, new Vector2(1040, HeaderHeight), new Vector2(0, -HeaderTop));
        var top = header.GameObject.AddComponent<DcScreenTop>();
        var ribbon = Kit.Image(header, "Ribbon", KitArt.ForCurrentRun.Ribbon, ImageType.Sliced);
        ribbon.RectTransform.Place(Alignment.Top, new Vector2(900, 170), Vector2.Zero);
        top.CaptionLoc = Kit.Heading(ribbon.RectTransform, string.Empty);
        top.CaptionLoc.RectTransform.Place(Alignment.Center, new Vector2(560, 100), new Vector2(0, 12));
        var card = Kit.Panel(header, new Vector2(760, 170), "Card");
        // Starts 150 down while the ribbon is 170 tall, so the card tucks 20 under the ribbon's
        // lower edge. It ends at 320, inside the header's 340.
        card.Place(Alignment.Top, new Vector2(760, 170), new Vector2(0, -150));
        // Progress, timer and past note are all children of this card, so one switch hides them
        // together.
        top.Details = card.GameObject;
        var percentage = Kit.Label(card, string.Empty, TextStyles.Subheading, "Percentage");
        percentage.RectTransform.Place(Alignment.Top, new Vector2(640, 64), new Vector2(0, -22));
        ScreenText.Term(percentage, "daily_challenge/progress");
        top.PercentageParams = percentage;
        var timerRow = Kit.Node(card, "TimerRow").Place(Alignment.Bottom, new Vector2(680, 60), new Vector2(0, 30));
        Kit.Icon(timerRow, KitIcon.Clock, 48).RectTransform.Place(Alignment.Left, new Vector2(48, 48), new Vector2(0, 0));
        top.ScrapbookTimerText = Kit.Label(timerRow, string.Empty, TextStyles.Body, "Timer");
        // In a row 680 wide, a text of 600 shifted by 30 runs from 70 to 670, which clears the
        // 48-wide clock icon at the left.
        top.ScrapbookTimerText.RectTransform.Place(Alignment.Center, new Vector2(600, 60), new Vector2(30, 0));
        var challenges = Kit.Label(timerRow, string.Empty, TextStyles.Body, "ChallengesLeft");
        // Starts hidden and gets no place in the row, but the header still has a label to refer
        // to.
        challenges.GameObject.SetActive(false);
        top.TimerLocalize = challenges;
        var past = Kit.Label(card, string.Empty, TextStyles.Body, "PastNote");
        past.RectTransform.Place(Alignment.Bottom, new Vector2(680, 60), new Vector2(0, 30));
        ScreenText.Term(past, "daily_challenge/scrapbook_finished");
        // The timer row and the past note have the same size and place, so only one may be on at a
        // time; the header state chooses between them.
        top.HeaderState.Add(DcHeaderStates.CurrentScrapbook, timerRow.GameObject).Add(DcHeaderStates.PastScrapbook, past.GameObject);
        top.LeftArrow = Arrow(header, Alignment.TopLeft, -1, screen.ShowPreviousScrapbook);
        top.RightArrow = Arrow(header, Alignment.TopRight, 1, screen.ShowNextScrapbook);
        var crumbs = Kit.Node(header, "Breadcrumbs").Place(Alignment.Bottom, new Vector2(600, 44), new Vector2(0, 0));
        var row = crumbs.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 22;
        row.ChildAlignment = Alignment.Center;
        // With child control off, each breadcrumb keeps its own size and the group only spaces and
        // centres them.
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        var list = crumbs.GameObject.AddComponent<DailyChallengeBreadcrumbList>();
        list.BreadcrumbLayoutArea = crumbs;
        list.BreadcrumbTemplate = ScrapbookParts.Crumb;
        top.Breadcrumbs = list;
        return top;
    }

    /// <summary>
    /// Makes either arrow from one recipe: direction -1 is the previous scrapbook on the left, 1
    /// the next on the right.
    /// </summary>
    private static ScrapbookHeaderArrow Arrow(RectTransform header, Alignment side, int direction, Action onClick)
    {
        var arrow = Kit.IconButton(header, KitIcon.Plus, ButtonStyle.Orange, 120);
        // The x offset is minus direction times 10, giving +10 on the left and -10 on the right,
        // so both arrows move inwards from their edge.
        arrow.RectTransform.Place(side, new Vector2(120, 120), new Vector2(-direction * 10, -170));
        arrow.GameObject.Name = direction < 0 ? "PreviousScrapbook" : "NextScrapbook";
        // Replaces the plus sign the button was created with.
        arrow.Icon!.Sprite = ScrapbookArt.ForCurrentRun.Arrow;
        // The press clip tilts the arrow by this name.
        arrow.Icon.GameObject.Name = "Icon";
        // One sprite serves both sides; a negative x scale mirrors it for the left arrow.
        if (direction < 0)
            arrow.Icon.RectTransform.LocalScale = new Vector3(-1, 1, 1);
        arrow.OnClick.AddListener(onClick);
        arrow.GameObject.AddComponent<Animator>().Controller = ScrapbookAnimators.Arrow();
        return arrow.GameObject.AddComponent<ScrapbookHeaderArrow>();
    }

    /// <summary>
    /// Builds the waiting page. It is left active, unlike the two other overlays, and
    /// ScrapbookScreen turns on its "ScrapbookEmpty" state before it looks for a scrapbook.
    /// </summary>
    private static void MoreAdventures(RectTransform look)
    {
        var more = Kit.Panel(look, new Vector2(860, 640), "MoreAdventures");
        more.Place(Alignment.Center, new Vector2(860, 640), new Vector2(0, 80));
        // The page's clips fade it in and out as a whole.
        more.GameObject.AddComponent<CanvasGroup>();
        var photo = Kit.Image(more, "Photo", ScrapbookArt.ForCurrentRun.PhotoFrame, ImageType.Sliced);
        photo.RectTransform.Place(Alignment.Top, new Vector2(300, 330), new Vector2(0, -40));
        // The angle is in radians: -0.06 is a tilt of about 3.4 degrees.
        photo.RectTransform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.06f);
        Kit.Image(photo.RectTransform, "Backpack", ScrapbookArt.ForCurrentRun.Backpack, ImageType.Simple).RectTransform
            .Place(Alignment.Center, new Vector2(160, 168), new Vector2(0, 20));
        var heading = Kit.Heading(more, string.Empty);
        // The photo ends at 40 + 330 = 370, so the heading starts 20 below it.
        heading.RectTransform.Place(Alignment.Top, new Vector2(780, 90), new Vector2(0, -390));
        ScreenText.Term(heading, "daily_challenge/more_adventures_soon_popup/title");
        var soon = Kit.Label(more, string.Empty, TextStyles.Body, "Message");
        soon.RectTransform.Place(Alignment.Bottom, new Vector2(760, 150), new Vector2(0, 30));
        ScreenText.Term(soon, "daily_challenge/more_adventures_soon");
    }

    private static void Ended(RectTransform look)
    {
        var note = Kit.Node(look, "Ended").Place(Alignment.Bottom, new Vector2(760, 110), new Vector2(0, 20));
        note.GameObject.AddComponent<CanvasGroup>();
        Kit.Image(note, "Paper", ScrapbookArt.ForCurrentRun.Paper, ImageType.Sliced).RectTransform.Place(Alignment.Center, new Vector2(760, 110), Vector2.Zero);
        var text = Kit.Label(note, string.Empty, TextStyles.Body, "Text");
        text.RectTransform.Place(Alignment.Center, new Vector2(700, 90), Vector2.Zero);
        ScreenText.Term(text, "daily_challenge/scrapbook_ended");
        // Inactive from the start, so the note does not flash up before the page state that calls
        // for it.
        note.GameObject.SetActive(false);
    }

    private static void Celebration(RectTransform look)
    {
        var banner = Kit.Node(look, "Celebration").Place(Alignment.Center, new Vector2(900, 420), Vector2.Zero);
        banner.GameObject.AddComponent<CanvasGroup>();
        // The ribbon spans 170 to 370 from the top and the trophy 0 to 200, so the trophy's foot
        // overlaps the ribbon by 30.
        Kit.Image(banner, "Ribbon", KitArt.ForCurrentRun.Ribbon, ImageType.Sliced).RectTransform.Place(Alignment.Center, new Vector2(900, 200), new Vector2(0, -60));
        Kit.Image(banner, "Trophy", KitArt.ForCurrentRun.Icon(KitIcon.Trophy), ImageType.Simple).RectTransform.Place(Alignment.Top, new Vector2(200, 200), Vector2.Zero);
        var text = Kit.Heading(banner, string.Empty);
        // The text sits 12 above the ribbon's centre, at -48 against -60, the same lift the header
        // caption has on its ribbon.
        text.RectTransform.Place(Alignment.Center, new Vector2(600, 100), new Vector2(0, -48));
        ScreenText.Term(text, "daily_challenge/scrapbook_completed");
        banner.GameObject.SetActive(false);
    }

    /// <summary>
    /// Creates the bar's three places and the table that says which are visible in each state.
    /// </summary>
    private static NavigationButtons Bar(RectTransform column)
    {
        var bar = Kit.Node(column, "NavigationButtons").Place(Alignment.Bottom, new Vector2(1040, 220), new Vector2(0, 40));
        var buttons = bar.GameObject.AddComponent<NavigationButtons>();
        buttons.CanvasGroup = bar.GameObject.AddComponent<CanvasGroup>();
        var back = Kit.IconButton(bar, KitIcon.Home, ButtonStyle.Blue, 160);
        back.RectTransform.Place(Alignment.Left, new Vector2(160, 160), new Vector2(30, 0));
        back.GameObject.Name = "BackToMapButton";
        buttons.BackToMapButton = back;
        // Spans 260 to 860 in the bar, while the today button starts at 850. The overlap of 10
        // never shows, because no state below turns on both.
        var play = Kit.Node(bar, "PlayChallengeButtonContainer").Place(Alignment.Center, new Vector2(600, 190), new Vector2(40, 0));
        // The play button itself is not built here: the container gets an instantiator and the
        // address of its default button.
        var placer = play.GameObject.AddComponent<Entry.DailyChallengeButtonInstantiator>();
        placer.DefaultButtonAddress = Entry.PlayChallengeButtonTemplate.Key;
        buttons.PlayChallengeButtonInstantiator = placer;
        var today = Kit.IconButton(bar, KitIcon.Calendar, ButtonStyle.Orange, 160);
        today.RectTransform.Place(Alignment.Right, new Vector2(160, 160), new Vector2(-30, 0));
        today.GameObject.Name = "DcTodayButton";
        buttons.DcTodayButton = today;
        // Home belongs to all five states. Play appears only for DailyChallenge, and today only on
        // the empty page and past scrapbooks, so a new state needs its own entry here.
        buttons.UiState
            .Add(NavigationButtonsStates.DailyChallenge, back.GameObject, play.GameObject)
            .Add(NavigationButtonsStates.DailyChallengeCompleted, back.GameObject)
            .Add(NavigationButtonsStates.DailyChallengeLocked, back.GameObject)
            .Add(NavigationButtonsStates.EmptyScrapbook, back.GameObject, today.GameObject)
            .Add(NavigationButtonsStates.PastScrapbook, back.GameObject, today.GameObject);
        return buttons;
    }
}
