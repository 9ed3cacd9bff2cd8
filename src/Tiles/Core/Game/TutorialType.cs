namespace Tiles.Core.Game;

public enum TutorialType
{
    ConnectedTiles = 0,
    Shuffle = 1,
    MagicMatch = 2,
    Undo = 3,
}
