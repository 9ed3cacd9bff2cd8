/*
 * Checks the board's own bookkeeping without any views: which tiles are covered, visible or on top
 * of their stack, and in what order tiles are listed. Dealt builds a small board from positions
 * and calculates cover once; after that, RemoveTile has to keep the neighbours' state right by
 * itself. A last test covers how Vector4Int is read and printed.
 */
using Tiles.Core.Board;
using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Core;

public sealed class BoardTests
{
    private static readonly TileFactory Factory = new(new MovesCounter(new Tiles.Core.Events.AppEvents()));

    /// <summary>
    /// Cover is calculated only after all tiles are in, so the order of the positions does not
    /// matter to it.
    /// </summary>
    private static Board Dealt(params Vector4Int[] positions)
    {
        var board = new Board();
        foreach (var p in positions)
            board.AddTile(Factory.Create(p, 0, 't'));
        board.RecalculateAllTilesAbove();
        return board;
    }

    [Fact]
    public void One_square_covers_a_tile_but_four_quarters_hide_it_until_one_leaves()
    {
        using var log = new LogCapture();
        // A tile spans four squares each way, so the lower one fills 4 to 7 and the upper one,
        // starting at 7, overlaps it in a single corner square.
        var corner = Dealt(new(4, 4, 2, 0), new(7, 7, 3, 0));
        Assert.True(corner[new(4, 4, 2, 0)]!.HasElementAbove);
        Assert.True(corner[new(4, 4, 2, 0)]!.IsVisible);
        // The four upper tiles span 2 to 5 or 6 to 9 on each axis, so each hides a two by two
        // quarter of the lower tile.
        var board = Dealt(new(4, 4, 2, 0), new(2, 2, 3, 0), new(6, 2, 3, 0), new(2, 6, 3, 0), new(6, 6, 3, 0));
        var under = board[new(4, 4, 2, 0)]!;
        Assert.False(under.IsVisible);
        board.RemoveTile(board[new(6, 6, 3, 0)]!);
        Assert.True(under.IsVisible);
        Assert.True(under.HasElementAbove);
    }

    [Fact]
    public void A_stack_hands_its_top_down_and_back()
    {
        using var log = new LogCapture();
        var board = new Board();
        board.InitializeStacks(new Dictionary<Vector3Int, char[]?> { [new(0, 0, 0)] = ['t', 't', 't'] });
        var deep = Factory.Create(new(0, 0, 0, 2), 0, 't');
        var top = Factory.Create(new(0, 0, 0, 0), 0, 't');
        board.AddTile(deep);
        // The deepest tile counts as the top as long as no tile with a smaller w is on its stack.
        Assert.True(deep.IsTopTileOnStack);
        board.AddTile(top);
        board.AddTile(Factory.Create(new(0, 0, 0, 1), 0, 't'));
        board.RecalculateAllTilesAbove();
        Assert.Equal([true, false, false], board.OrderBy(t => t.Position.w).Select(t => t.IsSelectable()));
        Assert.Equal(TileBrightness.Blocked, deep.TileBrightness);
        board.RemoveTile(top);
        var middle = board[new(0, 0, 0, 1)]!;
        Assert.True(middle.IsSelectable());
        Assert.Equal(TileBrightness.Default, middle.TileBrightness);
        // Removing a tile that has already gone logs this message and leaves the count at 2.
        log.Expect("There is no tile");
        board.RemoveTile(top);
        Assert.Equal(2, board.TilesCount);
    }

    [Fact]
    public void Layers_enumerate_from_the_top_and_reused_slots_keep_the_order_of_removal()
    {
        using var log = new LogCapture();
        var board = Dealt(new(0, 0, 0, 0), new(4, 0, 0, 0), new(8, 0, 0, 0), new(0, 0, 1, 0));
        Assert.Equal(1, board.First().Position.z);
        var second = board[new(4, 0, 0, 0)]!;
        board.RemoveTile(second);
        board.AddTile(second);
        // The tile at 4 was removed and added again, yet it is listed between 0 and 8 and not
        // last, as it took its old slot.
        Assert.Equal([0, 4, 8], board.GetTilesOfLayer(0)!.Keys.Select(k => k.x));
        board.ClearTiles();
        Assert.True(board.IsEmpty);
    }

    [Fact]
    public void Vector4Int_reads_missing_members_as_zero_and_names_a_bad_index()
    {
        var v = Newtonsoft.Json.JsonConvert.DeserializeObject<Vector4Int>("""{"x":1,"y":2}""", new Vector4IntWithoutMagnitudeConverter());
        Assert.Equal(new Vector4Int(1, 2, 0, 0), v);
        Assert.Equal("(1, 2, 0, 0)", v.ToString());
        Assert.Equal("1,2,0,0", v.ToShortString());
        var error = Assert.Throws<IndexOutOfRangeException>(() => v[4]);
        Assert.Equal("Invalid Vector4Int index addressed: 4!", error.Message);
    }
}
