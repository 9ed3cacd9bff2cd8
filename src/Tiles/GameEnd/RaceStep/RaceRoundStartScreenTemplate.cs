/*
 * Builds the popup that opens a new race round: heading, start line, description, timer and start
 * button. The start line is drawn by the intro screen's template, so a change there shows here
 * too. The screen component receives only the timer text, and every way out built here leads to
 * its Close method.
 */
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.RaceStep;

/// <summary>A new round: the runners back at the start line, the time left in the event and the start button.</summary>
public sealed class RaceRoundStartScreenTemplate : ITemplate
{
    public const string Key = nameof(RaceRoundStartScreen);

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<RaceRoundStartScreen>(root);
        var popup = ScreenParts.CentredPopup(rect, "New race!", new Vector2(940, 1180), screen.Close);
        // The term goes on the same title that RaceParts.Header then gives its material and
        // position setter.
        ScreenText.Term(popup.Title, "race/new_race_title");
        RaceParts.Header(popup);
        var content = popup.Content;
        RaceIntroScreenTemplate.StartLine(content, new Vector2(0, -10));

        var description = Kit.Label(content, string.Empty, TextStyles.Body, "Description");
        description.RectTransform.Place(Alignment.Top, new Vector2(800, 200), new Vector2(0, -450));
        ScreenText.Term(description, "race/new_race_description");

        var timer = Kit.Counter(content, KitIcon.Clock, string.Empty);
        timer.GameObject.Name = "Timer";
        ((RectTransform)timer.Transform.Parent!).Place(Alignment.Top, new Vector2(320, 84), new Vector2(0, -680));
        screen.TimerText = timer;

        var go = Kit.Button(content, "Let's go!", ButtonStyle.Green, new Vector2(560, 170), 64);
        go.GameObject.Name = "StartButton";
        go.RectTransform.Place(Alignment.Bottom, new Vector2(560, 170), new Vector2(0, 30));
        ScreenText.Term(go.Label!, "race/lets_go");
        // The start button calls the same Close that was handed to the popup above, so anything
        // that must happen on starting the round has to hang on the closing of the screen.
        go.OnClick.AddListener(screen.Close);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
