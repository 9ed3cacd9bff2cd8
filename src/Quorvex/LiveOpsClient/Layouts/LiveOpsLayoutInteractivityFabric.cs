/*
 * Builds the interactivity of a campaign creative as one composite, which offers each interaction
 * to its members in turn. The proxies pair an element type with the handler meant for it.
 */
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Popups;
using Quorvex.LiveOpsClient.Triggers;

namespace Quorvex.LiveOpsClient.Layouts;

/// <summary>Campaign creatives: app links first, then the creative-action trigger for offers, links and close.</summary>
public sealed class LiveOpsLayoutInteractivityFabric(ITriggersFacade triggersFacade, ILiveOpsLogger logger, IAppLinkInvoker appLinkInvoker) : ILayoutInteractivityFabric
{
    public ILayoutInteractivity CreateLayoutInteractivity(CreativeModel creativeModel)
    {
        // One trigger handler, bound to the creative's id, serves the three proxies for offers,
        // links and close.
        var trigger = new CreativeTriggerInteractivity(triggersFacade, creativeModel.Id);
        // Sequential offers get a handler of their own because it counts positions; a new one per
        // call starts again from the model's positions.
        return new LayoutInteractivityComposite(
        [
            new AppLinkLayoutInteractivity(creativeModel, logger, appLinkInvoker),
            new ElementTypeManifestInteractivityProxy(ElementTypeManifest.OfferContainer, trigger),
            new ElementTypeManifestInteractivityProxy(ElementTypeManifest.AppLinkButton, trigger),
            new ElementTypeManifestInteractivityProxy(ElementTypeManifest.CreativeClose, trigger),
            new ElementTypeManifestInteractivityProxy(ElementTypeManifest.SequentialOffers,
                new SequentialOffersLayoutInteractivity(creativeModel.Id, triggersFacade, creativeModel, logger)),
        ]);
    }
}
