/*
 * Keeps a running position for each offer chain of a popup and reports the steps that are not
 * free. The constructor seeds the positions from the creative model. Interact finds the chain by
 * name, advances its position, then reads the chain's offers from the model again to work out
 * which one the old position meant.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Triggers;

namespace Quorvex.LiveOpsClient.Layouts;

/// <summary>
/// Counts the offers of a chain taken in this popup from the server's position on and tells the server which one
/// was bought: index = position mod count, iteration = position div count + 1. Free offers advance silently.
/// </summary>
public sealed class SequentialOffersLayoutInteractivity : ILayoutInteractivity
{
    private readonly int creativeId;
    private readonly ITriggersFacade triggersFacade;
    private readonly Dictionary<string, uint> currentPositions = new(StringComparer.Ordinal);
    private readonly CreativeModel creativeModel;
    private readonly ILiveOpsLogger logger;

    public SequentialOffersLayoutInteractivity(int creativeId, ITriggersFacade triggersFacade, CreativeModel creativeModel, ILiveOpsLogger logger)
    {
        this.creativeId = creativeId;
        this.triggersFacade = triggersFacade;
        this.creativeModel = creativeModel;
        this.logger = logger;
        // An entry without a value starts at position 0.
        foreach (var entry in Groups())
            currentPositions[entry.InternalName!] = entry.Value?.CurrentOfferPosition ?? 0;
    }

    public IReadOnlyDictionary<string, uint> SequentialOffersCurrentPositionsDictionary => currentPositions;

    public void Interact(string? layoutComponentInternalName, ElementTypeManifest elementTypeManifest)
    {
        // A dictionary lookup throws on a null key, so null is replaced first.
        var name = layoutComponentInternalName ?? "";
        if (!currentPositions.TryGetValue(name, out var position))
        {
            logger.LogError("[QVXLiveOps][SequentialOffer] No sequential offers current position found for layout component internal name: " + name);
            return;
        }
        // Advances before the offers are looked at, so free steps count too; the trigger below
        // still carries the old position.
        currentPositions[name] = position + 1;
        var products = Groups().FirstOrDefault(g => g.InternalName == name)?.Value?.Offers;
        // No products would leave nothing to count against.
        if (products is not { Length: > 0 })
        {
            logger.LogError("[QVXLiveOps][SequentialOffer] No sequential offers found for layout component internal name: " + name);
            return;
        }
        var count = products.Length;
        // With 3 offers, position 7 gives index 1 and iteration 3: the second offer in the third
        // round.
        var index = (int)(position % (uint)count);
        var iteration = (int)(position / (uint)count) + 1;
        if (products[index]?.PriceType == PriceType.Free)
            return;
        triggersFacade.SendTrigger(new SequentialOfferCreativeActionTrigger(creativeId, name, position, index, iteration));
    }

    /// <summary>
    /// Evaluated anew on each use, so it follows the model's present layout. A null layout yields
    /// nothing, and nameless entries are dropped because the name serves as a dictionary key.
    /// </summary>
    private IEnumerable<ElementLayout<SequentialOffersLayoutValue>> Groups() =>
        (creativeModel.Layout ?? []).OfType<ElementLayout<SequentialOffersLayoutValue>>().Where(g => g.InternalName is not null);
}
