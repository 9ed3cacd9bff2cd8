/*
 * Represents a group whose manifest can hold the manifests of the elements below it. Populating it
 * does nothing, as the popup root finds and fills the children itself.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>A group of elements; it shows nothing itself.</summary>
public class LiveOpsContainerPopupComponent : BaseLiveOpsPopupElementComponent<ContainerManifest, IElementLayout>
{
    public override ElementTypeManifest ElementTypeManifest => ElementTypeManifest.Container;

    protected override ContainerManifest CreateElementManifestInternal()
    {
        var manifest = base.CreateElementManifestInternal();
        // The list must exist before the manifest is returned: the popup's tree walk puts children
        // here only when Components is not null, and otherwise lists them beside the container.
        manifest.Components = [];
        return manifest;
    }

    public override void Populate(IElementLayout elementLayout, ILayoutInteractivity layoutInteractivity, ILiveOpsProcessDelegate? processDelegate, ITime time) { }

    protected override void PopulateInternal(IElementLayout? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time) { }
}
