/*
 * Runs a creative popup's tree in two directions. Show matches each element to a layout entry and
 * populates it, then populates the behaviour components and gathers the close components.
 * GetLayout goes the other way and builds manifests from the tree. Closed stores no handlers
 * itself: it adds them to, or removes them from, the gathered close components.
 */
using Engine.Scenes;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>The root of a creative popup: fills its elements from the layout by internal name and forwards their closing.</summary>
public sealed class LiveOpsPopupComponent : Behaviour
{
    /// <summary>
    /// Empty until Show has run, and replaced by each later Show.
    /// </summary>
    private ICreativeClose[] creativeCloseComponents = [];

    public ManifestCreativeType Type { get; set; }

    public IReadOnlyList<ICreativeClose> CreativeCloseComponents => creativeCloseComponents;

    /// <summary>Reaches the close components collected by <see cref="Show"/>, so subscribe after it.</summary>
    public event EventHandler? Closed
    {
        add
        {
            foreach (var close in creativeCloseComponents)
                close.Closed += value;
        }
        remove
        {
            foreach (var close in creativeCloseComponents)
                close.Closed -= value;
        }
    }

    public void Show(CreativeModel creativeModel, ILayoutInteractivity layoutInteractivity, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ILiveOpsLogger logger, ITime time)
    {
        foreach (var element in GameObject.GetComponentsInChildren<ILiveOpsPopupElementComponent>())
        {
            // The offers of a chain are filled by their card, not from the layout.
            if (element is Component { GameObject: { } owner } && owner.GetComponentInParent<Sequential.BaseSequentialOfferComponent>() is not null)
                continue;
            // The match is case-sensitive, and the first entry wins when names repeat. A missing
            // layout gives null, as does a name that is not found.
            var entry = creativeModel.Layout?.FirstOrDefault(l => l is not null && string.Equals(l.InternalName, element.InternalName, StringComparison.Ordinal));
            if (entry is null)
            {
                // An unmatched element is logged and skipped, so the remaining elements are still
                // filled.
                logger.LogError("[QVXLiveOps][Popup] Can't find layoutElement for component (" + element.InternalName + ") in creative (" + GameObject.Name + ").");
                continue;
            }
            element.Populate(entry, layoutInteractivity, liveOpsProcessDelegate, time);
        }
        foreach (var behaviour in GameObject.GetComponentsInChildren<ILiveOpsPopupBehaviourComponent>())
            behaviour.Populate(layoutInteractivity, liveOpsProcessDelegate);
        creativeCloseComponents = [.. GameObject.GetComponentsInChildren<ICreativeClose>()];
    }

    /// <summary>The element manifests of the template, containers holding their children.</summary>
    public BaseElementManifest[] GetLayout()
    {
        var list = new List<BaseElementManifest>();
        // The walk starts at the children, so components on the popup's own object are not part of
        // the layout.
        Visit(Transform, list);
        return [.. list];
    }

    private static void Visit(Transform node, List<BaseElementManifest> list)
    {
        foreach (var child in node.Children)
        {
            // A child without a container passes its parent's list down, so plain grouping objects
            // leave no trace in the result.
            var target = list;
            foreach (var element in child.GameObject.GetComponents<ILiveOpsPopupElementComponent>())
            {
                var manifest = element.CreateElementManifest();
                list.Add(manifest);
                // The container itself stays in the outer list and only its descendants go into
                // its own. A container A with a text B below it gives [A], with B in A's
                // Components.
                if (manifest is ContainerManifest { Components: { } components })
                    target = components;
            }
            Visit(child, target);
        }
    }
}
