/*
 * Checks the built-in levels and settings that the editor tools read. Shipped loads real level
 * files from the content folder, and the tests wrap them in configuration objects built in memory,
 * then query those directly or through EditorLevelProviderFromConfigAsset. The last test needs no
 * level files: it covers EditorConfig's flags, its shop rewards and the path built from
 * EditorPaths.
 */
using Engine.Assets;
using Tiles.Core.Format;
using Tiles.Debug.Editor;
using Tiles.Tests.Core;

namespace Tiles.Tests.Debug;

public sealed class EditorConfigTests
{
    /// <summary>
    /// The file name comes from the enum name in lower case, so Rle1 reads rle1.json under the
    /// built-in folder. A CellConversionType without such a file makes ReadAllBytes throw, so a new
    /// enum value needs its level file too.
    /// </summary>
    private static TextAsset Shipped(CellConversionType type)
    {
        var name = BuiltInLevelConfigsByCellConversionType.Folder + type.ToString().ToLowerInvariant() + ".json";
        return new TextAsset(name, File.ReadAllBytes(Path.Combine(ShippedLevelsTests.Root(), "content", name)));
    }

    [Fact]
    public void Each_encoding_has_a_built_in_level_written_in_it_and_all_hold_the_same_board()
    {
        using var log = new LogCapture();
        var types = Enum.GetValues<CellConversionType>();
        var configs = new BuiltInLevelConfigsByCellConversionType
        {
            LevelsData = [.. types.Select(t => new CellConversionTypeBuiltInLevelData { CellConversionType = t, LevelData = Shipped(t) })],
        };
        var provider = new EditorLevelProviderFromConfigAsset(LevelConverter.CreateDefault(), null, configs);
        var boards = new List<string>();
        foreach (var type in types)
        {
            var record = LevelJsonConverter.Parse(Shipped(type).Text);
            // Checks the encoding recorded in the file itself, since equal boards alone would not
            // reveal a level stored under the wrong encoding.
            Assert.All(record!.LayoutConfig!.Layers!, layer => Assert.Equal(type, layer.CellConversionType));
            var level = provider.GetLevelByCellConversionType(type);
            Assert.NotNull(level);
            Assert.True(level.IsValid, type.ToString());
            // Sorting the position and tile type pairs makes the comparison independent of the
            // order in which a decoder yields its cells.
            boards.Add(string.Join(";", level.GetCells().Select(c => c.Position + ":" + c.TileType).Order(StringComparer.Ordinal)));
        }
        // Without this, boards that all decoded to nothing would count as equal.
        Assert.NotEmpty(boards[0]);
        Assert.All(boards, board => Assert.Equal(boards[0], board));
    }

    [Fact]
    public void Lookups_give_the_first_match_and_none_when_nothing_matches()
    {
        using var log = new LogCapture();
        var first = Shipped(CellConversionType.Rle1);
        var second = Shipped(CellConversionType.Rle2);
        var byType = new BuiltInLevelConfigs
        {
            LevelsData = [new() { LevelType = "classic", LevelData = first }, new() { LevelType = "classic", LevelData = second }],
        };
        // Both entries are "classic", so getting the first proves that list order decides. The
        // match is case-sensitive, and index 2 is one past the end of two entries, giving null and
        // no exception.
        Assert.Same(first, byType.GetLevelByType("classic")!.LevelData);
        Assert.Null(byType.GetLevelByType("Classic"));
        Assert.Same(second, byType.GetLevelByIndex(1)!.LevelData);
        Assert.Null(byType.GetLevelByIndex(2));
        var byEncoding = new BuiltInLevelConfigsByCellConversionType
        {
            LevelsData = [new() { CellConversionType = CellConversionType.Rle2, LevelData = first }, new() { CellConversionType = CellConversionType.Rle2, LevelData = second }],
        };
        Assert.Same(first, byEncoding.GetLevelByCellConversionType(CellConversionType.Rle2)!.LevelData);

        // A provider built without any configuration answers null to all three lookups.
        var provider = new EditorLevelProviderFromConfigAsset(LevelConverter.CreateDefault());
        Assert.Null(provider.GetLevelByType("classic"));
        Assert.Null(provider.GetLevelByIndex(0));
        Assert.Null(provider.GetLevelByCellConversionType(CellConversionType.Flexible));
    }

    [Fact]
    public void The_app_has_no_editor_configuration_and_the_editor_fields_read_as_set()
    {
        Assert.Null(EditorConfig.Load());
        Assert.True(new EditorConfig { LoadChapterSet = true, LoadProgressionEvents = true, LoadAssetBundles = true, LoadLiveOpsEvents = true }.LoadEverything);
        // Leaves out only LoadLiveOpsEvents, which shows that three of the four flags are not
        // enough.
        Assert.False(new EditorConfig { LoadChapterSet = true, LoadProgressionEvents = true, LoadAssetBundles = true }.LoadEverything);
        Assert.True(new EditorConfig().UseClientSideExperiments);

        var config = new EditorConfig
        {
            ShopRewardSource = "watch_ad",
            ShopRewardsSet = [new() { Type = "coins", Quantity = 50 }, new() { Type = "booster_transform", Quantity = 2 }],
        };
        // The one ShopRewardSource is paired with both entries of the set, whose order and
        // quantities are kept.
        Assert.Collection(config.ShopRewards,
            r => Assert.Equal(("watch_ad", "coins", 50L), (r.Source, r.Reward!.RewardType, r.Reward.Quantity)),
            r => Assert.Equal(("watch_ad", "booster_transform", 2L), (r.Source, r.Reward!.RewardType, r.Reward.Quantity)));
        Assert.Equal(Path.Combine("Assets", "TileGame", EditorPaths.ConfigAssets), EditorPaths.ConfigAssetsPath);
    }
}
