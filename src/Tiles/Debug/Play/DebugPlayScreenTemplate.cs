/*
 * Lays out the seed popup and wires it to DebugPlayScreen: the field's end of edit goes to the
 * seed parser and the Play button to closing. The texts given here are paired with localization
 * terms.
 */
using Tiles.Debug.Elements;
using Tiles.UI.Kit;

namespace Tiles.Debug.Play;

/// <summary>The seed popup: a field and Play.</summary>
public sealed class DebugPlayScreenTemplate : ITemplate
{
    public const string Key = "DebugPlayScreen";

    public const string TitleTerm = "debug/play/title";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<DebugPlayScreen>(root);
        var popup = ScreenParts.CentredPopup(rect, "Debug Play", new Vector2(860, 640), screen.Close);
        // Met before every level of debug play, so it speaks the player's language.
        ScreenText.Term(popup.Title, TitleTerm);
        // The range in this text is written by hand, so it has to change along with
        // DebugPlayScreen.MaxSeed.
        var hint = DebugKit.Label(popup.Content, "Seed (0–999), empty for a random deal", DebugKit.Caption with { Alignment = Engine.Text.TextAlignment.Center }, "Hint");
        ScreenText.Term(hint, "debug/play/seed_hint");
        hint.RectTransform.Place(Alignment.Top, new Vector2(760, 70), new Vector2(0, -20));
        var field = Kit.TextField(popup.Content, "random");
        ScreenText.Term((Engine.UI.Graphics.Label)field.Placeholder!, "debug/play/seed_placeholder");
        // The screen still parses and clamps whatever the field delivers.
        field.ContentType = Engine.UI.Widgets.ContentType.IntegerNumber;
        field.RectTransform.Place(Alignment.Top, new Vector2(520, 100), new Vector2(0, -110));
        field.OnEndEdit.AddListener(screen.OnInputFieldSeedEditEnd);
        // The screen writes the seed back through this reference; while it is null, Inject and the
        // parser skip the display.
        screen.SeedField = field;
        var play = Kit.PrimaryButton(popup.Content, "Play");
        ScreenText.Term(play.Label!, "pregame_boosters/select/play");
        play.RectTransform.Place(Alignment.Bottom, new Vector2(400, 140), new Vector2(0, 20));
        play.OnClick.AddListener(screen.OnClickPlay);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
