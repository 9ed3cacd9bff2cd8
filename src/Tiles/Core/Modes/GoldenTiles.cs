
namespace Tiles.Core.Modes;

/// <summary>The GoldenTiles mode of a level; until its event kind lands it is never active.</summary>
public sealed class GoldenTiles : InactiveModeState
{
}
