/*
 * Builds the settings popup's widgets under a given root and connects them to a SettingsScreen.
 * Build makes the screen first, because the later steps attach its handlers to the buttons and
 * store the widgets in its properties, which the screen reads when it loads. SwitchRow, TermButton
 * and LinkLabel make the repeated parts and give each its text by term. Which level buttons and
 * which support link show is left to the screen; here they are all created.
 */
using Engine.Text;
using Engine.UI.Widgets;
using Tiles.Ads.RewardedVideo;
using Tiles.UI.Kit;

namespace Tiles.Screens.Settings;

/// <summary>
/// The settings popup: three switches, the language, invite and tutorial, the level's replay and home, the legal links
/// and the version.
/// </summary>
public sealed class SettingsScreenTemplate : ITemplate
{
    public const string Key = "SettingsScreen";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<SettingsScreen>(root);
        // The board fits what it holds: at home, without the level's buttons, it is shorter rather than hollow.
        var popup = ScreenParts.FittedPopup(rect, "Settings", 900, 22, screen.Close);
        ScreenText.Term(popup.Title, "settings/title");
        // The language, invite and confirm popups open over this one: it steps aside rather than peek out around them.
        screen.StepAside = ScreenParts.StepAside(rect, popup);
        // The parts below are added to this content in the order they should follow one another.
        var rows = popup.Content;
        // The screen keeps the returned toggles to load the stored settings into them and to
        // listen for changes.
        screen.SoundToggle = SwitchRow(rows, "Sound", KitIcon.Sound, "settings/sound");
        screen.MusicToggle = SwitchRow(rows, "Music", KitIcon.Music, "settings/music");
        screen.HapticToggle = SwitchRow(rows, "Vibration", KitIcon.Vibrate, "settings/vibration");
        Kit.Node(rows, "Gap").SizeDelta = new Vector2(0, 4);
        var wide = new Vector2(780, 130);
        // No side is given, so the content's own layout places this button.
        TermButton(rows, "LanguageButton", "settings/language", ButtonStyle.Blue, wide, 54, null, screen.OnClickLanguage);
        var extras = Kit.Node(rows, "Extras");
        extras.SizeDelta = new Vector2(0, 130);
        // Two halves take 760 units, leaving a gap of 20 on a row as wide as the language button's
        // 780.
        var half = new Vector2(380, 130);
        TermButton(extras, "InviteButton", "settings/invite", ButtonStyle.Green, half, 48, Alignment.Left, screen.OnClickInviteFriends);
        TermButton(extras, "TutorialButton", "settings/tutorial", ButtonStyle.Orange, half, 48, Alignment.Right, screen.OnClickTutorial);

        var game = Kit.Node(rows, "GameButtons");
        // The buttons are 140 high and sit at the bottom, which leaves 36 units above them for the
        // divider.
        game.SizeDelta = new Vector2(0, 176);
        var divider = Kit.Image(game, "Divider", KitArt.ForCurrentRun.Card, ImageType.Sliced);
        divider.RectTransform.Place(Alignment.Top, new Vector2(700, 8), new Vector2(0, -4));
        divider.Color = new SkiaSharp.SKColor(0xFF, 0xFF, 0xFF, 0xB0);
        var gameButton = new Vector2(380, 140);
        var replay = TermButton(game, "ReplayButton", "settings/replay", ButtonStyle.Orange, gameButton, 54, Alignment.BottomLeft, screen.OnClickReplay);
        var home = TermButton(game, "HomeButton", "settings/home", ButtonStyle.Green, gameButton, 54, Alignment.BottomRight, screen.OnClickHomeButton);
        // Shares the bottom right corner with the home button, so the two must not be shown in the
        // same state.
        var scrapbook = TermButton(game, "DailyChallengeButton", "settings/scrapbook", ButtonStyle.Blue, gameButton, 54, Alignment.BottomRight,
            screen.OnClickDcButton);
        screen.GameButtons = game.GameObject;
        var states = new SettingScreenState();
        // Lists the buttons belonging to each state: none at home, replay with home in a level,
        // replay with the scrapbook in a daily challenge. Replay has to be named in both level
        // states.
        states.Add(SettingsScreenStates.Home)
            .Add(SettingsScreenStates.Game, replay.GameObject, home.GameObject)
            .Add(SettingsScreenStates.DailyChallengeGame, replay.GameObject, scrapbook.GameObject);
        screen.UiState = states;
        // No placement in the shipped settings turns the ad look on; the markers follow the ad config when one does.
        screen.MapButtonVisuals = home.GameObject.AddComponent<AdVisuals>();
        // One marker serves both level states; the screen changes its placement with the state.
        screen.ReplayButtonVisuals = replay.GameObject.AddComponent<AdVisuals>();
        screen.DailyChallengeButtonVisuals = scrapbook.GameObject.AddComponent<AdVisuals>();

