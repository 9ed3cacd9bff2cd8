using Tiles.Core.Game;

namespace Tiles.Interim;

/// <summary>The scene's game process as far as the progression listens to it, until it lands.</summary>
public interface IGameProcess
{
    event Action<IGame>? GameStarted;

    void ResetGame();
}
