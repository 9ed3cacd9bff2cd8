using Engine.Settings;
using Newtonsoft.Json.Linq;
using Tiles.Chapters;
using Tiles.Experiments;
using Tiles.Progression.Records;
using Tiles.Tests.Core;

namespace Tiles.Tests.Progression;

/// <summary>A run with real settings in a temp folder, a served download cache and a chapter level manager over them.</summary>
public sealed class SupplyFixture : IDisposable
{
    public const string Good = "{}";
    public const string WithReward = "{\"rewards\":[{\"reward_type\":\"coins\",\"quantity\":5}]}";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "tilegame-supply-" + Guid.NewGuid().ToString("N"));

    public SupplyFixture()
    {
        Directory.CreateDirectory(folder);
        StoredSettings.Install(Engine.Loop.Runtime.Current, Data);
        Files = new ServedFiles(Path.Combine(Data, "FileDownloader"));
    }

    public LogCapture Log { get; } = new();

    public string Data => Path.Combine(folder, "data");

    public string Outside => Path.Combine(folder, "outside");

    public ServedFiles Files { get; }

    public Records Records { get; private set; } = null!;

    /// <summary>A manager as at a fresh start: records and stored hashes read anew.</summary>
    public TileGameChapterLevelManager NewManager()
    {
        Records = new Records();
        return new TileGameChapterLevelManager(NoExperiment(), Records, Files) { DownloadTillLevelNumber = int.MaxValue };
    }

    /// <summary>A selector with no experiment among the resources: the built-in levels are the client's own.</summary>
    public static ClientExperimentVariantSelector NoExperiment()
    {
        var stats = new Tiles.App.Platform.TileStats(new Quorvex.Platform.Sdk.SDKStats());
        return new ClientExperimentVariantSelector(stats, new ClientSideExperimentAnalytics(Analytics.RecordedAnalytics.Create().Analytics, stats),
            Quorvex.Platform.Storage.SimpleStorage.Instance);
    }

    public static string Pack(params string[] lines) => string.Join("\n", lines) + "\n";

    /// <summary>A chapter set of one chapter per pack, each pack as (from, to, hash, url).</summary>
    public static string ChapterSet(int id, params (int From, int To, string Hash, string Url)[] packs) => new JObject
    {
        ["id"] = id,
        ["levels"] = new JArray(packs.Select(p => new JObject { ["from"] = p.From, ["to"] = p.To, ["sha256"] = p.Hash, ["file"] = p.Url })),
        ["chapters"] = new JArray(packs.Select(p => new JObject { ["id"] = p.From, ["levels_number"] = p.To - p.From + 1 })),
    }.ToString();

    public static void Complete(Task task)
    {
        Assert.True(task.IsCompleted, "the update is still waiting");
        Assert.True(task.IsCompletedSuccessfully, task.Exception?.ToString());
    }

    public void Dispose()
    {
        Log.Dispose();
        Directory.Delete(folder, true);
    }
}
