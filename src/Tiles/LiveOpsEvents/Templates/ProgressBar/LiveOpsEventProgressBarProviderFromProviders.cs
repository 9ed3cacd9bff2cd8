/*
 * Closes the generic composite for progress bars, so that bindings can name it as a concrete type.
 */
using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Templates.ProgressBar;

public sealed class LiveOpsEventProgressBarProviderFromProviders(IEnumerable<ILiveOpsEventTemplateProvider<LiveOpsEventProgressBar>> providers)
    : BaseLiveOpsEventTemplateProviderFromProviders<LiveOpsEventProgressBar>(providers);
