/*
 * Deals one small two-layer record with a fixed seed and compares icons and selectable flags with
 * known lists, read in the layout's tile order through the started game's board.
 */
using Tiles.Composition.Rules;
using Tiles.Core.Deal;
using Tiles.Core.Format;

namespace Tiles.Tests.Core;

public sealed class DealCheckTests
{
    private const string Record = """{"id":1,"seeds":[42],"data":{"tt":[6,3,3],"ls":[{"w":4,"c2":"8t"},{"w":3,"c2":"1e4t1e"}]}}""";

    [Fact]
    public void The_issue_record_deals_the_known_icons_and_frees_the_first_and_upper_tiles()
    {
        using var log = new LogCapture();
        var services = new CoreServices(new FixedSeedProvider(42));
        var level = services.Converter.ConvertFromLevelConfig(LevelJsonConverter.Parse(Record));
        Assert.True(level!.IsValid);
        var game = services.StartGame(level, 1)!;
        var layout = services.LayoutFactory.Create(level, new(1))!;
        var tiles = layout.Tiles.Select(t => game.Board[t.Position]!).ToList();
        Assert.Equal([2, 0, 0, 1, 0, 0, 2, 1, 0, 2, 0, 1], tiles.Select(t => t.TileIcon));
        // The upper tile at (2, 6) covers the lower one at (0, 4), but no upper tile reaches (0,
        // 0), so of the eight lower tiles only the first is free.
        Assert.Equal([true, false, false, false, false, false, false, false, true, true, true, true], tiles.Select(t => t.IsSelectable()));
    }
}
