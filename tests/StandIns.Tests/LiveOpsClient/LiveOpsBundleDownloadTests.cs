/*
 * Serves altered bundles and manifests through BackendFault and checks that the client refuses or
 * contains them and carries on. OfferBundle and Manifest build the files in a scratch folder, and
 * Creative and Campaigns build the answer that points to them. A trigger then makes the client ask
 * for campaigns, and from there for the manifest and the bundle. The last test leaves out the
 * client and calls the bundle downloader directly.
 */
using System.IO.Compression;
using Engine.Assets;
using Engine.Assets.Bundles;
using Engine.Templates;
using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient;
using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.LiveOpsClient;

/// <summary>Creative bundles and their manifests as a hostile or failing live-ops server serves them, over the real HTTP path.</summary>
public sealed class LiveOpsBundleDownloadTests
{
    private const string Host = "https://staging.liveops.backend.invalid";
    private const string HostileManifest = "/liveops/manifests/hostile";
    private const string HostileBundle = "/liveops/bundles/hostile";

    /// <summary>
    /// The random part keeps a file left by another run from being mistaken for this one, and gives
    /// the search for escaped files a name to look for.
    /// </summary>
    private static readonly string Escape = "escape-" + Guid.NewGuid().ToString("N")[..8];

    /// <summary>
    /// Init is started but not waited for; both callers drop its task and trigger straight away,
    /// and the client holds the trigger until init has succeeded.
    /// </summary>
    private static (LiveOps Client, Task Init) Start(PlatformRun run)
    {
        EngineComponents.Install(run.Run);
        var client = new LiveOps();
        return (client, client.Init("install-1"));
    }

    private static JObject Creative(int id, string popup, string manifestPath, string bundlePath) => new()
    {
        ["id"] = id,
        ["variant_id"] = 1,
        ["config_ref"] = "hostile_v1",
        ["internal_name"] = popup,
        ["type"] = "generic",
        ["file"] = new JObject { ["asset_bundle"] = new JObject { ["manifest_url"] = Host + manifestPath, ["url"] = Host + bundlePath } },
        ["layout"] = new JArray(new JObject { ["type"] = "creative_close", ["internal_name"] = "close", ["value"] = new JObject() }),
    };

    private static string Campaigns(params JObject[] creatives) =>
        new JObject { ["creatives"] = new JArray(creatives), ["lasting_creatives"] = new JArray() }.ToString();

    /// <summary>The shipped offer bundle, packed as the server packs it, then changed by <paramref name="change"/>.</summary>
    private static byte[] OfferBundle(string scratch, Action<ZipArchive>? change = null)
    {
        var source = Path.Combine(AppContext.BaseDirectory, "content", "backend", "liveops", "bundles", "creative_offer");
        var packed = BundlePacker.Pack(source, Path.Combine(scratch, "packed"), "creative_offer", 1);
        var bytes = File.ReadAllBytes(packed.BundlePath);
        // The change is made to the finished archive, so a caller that wants a matching hash must
        // compute it from the bytes returned here.
        return change is null ? bytes : StandIns.Backend.LiveOps.HostileAnswers.Changed(bytes, change);
    }

    /// <summary>A manifest bundle naming <paramref name="name"/> with the hash of <paramref name="bundle"/>.</summary>
    private static byte[] Manifest(string scratch, string name, byte[] bundle)
    {
        var folder = Path.Combine(scratch, "manifest");
        Directory.CreateDirectory(folder);
        // The hash is that of the bytes really served, so a hostile bundle passes the version
        // check and has to be caught by the entry names or the size limits.
        var list = new JObject { ["bundles"] = new JArray(new JObject { ["name"] = name, ["hash"] = Hash128.Compute(bundle).ToString() }) };
        File.WriteAllText(Path.Combine(folder, "manifest.json"), list.ToString());
        return File.ReadAllBytes(BundlePacker.Pack(folder, Path.Combine(scratch, "packed"), "hostile_manifest", 1).BundlePath);
    }

    private static void AddEntry(ZipArchive zip, string name, int bytes)
    {
        using var entry = zip.CreateEntry(name, CompressionLevel.SmallestSize).Open();
        // Zeros compress to very little, so an entry that unpacks beyond the limit still makes a
        // small download.
        entry.Write(new byte[bytes]);
    }

    /// <summary>Refills the first listed file of the bundle with more than an entry may unpack to.</summary>
    private static void InflateListedEntry(ZipArchive zip)
    {
        // The bundle's own manifest is left alone, so the file that is swapped is one the client
        // expects to unpack.
        var listed = zip.Entries.First(e => e.FullName != BundleManifest.EntryName);
        var name = listed.FullName;
        listed.Delete();
        // With the limit of 16777216 bytes this writes 16778240, just enough to cross it. The old
        // entry is deleted first, or the archive would hold two of the same name.
        AddEntry(zip, name, (int)AssetLimits.Default.MaxEntryBytes + 1024);
    }

