/*
 * Builds the how-to-play popup: a backdrop, a card for each entry in Steps, and the play button.
 * Build adds the screen component first, because both the popup's close button and the play button
 * call its Close. The screen keeps no reference to these widgets, so their content and layout are
 * set here alone.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.Text;
using Engine.UI;
using Tiles.UI.Kit;

namespace Tiles.Screens.Tutorial;

/// <summary>Three numbered steps with their pictures and the button that starts playing.</summary>
public sealed class MainTutorialScreenTemplate : ITemplate
{
    public const string Key = "MainTutorialScreen";

    /// <summary>
    /// The order here is the order of the cards from top to bottom.
    /// </summary>
    private static readonly (KitIcon Icon, string Term)[] Steps =
    [
        (KitIcon.Star, "main_tutorial/step_tap"),
        (KitIcon.Check, "main_tutorial/step_match"),
        (KitIcon.Trophy, "main_tutorial/step_clear"),
    ];

    public void Build(GameObject root)
    {
        var screen = root.AddComponent<MainTutorialScreen>();
        var rect = ScreenParts.Root(root);
        screen.Transparent = true;
        ScreenParts.Backdrop(rect);
        var popup = Kit.Popup(rect, "main_tutorial/title", new Vector2(900, 1200));
        popup.RectTransform.Place(Alignment.Center, new Vector2(900, 1200));
        ScreenText.Term(popup.Title, "main_tutorial/title");
        popup.Close.OnClick.AddListener(screen.Close);
        for (var i = 0; i < Steps.Length; i++)
        {
            var card = Kit.Card(popup.Content, $"Step{i + 1}");
            // Each card is 220 high and the stride is 245, leaving 25 between cards: the offsets
            // are -20, -265 and -510. A further step would need room above the play button.
            card.Place(Alignment.Top, new Vector2(780, 220), new Vector2(0, -20 - i * 245));
            var badge = Kit.Icon(card, Steps[i].Icon, 130);
            badge.RectTransform.Place(Alignment.Left, new Vector2(130, 130), new Vector2(30, 0));
            var text = Kit.Label(card, string.Empty, TextStyles.Body with { Alignment = TextAlignment.Left, AutoSize = true }, "Text");
            // Starts 25 units after the icon's end at 160 and stops at 755, within the card's 780.
            text.RectTransform.Place(Alignment.Left, new Vector2(570, 180), new Vector2(185, 0));
            ScreenText.Term(text, Steps[i].Term);
        }
        var play = Kit.Button(popup.Content, string.Empty, ButtonStyle.Green, new Vector2(560, 170));
        play.RectTransform.Place(Alignment.Bottom, new Vector2(560, 170), new Vector2(0, 30));
        play.GameObject.Name = "MainButton";
        ScreenText.Term(play.Label!, "main_tutorial/play");
        // Playing simply closes the popup, the same as the close button.
        play.OnClick.AddListener(screen.Close);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
