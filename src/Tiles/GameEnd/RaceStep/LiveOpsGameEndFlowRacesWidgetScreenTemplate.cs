/*
 * Builds the race widget of the game-end flow in code and hands its live pieces to the screen
 * component. Build lays out the dim, the board with its tally, the lanes, the flying icon and the
 * skip button, then attaches the animator. Lane makes one lane and returns its row, with a label
 * parameter component for every racer but the player. The clips in RaceControllers find their
 * targets by node path, such as "Board/Lanes/Lane0" and "Board/FlyingIcon", so names and nesting
 * here must change together with those clips.
 */
using Engine.Localization;
using Tiles.GameEnd.LiveOpsWidgets;
using Tiles.GameEnd.Parts;
using Tiles.LiveOpsEvents.Kinds.Race.Looks;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.RaceStep;

/// <summary>
/// The race after a level: five lanes of seven columns (start, the five fifths of the way, the finish), a runner on
/// each, the player's lane in the middle, the +1 flying into the tally and a skip button.
/// </summary>
public sealed class LiveOpsGameEndFlowRacesWidgetScreenTemplate : ITemplate
{
    /// <summary>
    /// The key is the screen's class name, so renaming that class changes the key too.
    /// </summary>
    public const string Key = nameof(LiveOpsGameEndFlowRacesWidgetScreen);
    public const float LaneWidth = 860;
    public const float LaneHeight = 165;
    /// <summary>
    /// Column x is FirstColumnX + column * ColumnStep, measured from the lane's left edge: column 0
    /// is at 70, column 3 at 406 and column 6 at 742, inside the lane's 860.
    /// </summary>
    public const float FirstColumnX = 70;
    public const float ColumnStep = 112;

    /// <summary>The track's middle, below the lane's middle by half the name band.</summary>
    private const float TrackY = -16;

    public void Build(GameObject root)
    {
        var screen = GameEndParts.Screen<LiveOpsGameEndFlowRacesWidgetScreen>(root, out var rect);
        GameEndParts.Dim(rect);
        var board = GameEndParts.Board(rect, "Race", "race/default_name", new Vector2(960, 1160), new Vector2(960, 1160), new Vector2(0, 60));
        // The clips scale "Board" and reach the lanes and the flying icon through it, so this name
        // is part of their paths.
        board.GameObject.Name = "Board";

        var tally = Kit.Image(board.RectTransform, "Tally", KitArt.ForCurrentRun.CounterPill, ImageType.Sliced);
        tally.RectTransform.Place(Alignment.Top, new Vector2(300, 96), new Vector2(0, -140));
        var tallyFlag = Kit.Image(tally.RectTransform, "Flag", RaceArt.ForCurrentRun.FinishFlag);
        tallyFlag.PreserveAspect = true;
        tallyFlag.RectTransform.Place(Alignment.Left, new Vector2(100, 110), new Vector2(-30, 10));
        var tallyLabel = Kit.Label(tally.RectTransform, "0/0", TextStyles.Counter, "Count");
        tallyLabel.RectTransform.Stretch(70, 20, 10, 12);
        screen.TallyBoxLabel = tallyLabel;
        screen.TallyBoxRoot = tally.RectTransform;

        // RaceControllers writes its lane tracks for its own LaneCount, so RunnerCount must agree
        // with it; a lane beyond that count would have no movement track.
        var lanes = Kit.Node(board.RectTransform, "Lanes");
        lanes.Place(Alignment.Top, new Vector2(LaneWidth, LaneHeight * RaceParts.RunnerCount), new Vector2(0, -260));
        var botRows = new List<LiveOpsGameEndFlowRacesWidgetRow>();
        var botLabels = new List<LocalizationParams>();
        for (var i = 0; i < RaceParts.RunnerCount; i++)
        {
            var (row, label) = Lane(lanes, i);
            // The player's row goes to the screen by itself. Skipping the rest of the pass keeps
            // botRows and botLabels the same length and in the same order, so one index means the
            // same racer in both.
            if (i == RaceParts.PlayerRow)
            {
                screen.PlayerRow = row;
                continue;
            }
            botRows.Add(row);
            // Lane returns a null label only for the player's row, which has already left the
            // loop.
            botLabels.Add(label!);
        }
        screen.BotRows = [.. botRows];
        screen.BotLabelParams = [.. botLabels];

        // The open clip fades this node in, and the fly clip swells it and shrinks it to nothing,
        // taking the runner picture and the "+1" along as its children.
        var flying = Kit.Node(board.RectTransform, "FlyingIcon");
        flying.Place(Alignment.Top, new Vector2(160, 160), new Vector2(200, -110));
        RaceParts.Runner(flying, 0, 130, "Icon").RectTransform.Place(Alignment.Center, new Vector2(130, 130));
        var plus = Kit.Label(flying, "+1", TextStyles.Badge with { Size = 52 }, "Amount");
        plus.RectTransform.Place(Alignment.BottomRight, new Vector2(100, 70), new Vector2(10, -10));
        screen.FlyingIconSceneObject = flying.GameObject;
        screen.FlyingIconRewardAmountLabel = plus;

        // Hung on the screen's root and not on the board, so the board's opening scale leaves the
        // button alone.
        var skip = GameEndParts.MainButton(rect, "Skip", "game_end/skip", "SkipButton", Alignment.Bottom, new Vector2(440, 130), new Vector2(0, 110));
        skip.Style = ButtonStyle.Orange;
        skip.OnClick.AddListener(screen.Skip);

        // Entrance sets the root's alpha to 0, and the widget's open clip brings it to 1. Until
        // that clip or the settler below acts, nothing built above can be seen.
        var emitter = GameEndParts.Entrance(root, RaceControllers.ForCurrentRun.Widget);
        screen.Animator = emitter.Animator;
        root.AddComponent<ScreenSettler>();
    }

