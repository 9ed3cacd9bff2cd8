using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Kinds.LevelExpress;

/// <summary>Level express opens at its configured level (15 unless the events config says otherwise) with more than 30 minutes left.</summary>
public sealed class LevelExpressUnlocker(LiveOpsEventUnlockerServices services)
    : LiveOpsEventUnlocker(services)
{
    protected override string EventTypeKey => LiveOpsEventTypes.LevelExpressEventTypeKey;
}
