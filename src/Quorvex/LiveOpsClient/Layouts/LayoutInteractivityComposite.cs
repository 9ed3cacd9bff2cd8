/*
 * Passes an interaction to its members in array order; a member that throws keeps the later ones
 * from being called.
 */
namespace Quorvex.LiveOpsClient.Layouts;

public sealed class LayoutInteractivityComposite(ILayoutInteractivity[] layoutInteractivities) : ILayoutInteractivity
{
    public void Interact(string? layoutComponentInternalName, ElementTypeManifest elementTypeManifest)
    {
        foreach (var member in layoutInteractivities)
            member.Interact(layoutComponentInternalName, elementTypeManifest);
    }
}
