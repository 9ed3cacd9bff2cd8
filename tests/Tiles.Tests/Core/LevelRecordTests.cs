/*
 * Checks that level records deal alike in each encoding, that bad ones are refused through IsValid
 * and the log, and that damaged ones do not make the game throw. Most tests parse a JSON text,
 * convert it and look at the level. Deal goes further and starts a game with a fixed seed, so that
 * two records can be compared tile by tile, and Mutate spoils good records for the random test.
 * Run texts count positions in cells, flexible cells in squares, four to a cell's side, and the
 * stack keys follow the same unit.
 */
using Newtonsoft.Json.Linq;
using Tiles.Composition.Rules;
using Tiles.Core.Connected;
using Tiles.Core.Deal;
using Tiles.Core.Format;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Core;

public sealed class LevelRecordTests
{
    // One board, three ways: two rows of classic tiles on layer 0 and a row on layer 1.
    private const string Rle1 = """{"id":5,"data":{"tt":[6,6,3],"ls":[{"w":4,"c":[0,8]},{"w":3,"c":[1,2,1,5]}]}}""";
    /// <summary>
    /// Layer 1 is three cells wide and skips indexes 0 and 3 in both run forms. Index 1 is column
    /// 1, row 0, so x is 1 * 4 + 2 = 6 and y is 2, the first layer 1 cell in Flexible.
    /// </summary>
    private const string Rle2 = """{"id":5,"data":{"tt":[6,6,3],"ls":[{"w":4,"c2":"8t"},{"w":3,"c2":"1e2t1e5t"}]}}""";
    /// <summary>
    /// Cells on layer 0 leave out z, and no cell names a type, so the comparison relies on the
    /// defaults being layer 0 and a classic tile.
    /// </summary>
    private const string Flexible = """
        {"id":5,"data":{"tt":[6,6,3],"ls":[{"c3":[{"p":{"x":0,"y":0}},{"p":{"x":4,"y":0}},{"p":{"x":8,"y":0}},{"p":{"x":12,"y":0}},
          {"p":{"x":0,"y":4}},{"p":{"x":4,"y":4}},{"p":{"x":8,"y":4}},{"p":{"x":12,"y":4}}]},
          {"c3":[{"p":{"x":6,"y":2,"z":1}},{"p":{"x":10,"y":2,"z":1}},{"p":{"x":6,"y":6,"z":1}},{"p":{"x":10,"y":6,"z":1}},{"p":{"x":2,"y":10,"z":1}},{"p":{"x":6,"y":10,"z":1}},{"p":{"x":10,"y":10,"z":1}}]}]}}
        """;

    [Fact]
    public void All_three_encodings_deal_alike()
    {
        using var log = new LogCapture();
        for (var seed = 0; seed < 10; seed++)
        {
            var deals = new[] { Rle1, Rle2, Flexible }.Select(r => Deal(r, seed)).ToList();
            // Checking the 15 first keeps deals that are equal but incomplete from passing.
            Assert.Equal(15, deals[0].Count);
            Assert.Equal(deals[0], deals[1]);
            Assert.Equal(deals[0], deals[2]);
        }
    }

    [Fact]
    public void Stacks_deal_alike_in_places_and_in_squares()
    {
        using var log = new LogCapture();
        // Two tiles and a stack of four make the six that tt asks for. The stack is the same cell
        // in both records: 1,0,0 in places is 4,0,0 in squares.
        var places = """{"id":6,"data":{"tt":[3,3],"ls":[{"w":3,"c2":"1t1s1t"}],"cds":{"1,0,0":"4t"}}}""";
        var squares = """{"id":6,"data":{"tt":[3,3],"ls":[{"c3":[{"p":{"x":0}},{"p":{"x":4},"t":"s"},{"p":{"x":8}}]}],"cds":{"4,0,0":"4t"}}}""";
        Assert.Equal(Deal(places, 3), Deal(squares, 3));
        Assert.Equal(6, Deal(places, 3).Count);
    }

