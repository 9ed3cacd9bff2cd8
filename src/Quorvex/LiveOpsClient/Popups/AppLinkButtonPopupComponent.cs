/*
 * Reports a call to Trigger as an AppLinkButton interaction under the layout entry's name.
 * PopulateInternal is empty because the button shows nothing from its value; the base class has
 * already stored what Interact needs.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

public sealed class AppLinkButtonPopupComponent : BaseLiveOpsPopupElementComponent<BaseElementManifest, AppLinkButtonLayoutValue>
{
    public override ElementTypeManifest ElementTypeManifest => ElementTypeManifest.AppLinkButton;

    public void Trigger() => Interact();

    protected override void PopulateInternal(AppLinkButtonLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time) { }
}
