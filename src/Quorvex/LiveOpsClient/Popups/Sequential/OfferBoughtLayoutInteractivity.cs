using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups.Sequential;

/// <summary>Turns an offer's successful purchase into an event; every other interaction is ignored.</summary>
public sealed class OfferBoughtLayoutInteractivity : ILayoutInteractivity
{
    public event EventHandler? OnOfferBought;

    public void Interact(string? layoutComponentInternalName, ElementTypeManifest elementTypeManifest)
    {
        if (elementTypeManifest == ElementTypeManifest.OfferContainer)
            OnOfferBought?.Invoke(this, EventArgs.Empty);
    }
}
