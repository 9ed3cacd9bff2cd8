/*
 * Gives a lasting creative the interactivity of the wrapped fabric plus an icon interactivity tied
 * to the lasting-creative container. Both sit in one composite, where the wrapped fabric's part is
 * called first.
 */
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Creatives.Containers;

namespace Quorvex.LiveOpsClient.Layouts;

public sealed class LastingCreativeLayoutInteractivityFabric(ILastingCreativeContainer lastingCreativeContainer, ILayoutInteractivityFabric offerLayoutInteractivityFabric)
    : ILayoutInteractivityFabric
{
    public ILayoutInteractivity CreateLayoutInteractivity(CreativeModel creativeModel) => new LayoutInteractivityComposite(
    [
        offerLayoutInteractivityFabric.CreateLayoutInteractivity(creativeModel),
        new CreativeIconLayoutInteractivity(lastingCreativeContainer, creativeModel),
    ]);
}
