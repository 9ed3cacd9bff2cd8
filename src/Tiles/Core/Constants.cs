/*
 * Gathers the board, hand and stack limits that other rules code reads, with the grid measured in
 * squares smaller than a tile.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core;

/// <summary>The fixed numbers of the rules.</summary>
public static class Constants
{
    /// <summary>
    /// Repeats the two layer constants below as a vector; change them together.
    /// </summary>
    public static readonly Vector2Int LayerDimension = new(32, 40);
    /// <summary>
    /// Half of the 32 by 40 layer.
    /// </summary>
    public static readonly Vector2 BoardCenterDimensionsInGridSquares = new(16f, 20f);
    public const int LayerWidthInGridSquares = 32;
    public const int LayerHeightInGridSquares = 40;
    /// <summary>
    /// At 4 squares a tile, a layer fits 8 tiles across and 10 down. DirectionOffsets uses the same
    /// step of 4.
    /// </summary>
    public const int DefaultTileGridSquareWidth = 4;
    public const int DefaultTileGridSquareHeight = 4;
    public const int LayerWidthOdd = 7;
    public const int LayerWidthEven = 8;
    public const int LayerHeightOdd = 9;
    public const int LayerHeightEven = 10;
    public const int LayerWidthNarrow = 8;
    public const int MaxTilesInHandCount = 7;
    public const int TilesMatchCount = 3;
    public const int HandSlotsLeftToShowWarning = 3;
    public const int MaxLayersCount = 15;
    /// <summary>
    /// TilesStack clamps its length to this, so depths run from 0 to 11.
    /// </summary>
    public const int MaxTilesInStack = 12;
    public const int MaxNumberOfGoldenChippingPhases = 4;
    public const int MinAmountOfGoldenTileIcons = 1;
    public const int MaxAmountOfGoldenTileIcons = 2;
    public const int MaxAmountOfSelectableGoldenTilesAtStart = 4;
    public const string SourceGameWin = "game_win";
    public const string SourceGameLoss = "game_loss";
}
