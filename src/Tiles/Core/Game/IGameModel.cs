/*
 * Offers the scene's current game and its start values mostly for reading; GameModel implements
 * it, and only the two tutorial activity flags can be set through it.
 */
using Tiles.Core.GameTypes;
using Tiles.Core.Levels;

namespace Tiles.Core.Game;

public interface IGameModel
{
    IGame? Game { get; }
    Level? Level { get; }
    int LevelNumber { get; }
    int IconsOffset { get; }
    GameTypeHelper? TypeHelper { get; }
    GameTypeFlowHelper? TypeFlowHelper { get; }
    bool IsTutorial { get; }
    bool IsTutorialActive { get; set; }
    bool IsFirstTimeTutorial { get; }
    bool IsPowerUpTutorialActive { get; set; }
}
