using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tiles.Core.Format;

namespace Workshop.Levels;

/// <summary>
/// `levels build`: designs the saga's 1,200 levels, the same on every run, keeps for each the seeds a solver
/// has won, and writes the chapter sets and level packs: the first 100 levels built in, all of them for the backend;
/// then the scrapbooks' segments into the backend's progression events.
/// </summary>
public static class LevelsBuildVerb
{
    public const int PackSize = 50;
    /// <summary>Any ".invalid" host reaches the local backend, which serves content/backend/files/ under /files/.</summary>
    public const string BackendUrl = "https://levels.tilegame.invalid/files/levels/";

    public static int Run(TextWriter output)
    {
        var root = ContentPaths.Root();
        var records = new LevelConfig[ChapterPlan.LevelCount];
        Parallel.For(0, records.Length, i => records[i] = BuildLevel(i + 1));
        var failed = records.Count(r => r.Seeds is not { Length: >= SeedFinder.SeedsPerLevel });
        if (failed > 0)
        {
            output.WriteLine($"{failed} levels have fewer than {SeedFinder.SeedsPerLevel} winning seeds");
            return 1;
        }
        Write(ContentPaths.BuiltIn(root), records.Take(ChapterPlan.BuiltInLevelCount).ToArray(), 1, n => $"resources://BuiltInLevels/levelPack_{n}", "config.json");
        Write(ContentPaths.Backend(root), records, 2, n => $"{BackendUrl}levelPack_{n}.json", "chapter_set.json");
        output.WriteLine($"{records.Length} levels in {ChapterPlan.All.Count} chapters; tiles {records.Min(TileCount)} to {records.Max(TileCount)}");
        return ScrapbookLevels.Build(root, output) ? 0 : 1;
    }

    private static int TileCount(LevelConfig record) => record.LayoutConfig!.TileIcons!.Sum();

    public static LevelConfig BuildLevel(int n)
    {
        var plan = LevelPlan.For(n);
        LevelConfig? record = null;
        for (var kinds = plan.Kinds; kinds >= 3; kinds--)
        {
            record = LevelDesigner.Design(plan, kinds);
            record.Seeds = [.. SeedFinder.WinningSeeds(record)];
            if (record.Seeds.Length >= SeedFinder.SeedsPerLevel)
                return record;
        }
        return record!;
    }

    private static void Write(string folder, LevelConfig[] records, int id, Func<int, string> packUrl, string setName)
    {
        Directory.CreateDirectory(folder);
        foreach (var stale in Directory.GetFiles(folder, "levelPack_*.json"))
            File.Delete(stale);
        var packs = new JArray();
        for (var from = 1; from <= records.Length; from += PackSize)
        {
            var to = Math.Min(records.Length, from + PackSize - 1);
            var text = string.Join("\n", records[(from - 1)..to].Select(r => JsonConvert.SerializeObject(r))) + "\n";
            var bytes = Encoding.UTF8.GetBytes(text);
            File.WriteAllBytes(Path.Combine(folder, $"levelPack_{from}.json"), bytes);
            packs.Add(new JObject
            {
                ["from"] = from,
                ["to"] = to,
                ["sha256"] = Convert.ToHexStringLower(SHA256.HashData(bytes)),
                ["file"] = packUrl(from),
            });
        }
        var chapters = new JArray();
        foreach (var chapter in ChapterPlan.All.Where(c => c.Last <= records.Length))
            chapters.Add(ChapterJson(chapter, records));
        var set = new JObject { ["id"] = id, ["levels"] = packs, ["chapters"] = chapters };
        File.WriteAllText(Path.Combine(folder, setName), set.ToString(Formatting.Indented) + "\n");
    }

    private static JObject ChapterJson(ChapterPlan chapter, LevelConfig[] records)
    {
        var levels = new JArray();
        var maxKinds = 3;
        for (var n = chapter.First; n <= chapter.Last; n++)
        {
            levels.Add(new JObject { ["v"] = LevelPlan.For(n).IsHard ? "h" : "" });
            maxKinds = Math.Max(maxKinds, records[n - 1].LayoutConfig!.TileIcons!.Count);
        }
        return new JObject
        {
            ["id"] = chapter.Index + 1,
            ["name"] = chapter.Name,
            ["levels_number"] = chapter.Count,
            ["config"] = new JObject
            {
                ["difficulty_schema_2"] = DifficultySchema(chapter, maxKinds),
                ["ui_theme_asset_bundle_key"] = chapter.Theme,
                ["icons_offset"] = chapter.IconsOffset,
            },
            // One tiered chest, so a chapter's end shows a grander chest than its levels do (every fifth the grandest).
            ["rewards"] = new JArray(new JObject
            {
                ["id"] = 0,
                ["reward_type"] = "chest",
                ["quantity"] = 1,
                ["attributes"] = new JObject { ["tier"] = chapter.Index % 5 == 4 ? 5 : 4 },
                ["content"] = new JArray(
                    new JObject { ["id"] = 0, ["reward_type"] = "coins", ["quantity"] = 50 + 10 * Math.Min(chapter.Index, 25) },
                    new JObject { ["id"] = 0, ["reward_type"] = (chapter.Index % 3) switch { 0 => "power_up_undo", 1 => "power_up_shuffle", _ => "power_up_match" }, ["quantity"] = 1 }),
            }),
            ["levels"] = levels,
        };
    }

    /// <summary>Struggle makes levels easier by up to two icon kinds; an easy run adds one. The weights sum to 1.</summary>
    private static JObject DifficultySchema(ChapterPlan chapter, int maxKinds) => new()
    {
        ["ranges"] = new JArray(
            Range(0, 25, -2), Range(26, 50, -1), Range(51, 85, 0), Range(86, 100, chapter.Index < 3 ? 0 : 1)),
        ["prev_levels_amount"] = 3,
        ["retry_weight"] = 0.4,
        ["powerup_undo_weight"] = 0.1,
        ["powerup_shuffle_weight"] = 0.15,
        ["powerup_magicmatch_weight"] = 0.15,
        ["extra_hand_slot_weight"] = 0.1,
        ["revive_weight"] = 0.1,
        ["max_level_usage_prev"] = 3.0,
        ["max_level_usage_current"] = 4.0,
        ["types_min"] = 3,
        ["types_max"] = Math.Min(36 - chapter.IconsOffset, maxKinds + 2),
    };

    private static JObject Range(int from, int to, int diff) => new() { ["from"] = from, ["to"] = to, ["diff"] = diff };

    public static string Describe(LevelConfig record) =>
        string.Create(CultureInfo.InvariantCulture, $"level {record.Id}: {TileCount(record)} tiles, {record.LayoutConfig!.TileIcons!.Count} kinds, {record.LayoutConfig.Layers!.Count} layers");
}
