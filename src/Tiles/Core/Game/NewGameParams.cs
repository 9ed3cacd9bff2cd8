/*
 * Carries the level number into the layout and board factories.
 */
namespace Tiles.Core.Game;

public sealed record NewGameParams(int LevelNumber);
