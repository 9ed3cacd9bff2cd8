using Tiles.UI.Kit;

namespace Tiles.Screens.Invite;

/// <summary>The invitation popup: a picture, a line of text and one button per channel.</summary>
public sealed class InviteFriendsScreenTemplate : ITemplate
{
    public const string Key = "InviteFriendsScreen";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<InviteFriendsScreen>(root);
        var popup = ScreenParts.MedallionPopup(rect, "invite/title", new Vector2(900, 1380), screen.Close, KitIcon.Heart, 300);
        ScreenParts.Message(popup, "invite/description", new Vector2(760, 120), -320);
        (string Name, string Term, ButtonStyle Style, Action OnClick)[] channels =
        [
            ("MessageButton", "invite/message", ButtonStyle.Blue, screen.OnClickTextMessage),
            ("WhatsAppButton", "invite/whatsapp", ButtonStyle.Green, screen.OnClickWhatsApp),
            ("MailButton", "invite/mail", ButtonStyle.Orange, screen.OnClickEmail),
            ("CopyButton", "invite/copy", ButtonStyle.Blue, screen.OnClickCopyInvitation),
            ("MoreButton", "invite/more", ButtonStyle.Orange, screen.OnClickMore),
        ];
        for (var i = 0; i < channels.Length; i++)
        {
            var button = Kit.Button(popup.Content, string.Empty, channels[i].Style, new Vector2(700, 120), 50);
            button.RectTransform.Place(Alignment.Top, new Vector2(700, 120), new Vector2(0, -470 - i * 142));
            button.GameObject.Name = channels[i].Name;
            ScreenText.Term(button.Label!, channels[i].Term);
            button.OnClick.AddListener(channels[i].OnClick);
        }
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
