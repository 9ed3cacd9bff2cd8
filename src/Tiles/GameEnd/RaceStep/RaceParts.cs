using Tiles.LiveOpsEvents.Kinds.Race.Looks;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.RaceStep;

/// <summary>The race screens' shared pieces: runners, medals with their place, and a lane with its runner.</summary>
public static class RaceParts
{
    public const float RowWidth = 840;
    public const float RowHeight = 160;
    public const int RunnerCount = 5;
    public const int PlayerRow = RaceUiNavigator.PlayerIndexPosition;

    public static readonly string[] PlaceTerms = ["race/place_1", "race/place_2", "race/place_3", "race/place_4", "race/place_5"];

    /// <summary>The popup's heading with the race's header effect, kept in place as the popup moves in.</summary>
    public static RaceHeaderYPositionSetter Header(PopupFrame popup)
    {
        popup.Title.Material = new Engine.Drawing.Material(Tiles.UI.Effects.UiEffectShaders.Find(Tiles.UI.Effects.UiEffectShaders.RaceHeader), "RaceHeader");
        var setter = popup.Title.GameObject.AddComponent<RaceHeaderYPositionSetter>();
        setter.Text = popup.Title;
        setter.YPosTransform = popup.RectTransform;
        return setter;
    }

    public static Image Runner(Transform parent, int look, float size, string name = "Runner")
    {
        var image = Kit.Image(parent, name, RaceArt.ForCurrentRun.Runner(look));
        image.PreserveAspect = true;
        image.RectTransform.SizeDelta = new Vector2(size, size);
        return image;
    }

    /// <summary>A medal of a 0-based place with its number struck on it.</summary>
    public static RectTransform Medal(Transform parent, int rank, float size, string name = "Medal")
    {
        var holder = Kit.Node(parent, name);
        holder.SizeDelta = new Vector2(size, size * 1.2f);
        var image = Kit.Image(holder, "Disc", RaceArt.ForCurrentRun.Medal(rank));
        image.PreserveAspect = true;
        image.RectTransform.Stretch();
        var number = Kit.Label(holder, (rank + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            TextStyles.Counter with { Size = size * 0.36f, MinSize = 16 }, "Number");
        number.RectTransform.Place(Alignment.Bottom, new Vector2(size * 0.6f, size * 0.5f), new Vector2(0, size * 0.2f));
        return holder;
    }

    /// <summary>
    /// One runner's lane of the progress screen: the place badges on the left, the track with the runner and the
    /// finish flag, and the count of levels won at the right. The player's lane glows and wears "You".
    /// </summary>
    public static RaceRoundProgressScreenRowElement ProgressRow(Transform parent, int index)
    {
        var row = Kit.Node(parent, "Row" + index);
        var player = index == PlayerRow;
        var element = row.GameObject.AddComponent<RaceRoundProgressScreenRowElement>();
        if (player)
        {
            // The glow reaches up over the "You" tag, so the tag sits on it rather than across its edge.
            var glow = Kit.Image(row, "PlayerGlow", KitArt.ForCurrentRun.Fill(ButtonStyle.Orange), ImageType.Sliced);
            glow.RectTransform.Stretch(-10, -10, -24, -4);
            glow.Color = glow.Color.WithAlpha(0x90);
        }
        var place = Kit.Node(row, "Place");
        place.Place(Alignment.Left, new Vector2(110, 130), new Vector2(0, 0));
        var indicators = new GameObject[RunnerCount];
        for (var rank = 0; rank < RunnerCount; rank++)
        {
            var medal = Medal(place, rank, 104, "Place" + (rank + 1));
            medal.Place(Alignment.Center, new Vector2(104, 125));
            indicators[rank] = medal.GameObject;
        }
        element.PositionIndicators = indicators;

        var lane = Kit.Image(row, "Lane", RaceArt.ForCurrentRun.Lane, ImageType.Sliced);
        lane.RectTransform.Stretch(120, 110, 34, 34);
        var flag = Kit.Image(lane.RectTransform, "Finish", RaceArt.ForCurrentRun.FinishFlag);
        flag.PreserveAspect = true;
        flag.RectTransform.Place(Alignment.Right, new Vector2(70, 80), new Vector2(-6, 22));
        var container = Kit.Node(lane.RectTransform, "Track");
        container.Stretch(50, 60, 0, 0);
        element.PigeonContainer = container;
        var runner = Runner(container, player ? 0 : 1 + (index > PlayerRow ? index - 1 : index), 118);
        runner.RectTransform.AnchorMin = new Vector2(0, 0.5f);
        runner.RectTransform.AnchorMax = new Vector2(0, 0.5f);
        runner.RectTransform.AnchoredPosition = new Vector2(0, 14);
        element.Pigeon = runner.RectTransform;
        if (player)
        {
            var you = Kit.Label(runner.RectTransform, "You", TextStyles.Badge with { Size = 28, MinSize = 18 }, "You");
            you.RectTransform.Place(Alignment.Top, new Vector2(150, 44), new Vector2(0, 24));
            ScreenText.Term(you, "race/you");
        }

        var count = Kit.Label(row, "0", TextStyles.Counter with { Size = 60, Color = player ? Palette.Cream : SKColors.White }, "LevelsCompleted");
        count.RectTransform.Place(Alignment.Right, new Vector2(100, 100));
        element.PigeonLevelsCompletedText = count;
        return element;
    }
}
