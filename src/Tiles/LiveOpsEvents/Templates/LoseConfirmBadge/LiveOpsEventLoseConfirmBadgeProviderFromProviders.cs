/*
 * Closes the generic composite for lose confirm badges, giving the bindings a concrete type to
 * build and to filter on.
 */
using Tiles.LiveOpsEvents.Screens.Confirmation;

namespace Tiles.LiveOpsEvents.Templates.LoseConfirmBadge;

public sealed class LiveOpsEventLoseConfirmBadgeProviderFromProviders(IEnumerable<ILiveOpsEventTemplateProvider<LiveOpsEventLoseConfirmBadge>> providers)
    : BaseLiveOpsEventTemplateProviderFromProviders<LiveOpsEventLoseConfirmBadge>(providers);
