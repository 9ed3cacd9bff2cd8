/*
 * Connects an element to the popup root, which matches InternalName to a layout entry before
 * Populate and calls CreateElementManifest when it describes the template.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

public interface ILiveOpsPopupElementComponent
{
    string? InternalName { get; }

    void Populate(IElementLayout elementLayout, ILayoutInteractivity layoutInteractivity, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time);

    BaseElementManifest CreateElementManifest();
}
