/*
 * Checks the level model and its conversion from and to records. LevelJsonConverter.Parse turns
 * text into a record, LevelConverter turns the record into a Level, and SerializeToJson goes back
 * the other way. Icon counts are valid in triples, and they come either from the record's tt or
 * from spreading the tiles over the icons. Content that is not supported is logged, and depending
 * on its kind it is dropped or makes the level not valid.
 */
using Tiles.Core.Format;
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Core;

public sealed class LevelModelTests
{
    /// <summary>
    /// 10 cells over 3 icons are three triples, one each, and the odd cell goes to the first icon:
    /// 4, 3, 3. 30 cells over 4 icons are ten triples, two each, with the two extra ones going to
    /// the first icons. Without cells an icon still gets the minimum of 3.
    /// </summary>
    [Theory]
    [InlineData(10, 3, new[] { 4, 3, 3 })]
    [InlineData(30, 4, new[] { 9, 9, 6, 6 })]
    [InlineData(0, 2, new[] { 3, 3 })]
    public void Classic_cells_are_spread_over_the_icons_in_triples(int cells, int icons, int[] counts)
    {
        var level = new Level();
        level.LevelDetails.TileIconsCount.Value = icons;
        var layer = level.AddNewLayerToTop(32, 40, true);
        for (var i = 0; i < cells; i++)
            layer.AddCell(new Cell(new Vector4Int(i % 8 * 4, i / 8 * 4, 0, 0)));
        Assert.Equal(counts, level.TileIcons.Select(i => i.Count));
    }

    [Fact]
    public void Icon_counts_clamp_and_are_valid_in_triples()
    {
        var icon = new LevelTileIcon(0);
        var changes = 0;
        icon.OnCountChanged += _ => changes++;
        // Counts are held between 3 and 99 but not rounded to triples: 4 is stored and only makes
        // the icon not valid. The four assignments raise three events, because the second 4
        // changes nothing.
        icon.Count = 2;
        Assert.Equal(3, icon.Count);
        icon.Count = 100;
        Assert.Equal(99, icon.Count);
        icon.Count = 4;
        Assert.False(icon.IsValid);
        icon.Count = 4;
        Assert.Equal(3, changes);
    }

    [Fact]
    public void Reading_a_record_keeps_tt_unless_stacks_redistribute_it()
    {
        using var log = new LogCapture();
        var converter = LevelConverter.CreateDefault();
        var plain = converter.ConvertFromLevelConfig(LevelJsonConverter.Parse("""{"data":{"tt":[6,6,3],"ls":[{"w":8,"c2":"15t"}]}}"""))!;
        Assert.Equal([6, 6, 3], plain.TileIcons.Select(i => i.Count));
        Assert.Equal("classic", plain.Type);
        // The stack place holds three tiles, so there are 15 + 3 = 18 where tt names 15, and the
        // counts are spread anew as 6, 6, 6.
        var stacked = converter.ConvertFromLevelConfig(LevelJsonConverter.Parse("""{"data":{"tt":[6,6,3],"ls":[{"w":8,"c2":"15t1s"}],"cds":{"7,1,0":"3t"}}}"""))!;
        Assert.Equal([6, 6, 6], stacked.TileIcons.Select(i => i.Count));
        // Neither layer gives a width. Conversion writes the sizes into the record itself, 8 by 10
        // for the first layer and 7 by 9 for the second, so the test reads them from sized and
        // ignores the returned level.
        var sized = LevelJsonConverter.Parse("""{"data":{"tt":[3],"ls":[{"c2":"3t"},{"c2":"1t"}]}}""")!;
        converter.ConvertFromLevelConfig(sized);
        Assert.Equal([(8, 10), (7, 9)], sized.LayoutConfig!.Layers!.Select(l => (l.Width, l.Height)));
        log.Expect("unsupported level type");
        Assert.False(converter.ConvertFromLevelConfig(LevelJsonConverter.Parse("""{"type":"classic_stacks","data":{"ls":[{"c2":"3t"}]}}"""))!.IsValid);
    }

    [Fact]
    public void A_level_written_back_holds_flexible_cells_and_reads_the_same()
    {
        using var log = new LogCapture();
        var converter = LevelConverter.CreateDefault();
        var level = converter.ConvertFromLevelConfig(LevelJsonConverter.Parse("""{"id":4,"data":{"tt":[3,3],"ls":[{"w":3,"c2":"1t1s1t"},{"w":2,"c2":"2t"}],"cds":{"1,0,0":"2t"},"time_for_level":120}}"""))!;
        var json = new LevelJsonConverter(converter).SerializeToJson(level, "test");
        var record = LevelJsonConverter.Parse(json)!;
        // The run text is gone after writing, and the layer size is counted in squares: 8 by 10
        // cells of four squares a side make 32 by 40.
        Assert.All(record.LayoutConfig!.Layers!, l => Assert.Equal((32, 40, (string?)null), (l.Width, l.Height, l.CellsRle2)));
        var again = converter.ConvertFromLevelConfig(record)!;
        Assert.True(again.IsValid);
        Assert.Equal(120, again.TimeForLevelSeconds);
        Assert.Equal(level.GetCells().Select(c => (c.Position, c.TileType)), again.GetCells().Select(c => (c.Position, c.TileType)));
        // The stack key was 1,0,0 in cells and is 4,0,0 once positions are in squares.
        Assert.Equal(['t', 't'], again.CustomDataStackTiles.GetStackedTileTypesOnCellPosition(new Vector3Int(4, 0, 0))!);
    }

    [Fact]
    public void Cell_modifiers_drop_unsupported_kinds_with_one_message_each()
    {
        using var log = new LogCapture();
        log.Expect("unsupported");
        var json = """{"data":{"tt":[3],"ls":[{"w":3,"c2":"3t"}],"cdcm":{"0,0,0,0":"[{\"Type\":\"cw\"},{\"Type\":\"ct\",\"Dir\":\"r\"}]","1,0,0,0":"[{\"Type\":\"cw\"}]","2,0,0,0":"[{\"Type\":\"zz\"}]"}}}""";
        var level = LevelConverter.CreateDefault().ConvertFromLevelConfig(LevelJsonConverter.Parse(json))!;
        Assert.True(level.IsValid);
        // The first cell keeps its ct although a cw stood beside it. The cells with only cw or zz
        // lose their entry, so one of three remains, and cw is logged once although it occurs in
        // two cells.
        Assert.Single(level.CustomDataCellModifiers!.CellModifiersData);
        Assert.Equal(1, log.Count("unsupported tile type: Cobweb."));
        Assert.Equal(1, log.Count("unsupported unrecognized tile type"));
    }
}
