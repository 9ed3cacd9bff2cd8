
namespace Tiles.Core.GameTypes;

/// <summary>What happens when a level of a game type has ended: records, rewards, analytics, then the result screens.</summary>
public interface IGameFinishFlow
{
    void FinishGame(GameFinishData gameFinishData);
}
