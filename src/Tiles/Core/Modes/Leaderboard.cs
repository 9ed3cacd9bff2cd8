
namespace Tiles.Core.Modes;

/// <summary>The Leaderboard mode of a level; until its event kind lands it is never active.</summary>
public sealed class Leaderboard : InactiveModeState
{
}
