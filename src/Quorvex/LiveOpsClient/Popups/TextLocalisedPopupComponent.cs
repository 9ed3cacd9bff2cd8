/*
 * Ties localised text elements to their manifest and layout value, leaving the display to
 * subclasses.
 */
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

public abstract class TextLocalisedPopupComponent : BaseLiveOpsPopupElementComponent<TextLocalizedManifest, TextLocalisedLayoutValue>
{
    public override ElementTypeManifest ElementTypeManifest => ElementTypeManifest.TextLocalised;
}
