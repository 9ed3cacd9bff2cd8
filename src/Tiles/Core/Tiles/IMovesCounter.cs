namespace Tiles.Core.Tiles;

/// <summary>The moves the player has made in the current game.</summary>
public interface IMovesCounter
{
    int MovesCount { get; }
}
