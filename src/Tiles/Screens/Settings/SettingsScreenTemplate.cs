using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.Text;
using Engine.UI;
using Engine.UI.Graphics;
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
        var rect = ScreenParts.Root(root);
        var screen = root.AddComponent<SettingsScreen>();
        screen.Transparent = true;
        ScreenParts.Backdrop(rect);

        // The board fits what it holds: at home, without the level's buttons, it is shorter rather than hollow.
        var popup = Kit.FittedPopup(rect, "Settings", 900, 22);
        popup.RectTransform.Place(Alignment.Center, new Vector2(900, 600));
        ScreenText.Term(popup.Title, "settings/title");
        popup.Close.OnClick.AddListener(screen.Close);
        var rows = popup.Content;
        screen.SoundToggle = SwitchRow(rows, "Sound", KitIcon.Sound, "settings/sound");
        screen.MusicToggle = SwitchRow(rows, "Music", KitIcon.Music, "settings/music");
        screen.HapticToggle = SwitchRow(rows, "Vibration", KitIcon.Vibrate, "settings/vibration");
        Kit.Node(rows, "Gap").SizeDelta = new Vector2(0, 4);
        var language = Kit.Button(rows, "Language", ButtonStyle.Blue, new Vector2(780, 130), 54);
        language.RectTransform.SizeDelta = new Vector2(780, 130);
        language.GameObject.Name = "LanguageButton";
        ScreenText.Term(language.Label!, "settings/language");
        language.OnClick.AddListener(screen.OnClickLanguage);
        var extras = Kit.Node(rows, "Extras");
        extras.SizeDelta = new Vector2(0, 130);
        var invite = Kit.Button(extras, "Invite", ButtonStyle.Green, new Vector2(380, 130), 48);
        invite.RectTransform.Place(Alignment.Left, new Vector2(380, 130), Vector2.Zero);
        invite.GameObject.Name = "InviteButton";
        ScreenText.Term(invite.Label!, "settings/invite");
        invite.OnClick.AddListener(screen.OnClickInviteFriends);
        var tutorial = Kit.Button(extras, "Tutorial", ButtonStyle.Orange, new Vector2(380, 130), 48);
        tutorial.RectTransform.Place(Alignment.Right, new Vector2(380, 130), Vector2.Zero);
        tutorial.GameObject.Name = "TutorialButton";
        ScreenText.Term(tutorial.Label!, "settings/tutorial");
        tutorial.OnClick.AddListener(screen.OnClickTutorial);

        var game = Kit.Node(rows, "GameButtons");
        game.SizeDelta = new Vector2(0, 176);
        var divider = Kit.Image(game, "Divider", KitArt.ForCurrentRun.Card, ImageType.Sliced);
        divider.RectTransform.Place(Alignment.Top, new Vector2(700, 8), new Vector2(0, -4));
        divider.Color = new SkiaSharp.SKColor(0xFF, 0xFF, 0xFF, 0xB0);
        var replay = Kit.Button(game, "Replay", ButtonStyle.Orange, new Vector2(380, 140), 54);
        replay.RectTransform.Place(Alignment.BottomLeft, new Vector2(380, 140), Vector2.Zero);
        replay.GameObject.Name = "ReplayButton";
        ScreenText.Term(replay.Label!, "settings/replay");
        replay.OnClick.AddListener(screen.OnClickReplay);
        var home = Kit.Button(game, "Home", ButtonStyle.Green, new Vector2(380, 140), 54);
        home.RectTransform.Place(Alignment.BottomRight, new Vector2(380, 140), Vector2.Zero);
        home.GameObject.Name = "HomeButton";
        ScreenText.Term(home.Label!, "settings/home");
        home.OnClick.AddListener(screen.OnClickHomeButton);
        var scrapbook = Kit.Button(game, "Scrapbook", ButtonStyle.Blue, new Vector2(380, 140), 54);
        scrapbook.RectTransform.Place(Alignment.BottomRight, new Vector2(380, 140), Vector2.Zero);
        scrapbook.GameObject.Name = "DailyChallengeButton";
        ScreenText.Term(scrapbook.Label!, "settings/scrapbook");
        scrapbook.OnClick.AddListener(screen.OnClickDcButton);
        screen.GameButtons = game.GameObject;
        var states = new SettingScreenState();
        states.Add(SettingsScreenStates.Home)
            .Add(SettingsScreenStates.Game, replay.GameObject, home.GameObject)
            .Add(SettingsScreenStates.DailyChallengeGame, replay.GameObject, scrapbook.GameObject);
        screen.UiState = states;
        // No placement in the shipped settings turns the ad look on; the markers follow the ad config when one does.
        screen.MapButtonVisuals = home.GameObject.AddComponent<AdVisuals>();
        screen.ReplayButtonVisuals = replay.GameObject.AddComponent<AdVisuals>();
        screen.DailyChallengeButtonVisuals = scrapbook.GameObject.AddComponent<AdVisuals>();

        var links = Kit.Node(rows, "Links");
        links.SizeDelta = new Vector2(0, 70);
        LinkLabel(links, "Terms", "settings/terms", Alignment.Left, screen.OnClickTermsButton, 250);
        LinkLabel(links, "Privacy", "settings/privacy", Alignment.Right, screen.OnClickPrivacyButton, 250);
        screen.HelpCenterButton = LinkLabel(links, "HelpCenter", "support/help_link", Alignment.Center, screen.OnClickHelpCenterButton, 260);
        screen.ContactUsButton = LinkLabel(links, "ContactUs", "support/help_link", Alignment.Center, screen.OnClickContactUsButton, 260);
        var version = Kit.Label(rows, "", TextStyles.Caption, "Version");
        version.RectTransform.SizeDelta = new Vector2(0, 40);
        version.RaycastTarget = true;
        version.GameObject.AddComponent<Button>().OnClick.AddListener(screen.OnClickVersion);
        screen.Version = version;
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }

    private static Toggle SwitchRow(RectTransform parent, string name, KitIcon icon, string term)
    {
        var row = Kit.Card(parent, name);
        row.SizeDelta = new Vector2(0, 130);
        Kit.Icon(row, icon, 76).RectTransform.Place(Alignment.Left, new Vector2(76, 76), new Vector2(28, 0));
        var title = Kit.Label(row, name, TextStyles.Subheading with { Size = 50, AutoSize = true, Alignment = TextAlignment.Left }, "Title");
        title.RectTransform.Place(Alignment.Left, new Vector2(400, 70), new Vector2(130, 0));
        ScreenText.Term(title, term);
        var toggle = Kit.Switch(row, true);
        toggle.GetComponent<RectTransform>()!.Place(Alignment.Right, new Vector2(150, 76), new Vector2(-34, 0));
        toggle.GameObject.Name = name + "Switch";
        return toggle;
    }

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
