using Tiles.Core.Modes;

namespace Tiles.Core.Golden;

/// <summary>The GoldenTiles mode of a level; until its event kind lands it is never active.</summary>
public sealed class GoldenTiles : InactiveModeState
{
}
