/*
 * Lays out the introduction popup from top to bottom on the content of one KindPopup, whose close
 * button calls the screen's OnClickClose. The time badge is the one label handed to the screen,
 * since its text changes; the description gets its text from a localization term. The play button
 * leads on through ShowProgressScreen.
 */
using Tiles.GameEnd.Parts;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>
/// A new leaderboard: its trophy, what it asks of the player, the podium's three prizes, the time left and the way
/// on to the standings.
/// </summary>
public sealed class LeaderboardIntroScreenTemplate : ITemplate
{
    public const string Key = nameof(LeaderboardIntroScreen);

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<LeaderboardIntroScreen>(root);
        var popup = LiveOpsEventParts.KindPopup(rect, new Vector2(940, 1380), screen.OnClickClose);
        var content = popup.Content;

        // Made before the medallion so that it is drawn behind it.
        var rays = GameEndParts.Rays(content, 560, "Rays");
        rays.Place(Alignment.Top, new Vector2(560, 560), new Vector2(0, 80));
        LiveOpsEventParts.EventMedallion(content, 340).Place(Alignment.Top, new Vector2(340, 340), new Vector2(0, -10));
        var time = Kit.Badge(content, "0m");
        time.RectTransform.Place(Alignment.Top, new Vector2(300, 64), new Vector2(0, -330));
        screen.TimeLeftText = time.Label;

        var description = Kit.Label(content, string.Empty, TextStyles.Body, "Description");
        description.RectTransform.Place(Alignment.Top, new Vector2(800, 190), new Vector2(0, -410));
        ScreenText.Term(description, "leaderboard/intro_description");

        var podium = Kit.Node(content, "Podium");
        podium.Place(Alignment.Top, new Vector2(800, 300), new Vector2(0, -610));
        (int Place, float X, float Size)[] boxes = [(2, -260, 220), (1, 0, 260), (3, 260, 220)];
        // The boxes stand on the podium's bottom edge, so size alone makes the first place taller:
        // 260 + 40 = 300, the podium's full height, against 260 for the others. Side by side they
        // span -370 to 370 with gaps of 20, inside the 800 of the podium.
        foreach (var (place, x, size) in boxes)
        {
            var box = Kit.Node(podium, "Place" + place);
            box.Place(Alignment.Bottom, new Vector2(size, size + 40), new Vector2(x, 0));
            // ChestTier is also what PrizeBox uses, so a place shows the same chest here as in its
            // prize box.
            var chest = Kit.Image(box, "Chest", Art.GameEndArt.ForCurrentRun.Chest(LeaderboardParts.ChestTier(place), false));
            chest.PreserveAspect = true;
            chest.RectTransform.Place(Alignment.Top, new Vector2(size * 0.85f, size * 0.85f), Vector2.Zero);
            Kit.Medal(box, place, size * 0.38f).Place(Alignment.Bottom, new Vector2(size * 0.38f, size * 0.38f), new Vector2(0, 0));
        }

        var play = PopupParts.PlayButton(content, string.Empty, new Vector2(560, 170), 64, 30, "leaderboard/see_standings");
        play.OnClick.AddListener(screen.ShowProgressScreen);

        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