    /// <summary>A lane with its seven column marks, the finish flag, the runner and the runner's name.</summary>
    private static (LiveOpsGameEndFlowRacesWidgetRow Row, LocalizationParams? Label) Lane(Transform parent, int index)
    {
        var player = index == RaceParts.PlayerRow;
        var lane = Kit.Node(parent, "Lane" + index);
        // Lanes are 165 apart but 155 high, which leaves a gap of 10: lane 2 starts 330 down and
        // ends at 485, and lane 3 starts at 495.
        lane.Place(Alignment.Top, new Vector2(LaneWidth, LaneHeight - 10), new Vector2(0, -index * LaneHeight));
        if (player)
        {
            var glow = Kit.Image(lane, "PlayerGlow", KitArt.ForCurrentRun.Fill(ButtonStyle.Orange), ImageType.Sliced);
            // Raised so its gloss runs above the name, not through it.
            glow.RectTransform.Stretch(-10, -10, -18, -4);
            glow.Color = glow.Color.WithAlpha(0x90);
        }
        // The names sit in a band of their own over the track, so a runner at the start never covers its name.
        var track = Kit.Image(lane, "Track", RaceArt.ForCurrentRun.Lane, ImageType.Sliced);
        // In a lane 155 high, insets of 50 and 20 leave a track 85 high. Its middle lies 15 below
        // the lane's, which is why marks and runner use TrackY; change these together.
        track.RectTransform.Stretch(10, 10, 50, 20);
        var row = lane.GameObject.AddComponent<LiveOpsGameEndFlowRacesWidgetRow>();
        var marks = Kit.Node(lane, "Columns");
        marks.Stretch();
        for (var column = 0; column < LiveOpsGameEndFlowRacesWidgetRow.ColumnCount; column++)
        {
            var x = FirstColumnX + (column * ColumnStep);
            // The row gets the same x as the mark drawn below, so a runner's stops and the visible
            // marks cannot drift apart.
            row.XPositions[column] = x;
            // The first and last columns get no dot, since the start is bare and the finish has
            // its flag. With seven columns the dots are columns 1 to 5, at x 182 to 630.
            if (column is > 0 and < LiveOpsGameEndFlowRacesWidgetRow.ColumnCount - 1)
            {
                var dot = Kit.Image(marks, "Mark" + column, KitArt.ForCurrentRun.Knob);
                dot.Color = dot.Color.WithAlpha(0x80);
                dot.RectTransform.AnchorMin = new Vector2(0, 0.5f);
                dot.RectTransform.AnchorMax = new Vector2(0, 0.5f);
                dot.RectTransform.SizeDelta = new Vector2(26, 26);
                dot.RectTransform.AnchoredPosition = new Vector2(x, TrackY);
            }
        }
        var flag = Kit.Image(lane, "Finish", RaceArt.ForCurrentRun.FinishFlag);
        flag.PreserveAspect = true;
        flag.RectTransform.AnchorMin = new Vector2(0, 0.5f);
        flag.RectTransform.AnchorMax = new Vector2(0, 0.5f);
        flag.RectTransform.SizeDelta = new Vector2(90, 100);
        // The 6 is the index of the last of seven columns and has to follow ColumnCount if that
        // changes. The flag lands at 70 + 672 + 40 = 782, 40 past the runner's last stop at 742.
        flag.RectTransform.AnchoredPosition = new Vector2(FirstColumnX + (6 * ColumnStep) + 40, TrackY + 30);

        // Look 0 is kept for the player, and the others take 1 upwards without a gap: lanes above
        // the player's use index + 1, lanes below it use index. With the player in lane 2, lanes 0
        // to 4 get looks 1, 2, 0, 3, 4.
        var runner = RaceParts.Runner(lane, player ? 0 : 1 + (index > RaceParts.PlayerRow ? index - 1 : index), 108, "Pigeon");
        runner.RectTransform.AnchorMin = new Vector2(0, 0.5f);
        runner.RectTransform.AnchorMax = new Vector2(0, 0.5f);
        // Only the anchors are set here, at the lane's left edge and half its height. The row
        // holds the rect, the column positions and the track's height that a position is made
        // from.
        row.Pigeon = runner.RectTransform;
        row.YOffset = TrackY;

        // Rich text is off, so tags inside a racer's name are shown as plain characters and not
        // read as markup.
        var name = Kit.Label(lane, player ? "You" : "Racer", TextStyles.Caption with { Size = 30, Color = Palette.WarmText, RichText = false }, "Name");
        name.RectTransform.Place(Alignment.TopLeft, new Vector2(220, 40), new Vector2(24, -2));
        if (player)
        {
            ScreenText.Term(name, "race/you");
            // The player's label is a fixed term with nothing to fill in, hence no parameters.
            return (row, null);
        }
        ScreenText.Term(name, "race/racer");
        return (row, name.GameObject.AddComponent<LocalizationParams>());
    }
}
