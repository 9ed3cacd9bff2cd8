/*
 * Checks the rules that turn a tile's grid position into a world position: size class, layer and
 * stack depth, centring and tilt. A Vector4Int holds column, row, layer and depth in the stack,
 * and a smaller z is nearer the camera. The flat provider shows the plain arithmetic, the rotated
 * one the same board tilted by 25 degrees. Where centring matters, BoardOf makes a board and
 * RecalculatePositionsForBoard must see it before positions are read.
 */
using System.Numerics;
using Tiles.BoardView.Geometry;
using Tiles.Core.Board;
using Tiles.Core.Geometry;
using Tiles.Core.Tiles;

namespace Tiles.Tests.BoardView.Parts;

public sealed class TileGeometryTests
{
    /// <summary>
    /// Both sides must fit a class's limit, and one square too many on either drops the layout to a
    /// smaller class: 16 by 24 is Enormous but 17 by 24 is Huge, and 31 by 39 is Big while both 32
    /// by 39 and 31 by 40 are Normal.
    /// </summary>
    [Theory]
    [InlineData(16, 24, TileSize.Enormous)]
    [InlineData(17, 24, TileSize.Huge)]
    [InlineData(20, 28, TileSize.Huge)]
    [InlineData(24, 32, TileSize.Bigger)]
    [InlineData(31, 39, TileSize.Big)]
    [InlineData(32, 39, TileSize.Normal)]
    [InlineData(31, 40, TileSize.Normal)]
    public void The_size_class_follows_the_layout_size(int width, int height, TileSize expected) =>
        Assert.Equal(expected, TileSizeCalculator.GetTileSize(width, height));

    [Fact]
    public void Layers_differ_in_depth_only_and_stack_steps_follow_the_offset()
    {
        var settings = new TileViewSettings();
        var provider = new FixedSizeTileWorldPositionProvider(settings);
        var bottom = provider.GetWorldPosition(new Vector4Int(8, 8, 0, 0));
        var above = provider.GetWorldPosition(new Vector4Int(8, 8, 1, 0));
        var deeper = provider.GetWorldPosition(new Vector4Int(8, 8, 0, 1));
        // One layer up changes z alone, and by a negative amount, which brings the tile nearer the
        // camera.
        Assert.Equal(new Vector3(0, 0, -settings.TileSpacing.Z), above - bottom);
        var step = deeper - bottom;
        // Only y is rounded, because subtracting two world positions can leave a small float error
        // in it.
        Assert.Equal((settings.OffsetPerStackDepth.X, settings.OffsetPerStackDepth.Y, settings.OffsetPerStackDepth.Z), (step.X, MathF.Round(step.Y, 3), step.Z));
        // With a zero offset the comparison above would also hold for a provider that ignored
        // depth, so the setting must not be zero.
        Assert.NotEqual(Vector3.Zero, settings.OffsetPerStackDepth);
    }

    /// <summary>
    /// Positive z points away from the camera, so 30 puts each deeper tile behind the one before
    /// it, while the rise in y lets its edge show.
    /// </summary>
    [Fact]
    public void By_default_each_step_deeper_in_a_stack_sits_a_fifth_of_a_board_unit_higher_and_thirty_further_back() =>
        Assert.Equal(new Vector3(0, 0.2f * TileViewSettings.PixelsPerBoardUnit, 30), new TileViewSettings().OffsetPerStackDepth);

