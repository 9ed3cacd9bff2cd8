/*
 * Builds the step in which the player's row climbs the list, and gives the screen the parts it
 * animates: the scroll list, its rows, the cover row, the flying icon and the scroll curves.
 * Everything moving is prepared here in its starting state, and the screen runs it. The list and
 * the cover row share the same frame and centre, so the cover lies exactly over the middle row of
 * the window. The rows come from LeaderboardParts, which also sets their height.
 */
using Engine.UI.Layout;
using Tiles.GameEnd.LiveOpsWidgets;
using Tiles.GameEnd.Parts;
using Tiles.LiveOpsEvents.Leaderboards;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>
/// The leaderboard after a won level: its name and trophy with the "+1" that flies in, the list of places seen
/// through a window of seven rows, the player's own row over its centre, and a skip button.
/// </summary>
public sealed class LeaderboardWidgetScreenTemplate : ITemplate
{
    public const string Key = nameof(LiveOpsGameEndFlowLeaderboardWidgetScreen);
    public const int RowCapacity = 50;
    public const float RowWidth = 820;
    public const float RowSpacing = 12;
    /// <summary>
    /// An odd number, so that one row sits at the centre under the cover row, with three whole rows
    /// on either side.
    /// </summary>
    public const int VisibleRows = 7;

    public void Build(GameObject root)
    {
        var screen = GameEndParts.StepScreen<LiveOpsGameEndFlowLeaderboardWidgetScreen>(root, out var column);

        var title = Kit.Node(column, "Title");
        title.Place(Alignment.Center, new Vector2(900, 260), new Vector2(0, 700));
        LiveOpsEventParts.EventMedallion(title, 220).Place(Alignment.Left, new Vector2(220, 220), new Vector2(40, 0));
        var name = Kit.Label(title, string.Empty, TextStyles.RibbonTitle, "EventName");
        name.RectTransform.Place(Alignment.Right, new Vector2(620, 120), new Vector2(-20, 0));
        screen.LiveOpsEventNameLabel = name;

        var flying = Kit.Node(column, "FlyingIcon");
        flying.Place(Alignment.Center, new Vector2(220, 160), new Vector2(280, 520));
        Kit.Icon(flying, KitIcon.Trophy, 110).RectTransform.Place(Alignment.Left, new Vector2(110, 110), Vector2.Zero);
        var amount = Kit.Label(flying, "+1", TextStyles.Heading with { Size = 84 }, "RewardAmount");
        amount.RectTransform.Place(Alignment.Right, new Vector2(120, 110), Vector2.Zero);
        screen.RewardAmmount = amount;
        // The icon pops up from 0.2 to 1.3 of its size and settles by 0.45 s, then drops to (0,
        // 150) by 0.8 s, fading out over the last 0.15 s. The first position key repeats the (280,
        // 520) of the node's placement above; change both together, or the icon jumps when the
        // clip starts.
        var clip = new AnimationClip("LeaderboardPointFlight", 0.8f)
            .Scale("", Engine.Animation.Key.At(0f, 0.2f), Engine.Animation.Key.At(0.25f, 1.3f, Ease.OutBack), Engine.Animation.Key.At(0.45f, 1f))
            .Anchored("", Engine.Animation.Key.At(0.45f, new Vector2(280, 520)), Engine.Animation.Key.At(0.8f, new Vector2(0, 150), Ease.InCubic))
            .Alpha("", Engine.Animation.Key.At(0f, 0f), Engine.Animation.Key.At(0.15f, 1f), Engine.Animation.Key.At(0.65f, 1f), Engine.Animation.Key.At(0.8f, 0f));
        var player = flying.GameObject.AddComponent<ClipPlayer>();
        player.DefaultClip = clip;
        player.PlayAutomatically = true;
        // Gives the node one alpha for the clip to fade, so trophy and "+1" vanish together.
        flying.GameObject.AddComponent<CanvasGroup>();
        // Hidden until it is activated, so that the flight does not play along with the screen's
        // entrance.
        flying.GameObject.SetActive(false);
        screen.FlyingIconSceneObject = flying.GameObject;
        screen.FlyingIconAnimation = clip;

        // Seven rows of 118, six gaps of 12 and 20 for the padding above and below: 826 + 72 + 20
        // = 918.
        var height = (VisibleRows * LeaderboardParts.RowHeight) + ((VisibleRows - 1) * RowSpacing) + 20;
        var frame = Kit.Card(column, "ListFrame");
        frame.Place(Alignment.Center, new Vector2(RowWidth + 80, height + 60), new Vector2(0, -40));
        var list = Kit.ScrollList(frame, new Vector2(RowWidth + 40, height), RowSpacing);
        list.RectTransform.Place(Alignment.Center, new Vector2(RowWidth + 40, height));
        var layout = list.Content!.GameObject.GetComponent<VerticalLayoutGroup>()!;
        // Lets the layout set row heights, which it takes from the MinHeight that MakeRow gives
        // each row.
        layout.ChildControlHeight = true;
        // The side padding of 20 + 20 matches the 40 by which the list is wider than a row, and 10
        // + 10 the 20 in its height.
        layout.Padding = new RectOffset(20, 20, 10, 10);
        screen.ScrollRect = list;
        var rows = new LiveOpsLeaderboardRowElement[RowCapacity];
        for (var i = 0; i < RowCapacity; i++)
            rows[i] = LeaderboardParts.Row(list.Content, "Row" + i, RowWidth);
        screen.LeaderboardRowElements = rows;

        // Hung on the frame after the list, not in its content, so it is drawn over the rows and
        // does not scroll away with them.
        var cover = LeaderboardParts.CoverRow(frame, RowWidth);
        screen.LeaderboardCoverPlayerRowElement = cover;
        screen.LeaderboardCoverPlayerRowTransform = cover.RectTransform;

        screen.ScrollAnimation = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        screen.ScrollAnimationMinMovement = AnimationCurve.FromEase(Ease.OutCubic);

        GameEndParts.SkipButton(column, screen.Skip);
        screen.AnimatorEventEmitter = GameEndParts.SettledEntrance(root, GameEndControllers.ForCurrentRun.Popup);
    }
}
