/*
 * Keeps one purchase outcome and renders it as debug text, with the receipt left out of the short
 * form and masked in the full one.
 */
using Quorvex.InApps;

namespace Tiles.Shop.Service;

/// <summary>One purchase outcome of this run, for the debug view.</summary>
public sealed record PurchaseInfo(string? StoreProductId, PurchaseFailureReason? PurchaseFailureReason, string? Receipt, DateTime Time, string? PurchaseId)
{
    public const int ShownReceiptChars = 6;

    /// <summary>
    /// A null failure reason marks a success and prints as Ok.
    /// </summary>
    public string ToShortString() =>
        "StoreProductId: " + OrNull(StoreProductId) + "\n"
        + "PurchaseStatusCode: " + (PurchaseFailureReason?.ToString() ?? "Ok") + "\n"
        + string.Format(CultureInfo.CurrentCulture, "Time: {0}", Time) + "\n"
        + "PurchaseId: " + OrNull(PurchaseId);

    /// <summary>The receipt proves a payment, so the debug text shows only its first characters.</summary>
    public override string ToString() => ToShortString() + "\nReceipt: " + Mask(Receipt);

    private static string Mask(string? receipt)
    {
        if (string.IsNullOrEmpty(receipt))
            return "null";
        // Braces go first, so a JSON receipt does not spend its shown characters on them. Ten
        // characters then give six and four stars, a hundred give six and 24 stars, and six or
        // fewer are all stars.
        var plain = receipt.Replace("{", string.Empty, StringComparison.Ordinal).Replace("}", string.Empty, StringComparison.Ordinal);
        return plain.Length <= ShownReceiptChars ? new string('*', plain.Length) : plain[..ShownReceiptChars] + new string('*', Math.Min(24, plain.Length - ShownReceiptChars));
    }

    private static string OrNull(string? text) => string.IsNullOrEmpty(text) ? "null" : text;
}