    /// <summary>
    /// Tiles are 4 squares wide, so x of 0 and 2 overlap, and x = 30 would reach 34 on a grid 32
    /// wide. A stack is refused when its cds entry is missing, unreadable, 13 deep or holds e or s.
    /// The counts of 2000000000 have to be caught before they are expanded into that many cells.
    /// </summary>
    [Theory]
    [InlineData("duplicate cells", """{"id":9,"data":{"tt":[3],"ls":[{"c3":[{"p":{"x":0}},{"p":{"x":0}},{"p":{"x":8}}]}]}}""")]
    [InlineData("overlapping cells", """{"id":9,"data":{"tt":[3],"ls":[{"c3":[{"p":{"x":0}},{"p":{"x":2}},{"p":{"x":8}}]}]}}""")]
    [InlineData("an off-grid cell", """{"id":9,"data":{"tt":[3],"ls":[{"c3":[{"p":{"x":0}},{"p":{"x":4}},{"p":{"x":30}}]}]}}""")]
    [InlineData("a negative cell", """{"id":9,"data":{"tt":[3],"ls":[{"c3":[{"p":{"x":0}},{"p":{"x":4}},{"p":{"x":-4}}]}]}}""")]
    [InlineData("a cell naming another layer", """{"id":9,"data":{"tt":[3],"ls":[{"c3":[{"p":{"x":0}},{"p":{"x":4}},{"p":{"x":8,"z":3}}]}]}}""")]
    [InlineData("no layers", """{"id":9,"data":{"tt":[3],"ls":[]}}""")]
    [InlineData("no data", """{"id":9}""")]
    [InlineData("a missing stack", """{"id":9,"data":{"tt":[3],"ls":[{"w":3,"c2":"2t1s"}]}}""")]
    [InlineData("a malformed stack", """{"id":9,"data":{"tt":[3],"ls":[{"w":3,"c2":"2t1s"}],"cds":{"2,0,0":"3"}}}""")]
    [InlineData("an over-deep stack", """{"id":9,"data":{"tt":[3],"ls":[{"w":3,"c2":"2t1s"}],"cds":{"2,0,0":"13t"}}}""")]
    [InlineData("a stack dealing empty tiles", """{"id":9,"data":{"tt":[3],"ls":[{"w":3,"c2":"2t1s"}],"cds":{"2,0,0":"1t2e"}}}""")]
    [InlineData("a stack dealing stacks", """{"id":9,"data":{"tt":[3],"ls":[{"w":3,"c2":"2t1s"}],"cds":{"2,0,0":"1t1s"}}}""")]
    [InlineData("a run past the grid", """{"id":9,"data":{"tt":[3],"ls":[{"w":4,"c2":"2000000000t"}]}}""")]
    [InlineData("an Rle1 run past the grid", """{"id":9,"data":{"tt":[3],"ls":[{"w":4,"c":[0,2000000000]}]}}""")]
    [InlineData("a long empty run", """{"id":9,"data":{"tt":[3],"ls":[{"w":4,"c2":"2000000000e3t"}]}}""")]
    [InlineData("a count that is not a number", """{"id":9,"data":{"tt":[3],"ls":[{"w":4,"c2":"99999999999t"}]}}""")]
    [InlineData("a custom-data key naming a missing layer", """{"id":9,"data":{"tt":[3],"ls":[{"w":3,"c2":"3t"}],"cdcm":{"0,0,4,0":"[{\"Type\":\"ct\",\"Dir\":\"r\"}]"}}}""")]
    [InlineData("cell modifiers that are not an array", """{"id":9,"data":{"tt":[3],"ls":[{"w":3,"c2":"3t"}],"cdcm":{"0,0,0,0":"{}"}}}""")]
    public void A_record_the_model_cannot_hold_is_logged_and_comes_back_not_valid(string what, string json)
    {
        using var log = new LogCapture();
        log.Expect("");
        var level = LevelConverter.CreateDefault().ConvertFromLevelConfig(LevelJsonConverter.Parse(json));
        // The pattern fails for null too, so the converter must hand back a level object even when
        // nothing could be read.
        Assert.True(level is { IsValid: false }, what);
        Assert.NotEmpty(log.Errors);
    }

