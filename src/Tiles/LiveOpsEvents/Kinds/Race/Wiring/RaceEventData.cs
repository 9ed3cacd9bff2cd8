using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.Race.Wiring;

/// <summary>The race's custom data: the shared flags alone.</summary>
public sealed class RaceEventData : LiveOpsEventCustomData;
