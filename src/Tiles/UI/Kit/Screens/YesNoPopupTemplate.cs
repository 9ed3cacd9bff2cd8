using Quorvex.UI.Screens;

namespace Tiles.UI.Kit.Screens;

/// <summary>
/// The kit's yes/no popup: a dimmed backdrop, the framed board with its ribbon title, the message, and a green
/// yes and an orange no button side by side (yes alone, centred, when there is no second button).
/// </summary>
public sealed class YesNoPopupTemplate : ITemplate
{
    public const string Key = "SimplePopup";
    private static readonly SKColor Dim = new(0x1A, 0x0C, 0x02, 0x99);


    public void Build(GameObject root)
    {
        (root.Transform as RectTransform)?.Stretch();
        var rect = root.Transform;
        var popup = root.AddComponent<SimplePopup>();
        var backdrop = Kit.Fill(rect, "Backdrop").GameObject.AddComponent<Image>();
        backdrop.Color = Dim;
        backdrop.RaycastTarget = true;
        backdrop.RectTransform.Stretch(-600, -600, -600, -600);
        var frame = Kit.Popup(rect, "Warning", new Vector2(900, 760));
        frame.RectTransform.Place(Alignment.Center, new Vector2(900, 760));
        popup.TitleLabel = frame.Title;
        var message = Kit.Label(frame.Content, string.Empty, TextStyles.Body, "Message");
        message.RectTransform.Stretch(20, 20, 40, 220);
        popup.TextLabel = message;
        var buttons = Kit.Node(frame.Content, "Buttons");
        buttons.Place(Alignment.Bottom, new Vector2(812, 170), new Vector2(0, 20));
        var yes = Kit.PrimaryButton(buttons, "Yes");
        yes.RectTransform.Place(Alignment.Right, new Vector2(380, 160));
        var no = Kit.SecondaryButton(buttons, "No");
        no.RectTransform.Place(Alignment.Left, new Vector2(380, 160));
        popup.YesButton = yes.GameObject;
        popup.NoButton = no.GameObject;
        popup.YesButtonText = yes.Label;
        popup.NoButtonText = no.Label;
        yes.OnClick.AddListener(popup.YesButtonClicked);
        no.OnClick.AddListener(popup.NoButtonClicked);
        frame.Close.OnClick.AddListener(popup.Close);
        root.AddComponent<SingleButtonLayout>().Set(yes.RectTransform, no.GameObject);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
