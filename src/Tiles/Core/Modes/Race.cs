
namespace Tiles.Core.Modes;

/// <summary>The Race mode of a level; until its event kind lands it is never active.</summary>
public sealed class Race : InactiveModeState
{
}
