/*
 * Checks how the SDK lists, downloads, verifies, caches and loads asset bundles served by a local
 * backend. The constructor packs three small bundles and writes the config that lists them; a test
 * may then damage a served file or replace the config before it starts a run. Calling SDK.Init
 * brings the config to the bundle manager, which by default queues the listed bundles, and the
 * tests step the run until the queue or a task has finished. Failures are read from the logged
 * errors, the failed and cached flags and the number of requests that reached the backend.
 */
using Engine.Assets;
using Engine.Assets.Bundles;
using Quorvex.Sdk;
using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.Bundles;

public sealed class AssetBundleTests : IDisposable
{
    /// <summary>
    /// One temporary tree holds the packing sources, the served content, the backend's state and
    /// the device's data. The field initialiser runs before the constructor body, which already
    /// needs it.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly LocalBackend backend;

    public AssetBundleTests()
    {
        var content = Directory.CreateDirectory(folder.Sub("content")).FullName;
        foreach (var name in new[] { "skin_a", "skin_b", "skin_c" })
        {
            var source = Directory.CreateDirectory(folder.Sub("source/" + name)).FullName;
            File.WriteAllText(Path.Combine(source, "theme.json"), $"{{\"name\":\"{name}\"}}");
            // Pack writes the bundle under content/bundles with its manifest beside it, named with
            // BundleManifestText.Suffix. Tests that damage a bundle edit one of these two files.
            BundlePacker.Pack(source, Path.Combine(content, "bundles"), name, 1);
        }
        // The address of "evil" ends in "..", which as a cache folder name would point outside the
        // cache. It is listed last, beside three good bundles, to show that it fails alone.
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
        // Waiting for the failure of "evil" as well as the two downloads means its error has been
        // logged before the errors are read.
        Assert.True(run.StepUntil(() => bundles.IsBundleCached("skin_a") && bundles.IsBundleCached("skin_c") && bundles.IsBundleFailed("evil")));
        Assert.Contains(run.TakeErrors(), e => e.Contains("plain bundle name", StringComparison.Ordinal));
        // The progress covers skin_b, which the wait above does not name; exactly 1 means that
        // both bundles are there.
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
        // The other listed bundles are finished first and the error from "evil" is thrown away, so
        // the request below is not held up behind them.
        run.StepUntil(() => bundles.Loader.Queue.Count == 0);
        run.TakeErrors();
        bundles.DeleteBundle("skin_a");
        // The 30-frame delay is set before the bundle is asked for again, which leaves a window
        // where the task must still be unfinished.
        backend.SetFault("/bundles/skin_a", new BackendFault { DelayFrames = 30 });
        bundles.HandleInitCall(new Quorvex.Platform.GameServer.InitCallResponse
        {
            CustomSections = new Dictionary<string, Newtonsoft.Json.Linq.JToken> { ["asset_bundle_config"] = Newtonsoft.Json.Linq.JObject.Parse("{\"skin_a\":{\"url\":\"https://staging.game.backend.invalid/bundles/skin_a\"}}") },
        });
        // A task remembered from the first download would already be completed here. The deletion
        // has to make the loader start a new one.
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
        // Automatic download is switched off before Init, so the queue holds only the two bundles
        // that this test asks for.
        SDK.AssetBundles!.AutoDownload = false;
        SDK.Init();
        var bundles = SDK.AssetBundles!;
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        backend.SetFault("/bundles/skin_a", new BackendFault { DelayFrames = 30 });
        var head = bundles.DownloadBundle("skin_a");
        // skin_a is slowed at the head of the queue, so skin_b is still waiting behind it when the
        // queue is cleared.
        var dropped = bundles.DownloadBundle("skin_b");
        bundles.Loader.ClearQueue();
        // A dropped request completes without its bundle. Callers must therefore check the cache
        // and not take a finished task for a success.
        Assert.True(dropped.IsCompleted);
        Assert.False(bundles.IsBundleCached("skin_b"));
        // Clearing the queue leaves the download in progress alone, and it still ends in the
        // cache.
        Assert.True(run.StepUntil(() => head.IsCompleted));
        Assert.True(bundles.IsBundleCached("skin_a"));
        run.TakeErrors();
    }

