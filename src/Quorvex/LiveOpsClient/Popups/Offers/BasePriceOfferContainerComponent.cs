/*
 * Turns a store product id into price text for the derived price parts, which decide whether a
 * price applies and which product it belongs to. PopulatePrice shows the part, asks the delegate
 * for metadata and checks that the wording can be drawn.
 */
using System.Globalization;
using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Offers;

/// <summary>A store price as the store words it; a price the label's font cannot draw falls back to "USD 4.99".</summary>
public abstract class BasePriceOfferContainerComponent : BaseOfferContainerComponent
{
    public Label? PriceText { get; set; }

    protected void PopulatePrice(string? storeProductId, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        // Comes before the early return, so a part without metadata is visible and its label keeps
        // the text it had.
        Show();
        var metadata = storeProductId is null ? null : liveOpsProcessDelegate?.GetStoreProductMetadata(storeProductId);
        if (metadata is null || (PriceText ?? GetComponentInChildren<Label>(true)) is not { } label)
            return;
        var text = metadata.LocalizedPriceString;
        var missing = MissingCharacters(label, text);
        if (missing.Count > 0)
        {
            // The number follows the current culture, so 4.99 may read "USD 4,99".
            text = string.Format(CultureInfo.CurrentCulture, "{0} {1}", metadata.IsoCurrencyCode, metadata.LocalizedPrice);
            Engine.Logging.Log.Debug("Missing characters " + string.Join(",", missing) + " in string " + text);
        }
        label.Text = text;
    }

    /// <summary>Characters that neither the label's font nor any font of the system can draw.</summary>
    private static List<string> MissingCharacters(Label label, string text)
    {
        var primary = Engine.Text.FontLibrary.Get(label.Style.Weight);
        var missing = new List<string>();
        // A character outside the basic plane takes two chars, so the index moves by 2 to avoid
        // reading its second half alone.
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            var codepoint = char.ConvertToUtf32(text, i);
            if (char.IsWhiteSpace(text, i) || new SkiaSharp.SKFont(primary).ContainsGlyph(codepoint) || Engine.Text.FontLibrary.FallbackFor(codepoint, label.Style.Weight) is not null)
                continue;
            missing.Add(char.ConvertFromUtf32(codepoint));
        }
        return missing;
    }
}
