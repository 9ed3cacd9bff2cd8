using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>A lasting creative's lobby icon: asks for its full popup.</summary>
public sealed class LiveOpsCreativeIconButtonComponent : BaseLiveOpsPopupBehaviourComponent
{
    public override ElementTypeManifest ManifestCreativeType => ElementTypeManifest.CreativeIconButton;

    public void ShowCreative() => Interact();
}
