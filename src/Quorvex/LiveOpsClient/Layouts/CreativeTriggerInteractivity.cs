using Quorvex.LiveOpsClient.Triggers;

namespace Quorvex.LiveOpsClient.Layouts;

/// <summary>Tells the server which element of which creative the player acted on.</summary>
public sealed class CreativeTriggerInteractivity(ITriggersFacade triggersFacade, int offerId) : ILayoutInteractivity
{
    public void Interact(string? layoutComponentInternalName, ElementTypeManifest elementTypeManifest) =>
        triggersFacade.SendTrigger(new CreativeActionTrigger(offerId, layoutComponentInternalName ?? ""));
}