    [Fact]
    public void Sixteen_layers_are_refused()
    {
        using var log = new LogCapture();
        log.Expect("layers");
        var layers = string.Join(",", Enumerable.Repeat("""{"w":1,"c2":"1t"}""", 16));
        var level = LevelConverter.CreateDefault().ConvertFromLevelConfig(LevelJsonConverter.Parse("""{"id":9,"data":{"tt":[3],"ls":[""" + layers + "]}}"));
        Assert.False(level!.IsValid);
    }

    [Fact]
    public void A_refused_direction_links_nothing()
    {
        using var log = new LogCapture();
        log.Expect("is not valid direction");
        var services = new CoreServices(new FixedSeedProvider(1));
        // Unlike the faults in the table above, the unknown direction x does not stop the level:
        // the game still starts, only without the link.
        var json = """{"id":9,"data":{"tt":[3],"ls":[{"w":3,"c2":"3t"}],"cdcm":{"0,0,0,0":"[{\"Type\":\"ct\",\"Dir\":\"x\"}]"}}}""";
        var game = services.StartGame(services.Converter.ConvertFromLevelConfig(LevelJsonConverter.Parse(json))!, 1)!;
        // The ?. lets a tile without the behaviour pass as well as one whose link is null.
        Assert.All(game.Board, t => Assert.Null(t.GetBehaviour<ConnectedTileBehavior>()?.LinkedTile));
        Assert.True(log.Has("Incorrect direction for connected tile modifier"));
    }

    [Theory]
    [InlineData("""{"id":8,"data":{"tt":[3],"ls":[{"w":2,"c2":"2000000000t"}]}}""")]
    [InlineData("""{"id":8,"data":{"tt":[3],"ls":[{"w":2,"c":[0,2000000000]}]}}""")]
    public void Runs_past_the_grid_are_refused_with_the_converter_message(string json)
    {
        using var log = new LogCapture();
        log.Expect("There are more cells than convertedCells.");
        // The table above accepts whatever error is logged; here both run forms must give the same
        // message.
        var level = LevelConverter.CreateDefault().ConvertFromLevelConfig(LevelJsonConverter.Parse(json));
        Assert.False(level!.IsValid);
        Assert.True(log.Has("There are more cells than convertedCells."));
    }

    [Fact]
    public void A_fault_after_the_layers_keeps_what_was_read_and_the_id()
    {
        using var log = new LogCapture();
        log.Expect("");
        // The cdcm text breaks off inside its own JSON. Id, seeds and layers are in the level by
        // the time that fault comes, so they survive it.
        var level = LevelConverter.CreateDefault().ConvertFromLevelConfig(LevelJsonConverter.Parse(
            """{"id":12,"seeds":[3],"data":{"tt":[3],"ls":[{"w":3,"c2":"3t"}],"cdcm":{"0,0,0,0":"[{\"Type\":"}}}"""));
        Assert.False(level!.IsValid);
        // A level without seeds gives 0 here, so that failure shows as a mismatch and not as an
        // index exception.
        Assert.Equal((12, 1, 3), (level.Id, level.Layers.Count, level.Seeds.Length > 0 ? level.Seeds[0] : 0));
        // Here the record itself cannot be parsed, as id and seeds hold the wrong kind of value,
        // so there is null and no level to mark as not valid.
        Assert.Null(LevelJsonConverter.Parse("""{"id":"#","seeds":{"a":1}}"""));
    }

