/*
 * The level content in the repository is checked against the game's own parser, converter and
 * dealer. The first test deals the levels of both sets, the second compares icon ranges between
 * chapters, and the third reads the raw JSON for left-right symmetry of stacks. Paths start from
 * Root, which climbs from the test binaries to the solution file. The last two collect their
 * findings in a list, so one run reports all of them.
 */
using Newtonsoft.Json.Linq;
using Tiles.Composition.Rules;
using Tiles.Core.Deal;
using Tiles.Core.Format;

namespace Tiles.Tests.Core;

public sealed class ShippedLevelsTests
{
    [Theory]
    [InlineData("content/BuiltInLevels", "config.json", 100)]
    [InlineData("content/backend/files/levels", "chapter_set.json", 1200)]
    public void Every_shipped_level_reads_valid_and_deals_its_seeds_cleanly(string folder, string setName, int levels)
    {
        using var log = new LogCapture();
        var root = Root();
        var set = JObject.Parse(File.ReadAllText(Path.Combine(root, folder, setName)));
        Assert.Equal(levels, set["chapters"]!.Sum(c => (int)c["levels_number"]!));
        // Runs on across packs, so it serves as the level's number in the whole set and as the
        // total checked at the end.
        var number = 0;
        foreach (var pack in set["levels"]!)
        {
            // A pack's file is named after its first level, and each line of it is one complete
            // level record.
            var file = Path.Combine(root, folder, $"levelPack_{(int)pack["from"]!}.json");
            foreach (var line in File.ReadLines(file))
            {
                number++;
                var record = LevelJsonConverter.Parse(line);
                Assert.True(record is { Seeds.Length: >= 3 }, $"{file}: level {number} needs three seeds");
                // The deal uses the first of the level's seeds.
                var services = new CoreServices(new FixedSeedProvider(record.Seeds![0]));
                var level = services.Converter.ConvertFromLevelConfig(record);
                Assert.True(level is { IsValid: true }, $"{file}: level {number} is not valid");
                var game = services.StartGame(level, number);
                // The icon counts add up to the whole board, tiles inside stacks included: [9,9,9]
                // would need 27 tiles.
                Assert.Equal(record.LayoutConfig!.TileIcons!.Sum(), game!.Board.TilesCount);
            }
        }
        Assert.Equal(levels, number);
    }

    [Theory]
    [InlineData("content/BuiltInLevels/config.json")]
    [InlineData("content/backend/files/levels/chapter_set.json")]
    public void A_chapter_that_brings_new_icons_announces_none_an_earlier_chapter_may_deal(string setName)
    {
        // The new-tiles overlay shows four pictures from the first chapter with a new offset; each earlier chapter
        // may deal up to its types_max kinds from its own offset.
        const int pictures = 4;
        var count = Tiles.BoardView.Art.BoardArtCatalogue.Icons.Count;
        var dealt = new HashSet<int>();
        var offsets = new HashSet<int>();
        var played = new List<string>();
        foreach (var chapter in JObject.Parse(File.ReadAllText(Path.Combine(Root(), setName)))["chapters"]!)
        {
            var offset = (int)chapter["config"]!["icons_offset"]!;
            // Add is true only when an offset first appears, so later chapters sharing it are not
            // checked. Indexes wrap: with 40 icons, offset 38 would show 38, 39, 0 and 1.
            if (offsets.Add(offset))
                played.AddRange(Enumerable.Range(offset, pictures).Select(i => i % count).Where(dealt.Contains).Select(i => $"chapter {(int)chapter["id"]!}: icon {i}"));
            var kinds = (int)chapter["config"]!["difficulty_schema_2"]!["types_max"]!;
            // Added after the check, otherwise the chapter's own icons would be reported as
            // already dealt.
            dealt.UnionWith(Enumerable.Range(offset, kinds).Select(i => i % count));
        }
        Assert.Empty(played);
    }

    [Fact]
    public void Every_shipped_level_has_mirrored_stacks_of_equal_depth()
    {
        var folder = Path.Combine(Root(), "content/backend/files/levels");
        var uneven = new List<string>();
        foreach (var file in Directory.GetFiles(folder, "levelPack_*.json"))
        {
            foreach (var line in File.ReadLines(file))
            {
                var record = JObject.Parse(line);
                var data = record["data"]!;
                // A level without stacks gives an empty dictionary and passes.
                var stacks = ((JObject?)data["cds"] ?? []).Properties().ToDictionary(p => p.Name, p => (string?)p.Value);
                foreach (var (key, depth) in stacks)
                {
                    // The key is x, y and layer; the layer index picks the width to mirror in.
                    var at = key.Split(',').Select(int.Parse).ToArray();
                    var width = (int)data["ls"]![at[2]]!["w"]!;
                    // In a layer 6 wide, "1,2,0" mirrors to "4,2,0"; the middle column of an odd
                    // width mirrors to itself.
                    var mirror = $"{width - 1 - at[0]},{at[1]},{at[2]}";
                    // A missing mirror yields null, which differs from the depth text and is
                    // reported. Two existing stacks of unequal depth are reported once from each
                    // side.
                    if (stacks.GetValueOrDefault(mirror) != depth)
                        uneven.Add($"level {(int)record["id"]!}: {key} holds {depth}, {mirror} holds {stacks.GetValueOrDefault(mirror) ?? "no stack"}");
                }
            }
        }
        Assert.Empty(uneven);
    }

    internal static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "TileGame.slnx")))
                return dir.FullName;
        throw new DirectoryNotFoundException("The repository root was not found.");
    }
}
