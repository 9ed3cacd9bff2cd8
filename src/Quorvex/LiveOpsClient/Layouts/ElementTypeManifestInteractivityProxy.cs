/*
 * Filters by element type so that the wrapped interactivity need not; other types are dropped
 * silently, and the name is passed on unchanged, null included.
 */
namespace Quorvex.LiveOpsClient.Layouts;

/// <summary>Passes on only the interactions of one element type.</summary>
public sealed class ElementTypeManifestInteractivityProxy(ElementTypeManifest elementTypeManifest, ILayoutInteractivity layoutInteractivity) : ILayoutInteractivity
{
    public void Interact(string? layoutComponentInternalName, ElementTypeManifest type)
    {
        if (type == elementTypeManifest)
            layoutInteractivity.Interact(layoutComponentInternalName, type);
    }
}
