using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>Golden tiles open as every kind does, at their configured level.</summary>
public sealed class GoldenTilesUnlocker(LiveOpsEventUnlockerServices services)
    : LiveOpsEventUnlocker(services)
{
    protected override string EventTypeKey => LiveOpsEventTypes.GoldenTileEventTypeKey;
}
