/*
 * Builds the consent popup and connects it to PPTCScreen. The title, body and button labels are
 * handed to the screen, which sets their terms on loading, so they must be assigned before that.
 */
using Tiles.Popups;
using Tiles.UI.Kit;

namespace Tiles.Screens.Privacy;

/// <summary>The privacy popup: the framed board, the text with its two links, and the accept button.</summary>
public sealed class PPTCScreenTemplate : ITemplate
{
    public const string Key = "PPTCScreen";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<PPTCScreen>(root);
        var popup = Kit.Popup(rect, "Privacy", new Vector2(900, 1220));
        popup.RectTransform.Place(Alignment.Center, new Vector2(900, 1220));
        screen.Title = popup.Title;
        // Hides the board's own close button, leaving Accept as the button on show.
        popup.Close.GameObject.SetActive(false);
        Kit.Medallion(popup.Content, KitIcon.Lock, 290).Place(Alignment.Top, new Vector2(290, 290), new Vector2(0, -10));
        var body = Kit.Label(popup.Content, string.Empty, TextStyles.Body with { LinkColor = Palette.RibbonDeep }, "Body");
        // The medallion ends 300 below the top (10 + 290) and the button 190 above the bottom (30
        // + 160); insets of 310 and 230 keep the text clear of both.
        body.RectTransform.Stretch(30, 30, 310, 230);
        body.GameObject.AddComponent<ProcessRichTextLinkClicks>();
        screen.Body = body;
        var accept = Kit.PrimaryButton(popup.Content, "Accept");
        accept.RectTransform.Place(Alignment.Bottom, new Vector2(520, 160), new Vector2(0, 30));
        accept.GameObject.Name = "AcceptButton";
        screen.Button = accept.Label;
        accept.OnClick.AddListener(screen.OnAcceptClicked);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