    [Fact]
    public async Task ABundleThatFailsItsCheckIsRefusedOnceForTheRunAndLeavesTheCache()
    {
        // The download's own CRC and hash match, but the bundle holds a file that its inner manifest does not list.
        var bundle = Path.Combine(folder.Sub("content"), "bundles", "skin_a");
        using (var zip = System.IO.Compression.ZipFile.Open(bundle, System.IO.Compression.ZipArchiveMode.Update))
        using (var extra = zip.CreateEntry("unlisted.json").Open())
            extra.Write("{}"u8);
        var bytes = File.ReadAllBytes(bundle);
        // The manifest is rewritten from the changed bytes, so the download is accepted and the
        // fault only comes to light when the bundle is opened.
        File.WriteAllText(bundle + BundleManifestText.Suffix, new BundleManifestText(Crc32.Compute(bytes), Hash128.Compute(bytes), 1, 2, bytes.LongLength).Format());
        UseConfig("{\"skin_a\":{\"url\":\"/bundles/skin_a\"}}");
        using var run = Start();
        SDK.Init();
        var bundles = SDK.AssetBundles!;
        Assert.True(run.StepUntil(() => bundles.IsBundleListed("skin_a") && bundles.IsBundleCached("skin_a")));

        // This first load opens the bundle and finds the unlisted file. It returns null, removes
        // the cached files and marks the bundle failed for the rest of the run.
        Assert.Null(bundles.LoadCachedAssetBundle("skin_a"));
        var errors = run.TakeErrors();
        Assert.Contains(errors, e => e.Contains("not in its manifest", StringComparison.Ordinal));
        Assert.False(bundles.IsBundleCached("skin_a"));
        Assert.True(bundles.IsBundleFailed("skin_a"));
        Assert.Empty(Directory.EnumerateFiles(Path.Combine(folder.Sub("data"), BundleCache.DefaultFolderName), "*", SearchOption.AllDirectories));

        // Asked again, as the map asks at every win: nothing is fetched, loaded or logged again.
        var fetches = backend.Requests.Count(r => r.Path == "/bundles/skin_a");
        var again = bundles.LoadAssetBundle("skin_a");
        Assert.True(run.StepUntil(() => again.IsCompleted));
        Assert.Null(await again);
        Assert.Null(bundles.LoadCachedAssetBundle("skin_a"));
        Assert.Empty(run.TakeErrors());
        Assert.Equal(fetches, backend.Requests.Count(r => r.Path == "/bundles/skin_a"));
        // The bundle was asked for three times, twice directly and once through LoadAssetBundle,
        // yet the event is sent once.
        Assert.Single(run.Analytics.Names, n => n == "Asset_Bundle_Load_Cached_Failed");
    }

    [Fact]
    public async Task ABundleWhoseDownloadFailsItsCheckIsNotFetchedAgainInTheRun()
    {
        // The served bytes are not the ones the manifest names.
        var bundle = Path.Combine(folder.Sub("content"), "bundles", "skin_a");
        // The manifest keeps the CRC of the shorter file, so the check right after the download
        // rejects the bytes.
        File.AppendAllText(bundle, "tampered");
        UseConfig("{\"skin_a\":{\"url\":\"/bundles/skin_a\"}}");
        using var run = Start();
        SDK.Init();
        var bundles = SDK.AssetBundles!;
        // An empty queue is part of the condition, so the request count below is not taken while a
        // retry is still queued.
        Assert.True(run.StepUntil(() => bundles.IsBundleListed("skin_a") && bundles.Loader.Queue.Count == 0 && bundles.IsBundleFailed("skin_a")));
        Assert.Single(run.TakeErrors(), e => e.Contains("does not match its CRC", StringComparison.Ordinal));
        Assert.Equal(1, backend.Requests.Count(r => r.Path == "/bundles/skin_a"));

        // Asked again at every map visit: nothing is fetched or logged again, and it stays failed.
        for (var visit = 0; visit < 3; visit++)
        {
            var again = bundles.LoadAssetBundle("skin_a");
            Assert.True(run.StepUntil(() => again.IsCompleted));
            Assert.Null(await again);
        }
        Assert.Empty(run.TakeErrors());
        Assert.Equal(1, backend.Requests.Count(r => r.Path == "/bundles/skin_a"));
        Assert.True(bundles.IsBundleFailed("skin_a"));
        Assert.False(bundles.IsBundleCached("skin_a"));
    }

