/*
 * Finds the lasting creative with the same id as the tapped icon's creative and triggers its icon
 * click.
 */
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Creatives.Containers;

namespace Quorvex.LiveOpsClient.Layouts;

/// <summary>A lasting creative's icon, tapped: asks for that lasting creative's full popup.</summary>
public sealed class CreativeIconLayoutInteractivity(ILastingCreativeContainer lastingCreativeContainer, CreativeModel creativeModel) : ILayoutInteractivity
{
    public void Interact(string? layoutComponentInternalName, ElementTypeManifest elementTypeManifest)
    {
        if (elementTypeManifest != ElementTypeManifest.CreativeIconButton)
            return;
        // The first match is used; with no list or no match the tap does nothing.
        lastingCreativeContainer.LastingCreatives?.FirstOrDefault(l => (long)l.Id == creativeModel.Id)?.TriggerIconClick();
    }
}
