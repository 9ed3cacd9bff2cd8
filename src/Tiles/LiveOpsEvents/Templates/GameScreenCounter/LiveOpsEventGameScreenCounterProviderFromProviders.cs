/*
 * Closes the generic composite for game screen counters, giving the bindings a concrete type to
 * build and to filter on.
 */
using Tiles.LiveOpsEvents.Screens.Counter;

namespace Tiles.LiveOpsEvents.Templates.GameScreenCounter;

public sealed class LiveOpsEventGameScreenCounterProviderFromProviders(IEnumerable<ILiveOpsEventTemplateProvider<LiveOpsEventGameScreenCounter>> providers)
    : BaseLiveOpsEventTemplateProviderFromProviders<LiveOpsEventGameScreenCounter>(providers);
