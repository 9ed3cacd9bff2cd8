using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tiles.Core.Format;

namespace Workshop.Levels;

/// <summary>
/// The scrapbooks' segments: each designed as a saga level of about the same pressure, its winning seeds kept, every
/// third one timed. They are written into the backend's progression events in place of the events' pictures.
/// </summary>
public static class ScrapbookLevels
{
    public const string FixtureName = "progression_events.json";

    public static string FixturePath(string root) => Path.Combine(root, "content", "backend", FixtureName);

    /// <summary>Designs every segment and rewrites the pictures of the planned events; false when a segment has too few winning seeds.</summary>
    public static bool Build(string root, TextWriter output)
    {
        var path = FixturePath(root);
        var fixture = JObject.Parse(File.ReadAllText(path));
        var events = (fixture["events"] as JArray ?? []).OfType<JObject>().ToList();
        var segmentId = ScrapbookPlan.FirstSegmentId;
        var designed = 0;
        foreach (var plan in ScrapbookPlan.All)
        {
            var scrapbook = events.FirstOrDefault(e => e.Value<int?>("base_id") == plan.BaseId)
                ?? throw new InvalidDataException($"{FixtureName} has no event with base_id {plan.BaseId}");
            var name = (scrapbook.Value<string>("asset_bundle_main") ?? "scrapbook").Replace("scrapbook_", string.Empty, StringComparison.Ordinal);
            var pictures = new JArray();
            var flat = 0;
            for (var p = 0; p < plan.Pictures.Count; p++)
            {
                var picture = plan.Pictures[p];
                var segments = new JArray();
                for (var s = 0; s < picture.Segments; s++, flat++, segmentId++)
                {
                    var record = Design(plan, flat, segmentId);
                    if (record.Seeds is not { Length: >= SeedFinder.SeedsPerLevel })
                    {
                        output.WriteLine($"scrapbook segment {segmentId} has fewer than {SeedFinder.SeedsPerLevel} winning seeds");
                        return false;
                    }
                    var json = JObject.Parse(JsonConvert.SerializeObject(record));
                    json["rewards"] = picture.Pays is null ? ScrapbookPlan.SegmentRewards(s, picture.Segments, $"scb-{name}-{p + 1}") : new JArray();
                    segments.Add(json);
                    designed++;
                }
                pictures.Add(new JObject
                {
                    ["number"] = p + 1,
                    ["config"] = new JObject { ["asset_key"] = picture.AssetKey, ["segments"] = segments },
                    ["rewards"] = picture.Pays is { } pays ? new JArray(pays($"scb-{name}-{p + 1}")) : new JArray(),
                });
            }
            scrapbook["levels"] = pictures;
        }
        File.WriteAllText(path, fixture.ToString(Formatting.Indented) + "\n");
        output.WriteLine($"{designed} scrapbook segments in {ScrapbookPlan.All.Count} scrapbooks");
        return true;
    }

    /// <summary>Every segment's level line, for the check.</summary>
    public static List<(int Id, string Text)> Read(string root)
    {
        var fixture = JObject.Parse(File.ReadAllText(FixturePath(root)));
        return
        [
            .. (fixture["events"] as JArray ?? []).OfType<JObject>()
                .SelectMany(e => (e["levels"] as JArray ?? []).OfType<JObject>())
                .SelectMany(p => (p["config"]?["segments"] as JArray ?? []).OfType<JObject>())
                .Select(s => (s.Value<int>("id"), s.ToString(Formatting.None))),
        ];
    }

    private static LevelConfig Design(ScrapbookPlan plan, int flat, int segmentId)
    {
        // Pressure rises through a scrapbook as it does through a chapter of the saga, with a little rest each picture.
        var sagaLike = plan.SagaLike + 2 * flat;
        var levelPlan = LevelPlan.For(sagaLike) with { HasChest = false };
        LevelConfig? record = null;
        for (var kinds = levelPlan.Kinds; kinds >= 3; kinds--)
        {
            record = LevelDesigner.Design(levelPlan, kinds, attempt: 20 + segmentId % 97);
            record.Seeds = [.. SeedFinder.WinningSeeds(record)];
            if (record.Seeds.Length >= SeedFinder.SeedsPerLevel)
                break;
        }
        record!.Id = segmentId;
        record.BankId = ScrapbookPlan.BankId;
        record.Name = "Scrapbook segment " + segmentId.ToString(CultureInfo.InvariantCulture);
        record.Position = flat + 1;
        record.Rewards = [];
        if (flat % 3 == 2)
        {
            var tiles = record.LayoutConfig!.TileIcons!.Sum();
            record.LayoutConfig.TimeForLevelSeconds = Math.Max(60, (int)Math.Ceiling(tiles * 2.5 / 10) * 10);
            record.ContentHash = LevelDesigner.Hash(record.LayoutConfig);
        }
        return record;
    }
}
