using Engine.Assets.Bundles;
using Quorvex.Platform.Sdk;
using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.Bundles;

public sealed class AssetBundleTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LocalBackend backend;

    public AssetBundleTests()
    {
        var content = Directory.CreateDirectory(folder.Sub("content")).FullName;
        foreach (var name in new[] { "skin_a", "skin_b", "skin_c" })
        {
            var source = Directory.CreateDirectory(folder.Sub("source/" + name)).FullName;
            File.WriteAllText(Path.Combine(source, "theme.json"), $"{{\"name\":\"{name}\"}}");
            BundlePacker.Pack(source, Path.Combine(content, "bundles"), name, 1);
        }
        File.WriteAllText(Path.Combine(content, "asset_bundle_config.json"),
            "{\"skin_a\":{\"url\":\"/bundles/skin_a\"},\"skin_b\":{\"url\":\"/bundles/skin_b\"},\"skin_c\":{\"url\":\"/bundles/skin_c\"},\"evil\":{\"url\":\"/bundles/..\"}}");
        backend = new LocalBackend(content, folder.Sub("state"));
        Directory.CreateDirectory(folder.Sub("data"));
    }

    private PlatformRun Start() => new(folder.Sub("data"), backend);

    [Fact]
    public void ListedBundlesAreDownloadedCachedAndLoadedAndABadNameOnlyFailsItself()
    {
        using var run = Start();
        SDK.Init();
        var bundles = SDK.AssetBundles!;
        Assert.True(run.StepUntil(() => bundles.IsBundleCached("skin_a") && bundles.IsBundleCached("skin_c") && bundles.IsBundleFailed("evil")));
        Assert.Contains(run.TakeErrors(), e => e.Contains("plain bundle name", StringComparison.Ordinal));
        Assert.Equal(1f, bundles.GetAssetsLoadingProgress(["skin_a", "skin_b"]));
        var loaded = bundles.LoadCachedAssetBundle("skin_b");
        Assert.NotNull(loaded);
        Assert.True(loaded.Contains("theme.json"));
        Assert.DoesNotContain(Directory.EnumerateDirectories(folder.Sub("data"), "*", SearchOption.AllDirectories), d => d.EndsWith("..", StringComparison.Ordinal));
    }

    [Fact]
    public void ABundleDeletedAndAskedForAgainIsNotDoneBeforeItsDownload()
    {
        using var run = Start();
        SDK.Init();
        var bundles = SDK.AssetBundles!;
        Assert.True(run.StepUntil(() => bundles.IsBundleCached("skin_a")));
        run.StepUntil(() => bundles.Loader.Queue.Count == 0);
        run.TakeErrors();
        bundles.DeleteBundle("skin_a");
        backend.SetFault("/bundles/skin_a", new BackendFault { DelayFrames = 30 });
        bundles.HandleInitCall(new Quorvex.Platform.GameServer.InitCallResponse
        {
            CustomSections = new Dictionary<string, Newtonsoft.Json.Linq.JToken> { ["asset_bundle_config"] = Newtonsoft.Json.Linq.JObject.Parse("{\"skin_a\":{\"url\":\"https://staging.game.backend.invalid/bundles/skin_a\"}}") },
        });
        var again = bundles.DownloadBundle("skin_a");
        Assert.False(again.IsCompleted);
        Assert.False(bundles.IsBundleCached("skin_a"));
        Assert.True(run.StepUntil(() => again.IsCompleted));
        Assert.True(bundles.IsBundleCached("skin_a"));
    }

    [Fact]
    public void WaitersDroppedFromTheQueueAreReleased()
    {
        using var run = Start();
        SDK.AssetBundles!.AutoDownload = false;
        SDK.Init();
        var bundles = SDK.AssetBundles!;
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        backend.SetFault("/bundles/skin_a", new BackendFault { DelayFrames = 30 });
        var head = bundles.DownloadBundle("skin_a");
        var dropped = bundles.DownloadBundle("skin_b");
        bundles.Loader.ClearQueue();
        Assert.True(dropped.IsCompleted);
        Assert.False(bundles.IsBundleCached("skin_b"));
        Assert.True(run.StepUntil(() => head.IsCompleted));
        Assert.True(bundles.IsBundleCached("skin_a"));
        run.TakeErrors();
    }

    public void Dispose() => folder.Dispose();
}
