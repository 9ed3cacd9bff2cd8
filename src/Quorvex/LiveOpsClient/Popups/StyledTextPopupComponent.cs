/*
 * Writes the layout's text to the Label of its object whenever the element is populated.
 */
using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>Shows the server's text on the label of its object.</summary>
public sealed class StyledTextPopupComponent : LiveOpsTextPopupComponent
{
    protected override void PopulateInternal(TextLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time)
    {
        // A missing text clears the label, so no earlier text stays.
        if (GetComponent<Label>() is { } label)
            label.Text = value?.Text ?? "";
    }
}