    [Theory]
    [InlineData(TileSize.Normal)]
    [InlineData(TileSize.Enormous)]
    public void Every_tile_of_a_stack_is_drawn_over_the_layer_below_and_under_the_tile_above_it(TileSize size)
    {
        // Views are drawn far to near, so a deep stack tile that lay farther than a tile of the layer below would be
        // painted under a tile it covers, and a tap on what looks like that tile would take the hidden stack tile.
        var provider = new FixedSizeTileWorldPositionProviderRotatedTiles(new TileViewSettings());
        // These two tiles only fix the bounding box the provider centres on. The positions asked
        // for below need no tile on the board.
        var board = BoardOf(new Vector4Int(8, 8, 0, 0), new Vector4Int(12, 12, 0, 0));
        board.TileSize = size;
        provider.RecalculatePositionsForBoard(board);
        // Tiles are four squares wide, so one starting at (10, 10) lies over a quarter of each of
        // these four.
        Vector4Int[] below = [new(8, 8, 0, 0), new(12, 8, 0, 0), new(8, 12, 0, 0), new(12, 12, 0, 0)];
        // Negative infinity lets depth 0 pass the first comparison, as nothing comes before it.
        var previous = float.NegativeInfinity;
        // Two limits hold at each of the twelve depths: farther than the depth before, yet nearer
        // than all four covered tiles. Depth 11 is the hardest case, since the steps add up.
        for (var depth = 0; depth <= 11; depth++)
        {
            var z = provider.GetWorldPosition(new Vector4Int(10, 10, 1, depth)).Z;
            Assert.True(z > previous, $"depth {depth} is not behind depth {depth - 1}");
            foreach (var covered in below)
                Assert.True(z < provider.GetWorldPosition(covered).Z, $"depth {depth} lies behind the tile at {covered}");
            previous = z;
        }
    }

    [Fact]
    public void A_board_is_centred_on_its_bounding_box_and_tilted_about_the_centre()
    {
        var settings = new TileViewSettings();
        var flat = new FixedSizeTileWorldPositionProvider(settings);
        var tilted = new FixedSizeTileWorldPositionProviderRotatedTiles(settings);
        var board = BoardOf(new Vector4Int(10, 14, 0, 0), new Vector4Int(18, 22, 0, 0));
        flat.RecalculatePositionsForBoard(board);
        tilted.RecalculatePositionsForBoard(board);
        // Both tiles have the same size, so the midpoint of their positions is also the middle of
        // the bounding box.
        var centre = (flat.GetWorldPosition(new Vector4Int(10, 14, 0, 0)) + flat.GetWorldPosition(new Vector4Int(18, 22, 0, 0))) / 2;
        Assert.Equal(settings.BoardCenterPoint.X, centre.X, 3);
        Assert.Equal(settings.BoardCenterPoint.Y, centre.Y, 3);
        // Row 0 is at the bottom: a higher row lies higher on screen, and further back once tilted.
        var low = tilted.GetWorldPosition(new Vector4Int(10, 14, 0, 0));
        var high = tilted.GetWorldPosition(new Vector4Int(10, 22, 0, 0));
        Assert.True(high.Y > low.Y);
        Assert.True(high.Z > low.Z);
        // Tilting shortens vertical distances by the cosine of the angle: 100 units on the flat
        // board become about 90.6 at 25 degrees. Taking the ratio removes the centring offset and
        // the tile spacing.
        Assert.Equal((high.Y - low.Y) / (flat.GetWorldPosition(new Vector4Int(10, 22, 0, 0)).Y - flat.GetWorldPosition(new Vector4Int(10, 14, 0, 0)).Y),
            MathF.Cos(25f * MathF.PI / 180f), 4);
    }

    [Fact]
    public void An_empty_board_centres_its_grid_origin()
    {
        // The two start extremes cancel to a box centre of 0, so square (0, 0) is the board's middle: a tile whose
        // centre is there starts two squares left of and below it.
        var settings = new TileViewSettings();
        var provider = new FixedSizeTileWorldPositionProvider(settings);
        provider.RecalculatePositionsForBoard(BoardOf());
        var at = provider.GetWorldPosition(new Vector4Int(-2, -2, 0, 0));
        Assert.Equal(settings.BoardCenterPoint.X, at.X, 3);
        Assert.Equal(settings.BoardCenterPoint.Y, at.Y, 3);
    }

    private static Board BoardOf(params Vector4Int[] positions)
    {
        // The runtime is entered just while the services and tiles are created, and is disposed
        // before the board is returned, so callers use the board outside any run.
        using var run = new Engine.Loop.Runtime(new Engine.Loop.ManualClock());
        using var scope = run.Enter();
        var services = new Tiles.Composition.Rules.CoreServices();
        var board = services.Container.Resolve<Board>();
        foreach (var p in positions)
            board.AddTile(services.TileFactory.Create(p, 0, TileType.Classic));
        return board;
    }
}
