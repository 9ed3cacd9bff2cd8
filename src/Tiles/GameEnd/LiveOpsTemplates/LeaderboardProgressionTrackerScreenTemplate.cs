using Quorvex.UI.Animation;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;
using Tiles.LiveOpsEvents.Leaderboards;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>
/// The standings: the trophy (a tap reopens the introduction) and the time left, the prizes of places 1 to 3, the
/// fifty places in a scrolled list and the play button.
/// </summary>
public sealed class LeaderboardProgressionTrackerScreenTemplate : ITemplate
{
    public const string Key = nameof(LeaderboardProgressionTrackerScreen);
    public const int RowCapacity = LeaderboardProgressionTrackerScreen.RowCount;
    public const float RowWidth = 800;

    /// <summary>
    /// Whole rows the list shows: the screen opens centred on the fourth place when the player stands on the podium,
    /// so three whole rows must fit above the centred one.
    /// </summary>
    public const int VisibleRows = 7;
    public const float RowSpacing = 12;

    private static readonly Vector2 Size = new(960, 1700);
    private const float ContentHeight = 1700 - 118 - 44;
    private const float PrizesTop = 205;
    private static readonly Vector2 PrizeSize = new(240, 215);
    private const float ListPadding = 10;
    private const float ListHeight = (VisibleRows * LeaderboardParts.RowHeight) + ((VisibleRows - 1) * RowSpacing) + (2 * ListPadding);
    private const float ListTop = PrizesTop + 230;

    private static readonly string[] RowNames = [.. Enumerable.Range(0, RowCapacity).Select(i => "Row" + i.ToString(CultureInfo.InvariantCulture))];

    /// <summary>One standings row, as a template of its own, so rows can be built ahead of the screen.</summary>
    public static void BuildRow(GameObject root) => LeaderboardParts.MakeRow((RectTransform)root.Transform, RowWidth);

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<LeaderboardProgressionTrackerScreen>(root);
        var popup = Kit.Popup(rect, string.Empty, Size);
        popup.RectTransform.Place(Alignment.Center, Size, new Vector2(0, -20));
        popup.Close.OnClick.AddListener(screen.OnClickClose);
        LiveOpsEventTerm.On(popup.Title, "{0}/default_name");
        var content = popup.Content;

        var info = LiveOpsEventParts.InfoMedallion(content, 190, new Vector2(0, 10), screen.InfoButtonPressed);
        info.GameObject.Name = "InfoButton";
        var infoMark = Kit.Badge(info, "?");
        infoMark.RectTransform.Place(Alignment.BottomRight, new Vector2(64, 64), new Vector2(0, 10));
        screen.InfoButton = info.GameObject;

        var subtitle = Kit.Label(content, string.Empty, TextStyles.Body with { Size = 38 }, "Subtitle");
        subtitle.RectTransform.Place(Alignment.Top, new Vector2(560, 110), new Vector2(95, -10));
        ScreenText.Term(subtitle, "leaderboard/standings_subtitle");
        var time = Kit.Badge(content, "0m");
        time.RectTransform.Place(Alignment.Top, new Vector2(300, 62), new Vector2(95, -125));
        screen.TimeLeftText = time.Label;

        var prizes = Kit.Node(content, "Prizes");
        prizes.Place(Alignment.Top, new Vector2(820, PrizeSize.Y), new Vector2(0, -PrizesTop));
        var boxes = new LiveOpsLeaderboardTrackerRewardsContainer[3];
        for (var k = 0; k < 3; k++)
        {
            boxes[k] = LeaderboardParts.PrizeBox(prizes, k + 1, PrizeSize);
            ((RectTransform)boxes[k].Transform).Place(Alignment.Center, PrizeSize, new Vector2((k - 1) * 280, 0));
        }
        screen.LiveOpsLeaderboardTrackerRewardsContainers = boxes;

        var list = Kit.RowList(content, RowWidth, RowSpacing, ContentHeight - ListHeight, (ContentHeight / 2) - ListTop - (ListHeight / 2), (int)ListPadding);
        screen.ScrollRect = list;
        var rows = new LiveOpsLeaderboardRowElement[RowCapacity];
        // A screen built to be shown takes the rows built ahead; a prototype, read and thrown away, builds its own.
        var shown = root.Scene is not null;
        for (var i = 0; i < RowCapacity; i++)
            rows[i] = (shown ? RowAhead(list.Content!, i) : null) ?? LeaderboardParts.Row(list.Content!, RowNames[i], RowWidth);
        screen.LeaderboardRowElements = rows;

        var play = PopupParts.PlayButton(content, string.Empty, new Vector2(520, 150), 60, 20, "liveops/play");
        play.OnClick.AddListener(screen.PlayButtonPressed);

        var animator = ScreenAnimations.Attach(root, ScreenLook.Popup);
        animator.Controller = LeaderboardControllers.ForCurrentRun.Screen;
        var emitter = root.AddComponent<AnimatorEventEmitter>();
        emitter.Animator = animator;
        screen.AnimatorEventEmitter = emitter;
    }

    private static LiveOpsLeaderboardRowElement? RowAhead(Transform list, int index)
    {
        if (Template.Registry.Spares.Take(LeaderboardRowsAhead.RowKey, list) is not { } row)
            return null;
        row.Name = RowNames[index];
        return row.GetComponent<LiveOpsLeaderboardRowElement>();
    }
}
