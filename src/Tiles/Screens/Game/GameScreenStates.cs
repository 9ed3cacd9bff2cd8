namespace Tiles.Screens.Game;

/// <summary>The looks of the game screen; every level type wears the classic one.</summary>
public enum GameScreenStates
{
    Classic = 0,
}
