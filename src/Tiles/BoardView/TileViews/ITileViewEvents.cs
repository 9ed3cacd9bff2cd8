using Tiles.Core.Tiles;

namespace Tiles.BoardView.TileViews;

/// <summary>What a tile view reports: the player's input on it and the ends of its animations.</summary>
public interface ITileViewEvents
{
    event Action<Tile>? PointerDown;

    event Action<Tile>? PointerUp;

    event Action<Tile>? Click;

    event Action<Tile>? MoveToHandAnimationCompleted;

    event Action<Tile>? MoveToBoardAnimationCompleted;

    event Action? MoveToGoldenTilesCounterAnimationCompleted;

    event Action<Tile>? MatchAnimationCompleted;

    event Action<Tile>? MidShuffleAnimation;

    event Action<Tile>? ShuffleAnimationCompleted;

    event Action<BaseTileView>? RearrangeAnimationCompleted;
}
