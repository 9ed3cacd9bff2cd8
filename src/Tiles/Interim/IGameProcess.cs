using Tiles.Core.Game;

namespace Tiles.Interim;

/// <summary>The life of one level in the game scene: its announcements and its reset, until the game process lands.</summary>
public interface IGameProcess
{
    event Action<IGame>? GameGenerated;

    event Action<IGame>? GameStarted;

    event Action<IGame>? GameStopped;

    void ResetGame();
}