        // Widths of 250, 260 and 250 add up to 760, so the three link places fit side by side on a
        // row of 780.
        var links = Kit.Node(rows, "Links");
        links.SizeDelta = new Vector2(0, 70);
        LinkLabel(links, "Terms", "settings/terms", Alignment.Left, screen.OnClickTermsButton, 250);
        LinkLabel(links, "Privacy", "settings/privacy", Alignment.Right, screen.OnClickPrivacyButton, 250);
        // This link and the next have the same place and term; the screen activates one of them
        // when it loads.
        screen.HelpCenterButton = LinkLabel(links, "HelpCenter", "support/help_link", Alignment.Center, screen.OnClickHelpCenterButton, 260);
        screen.ContactUsButton = LinkLabel(links, "ContactUs", "support/help_link", Alignment.Center, screen.OnClickContactUsButton, 260);
        // Stays empty until the screen writes the version and build number on loading.
        var version = Kit.Label(rows, "", TextStyles.Caption, "Version");
        version.RectTransform.SizeDelta = new Vector2(0, 40);
        // The label has to receive pointer hits for the button added to it to count taps.
        version.RaycastTarget = true;
        version.GameObject.AddComponent<Button>().OnClick.AddListener(screen.OnClickVersion);
        screen.Version = version;
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }

    /// <summary>
    /// Makes a card with an icon, a title and a switch, and returns the switch alone, as the rest
    /// needs no further access.
    /// </summary>
    private static Toggle SwitchRow(RectTransform parent, string name, KitIcon icon, string term)
    {
        var row = Kit.Card(parent, name);
        row.SizeDelta = new Vector2(0, 130);
        Kit.Icon(row, icon, 76).RectTransform.Place(Alignment.Left, new Vector2(76, 76), new Vector2(28, 0));
        // The icon ends at 28 + 76 = 104, so a title starting at 130 keeps 26 units clear of it.
        var title = Kit.Label(row, name, TextStyles.Subheading with { Size = 50, AutoSize = true, Alignment = TextAlignment.Left }, "Title");
        title.RectTransform.Place(Alignment.Left, new Vector2(400, 70), new Vector2(130, 0));
        ScreenText.Term(title, term);
        // Created switched on; the stored value replaces this on loading, without notifying
        // listeners.
        var toggle = Kit.Switch(row, true);
        toggle.GetComponent<RectTransform>()!.Place(Alignment.Right, new Vector2(150, 76), new Vector2(-34, 0));
        toggle.GameObject.Name = name + "Switch";
        return toggle;
    }

    /// <summary>A button with its text term; placed on a side of its parent, or left to the parent's layout.</summary>
    private static KitButton TermButton(RectTransform parent, string name, string term, ButtonStyle style, Vector2 size, float labelSize,
        Alignment? side, Action onClick)
    {
        // The button is made with the name minus its ending, "LanguageButton" giving "Language";
        // the full name is put on the object afterwards and the term sets the label.
        var button = Kit.Button(parent, name.Replace("Button", "", StringComparison.Ordinal), style, size, labelSize);
        // With a null side this is skipped and the size passed above still applies.
        if (side is { } place)
            button.RectTransform.Place(place, size, Vector2.Zero);
        button.GameObject.Name = name;
        ScreenText.Term(button.Label!, term);
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// Turns a caption into a link by making it hit-testable and adding a button to it. The object
    /// is returned so that the caller can show or hide the whole link.
    /// </summary>
    private static GameObject LinkLabel(RectTransform parent, string name, string term, Alignment side, Action onClick, float width = 370)
    {
        var label = Kit.Label(parent, name, TextStyles.Caption with { Size = 42 }, name);
        label.RectTransform.Place(side, new Vector2(width, 70), Vector2.Zero);
        label.RaycastTarget = true;
        ScreenText.Term(label, term);
        label.GameObject.AddComponent<Button>().OnClick.AddListener(onClick);
        return label.GameObject;
    }
}
