/*
 * Writes a translated text to the Label of its object, asking the delegate for the key's
 * translation.
 */
using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>Shows the translation of the server's key, through the game's delegate.</summary>
public sealed class StyledTextLocalisedPopupComponent : TextLocalisedPopupComponent
{
    protected override void PopulateInternal(TextLocalisedLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time)
    {
        // Without a key the label keeps its text; without a delegate or a translation the key
        // itself is shown.
        if (GetComponent<Label>() is { } label && value?.TextKey is { } key)
            label.Text = liveOpsProcessDelegate?.GetTranslation(key) ?? key;
    }
}
