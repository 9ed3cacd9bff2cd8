using Tiles.GameEnd.Parts;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.RaceStep;

/// <summary>Fourth or fifth: the place on its plate beside the tired runner, and the promise of the next race.</summary>
public sealed class RaceRoundLoseScreenTemplate : ITemplate
{
    public const string Key = nameof(RaceRoundLoseScreen);

    public void Build(GameObject root)
    {
        var screen = GameEndParts.Screen<RaceRoundLoseScreen>(root, out var rect);
        GameEndParts.Dim(rect, 0xA0);
        var board = GameEndParts.Board(rect, "Race over", "race/lose_title", new Vector2(900, 820), new Vector2(900, 820), new Vector2(0, 40));
        board.GameObject.Name = "Board";
        var content = board.Content;

        var places = Kit.Node(content, "Places");
        places.Place(Alignment.Top, new Vector2(800, 420), new Vector2(0, 0));
        screen.FourthPosition = Place(places, 3).GameObject;
        screen.FifthPosition = Place(places, 4).GameObject;

        var message = Kit.Label(content, "So close! A new race starts soon.", TextStyles.Body, "Message");
        message.RectTransform.Place(Alignment.Bottom, new Vector2(780, 200), new Vector2(0, 40));
        ScreenText.Term(message, "race/lose_message");

        GameEndParts.SettledEntrance(root, RaceControllers.ForCurrentRun.Lose);
    }

    /// <summary>The place's plate and its words, with a runner catching its breath beside it.</summary>
    private static RectTransform Place(Transform parent, int rank)
    {
        var group = Kit.Node(parent, "Place" + (rank + 1));
        group.Stretch();
        var halo = Kit.Image(group, "Halo", KitArt.ForCurrentRun.Halo);
        halo.PreserveAspect = true;
        halo.RectTransform.Place(Alignment.Center, new Vector2(460, 460), new Vector2(-120, -60));
        RaceParts.Medal(group, rank, 300, "Plate").Place(Alignment.Center, new Vector2(300, 360), new Vector2(-120, -40));
        // The player's own runner, as on the lanes and the win screen: the place is the player's.
        var runner = RaceParts.Runner(group, 0, 240, "Runner");
        runner.RectTransform.Place(Alignment.Center, new Vector2(240, 240), new Vector2(190, -90));
        runner.RectTransform.LocalAngle = -8;
        var label = Kit.Label(group, "4th place", TextStyles.Heading with { Size = 90, MinSize = 44 }, "Title");
        label.RectTransform.Place(Alignment.Top, new Vector2(760, 120), new Vector2(0, 10));
        ScreenText.Term(label, RaceParts.PlaceTerms[rank]);
        return group;
    }
}
