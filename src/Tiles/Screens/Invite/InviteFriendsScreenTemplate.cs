using Tiles.UI.Kit;

namespace Tiles.Screens.Invite;

/// <summary>The invitation popup: a picture, a line of text, the three sending channels and, beneath them, copy and more.</summary>
public sealed class InviteFriendsScreenTemplate : ITemplate
{
    public const string Key = "InviteFriendsScreen";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<InviteFriendsScreen>(root);
        var popup = ScreenParts.MedallionPopup(rect, "invite/title", new Vector2(900, 1250), screen.Close, KitIcon.Heart, 300);
        ScreenParts.Message(popup, "invite/description", new Vector2(760, 120), -320);
        // The three ways to send an invitation are one kind of action and wear one colour; copying the link and the
        // system's own share sheet sit side by side beneath them as the lesser two.
        (string Name, string Term, Action OnClick)[] send =
        [
            ("MessageButton", "invite/message", screen.OnClickTextMessage),
            ("WhatsAppButton", "invite/whatsapp", screen.OnClickWhatsApp),
            ("MailButton", "invite/mail", screen.OnClickEmail),
        ];
        for (var i = 0; i < send.Length; i++)
            Channel(popup.Content, send[i].Name, send[i].Term, ButtonStyle.Green, new Vector2(700, 124), new Vector2(0, -470 - (i * 146)), send[i].OnClick);
        var lesser = new Vector2(342, 116);
        Channel(popup.Content, "CopyButton", "invite/copy", ButtonStyle.Blue, lesser, new Vector2(-179, -470 - (3 * 146) - 14), screen.OnClickCopyInvitation);
        Channel(popup.Content, "MoreButton", "invite/more", ButtonStyle.Blue, lesser, new Vector2(179, -470 - (3 * 146) - 14), screen.OnClickMore);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }

    private static void Channel(Transform parent, string name, string term, ButtonStyle style, Vector2 size, Vector2 offset, Action onClick)
    {
        var button = Kit.Button(parent, string.Empty, style, size, 50);
        button.RectTransform.Place(Alignment.Top, size, offset);
        button.GameObject.Name = name;
        ScreenText.Term(button.Label!, term);
        button.OnClick.AddListener(onClick);
    }
}
