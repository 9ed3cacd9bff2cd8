/*
 * Draws the payment sheet and passes the user's choice to a callback. Show builds the dimmed
 * backdrop, the card with its texts and a row of three buttons, then plays the opening animation
 * and returns the sheet's root. The buttons share Close, which removes the sheet and then reports
 * the choice; what a payment, cancel or refusal means is decided by the callback.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Quorvex.InApps.Store;
using SkiaSharp;
using StandIns.Look;

namespace StandIns.Store;

/// <summary>
/// StandInStore.Answer has cases for Pay and Cancel and treats any other value as a declined
/// payment, so a new member needs its own case there.
/// </summary>
public enum StoreDialogAnswer
{
    Pay,
    Cancel,
    Decline,
}

/// <summary>
/// The store's payment sheet as this desktop build draws it, above everything: the product, its price, and three
/// choices. "Pay" takes the money, "Cancel" closes the sheet, "Decline" plays a card the bank refuses.
/// </summary>
internal static class StandInStoreDialog
{
    private static readonly Vector2 CardSize = new(860, 760);

    public static GameObject Show(StoreProduct product, Action<StoreDialogAnswer> answer)
    {
        // The highest order a short can hold, one above notification toasts and two above the help
        // centre.
        var canvas = SystemLook.Screen("Store dialog", short.MaxValue);
        var root = canvas.GameObject;
        // An alpha of 150 out of 255 leaves the game visible behind the sheet.
        var dim = SystemLook.Box(canvas.RectTransform, "Dim", new SKColor(0x1A, 0x0E, 0x05, 150));
        dim.Stretch();
        var card = SystemLook.Card(canvas.RectTransform, "Panel", CardSize);
        card.Place(Alignment.Center, CardSize);
        var badge = SystemLook.Picture(card, "Icon", SystemArt.ForCurrentRun.AppIcon);
        badge.PreserveAspect = true;
        ((RectTransform)badge.Transform).Place(Alignment.Top, new Vector2(120, 120), new Vector2(0, -40));
        SystemLook.Text(card, SystemText.Get("system/store_title", "Confirm your purchase"), 48, SystemLook.Ink).Place(Alignment.Top, new Vector2(760, 70), new Vector2(0, -176));
        SystemLook.Text(card, product.Metadata.LocalizedPriceString, 64, SystemLook.Accent).Place(Alignment.Top, new Vector2(760, 90), new Vector2(0, -256));
        SystemLook.Text(card, SystemText.Get("system/store_account", "Charged to your store account. Test card: \"Decline\" plays a refused payment."), 32, SystemLook.Soft)
            .Place(Alignment.Top, new Vector2(740, 120), new Vector2(0, -360));
        // Pay fills the top of the row and the other two share the bottom: 780 - 2 × 380 leaves 20
        // between them, and 250 - 2 × 116 leaves 18 between the lines.
        var row = SystemLook.Node(card, "Choices").Place(Alignment.Bottom, new Vector2(780, 250), new Vector2(0, 36));
        var pay = SystemLook.Pill(row, "Store Pay", SystemText.Get("system/store_pay", "Pay"), primary: true, () => Close(root, answer, StoreDialogAnswer.Pay));
        ((RectTransform)pay.Transform).Place(Alignment.Top, new Vector2(780, 116));
        var cancel = SystemLook.Pill(row, "Store Cancel", SystemText.Get("system/store_cancel", "Cancel"), primary: false, () => Close(root, answer, StoreDialogAnswer.Cancel));
        ((RectTransform)cancel.Transform).Place(Alignment.BottomLeft, new Vector2(380, 116));
        var decline = SystemLook.Pill(row, "Store Decline", SystemText.Get("system/store_decline", "Decline"), primary: false, () => Close(root, answer, StoreDialogAnswer.Decline));
        ((RectTransform)decline.Transform).Place(Alignment.BottomRight, new Vector2(380, 116));
        SystemLook.PopIn(dim.GameObject, card);
        return root;
    }

    private static void Close(GameObject root, Action<StoreDialogAnswer> answer, StoreDialogAnswer choice)
    {
        // Removed first, because the callback runs the whole purchase handling; if that throws,
        // the sheet is still gone.
        EngineObject.Destroy(root);
        answer(choice);
    }
}
