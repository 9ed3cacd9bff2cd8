/*
 * Builds the booster selection popup's nodes in code and hands them to the PopupSelectBooster
 * screen on the same root. The play button and booster cards are made first, because the tutorial
 * layer built at the end takes them as its targets. Hint and ready text share one spot, and the
 * screen's state decides which of them is seen.
 */
using Tiles.Aids.Boosters.Tutorial;
using Tiles.UI.Kit;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>The booster selection popup: two booster cards side by side over the play button.</summary>
public sealed class PopupSelectBoosterTemplate : ITemplate
{
    public const string Key = "PopupSelectBooster";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<PopupSelectBooster>(root);
        var popup = ScreenParts.CentredPopup(rect, "Level", new Vector2(920, 1000), screen.OnCloseButtonClicked);
        // This term is the starting title; the screen fills its Param0 with the level number on
        // loading, or swaps the term for a daily challenge.
        ScreenText.Term(popup.Title, "pregame_boosters/select/title");
        screen.Title = popup.Title;
        var content = popup.Content;

        var hint = Kit.Label(content, "Choose your boosters", TextStyles.Subheading with { Size = 46, AutoSize = true }, "Hint");
        hint.RectTransform.Place(Alignment.Top, new Vector2(800, 80), new Vector2(0, -40));
        ScreenText.Term(hint, "pregame_boosters/select/hint");
        var ready = Kit.Label(content, "Boosters ready!", TextStyles.Subheading with { Size = 46, AutoSize = true }, "Ready");
        ready.RectTransform.Place(Alignment.Top, new Vector2(800, 80), new Vector2(0, -40));
        ScreenText.Term(ready, "pregame_boosters/select/ready");

        var row = Kit.Node(content, "Boosters").Place(Alignment.Center, new Vector2(800, 420), new Vector2(0, 50));
        // Left to right in the order they unlock, so the locked buttons read "Level 12", then "Level 18".
        screen.Buttons.Add(BoosterButtonViewTemplate.Build(row, BoosterConstants.BoosterTransform, new Vector2(200, 0)));
        screen.Buttons.Add(BoosterButtonViewTemplate.Build(row, BoosterConstants.BoosterDestruction, new Vector2(-200, 0)));

        var playGlow = Kit.Image(content, "PlayGlow", KitArt.ForCurrentRun.Card, ImageType.Sliced);
        // The glow is 40 wider and 36 taller than the play button and sits 18 lower, half the
        // extra height, so it shows as a rim around it.
        playGlow.RectTransform.Place(Alignment.Bottom, new Vector2(560, 196), new Vector2(0, 22));
        playGlow.Color = new SkiaSharp.SKColor(173, 252, 64, 170);
        playGlow.RaycastTarget = false;
        var play = Kit.PrimaryButton(content, "Play");
        play.RectTransform.Place(Alignment.Bottom, new Vector2(520, 160), new Vector2(0, 40));
        play.GameObject.Name = "PlayButton";
        ScreenText.Term(play.Label!, "pregame_boosters/select/play");
        play.OnClick.AddListener(screen.OnPlayButtonClicked);
        screen.PlayButtonHardModeVisuals = Kit.HardLevelLook(play);
        screen.ScreenUiState
            .Add(SelectBoosterScreenStates.Unselected, hint.GameObject)
            .Add(SelectBoosterScreenStates.Selected, ready.GameObject, playGlow.GameObject);

        var tutorialRoot = Kit.Fill(rect, "BoosterTutorial");
        var tutorial = tutorialRoot.GameObject.AddComponent<PregameBoosterTutorialFlow>();
        tutorial.Screen = SelectBoosterTutorialTemplate.Build(tutorialRoot, play.RectTransform, screen.Buttons);
        tutorial.ButtonViews.AddRange(screen.Buttons);
        // Must be set before the screen loads, since that is when the screen subscribes to the
        // flow's events.
        screen.PregameBoosterTutorialFlow = tutorial;
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
