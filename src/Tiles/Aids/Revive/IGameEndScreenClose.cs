namespace Tiles.Aids.Revive;

/// <summary>The close of the game-end screen that the revive waits for; the game end's background flow implements it.</summary>
public interface IGameEndScreenClose
{
    Task GameEndScreenCloseTask { get; }
}
