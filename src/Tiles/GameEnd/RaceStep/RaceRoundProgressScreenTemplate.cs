/*
 * Builds the race's progress popup under a given root and wires it to its screen component. Build
 * creates the popup and its screen first, then adds the timer, the goal line, the lanes from
 * RaceParts.ProgressRow and the two buttons, handing each piece the screen must update to one of
 * its properties. The texts "0s" and "0" are only starting values. Button presses go to methods of
 * the screen, so no race logic lives here.
 */
using Engine.Localization;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.RaceStep;

/// <summary>
/// The round's board: the time left, how many levels win the race, five lanes with the player in the middle, and
/// play (from the map) or skip (after a level).
/// </summary>
public sealed class RaceRoundProgressScreenTemplate : ITemplate
{
    public const string Key = nameof(RaceRoundProgressScreen);

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<RaceRoundProgressScreen>(root);
        var popup = LiveOpsEventParts.KindPopup(rect, new Vector2(980, 1400), screen.Close);
        RaceParts.Header(popup);
        var content = popup.Content;

        // Kit.Counter returns the text, so its parent is what gets placed; moving the text alone
        // would shift it within the counter.
        var timer = Kit.Counter(content, KitIcon.Clock, "0s");
        timer.GameObject.Name = "TimeLeft";
        ((RectTransform)timer.Transform.Parent!).Place(Alignment.Top, new Vector2(320, 84), new Vector2(0, -6));
        screen.TimeLeftTimer = timer;

        var goal = Kit.Node(content, "Goal");
        goal.Place(Alignment.Top, new Vector2(860, 120), new Vector2(0, -110));
        var label = Kit.Label(goal, "Levels to win:", TextStyles.Subheading with { Alignment = Engine.Text.TextAlignment.Right }, "LevelsCompletedLabel");
        label.RectTransform.Place(Alignment.Left, new Vector2(600, 110), new Vector2(0, 0));
        ScreenText.Term(label, "race/levels_to_win");
        label.GameObject.AddComponent<LocalizationParams>();
        screen.LevelsCompletedLabel = label;
        var count = Kit.Label(goal, "0", TextStyles.Counter with { Size = 96 }, "LevelsToCompleteCount");
        count.RectTransform.Place(Alignment.Right, new Vector2(240, 120), new Vector2(0, 0));
        screen.LevelsToCompleteCount = count;

        var rows = Kit.Node(content, "Rows");
        rows.Place(Alignment.Top, new Vector2(RaceParts.RowWidth, RaceParts.RowHeight * RaceParts.RunnerCount), new Vector2(0, -250));
        for (var i = 0; i < RaceParts.RunnerCount; i++)
        {
            // ProgressRow fills a lane but leaves the lane's own rectangle unset, so it is placed
            // here. Lanes step down by RowHeight (160) and are 10 shorter: lane 2 starts at -320
            // and ends at -470, before lane 3 at -480.
            var row = RaceParts.ProgressRow(rows, i);
            ((RectTransform)row.Transform).Place(Alignment.Top, new Vector2(RaceParts.RowWidth, RaceParts.RowHeight - 10), new Vector2(0, -i * RaceParts.RowHeight));
        }
        screen.RowElementsContainer = rows;

        var play = PopupParts.PlayButton(content, "Play", new Vector2(520, 160), 62, 20, "liveops/play");
        play.OnClick.AddListener(screen.PlayButtonPressed);

        var skip = Kit.Button(content, "Skip", ButtonStyle.Orange, new Vector2(400, 140), 56);
        skip.GameObject.Name = "SkipButton";
        skip.RectTransform.Place(Alignment.Bottom, new Vector2(400, 140), new Vector2(0, 30));
        ScreenText.Term(skip.Label!, "game_end/skip");
        skip.OnClick.AddListener(screen.SkipButtonPressed);
        screen.SkipButton = skip.GameObject;

        // Play and close are handed over as one group, while skip is held on its own in
        // SkipButton, so the screen can switch the two sets separately.
        screen.ButtonsToShowOrHide = [play.GameObject, popup.Close.GameObject];
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
