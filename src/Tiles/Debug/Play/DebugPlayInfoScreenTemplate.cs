/*
 * Builds the popup around an empty label that DebugPlayInfoScreen fills while loading; the popup
 * frame and the back key share the screen's Close.
 */
using Tiles.Debug.Elements;
using Tiles.UI.Kit;

namespace Tiles.Debug.Play;

/// <summary>The dealt-icons popup.</summary>
public sealed class DebugPlayInfoScreenTemplate : ITemplate
{
    public const string Key = "DebugPlayInfoScreen";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<DebugPlayInfoScreen>(root);
        var popup = ScreenParts.CentredPopup(rect, "Debug Play", new Vector2(760, 460), screen.Close);
        // The title term is the seed popup's own, so changing that constant retitles both popups.
        ScreenText.Term(popup.Title, DebugPlayScreenTemplate.TitleTerm);
        screen.Text = DebugKit.Label(popup.Content, string.Empty, DebugKit.Caption with { Size = 44, Alignment = Engine.Text.TextAlignment.Center }, "Counts");
        screen.Text.RectTransform.Stretch(20, 20, 30, 30);
        root.AddComponent<Engine.Input.ModalBackKey>().Pressed = screen.Close;
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