    [Fact]
    public void Mutated_records_never_throw()
    {
        using var log = new LogCapture();
        log.Expect("");
        var samples = new[] { Rle2, Flexible, """{"id":6,"seeds":[4],"data":{"tt":[3,3,3],"ls":[{"w":3,"c2":"1t1s1t"},{"w":2,"c2":"2t"}],"cds":{"1,0,0":"4t"},"cdcm":{"0,0,1,0":"[{\"Type\":\"ct\",\"Dir\":\"r\"}]"},"ph":["1,2,3,4"]}}""" };
        // The fixed seed repeats the same 1500 mutations, 500 for each sample. The loop asserts
        // nothing: an exception from one of its steps is the failure.
        var rand = new Random(11);
        for (var i = 0; i < 1500; i++)
        {
            var json = Mutate(samples[i % samples.Length], rand);
            var services = new CoreServices(new FixedSeedProvider(rand.Next(100)));
            var level = services.Converter.ConvertFromLevelConfig(LevelJsonConverter.Parse(json));
            if (level is not { IsValid: true })
                continue;
            var game = services.StartGame(level, 1);
            if (game is null)
                continue;
            // The board is checked before each step, because an empty one would leave no tile to
            // index.
            for (var step = 0; step < 6 && !game.Board.IsEmpty; step++)
            {
                var tiles = game.Board.ToList();
                // The tile comes from the whole board, so covered and stacked ones are clicked
                // too. Undo follows the third and the sixth click, whether or not they moved a
                // tile.
                game.ProcessTileClick(tiles[rand.Next(tiles.Count)], false, true, false);
                if (step % 3 == 2)
                    game.UndoLastBoardAction();
            }
        }
    }

    private const string Alphabet = "0123456789-,:{}[]\"tse x";

    /// <summary>
    /// One call in three replaces one to three characters, which may leave text that is no longer
    /// JSON. The others overwrite one or two values in the parsed record, so the JSON stays well
    /// formed and the damage gets past the parser's syntax check.
    /// </summary>
    private static string Mutate(string json, Random rand)
    {
        if (rand.Next(3) == 0)
        {
            var chars = json.ToCharArray();
            for (var n = rand.Next(1, 4); n > 0; n--)
                chars[rand.Next(chars.Length)] = Alphabet[rand.Next(Alphabet.Length)];
            return new string(chars);
        }
        var token = JToken.Parse(json);
        // Only leaf values are taken, at whatever depth, so objects and arrays keep their shape.
        // The list is complete before the first value is overwritten.
        var values = token.SelectTokens("$..*").OfType<JValue>().ToList();
        for (var n = rand.Next(1, 3); n > 0 && values.Count > 0; n--)
        {
            var value = values[rand.Next(values.Count)];
            // The old type is ignored: a number can become text or null, and a run text a number.
            // 2147483647t is a run of int.MaxValue, and 1,2 a position with parts missing.
            value.Value = rand.Next(8) switch
            {
                0 => int.MaxValue,
                1 => -rand.Next(1, 50),
                2 => rand.Next(0, 40),
                3 => "2147483647t",
                4 => null,
                5 => "13t",
                6 => "1,2",
                _ => (object)"ct",
            };
        }
        return token.ToString(Newtonsoft.Json.Formatting.None);
    }

    /// <summary>
    /// Builds new services from the seed on each call, so nothing carries over between deals.
    /// Tuples compare by value, which lets Assert.Equal match two deals entry by entry, in the
    /// order in which the board lists its layers.
    /// </summary>
    private static List<(Vector4Int, int, bool)> Deal(string json, int seed)
    {
        var services = new CoreServices(new FixedSeedProvider(seed));
        var level = services.Converter.ConvertFromLevelConfig(LevelJsonConverter.Parse(json))!;
        Assert.True(level.IsValid);
        var game = services.StartGame(level, 1)!;
        return [.. game.Board.Tiles.SelectMany(l => l.Values).Select(t => (t.Position, t.TileIcon, t.IsSelectable()))];
    }
}
