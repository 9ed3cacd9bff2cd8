/*
 * Builds the settings popup: a vertical list of four cards, then a line of links and two buttons
 * placed from the bottom edge. Row makes each card, and RowTitle or Caption gives it its heading
 * before the control is added. A tapped link goes through AddressOf to ExternalLinks. The controls
 * start from fixed sample values and no listener here stores their changes.
 */
using Engine.Links;
using Engine.Localization;
using Engine.UI.Layout;
using Tiles.UI.Kit;

namespace Tiles.Showcase;

/// <summary>The sheet's settings popup: slider, text field, drop-down, switch, links and buttons.</summary>
internal static class KitSheetSettings
{
    public static Animator Build(RectTransform column, Action<KitShowcaseApp.Sheet> show)
    {
        var popup = Kit.Popup(column, "Settings", new Vector2(900, 1210));
        popup.RectTransform.Place(Alignment.Center, new Vector2(900, 1210), new Vector2(0, 20));
        var animator = ScreenAnimations.Attach(popup.RectTransform, ScreenLook.Popup);
        popup.Close.OnClick.AddListener(() => show(KitShowcaseApp.Sheet.Level));
        var content = popup.Content;

        // The rows need 150 + 190 + 190 + 130 = 660 and the three gaps of 26 add 78, so 738 of the
        // 760 height is used. A further row needs space taken from elsewhere.
        var list = Kit.Node(content, "Rows").Place(Alignment.Top, new Vector2(780, 760), new Vector2(0, -24));
        var column2 = list.GameObject.AddComponent<VerticalLayoutGroup>();
        column2.Spacing = 26;
        column2.ChildForceExpandWidth = true;
        // Height control stays off so that each card keeps the height Row gave it; the width is
        // left to the layout, which is why Row can pass 0 for it.
        column2.ChildControlHeight = false;

        var volume = Row(list, "Volume", 150);
        Kit.Icon(volume, KitIcon.Sound, 76).RectTransform.Place(Alignment.Left, new Vector2(76, 76), new Vector2(26, 0));
        // The title is held to 230 here because the slider takes 400 of the row; the vibration row
        // has only a switch and allows 400.
        RowTitle(volume, "settings/volume", 230);
        Kit.Slider(volume, 0.65f).GetComponent<RectTransform>()!.Place(Alignment.Right, new Vector2(400, 80), new Vector2(-30, 0));

        var name = Row(list, "Name", 190);
        Caption(name, "Player name");
        // Caption above, field below: the caption ends 8 + 56 = 64 from the top and the field
        // reaches 122 from the bottom, which leaves 4 of the 190 height between them.
        Kit.TextField(name, "Your name").GetComponent<RectTransform>()!.Place(Alignment.Bottom, new Vector2(720, 100), new Vector2(0, 22));

        var language = Row(list, "Language", 190);
        Caption(language, "Language");
        Kit.Dropdown(language, ["English", "Deutsch", "Français", "Español"]).GetComponent<RectTransform>()!
            .Place(Alignment.Bottom, new Vector2(720, 100), new Vector2(0, 22));

        var vibration = Row(list, "Vibration", 130);
        Kit.Icon(vibration, KitIcon.Vibrate, 70).RectTransform.Place(Alignment.Left, new Vector2(70, 70), new Vector2(30, 0));
        RowTitle(vibration, "settings/vibration", 400);
        Kit.Switch(vibration, true).GetComponent<RectTransform>()!.Place(Alignment.Right, new Vector2(150, 76), new Vector2(-34, 0));

        var links = Kit.Label(content, "Read our <link=terms><u>terms</u></link> and <link=privacy><u>privacy notice</u></link>.", TextStyles.Caption);
        links.RectTransform.Place(Alignment.Bottom, new Vector2(740, 60), new Vector2(0, 210));
        // The label has to be a raycast target to receive the taps that raise OnLinkClicked.
        links.RaycastTarget = true;
        // The argument is the id from the link tag, so the ids in the text must match the cases in
        // AddressOf; an id without a case gives null.
        links.OnLinkClicked.AddListener(link => ExternalLinks.Open(AddressOf(link)));

        var buttons = Kit.Node(content, "Buttons").Place(Alignment.Bottom, new Vector2(780, 150), new Vector2(0, 24));
        Kit.Button(buttons, "Help", ButtonStyle.Blue, new Vector2(360, 140), 58).RectTransform
            .Place(Alignment.Left, new Vector2(360, 140), Vector2.Zero);
        var restore = Kit.Button(buttons, "Restore", ButtonStyle.Orange, new Vector2(360, 140), 58);
        restore.RectTransform.Place(Alignment.Right, new Vector2(360, 140), Vector2.Zero);
        restore.Interactable = false;
        return animator;
    }

    /// <summary>Placeholder pages until the real ones are published.</summary>
    public static string? AddressOf(string link) => link switch
    {
        "terms" => "https://tilegame.example/terms",
        "privacy" => "https://tilegame.example/privacy",
        _ => null,
    };

    public static RectTransform Row(RectTransform parent, string name, float height)
    {
        var row = Kit.Card(parent, name);
        row.SizeDelta = new Vector2(0, height);
        return row;
    }

    /// <summary>A row's title beside its icon, from the shipped terms so it follows the language.</summary>
    private static void RowTitle(RectTransform row, string term, float width)
    {
        // Created empty because the Localize component added below supplies the text from the
        // term.
        var label = Kit.Label(row, "", TextStyles.Subheading with { Size = 48, AutoSize = true, Alignment = Engine.Text.TextAlignment.Left });
        label.RectTransform.Place(Alignment.Left, new Vector2(width, 70), new Vector2(124, 0));
        label.GameObject.AddComponent<Localize>().Term = term;
    }

    /// <summary>
    /// Takes literal text, unlike RowTitle, so a caption does not change with the language.
    /// </summary>
    public static void Caption(RectTransform row, string text) =>
        Kit.Label(row, text, TextStyles.Subheading with { Size = 40, Alignment = Engine.Text.TextAlignment.Left }).RectTransform
            .Place(Alignment.TopLeft, new Vector2(600, 56), new Vector2(34, -8));
}