    [Fact]
    public void ABundleThatCannotBeStoredIsAskedForAgainOnlyAfterGrowingPauses()
    {
        UseConfig("{\"skin_a\":{\"url\":\"/bundles/skin_a\"}}");
        using var run = Start();
        var cache = run.Run.Service<BundleCache>();
        // The failing writer is put in before Init so that the very first store meets it. It
        // throws halfway through the write, as a full disk would.
        cache.Writer = new Engine.Storage.SafeFileWriter(step =>
        {
            if (step == Engine.Storage.SafeWriteStep.WriteSecondHalf)
                throw new IOException("No space left on device");
        });
        SDK.Init();
        var bundles = SDK.AssetBundles!;
        int Fetches() => backend.Requests.Count(r => r.Path == "/bundles/skin_a");
        // Ask steps the run until the request completes, whether it was fetched or turned down at
        // once; Fetches tells the two apart.
        void Ask()
        {
            var asked = bundles.DownloadBundle("skin_a");
            Assert.True(run.StepUntil(() => asked.IsCompleted));
        }

        Assert.True(run.StepUntil(() => bundles.IsBundleListed("skin_a") && bundles.Loader.Queue.Count == 0 && bundles.IsBundleFailed("skin_a")));
        Assert.Single(run.TakeErrors(), e => e.Contains("No space left on device", StringComparison.Ordinal) && e.Contains("for 15 s", StringComparison.Ordinal));
        Assert.Equal(1, Fetches());

        // Every init call and map visit in the pause asks for nothing; each pause after a failure is twice the last.
        for (var (pause, tries) = (15, 1); pause <= 60; pause *= 2, tries++)
        {
            // In the first round the pause is 15 s and one fetch has been made. Two requests now
            // and one after 14 s add nothing; two seconds later, at 16 s, the next one makes fetch
            // 2 and logs a pause of 30 s. The rounds for 30 and 60 s go the same way and end with
            // four fetches and a pause of 120 s.
            Ask();
            Ask();
            run.StepSeconds(pause - 1);
            Ask();
            Assert.Equal(tries, Fetches());
            run.StepSeconds(2);
            Ask();
            Assert.Equal(tries + 1, Fetches());
            Assert.Single(run.TakeErrors(), e => e.Contains($"for {pause * 2} s", StringComparison.Ordinal));
        }

        // Room again: the next try after the pause stores it, and a later failure starts from the first pause.
        cache.Writer = Engine.Storage.SafeFileWriter.Default;
        // The last failure set a pause of 120 s, so 121 s is just past it.
        run.StepSeconds(121);
        Ask();
        Assert.True(bundles.IsBundleCached("skin_a"));
        Assert.Empty(run.TakeErrors());
    }

    [Theory]
    [InlineData("CRC: ", "CRC: not-a-number")]
    [InlineData("Hash: ", "Hash: 00000000000000000000000000000000")]
    public void AManifestThatCannotCheckItsBundleIsRefused(string line, string replacement)
    {
        var manifest = Path.Combine(folder.Sub("content"), "bundles", "skin_b" + BundleManifestText.Suffix);
        // Only the line with the given prefix is replaced, so each case spoils one check value and
        // leaves the rest of the manifest valid.
        var lines = File.ReadAllLines(manifest).Select(l => l.StartsWith(line, StringComparison.Ordinal) ? replacement : l);
        File.WriteAllText(manifest, string.Join('\n', lines) + "\n");
        UseConfig("{\"skin_b\":{\"url\":\"/bundles/skin_b\"}}");
        using var run = Start();
        SDK.Init();
        var bundles = SDK.AssetBundles!;

        Assert.True(run.StepUntil(() => bundles.IsBundleListed("skin_b") && bundles.Loader.Queue.Count == 0 && bundles.IsBundleFailed("skin_b")));
        Assert.Contains(run.TakeErrors(), e => e.Contains("Failed to load manifest", StringComparison.Ordinal));
        Assert.False(bundles.IsBundleCached("skin_b"));
        // The manifest is read first, and refusing it means that the bundle itself is never
        // requested and gets no cache folder.
        Assert.DoesNotContain(backend.Requests, r => r.Path == "/bundles/skin_b");
        Assert.False(Directory.Exists(Path.Combine(folder.Sub("data"), BundleCache.DefaultFolderName, "skin_b")));
    }

    [Fact]
    public void APercentEncodedAddressNamesOneBundleDecodedOnce()
    {
        // The listed name "skin" differs from the file name on purpose: callers use the listed
        // name, while the cache folder and the loaded bundle take theirs from the address.
        UseConfig("{\"skin\":{\"url\":\"/bundles/skin%5Fc\"}}");
        using var run = Start();
        SDK.Init();
        var bundles = SDK.AssetBundles!;

        Assert.True(run.StepUntil(() => bundles.IsBundleListed("skin") && bundles.IsBundleCached("skin")));
        var loaded = bundles.LoadCachedAssetBundle("skin");
        Assert.NotNull(loaded);
        Assert.Equal("skin_c", loaded.Name);
        Assert.True(Directory.Exists(Path.Combine(folder.Sub("data"), BundleCache.DefaultFolderName, "skin_c")));
        Assert.Equal("skin_c", Quorvex.Platform.Bundles.AssetBundleLoader.GetBundleNameFromUrl("https://cdn.invalid/bundles/skin%5Fc?v=2"));
        // %25 decodes to a percent sign, so %255F becomes %5F and must stop there; a second
        // decoding would give an underscore. The line above shows that the query is left out of
        // the name.
        Assert.Equal("skin%5Fc", Quorvex.Platform.Bundles.AssetBundleLoader.GetBundleNameFromUrl("https://cdn.invalid/bundles/skin%255Fc"));
    }

    /// <summary>
    /// Replaces the config that the constructor wrote. The tests call it before SDK.Init, since the
    /// init answer carries the list to the client.
    /// </summary>
    private void UseConfig(string json) => File.WriteAllText(Path.Combine(folder.Sub("content"), "asset_bundle_config.json"), json);

    public void Dispose() => folder.Dispose();
}
