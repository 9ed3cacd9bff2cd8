using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>Tile TV's custom data: the framework's, with nothing of its own.</summary>
public sealed class TileTvEventData : LiveOpsEventCustomData;
