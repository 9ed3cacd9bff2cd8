/*
 * Tells the tutorial screen which tiles stay lit, in which game, and what to run on closing.
 */
using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.Aids.Mechanics;

public sealed class GameMechanicTutorialScreenIntent
{
    public Tile[] AffectedTiles { get; init; } = [];

    public TutorialType TutorialType { get; init; }

    public IGame? Game { get; init; }

    public Action? TutorialClosed { get; init; }
}
