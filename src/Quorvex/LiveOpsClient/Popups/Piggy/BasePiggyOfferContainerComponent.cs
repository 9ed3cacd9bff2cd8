/*
 * Fixes the layout value type for the parts of a piggy offer.
 */
using Quorvex.LiveOpsClient.Creatives.Layout;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

public abstract class BasePiggyOfferContainerComponent : BaseContainerElementComponent<PiggyOfferContainerLayoutValue>;
