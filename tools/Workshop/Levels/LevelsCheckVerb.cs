using System.Globalization;
using Newtonsoft.Json.Linq;
using Tiles.Core.Format;

namespace Workshop.Levels;

/// <summary>
/// `levels check`: replays every level and scrapbook segment and seed through the real game, prints a greedy player's win rate per
/// chapter, and ends with "N deals won, M not"; fails unless every deal was won.
/// </summary>
public static class LevelsCheckVerb
{
    public static int Run(TextWriter output)
    {
        var root = ContentPaths.Root();
        var records = ReadPacks(ContentPaths.Backend(root), "chapter_set.json");
        var builtIn = ReadPacks(ContentPaths.BuiltIn(root), "config.json");
        var problems = new List<string>();
        if (records.Count != ChapterPlan.LevelCount)
            problems.Add($"the backend holds {records.Count} levels, not {ChapterPlan.LevelCount}");
        if (builtIn.Count != ChapterPlan.BuiltInLevelCount)
            problems.Add($"the built-in set holds {builtIn.Count} levels, not {ChapterPlan.BuiltInLevelCount}");
        for (var i = 0; i < builtIn.Count; i++)
            if (i >= records.Count || builtIn[i].Text != records[i].Text)
                problems.Add($"built-in level {builtIn[i].Number} differs from the backend's");
        var builtInResults = new (int Won, int Lost, int Greedy, int Deals)[builtIn.Count];
        Parallel.For(0, builtIn.Count, i => builtInResults[i] = Check(builtIn[i].Text));
        for (var i = 0; i < builtIn.Count; i++)
            if (builtInResults[i].Lost > 0)
                problems.Add($"built-in level {builtIn[i].Number}: {builtInResults[i].Lost} of {builtInResults[i].Deals} deals not won");
        var results = new (int Won, int Lost, int Greedy, int Deals)[records.Count];
        Parallel.For(0, records.Count, i => results[i] = Check(records[i].Text));
        foreach (var chapter in ChapterPlan.All.Where(c => c.Last <= records.Count))
        {
            var slice = results[(chapter.First - 1)..chapter.Last];
            var deals = slice.Sum(r => r.Deals);
            var greedy = slice.Sum(r => r.Greedy);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"chapter {chapter.Index + 1,2} {chapter.Name,-20} levels {chapter.First,4}-{chapter.Last,-4} greedy wins {greedy,3}/{deals,-3} ({100.0 * greedy / Math.Max(1, deals),3:0}%)"));
        }
        for (var i = 0; i < records.Count; i++)
            if (results[i].Lost > 0 || results[i].Deals < SeedFinder.SeedsPerLevel)
                problems.Add($"level {i + 1}: {results[i].Lost} of {results[i].Deals} deals not won");
        var segments = ScrapbookLevels.Read(root);
        var segmentResults = new (int Won, int Lost, int Greedy, int Deals)[segments.Count];
        Parallel.For(0, segments.Count, i => segmentResults[i] = Check(segments[i].Text));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"scrapbooks {segments.Count} segments greedy wins {segmentResults.Sum(r => r.Greedy)}/{segmentResults.Sum(r => r.Deals)}"));
        for (var i = 0; i < segments.Count; i++)
            if (segmentResults[i].Lost > 0 || segmentResults[i].Deals < SeedFinder.SeedsPerLevel)
                problems.Add($"scrapbook segment {segments[i].Id}: {segmentResults[i].Lost} of {segmentResults[i].Deals} deals not won");
        foreach (var problem in problems)
            output.WriteLine(problem);
        var won = results.Sum(r => r.Won) + segmentResults.Sum(r => r.Won);
        var lost = results.Sum(r => r.Lost) + segmentResults.Sum(r => r.Lost);
        output.WriteLine($"{won} deals won, {lost} not");
        return lost == 0 && problems.Count == 0 ? 0 : 1;
    }

    private static (int Won, int Lost, int Greedy, int Deals) Check(string line)
    {
        var record = LevelJsonConverter.Parse(line);
        var seeds = record?.Seeds ?? [];
        var level = record is null ? null : LevelConverter.CreateDefault().ConvertFromLevelConfig(record);
        if (level is not { IsValid: true } || seeds.Length == 0)
            return (0, Math.Max(1, seeds.Length), 0, Math.Max(1, seeds.Length));
        int won = 0, lost = 0, greedy = 0;
        foreach (var seed in seeds)
        {
            if (SeedFinder.Wins(level, seed, out var greedyWins))
                won++;
            else
                lost++;
            if (greedyWins)
                greedy++;
        }
        return (won, lost, greedy, seeds.Length);
    }

    /// <summary>The level lines of a chapter set's packs, in level order.</summary>
    public static List<(int Number, string Text)> ReadPacks(string folder, string setName)
    {
        var set = JObject.Parse(File.ReadAllText(Path.Combine(folder, setName)));
        var lines = new List<(int, string)>();
        foreach (var pack in set["levels"]!.OrderBy(p => (int)p["from"]!))
        {
            var from = (int)pack["from"]!;
            var to = (int)pack["to"]!;
            var file = Path.Combine(folder, $"levelPack_{from}.json");
            var text = File.ReadAllLines(file);
            for (var k = 0; k < Math.Max(1, to - from + 1) && k < text.Length; k++)
                lines.Add((from + k, text[k]));
        }
        return lines;
    }
}
