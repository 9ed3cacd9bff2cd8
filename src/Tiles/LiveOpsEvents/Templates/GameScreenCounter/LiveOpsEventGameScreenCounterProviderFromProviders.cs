using Tiles.Interim;

namespace Tiles.LiveOpsEvents.Templates.GameScreenCounter;

public sealed class LiveOpsEventGameScreenCounterProviderFromProviders(IEnumerable<ILiveOpsEventTemplateProvider<LiveOpsEventGameScreenCounter>> providers)
    : BaseLiveOpsEventTemplateProviderFromProviders<LiveOpsEventGameScreenCounter>(providers);
