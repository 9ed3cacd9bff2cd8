/*
 * Builds the linked tiles' screen on a given root: the screen component, the popup with its text,
 * and the buttons. The green button and the popup's close button both call the screen's Close, so
 * either way out reaches the callback that releases the tutorial's locks.
 */
using Tiles.UI.Kit;

namespace Tiles.Aids.Mechanics;

/// <summary>The linked tiles' note: a panel at the top with a title, a line of text and a green button; the lit pairs show through.</summary>
public sealed class GameMechanicTutorialScreenTemplate : ITemplate
{
    public const string TemplateKey = "Screen_GameMechanicConnectedTiles";

    public void Build(GameObject root)
    {
        var rect = ScreenParts.Root(root);
        var screen = root.AddComponent<GameMechanicConnectedTilesTutorialScreen>();
        var column = ScreenParts.Column(rect);
        var popup = Kit.Popup(column, "Linked tiles", new Vector2(940, 560));
        popup.RectTransform.Place(Alignment.Top, new Vector2(940, 560), new Vector2(0, -160));
        ScreenText.Term(popup.Title, "tutorial/connected_tiles/title");
        var text = Kit.Label(popup.Content, "Tied tiles go to your tray together.", TextStyles.Body with { Size = 46, AutoSize = true }, "Message");
        // The bottom inset of 170 is the button's height of 150 plus its offset of 20; change them
        // together or the text runs under the button.
        text.RectTransform.Stretch(40, 40, 30, 170);
        ScreenText.Term(text, "tutorial/connected_tiles/message");
        var ok = Kit.PrimaryButton(popup.Content, "Got it!");
        ok.RectTransform.Place(Alignment.Bottom, new Vector2(420, 150), new Vector2(0, 20));
        ScreenText.Term(ok.Label!, "tutorial/connected_tiles/ok");
        ok.OnClick.AddListener(screen.Close);
        popup.Close.OnClick.AddListener(screen.Close);
        ScreenAnimations.Attach(rect.GameObject, ScreenLook.Popup);
    }
}
