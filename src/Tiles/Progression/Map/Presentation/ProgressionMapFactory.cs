using Tiles.Assets;
using Tiles.Progression.Map.Look;

namespace Tiles.Progression.Map.Presentation;

/// <summary>
/// Makes the map from the template at the "ProgressionMap" address through the scene's container. The map's barrier
/// is bound as the locked-chapter step of the map popups by <see cref="MapInstaller"/>, from the made map.
/// </summary>
public sealed class ProgressionMapFactory(Container container, IAddressablesManager addressablesManager, TemplateKeyAddressContainer templateKeyAddressContainer)
{
    public ProgressionMap Create()
    {
        var address = templateKeyAddressContainer.Get(AddressablesKeys.ProgressionMap)
            ?? throw new InvalidOperationException("There is no address for the map template.");
        var template = addressablesManager.LoadAsset<ProgressionMapTemplateAsset>(address)
            ?? throw new InvalidOperationException($"The map template at '{address}' did not load.");
        var root = container.InstantiateTemplate(template.Build, null);
        return root.GetComponent<ProgressionMap>() ?? throw new InvalidOperationException("The map template has no map.");
    }
}
