/*
 * Lets a popup component without a layout entry report interactions, identified by its element
 * type alone. Populate stores the interactivity that Interact uses, so Interact does nothing
 * before it. An override of Populate has to call the base, or interactions are lost.
 */
using Engine.Scenes;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>A popup component bound to no layout entry.</summary>
public abstract class BaseLiveOpsPopupBehaviourComponent : Behaviour, ILiveOpsPopupBehaviourComponent
{
    private ILayoutInteractivity? layoutInteractivity;

    public ILiveOpsProcessDelegate? LiveOpsProcessDelegate { get; private set; }

    public abstract ElementTypeManifest ManifestCreativeType { get; }

    public virtual void Populate(ILayoutInteractivity layoutInteractivity, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        this.layoutInteractivity = layoutInteractivity;
        LiveOpsProcessDelegate = liveOpsProcessDelegate;
    }

    protected void Interact() => layoutInteractivity?.Interact(string.Empty, ManifestCreativeType);
}
