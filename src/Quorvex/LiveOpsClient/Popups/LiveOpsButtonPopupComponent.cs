/*
 * Represents a button in the layout without taking any content from it. The popup root still looks
 * up its layout entry, but both populate methods are empty.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>A plain button element; it shows nothing itself.</summary>
public class LiveOpsButtonPopupComponent : BaseLiveOpsPopupElementComponent<ButtonManifest, IElementLayout>
{
    public override ElementTypeManifest ElementTypeManifest => ElementTypeManifest.Button;

    /// <summary>
    /// Replaces the public entry point too, so the base implementation does not run for a plain
    /// button.
    /// </summary>
    public override void Populate(IElementLayout elementLayout, ILayoutInteractivity layoutInteractivity, ILiveOpsProcessDelegate? processDelegate, ITime time) { }

    protected override void PopulateInternal(IElementLayout? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time) { }
}