    public static TheoryData<string, string?> HostileBundles => new()
    {
        // what the server tries, how the client refuses it (none: a bad name only renames the cached copy)
        { "../ entry", "is refused because" },
        { "absolute entry", "is refused because" },
        { "entry beyond the bound", "over the limit of 16777216" },
        { "download beyond the bound", "over the limit of 67108864" },
        { "../ bundle name", null },
        { "absolute bundle name", null },
    };

    /// <summary>The bundle's bytes and the name its manifest gives it.</summary>
    private static (byte[] Bundle, string Name) Hostile(string what, string scratch) => what switch
    {
        "../ entry" => (OfferBundle(scratch, zip => AddEntry(zip, "../../../" + Escape, 16)), "creative_offer"),
        "absolute entry" => (OfferBundle(scratch, zip => AddEntry(zip, Path.Combine(Path.GetTempPath(), Escape), 16)), "creative_offer"),
        "../ bundle name" => (OfferBundle(scratch), "../../../" + Escape),
        "absolute bundle name" => (OfferBundle(scratch), Path.Combine(Path.GetTempPath(), Escape)),
        "entry beyond the bound" => (OfferBundle(scratch, InflateListedEntry), "creative_offer"),
        "download beyond the bound" => (new byte[AssetLimits.Default.MaxBundleBytes + 1], "creative_offer"),
        _ => throw new ArgumentOutOfRangeException(nameof(what)),
    };

    [Theory]
    [MemberData(nameof(HostileBundles))]
    public async Task AHostileBundleLeavesTheClientGoingAndWritesNothingOutsideItsCache(string what, string? refusal)
    {
        using var fixture = new PlatformFixture();
        // The parent of the data folder also holds the scratch files, so they lie outside the
        // cache that is checked below.
        var root = Path.GetDirectoryName(fixture.DataFolder)!;
        var scratch = Path.Combine(root, "scratch");
        var (bundle, name) = Hostile(what, scratch);
        // The manifest is made from the bundle that is already altered, so name and hash match
        // what is served next to it.
        fixture.Backend.SetFault(HostileManifest, BackendFault.Serve(Manifest(scratch, name, bundle)));
        fixture.Backend.SetFault(HostileBundle, BackendFault.Serve(bundle));
        // Served once only, so the hostile creative comes with the first trigger alone.
        fixture.Backend.SetFault("/api/v1/campaigns", BackendFault.Answer(200, Campaigns(Creative(9201, "OfferPopup", HostileManifest, HostileBundle))) with { Times = 1 });
        using var run = fixture.Start(init: false);
        var (client, _) = Start(run);
        var sent = client.Trigger("level_won", null).Task;
        Assert.True(run.StepUntil(() => sent.IsCompleted, 10), what);
        // The trigger's task can end before the bundle is fetched, so the request is waited for
        // separately. The two seconds after it leave time to check the bundle and store or refuse
        // it.
        Assert.True(run.StepUntil(() => fixture.Backend.Requests.Any(r => r.Path == HostileBundle), 10), what + ": the bundle was not asked for");
        run.StepSeconds(2);
        // The creative is listed even when its bundle was refused; the refusal shows when its
        // popup is asked for, which gives null and does not throw.
        var creative = Assert.Single(client.Creatives);
        if (refusal is not null)
        {
            var show = creative!.ShowPopupAsync();
            Assert.True(run.StepUntil(() => show.IsCompleted, 5), what);
            Assert.Null(await show);
        }

        // Another request that succeeds shows that the client still works after the hostile
        // bundle.
        var events = client.LoadEvents();
        Assert.True(run.StepUntil(() => events.IsCompleted, 5), what);
        Assert.NotNull(await events);
        // These are the places the hostile names aim at. The test's own root is searched to its
        // full depth, the temp folder and the root's parent on their top level.
        string[] outside = [root, Path.GetTempPath(), Path.GetDirectoryName(root)!];
        Assert.Empty(outside.SelectMany(f => Directory.EnumerateFiles(f, "*" + Escape + "*", new EnumerationOptions { RecurseSubdirectories = f == root, IgnoreInaccessible = true })));
        var cache = Path.Combine(fixture.DataFolder, BundleCache.DefaultFolderName);
        // A refused bundle may leave no cache folder at all, so its contents are checked only if
        // it exists.
        if (Directory.Exists(cache))
            Assert.All(Directory.EnumerateFiles(cache, "*", SearchOption.AllDirectories), f => Assert.StartsWith(cache, Path.GetFullPath(f), StringComparison.Ordinal));
        // A bad bundle name is not refused: the copy is stored once, in a folder whose name starts
        // with "bundle-" and not with the name from the manifest.
        if (refusal is null)
            Assert.StartsWith("bundle-", Path.GetFileName(Assert.Single(Directory.GetDirectories(cache))), StringComparison.Ordinal);
        else
            Assert.Contains(run.TakeErrors(), e => e.Contains(refusal, StringComparison.Ordinal));
    }

