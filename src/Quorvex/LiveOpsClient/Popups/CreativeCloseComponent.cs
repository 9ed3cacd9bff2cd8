/*
 * Reports the closing as an interaction and raises Closed, which the popup root hands on to its
 * own subscribers. Populating it changes nothing.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>The close element: tells the server, then closes the creative.</summary>
public sealed class CreativeCloseComponent : BaseLiveOpsPopupElementComponent<BaseElementManifest, CreativeCloseLayoutValue>, ICreativeClose
{
    public event EventHandler? Closed;

    public override ElementTypeManifest ElementTypeManifest => ElementTypeManifest.CreativeClose;

    public void OnClose()
    {
        // Called before Closed is raised, because a subscriber may tear the popup down in
        // response.
        Interact();
        Closed?.Invoke(this, EventArgs.Empty);
    }

    protected override void PopulateInternal(CreativeCloseLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time) { }
}
