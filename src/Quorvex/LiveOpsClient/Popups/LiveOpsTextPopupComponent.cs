/*
 * Fixes the element type and the manifest and layout value types for text components derived from
 * it.
 */
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

public abstract class LiveOpsTextPopupComponent : BaseLiveOpsPopupElementComponent<TextManifest, TextLayoutValue>
{
    public override ElementTypeManifest ElementTypeManifest => ElementTypeManifest.Text;
}
