/*
 * Builds the screen for the first three places of a race round. For each place it makes one medal
 * group and one line of text, using 0-based ranks, and gives them to the screen as separate
 * objects so that the one matching the result can be shown. Rays, message, the player's runner and
 * confetti are the same for all three places. The entrance is attached at the end with the race's
 * win controller.
 */
using Tiles.GameEnd.Parts;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.RaceStep;

/// <summary>The podium: the place won in big letters, its medals in a shine of rays, confetti, and the prize promised.</summary>
public sealed class RaceRoundWinScreenTemplate : ITemplate
{
    public const string Key = nameof(RaceRoundWinScreen);

    public void Build(GameObject root)
    {
        var screen = GameEndParts.StepScreen<RaceRoundWinScreen>(root, out var column);
        GameEndParts.Rays(column, 1300, tint: new SKColor(0xFF, 0xE0, 0x90, 0xC0)).Place(Alignment.Center, new Vector2(1300, 1300), new Vector2(0, 160));

        var medals = Kit.Node(column, "Medals");
        medals.Place(Alignment.Center, new Vector2(900, 600), new Vector2(0, 160));
        // The three groups fill the same area and would lie on top of each other if shown
        // together. The place texts below are stacked in the same way.
        screen.GoldMedals = MedalGroup(medals, 0).GameObject;
        screen.SilverMedals = MedalGroup(medals, 1).GameObject;
        screen.BronzeMedals = MedalGroup(medals, 2).GameObject;

        var places = Kit.Node(column, "Places");
        places.Place(Alignment.Center, new Vector2(960, 200), new Vector2(0, 600));
        screen.FirstPosition = Place(places, 0).GameObject;
        screen.SecondPosition = Place(places, 1).GameObject;
        screen.ThirdPosition = Place(places, 2).GameObject;

        var message = Kit.Label(column, "Your prize is on its way!", TextStyles.Heading with { Size = 60, MinSize = 34 }, "Message");
        message.RectTransform.Place(Alignment.Center, new Vector2(900, 140), new Vector2(0, -260));
        ScreenText.Term(message, "race/win_message");
        var runner = RaceParts.Runner(column, 0, 260, "PlayerRunner");
        runner.RectTransform.Place(Alignment.Center, new Vector2(260, 260), new Vector2(0, -470));
        GameEndParts.Confetti(column, 1080, 900);

        GameEndParts.SettledEntrance(root, RaceControllers.ForCurrentRun.Win);
    }

    /// <summary>The big medal of the place with two smaller ones tilted beside it.</summary>
    private static RectTransform MedalGroup(Transform parent, int rank)
    {
        var group = Kit.Node(parent, "Medals" + (rank + 1));
        group.Stretch();
        var left = RaceParts.Medal(group, rank, 200, "Left");
        left.Place(Alignment.Center, new Vector2(200, 240), new Vector2(-270, -60));
        left.LocalAngle = 14;
        var right = RaceParts.Medal(group, rank, 200, "Right");
        right.Place(Alignment.Center, new Vector2(200, 240), new Vector2(270, -60));
        right.LocalAngle = -14;
        // The big medal spans -200 to 200 and the side ones reach in to about 170 from the centre,
        // so they overlap by some 30 units. It is added after them to be drawn in front.
        RaceParts.Medal(group, rank, 400, "Big").Place(Alignment.Center, new Vector2(400, 480), new Vector2(0, 0));
        return group;
    }

    private static RectTransform Place(Transform parent, int rank)
    {
        var label = Kit.Label(parent, "1st place!", TextStyles.Heading with { Size = 120, MinSize = 60 }, "Place" + (rank + 1));
        label.RectTransform.Stretch();
        // The text "1st place!" above is the same for each rank; the term is what tells them
        // apart. Rank 1, for instance, takes "race/place_2".
        ScreenText.Term(label, RaceParts.PlaceTerms[rank]);
        return label.RectTransform;
    }
}
