namespace Tiles.GameEnd.Flow;

/// <summary>A game-end screen the player can skip.</summary>
public interface IGameEndFlowSkippableScreen
{
    void Skip();
}
