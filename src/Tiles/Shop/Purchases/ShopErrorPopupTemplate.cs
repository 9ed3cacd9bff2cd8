/*
 * Builds the popup's objects in code and hands them to the ShopErrorPopup component, which fills
 * and switches them when it loads. The component is created first, since the frame's close button
 * and both answer buttons call its methods. Both answer buttons are built every time, and
 * SingleButtonLayout receives the pair.
 */
using Tiles.Shop.Art;
using Tiles.UI.Kit;
using Tiles.UI.Kit.Screens;

namespace Tiles.Shop.Purchases;

/// <summary>The shop's error message: the kit's framed board with a warning medallion, the message and one button.</summary>
public sealed class ShopErrorPopupTemplate : ITemplate
{
    public const string Key = "ShopErrorPopup";

    public void Build(GameObject root)
    {
        var (popup, rect) = ScreenParts.PopupScreen<ShopErrorPopup>(root);
        var frame = ScreenParts.CentredPopup(rect, "Warning", new Vector2(900, 940), popup.Close);
        popup.TitleLabel = frame.Title;
        var picture = Kit.Image(frame.Content, "Picture", ShopArt.ForCurrentRun.Unplugged);
        picture.RectTransform.Place(Alignment.Top, new Vector2(300, 260), new Vector2(0, -10));
        popup.Picture = picture;
        // Only stored here: the popup puts it in place of the unplugged cord when it loads with
        // the PurchaseFailed name.
        popup.PurchaseFailedPicture = ShopArt.ForCurrentRun.CardDeclined;
        var message = Kit.Label(frame.Content, string.Empty, TextStyles.Body, "Message");
        message.RectTransform.Place(Alignment.Center, new Vector2(760, 220), new Vector2(0, -50));
        popup.TextLabel = message;
        var buttons = Kit.Node(frame.Content, "Buttons");
        // The row is 812 wide and each button 380, which leaves 52 units between them.
        buttons.Place(Alignment.Bottom, new Vector2(812, 170), new Vector2(0, 24));
        var yes = Kit.PrimaryButton(buttons, "Yes");
        yes.GameObject.Name = "OkButton";
        yes.RectTransform.Place(Alignment.Right, new Vector2(380, 160));
        var no = Kit.SecondaryButton(buttons, "No");
        no.GameObject.Name = "NoButton";
        no.RectTransform.Place(Alignment.Left, new Vector2(380, 160));
        popup.NoButton = no.GameObject;
        popup.YesButtonText = yes.Label;
        popup.NoButtonText = no.Label;
        yes.OnClick.AddListener(popup.YesButtonClicked);
        no.OnClick.AddListener(popup.NoButtonClicked);
        root.AddComponent<SingleButtonLayout>().Set(yes.RectTransform, no.GameObject);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
