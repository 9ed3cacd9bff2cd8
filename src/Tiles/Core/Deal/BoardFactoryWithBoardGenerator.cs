/*
 * Resolves a board from the container, then prepares it in a fixed order: icons, seed, tile size,
 * tiles.
 */
using Tiles.Core.Game;
using Tiles.Core.Geometry;
using Tiles.Core.Layout;
using Tiles.Core.Levels;

namespace Tiles.Core.Deal;

/// <summary>Deals a fresh board for each game start.</summary>
public sealed class BoardFactoryWithBoardGenerator(Container diContainer, IBoardGenerator boardGenerator, IRandomNumberProvider randomNumberProvider,
    TileSizeCalculator tileSizeCalculator) : IFactory<Level, NewGameParams?, LevelLayout, Board.Board>
{
    public Board.Board Create(Level level, NewGameParams? gameParams, LevelLayout levelLayout)
    {
        var board = diContainer.Resolve<Board.Board>();
        board.InitialTileIcons = levelLayout.TileIcons;
        // Must come before SetBoardTiles, which draws the icons from this source and copies its
        // seed to the board.
        randomNumberProvider.UpdateSeed();
        tileSizeCalculator.SetBoardTileSize(board, levelLayout);
        boardGenerator.SetBoardTiles(board, levelLayout, level);
        return board;
    }
}
