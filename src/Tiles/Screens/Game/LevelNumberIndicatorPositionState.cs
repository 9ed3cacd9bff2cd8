/*
 * Names the placements that LevelNumberPositioner.State picks between for the level number.
 */
namespace Tiles.Screens.Game;

public enum LevelNumberIndicatorPositionState
{
    Default = 0,
    GoldenTilesActive = 1,
    CoinsAndGoldenTilesActive = 2,
}