    [Fact]
    public void ABundleThatIsNotFoundIsAskedEveryHalfSecondWhileTheCreativeBehindItArrives()
    {
        const string missing = "/liveops/bundles/creative_missing";
        using var fixture = new PlatformFixture();
        fixture.Backend.SetFault(missing, BackendFault.Answer(404));
        // The creative with the missing bundle comes first in the answer, so the test would hang
        // on it if creatives waited for one another.
        fixture.Backend.SetFault("/api/v1/campaigns", BackendFault.Answer(200, Campaigns(
            Creative(9301, "OfferPopup", "/liveops/manifests/creative_offer", missing),
            Creative(9302, "GenericPopup", "/liveops/manifests/creative_generic", "/liveops/bundles/creative_generic"))) with
        { Times = 1 });
        using var run = fixture.Start(init: false);
        var (client, _) = Start(run);
        client.Trigger("level_won", null);
        Assert.True(run.StepUntil(() => client.Creatives.Count == 1, 20), "the creative behind the missing bundle did not arrive");
        Assert.Equal(9302, client.Creatives[0]!.Id);
        // After three more seconds 9301 must still be absent, for a creative is not listed while
        // its bundle cannot be found.
        run.StepSeconds(3);
        Assert.Equal(9302, Assert.Single(client.Creatives)!.Id);

        var asked = fixture.Backend.Requests.Where(r => r.Path == missing).Select(r => r.At).ToList();
        // Three seconds at one request every half second make six. The gaps are measured between
        // requests as the backend received them.
        Assert.True(asked.Count >= 6, $"the missing bundle was asked {asked.Count} times");
        Assert.All(asked.Zip(asked.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 0.5, 0.75));
        Assert.All(run.TakeErrors(), e => Assert.Contains("WebRequest failed with error code: 404", e, StringComparison.Ordinal));

        // Replaces the 404 on the same path, so the next repeated request gets the bundle and 9301
        // joins the list without a new trigger.
        fixture.Backend.SetFault(missing, BackendFault.Serve(OfferBundle(Path.Combine(Path.GetDirectoryName(fixture.DataFolder)!, "scratch"))));
        Assert.True(run.StepUntil(() => client.Creatives.Count == 2, 5), "the bundle did not arrive once it was served");
    }

    [Fact]
    public async Task ABundleThatFailsItsVersionsCheckIsRefusedForTheRunWithoutAnotherFetch()
    {
        const string tampered = "/liveops/bundles/tampered";
        using var fixture = new PlatformFixture();
        var scratch = Path.Combine(Path.GetDirectoryName(fixture.DataFolder)!, "scratch");
        var bundle = OfferBundle(scratch);
        // The server serves other bytes than the version its manifest names.
        fixture.Backend.SetFault(tampered, BackendFault.Serve([.. bundle, 0]));
        using var run = fixture.Start(init: false);
        var downloader = new Quorvex.LiveOpsClient.Downloads.AssetBundleDownloader(new Quorvex.LiveOpsClient.Foundations.EngineLiveOpsLogger(false));
        // One downloader is used for all three shows, as a popup shown repeatedly would do, so the
        // later rounds can meet the refusal of the first.
        for (var show = 0; show < 3; show++)
        {
            // The hash is taken from the bundle without its extra byte, so what arrives cannot
            // match it.
            var download = downloader.LoadAssetBundleAsyncInternal(Host + tampered, true, Hash128.Compute(bundle), "creative_offer");
            Assert.True(run.StepUntil(() => download.IsCompleted, 5));
            var request = await download;
            Assert.Equal(FetchResult.DataProcessingError, request.Result);
            Assert.Null(request.CachedPath);
            // Loading from a failed request gives null and does not throw, so the caller needs to
            // handle a missing popup.
            var popup = await new Quorvex.LiveOpsClient.Downloads.AssetBundleLiveOpsFile(request).LoadAsync("OfferPopup");
            Assert.Null(popup);
        }
        // Three shows make one request and one logged error: after the first refusal the answer
        // comes without asking the server again.
        Assert.Equal(1, fixture.Backend.Requests.Count(r => r.Path == tampered));
        Assert.Single(run.TakeErrors(), e => e.Contains("failed its check", StringComparison.Ordinal));
    }
}
