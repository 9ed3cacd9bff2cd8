/*
 * Lays out the popup that the level supply templates share and animates its root. Each template
 * gets back the screen, a message label that is still empty and the main button, and must supply
 * the text and the click handler itself.
 */
using Quorvex.UI.Screens;
using Tiles.UI.Kit;

namespace Tiles.Progression.LevelSupply;

/// <summary>The popups of the level supply: a heading, a picture, a message and one or two buttons.</summary>
public static class LevelSupplyPopup
{
    public static (TScreen Screen, Label Message, KitButton Main) Build<TScreen>(GameObject root, string titleTerm, KitIcon icon, string buttonTerm,
        ButtonStyle style)
        where TScreen : UIScreenWithoutIntent, new()
    {
        var (screen, rect) = ScreenParts.PopupScreen<TScreen>(root);
        // Passed as a delegate, so a screen's override of Close runs when the popup invokes it.
        var popup = ScreenParts.CentredPopup(rect, titleTerm, new Vector2(900, 1000), screen.Close);
        ScreenText.Term(popup.Title, titleTerm);
        Kit.Medallion(popup.Content, icon, 340).Place(Alignment.Top, new Vector2(340, 340), new Vector2(0, -10));
        var message = Kit.Label(popup.Content, string.Empty, TextStyles.Body with { Size = 48 }, "Message");
        message.RectTransform.Place(Alignment.Center, new Vector2(760, 280), new Vector2(0, -40));
        var main = Kit.Button(popup.Content, string.Empty, style, new Vector2(560, 170));
        main.RectTransform.Place(Alignment.Bottom, new Vector2(560, 170), new Vector2(0, 30));
        main.GameObject.Name = "MainButton";
        // Relies on Kit.Button having made a label even for the empty text given above.
        ScreenText.Term(main.Label!, buttonTerm);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
        return (screen, message, main);
    }
}
