/*
 * Checks the text and list encodings of a level on their own, without building a level. Run texts
 * and run lists become cells on a grid of four-unit steps, comma-separated keys become vectors,
 * and stack contents become runs and back. The bad input tried here does not throw: it yields null
 * or a zero vector, and the cell parser and the key readers also log a message.
 */
using Tiles.Core.CustomData;
using Tiles.Core.Encodings;
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Core;

public sealed class EncodingTests
{
    /// <summary>
    /// A run is a count followed by one type letter. In 3tt2e the first run 3t is fine, but the
    /// next one starts at t, so its count is read as t2 and refused.
    /// </summary>
    [Theory]
    [InlineData("12", "RLE ends with a digit")]
    [InlineData("3t4", "RLE ends with a digit")]
    [InlineData("t3", "invalid RLE string")]
    [InlineData("5", "invalid RLE string")]
    [InlineData("3x", "RLE contains unknown tile type (x)")]
    [InlineData("3tt2e", "could not parse t2 to int")]
    public void Broken_run_texts_are_refused_with_their_message(string text, string message)
    {
        using var log = new LogCapture();
        log.Expect("Level parsing error");
        Assert.Null(new CellsConverterRle2(new CellsConverterUtils()).Parse(text, 0));
        Assert.True(log.Has(message));
    }

    [Theory]
    [InlineData("1,2,3", true)]
    [InlineData(" -1, 2 ,3", true)]
    [InlineData("1,2", false)]
    [InlineData("1,2,3,", false)]
    [InlineData("1,a,3", false)]
    public void Position_keys_read_three_or_four_integers_or_log_and_give_zero(string text, bool valid)
    {
        using var log = new LogCapture();
        log.Expect("Can't parse string");
        if (!valid)
        {
            Assert.Equal(new Vector3Int(0, 0, 0), text.ToVector3IntFromShortString());
            Assert.True(log.Has("Can't parse string " + text + " to a Vector3Int"));
            return;
        }
        // The same text serves both readers: three numbers suit the first, and the second needs ,7
        // added. The last call leaves that out, so even a valid key ends with one logged error.
        var three = text.ToVector3IntFromShortString();
        Assert.Equal(2, three.y);
        Assert.Equal(new Vector4Int(three.x, 2, 3, 7), (text + ",7").ToVector4IntFromShortString());
        Assert.Empty(log.Errors);
        Assert.Equal(Vector4Int.zero, text.ToVector4IntFromShortString());
        Assert.True(log.Has("Can't parse string " + text + " to a Vector4Int"));
    }

    /// <summary>
    /// The width is 3, so run index i lies in column i % 3, row i / 3, times four, and layer 1
    /// shifts both axes by 2. In 1e4t1e the tiles have indexes 1 to 4: index 3 is column 0, row 1,
    /// giving (0, 4) on layer 0 and (2, 6) on layer 1. A run of zero, as in 0t, adds nothing.
    /// </summary>
    [Theory]
    [InlineData("0t3t", 0, new[] { 0, 4, 8 }, new[] { 0, 0, 0 })]
    [InlineData("1e4t1e", 1, new[] { 6, 10, 2, 6 }, new[] { 2, 2, 6, 6 })]
    [InlineData("1e4t1e", 0, new[] { 4, 8, 0, 4 }, new[] { 0, 0, 4, 4 })]
    public void Runs_place_cells_in_squares_with_odd_layers_offset(string text, int layer, int[] xs, int[] ys)
    {
        using var log = new LogCapture();
        var cells = new List<Cell>();
        Assert.True(new CellsConverterRle2(new CellsConverterUtils()).ConvertFromRle(cells, text, 3, layer));
        Assert.Equal(xs, cells.Select(c => c.Position.x));
        Assert.Equal(ys, cells.Select(c => c.Position.y));
    }

    [Fact]
    public void Rle1_runs_alternate_from_an_empty_run()
    {
        using var log = new LogCapture();
        var converter = new CellsConverterRle1(new CellsConverterUtils());
        var cells = new List<Cell>();
        // The list holds only counts, and the first one is a gap: [0, 2] skips none and places
        // two. A lone [5] is therefore all gap, which succeeds without cells.
        Assert.True(converter.ConvertFromListInt(cells, [0, 2], 8, 0));
        Assert.Equal([0, 4], cells.Select(c => c.Position.x));
        cells.Clear();
        Assert.True(converter.ConvertFromListInt(cells, [5], 8, 0));
        Assert.Empty(cells);
        Assert.Equal((28, 36), (CellsConverterUtils.ConvertRleCoordinateToFlexible(new(7, 9, 0, 0)).x, CellsConverterUtils.ConvertRleCoordinateToFlexible(new(7, 9, 0, 0)).y));
    }

    [Fact]
    public void Stack_contents_round_trip_as_runs()
    {
        var rle = new RleConverter();
        Assert.Equal("3t", rle.ToRle(['t', 't', 't']));
        Assert.Equal(['t', 't', 's'], rle.FromRle("2t1s")!);
        // Empty text reads as an empty stack, but an empty stack has no text and gives null, so
        // this case does not round trip.
        Assert.Empty(rle.FromRle("")!);
        Assert.Null(rle.FromRle("3"));
        Assert.Null(rle.FromRle("2000000000t"));
        Assert.Null(rle.ToRle([]));
    }
}
