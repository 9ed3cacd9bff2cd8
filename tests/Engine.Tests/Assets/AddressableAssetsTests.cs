/*
 * Checks how an address becomes a loaded asset, from the catalog entry through a locator to
 * built-in content, a bundle or an https file. Setup writes a small content folder and installs
 * the assets on a TestRun; each test then loads by key and looks at the status, the result, the
 * load count or the requests a FakeServer saw. Blocking loads must finish from local data, while
 * awaited loads finish when test.Step() moves the loop on. Errors a test provokes are announced
 * with ExpectError before the call that logs them.
 */
using System.Net;
using Engine.Assets;
using Engine.Assets.Addressables;
using Engine.Assets.Bundles;
using Engine.Tests.Storage;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Engine.Tests.Assets;

public sealed class AddressableAssetsTests
{
    /// <summary>
    /// Builds the content folder before the store and the assets that read from it, then returns
    /// the installed assets. Tests that pass no server must keep to local content, because the
    /// client is replaced only when one is given.
    /// </summary>
    private static AddressableAssets Setup(TestRun test, FakeServer? server = null)
    {
        var content = test.PathOf("content");
        Directory.CreateDirectory(Path.Combine(content, "Configs"));
        File.WriteAllText(Path.Combine(content, "Configs", "icons.json"), "{\"count\":36}");
        // Each address stands for one case: built-in content, two assets in one bundle, https,
        // plain http, and a scheme that cannot be loaded. The bundles object is empty, so the two
        // skin_autumn addresses have no source until a test adds another catalog that names one.
        File.WriteAllText(Path.Combine(content, "catalog.json"), """
            {
              "assets": {
                "TileIconsContainer": "resources://Configs/icons",
                "Theme/autumn": "bundle://skin_autumn/theme",
                "Star/autumn": "bundle://skin_autumn/icons/star",
                "News": "https://news.backend.invalid/today.json",
                "Plain": "http://news.example.com/today.json",
                "Odd": "ftp://x/y"
              },
              "ids": { "4f2a": "TileIconsContainer" },
              "bundles": {}
            }
            """);
        test.Run.SetService(new ResourceStore(content));
        if (server is not null)
            test.Run.Service<RemoteContent>().Client = server.Client();
        return AddressableAssets.Install(test.Run, test.PathOf("data"));
    }

    [Fact]
    public void ABlockingLoadFindsBuiltInContentByAddressAndAssetId()
    {
        using var test = new TestRun();
        var assets = Setup(test);
        var first = assets.LoadAsset<JObject>("TileIconsContainer");
        Assert.Equal(AssetStatus.Succeeded, first.Status);
        Assert.Equal(36, first.Result!.Value<int>("count"));
        // The id is looked up in the catalog's ids, so "4f2a" leads to "TileIconsContainer". An
        // unknown id does not throw.
        Assert.Equal("TileIconsContainer", new AssetReference("4f2a").AddressIn(assets));
        Assert.Equal("", new AssetReference("nope").AddressIn(assets));
        // Loading by id while the first handle is still held gives the very same object, so both
        // keys lead to one loaded asset.
        Assert.Same(first.Result, assets.LoadAsset<JObject>("4f2a").Result);
        Assert.Equal(new ResourceLocation("TileIconsContainer", "resources", "Configs/icons", typeof(JObject)), first.Location);
    }

    [Fact]
    public void AnAwaitedLoadCompletesInALaterFrame()
    {
        using var test = new TestRun();
        var assets = Setup(test);
        JObject? seen = null;
        // The static Addressables call has no assets argument, so the run must be entered for it
        // to find them. Load runs up to its await and returns, and its task is dropped on purpose:
        // the result is seen only through the captured variable.
        using (test.Run.Enter())
        {
            async Task Load() => seen = await Addressables.LoadAssetAsync<JObject>("TileIconsContainer").Task;
            _ = Load();
        }
        // Still null here although the content is local: the awaiting code goes on only once a
        // frame has been stepped.
        Assert.Null(seen);
        test.Step();
        Assert.Equal(36, seen!.Value<int>("count"));
    }

    [Fact]
    public void TheLastReleaseUnloadsAndALaterLoadLoadsAnew()
    {
        using var test = new TestRun();
        var assets = Setup(test);
        // Two handles share one object, which counts once. The count therefore goes 1 after both
        // loads, 1 after the first release and 0 after the second.
        var a = assets.LoadAsset<TextAsset>("TileIconsContainer");
        var b = assets.LoadAsset<TextAsset>("TileIconsContainer");
        Assert.Same(a.Result, b.Result);
        Assert.Equal(1, assets.LoadedCount);
        a.Release();
        Assert.Equal(1, assets.LoadedCount);
        b.Release();
        Assert.Equal(0, assets.LoadedCount);
        // A release too many is reported as a warning and does not throw.
        b.Release();
        Assert.Contains(test.Warnings, w => w.Contains("already released", StringComparison.Ordinal));
        Assert.NotSame(a.Result, assets.LoadAsset<TextAsset>("TileIconsContainer").Result);

        // Releasing a handle without stepping leaves its task completed with a null result, so
        // code awaiting it would not wait for ever.
        var pending = assets.LoadAssetAsync<TextAsset>("TileIconsContainer");
        pending.Release();
        Assert.True(pending.Task.IsCompleted);
        Assert.Null(pending.Result);
    }

    [Fact]
    public void UnknownKeysAndTypesGiveNull()
    {
        using var test = new TestRun();
        var assets = Setup(test);
        // A key that no locator knows gives a null result and a warning that quotes the key,
        // rather than an exception.
        Assert.Null(assets.LoadAsset<JObject>("Nothing").Result);
        Assert.Contains(test.Warnings, w => w.Contains("\"Nothing\"", StringComparison.Ordinal));
        Assert.Null(assets.LoadAsset<JObject>("Odd").Result);
        Assert.Equal(AssetStatus.Failed, assets.LoadAsset<StringWriter>("TileIconsContainer").Status);

        // The file holds JSON, so asking for it as a picture fails with a logged error, which has
        // to be announced first.
        test.ExpectError("Cannot load \"TileIconsContainer\"");
        Assert.Equal(AssetStatus.Failed, assets.LoadAsset<SKImage>("TileIconsContainer").Status);
    }

    [Fact]
    public void BundleAssetsComeFromTheCacheOrAreDownloadedFirst()
    {
        using var test = new TestRun();
        var server = new FakeServer();
        var assets = Setup(test, server);
        // The server hands out the packed bytes themselves, and the catalog gets the hash and CRC
        // from the same pack, so the download passes its checks.
        var packed = BundlePacker.Pack(BundleFixture.MakeContent(test.PathOf("src")), test.PathOf("out"), "skin_autumn", 2);
        const string url = "https://cdn.backend.invalid/bundles/skin_autumn";
        server.Files[url] = (HttpStatusCode.OK, File.ReadAllBytes(packed.BundlePath));
        var catalog = new ContentCatalog();
        catalog.Bundles["skin_autumn"] = new BundleSource("skin_autumn", url, packed.Text.Hash, packed.Text.Crc);
        // The address stays in the built-in catalog while this one adds only the bundle's source;
        // the load has to combine the two.
        assets.AddCatalog("server", catalog);

        // Not cached yet: a blocking load cannot fetch, an awaited one can.
        test.ExpectError("not local and cannot be waited for");
        var blocked = assets.LoadAssetAsync<JObject>("Theme/autumn");
        // Giving up the wait does not cancel the load. The same handle completes in the next step,
        // with a single request in total.
        Assert.Null(blocked.WaitForCompletion());
        Assert.Empty(server.Requests);
        test.Step();
        Assert.Equal("#ffaa00", blocked.Result!.Value<string>("colour"));
        Assert.Single(server.Requests);
        Assert.True(assets.Cache.IsVersionCached("skin_autumn", packed.Text.Hash));

        // In a later run the bundle is loaded from the cache without the network.
        using var later = new TestRun();
        // This server has no files, so a load that went to the network would fail. Store puts the
        // bundle in the cache directly, which is also why a blocking load is enough below.
        var next = Setup(later, new FakeServer());
        next.Cache.Store("skin_autumn", packed.Text.Hash, packed.Text.Crc, File.ReadAllBytes(packed.BundlePath));
        next.AddCatalog("server", catalog);
        Assert.Equal((8, 6), (next.LoadAsset<SKImage>("Star/autumn").Result!.Width, 6));
        Assert.NotNull(next.Bundles.Find("skin_autumn"));
    }

    [Fact]
    public void RemoteFilesComeOnlyOverHttpsAndOnlyAwaited()
    {
        using var test = new TestRun();
        var server = new FakeServer();
        var assets = Setup(test, server);
        server.Files["https://news.backend.invalid/today.json"] = (HttpStatusCode.OK, "{\"headline\":\"Autumn\"}"u8.ToArray());
        // The plain http address would be answered with success, so a null result for it can come
        // only from the address being refused, as the request list confirms.
        server.Files["http://news.example.com/today.json"] = (HttpStatusCode.OK, "{}"u8.ToArray());

        var news = assets.LoadAssetAsync<JObject>("News");
        // The second load joins the first: both handles end with the same object, from one request
        // and with a loaded count of 1.
        var again = assets.LoadAssetAsync<JObject>("News");
        var plain = assets.LoadAssetAsync<JObject>("Plain");
        test.ExpectError("not local and cannot be waited for");
        Assert.Null(news.WaitForCompletion());
        test.Step();
        Assert.Equal("Autumn", news.Result!.Value<string>("headline"));
        Assert.Same(news.Result, again.Result);
        Assert.Null(plain.Result);
        Assert.Equal(["https://news.backend.invalid/today.json"], server.Requests);
        Assert.Equal(1, assets.LoadedCount);
    }

    /// <summary>
    /// Answers keys holding a placeholder by asking the other locators for the real key. With skin
    /// "autumn", "Icons/{SkinId}" becomes "Icons/autumn". It lists no keys or locations of its own,
    /// since its answers belong to the others.
    /// </summary>
    private sealed class SkinLocator(AddressableAssets assets, string skin) : IResourceLocator
    {
        public string LocatorId => "skin";

        public IEnumerable<string> Keys => [];

        public IEnumerable<ResourceLocation> AllLocations => [];

        public bool Locate(string key, Type? type, out IList<ResourceLocation> locations)
        {
            locations = [];
            if (!key.Contains("{SkinId}", StringComparison.Ordinal))
                return false;
            var real = key.Replace("{SkinId}", skin, StringComparison.Ordinal);
            // Leaves itself out so that it does not ask itself again. The locators are read at
            // each call, so a catalog added after this locator is found too, and ToList runs the
            // search before returning.
            locations = assets.Locators.Where(l => l != this).SelectMany(l => l.Locate(real, type, out var found) ? found : []).ToList();
            return locations.Count > 0;
        }
    }

    [Fact]
    public void ALocatorCanAnswerThroughTheOthers()
    {
        using var test = new TestRun();
        var assets = Setup(test);
        assets.AddLocator(new SkinLocator(assets, "autumn"));
        var catalog = new ContentCatalog();
        catalog.Assets["Icons/autumn"] = "resources://Configs/icons";
        assets.AddCatalog("skins", catalog);
        Assert.Equal(36, assets.LoadAsset<JObject>("Icons/{SkinId}").Result!.Value<int>("count"));
        Assert.Contains(assets.Locators.OfType<CatalogLocator>().SelectMany(l => l.AllLocations), l => l.PrimaryKey == "Icons/autumn");
    }

    [Fact]
    public void CatalogsCanComeFromTheServerOrFromALoadedBundle()
    {
        using var test = new TestRun();
        var server = new FakeServer();
        var assets = Setup(test, server);
        var packed = BundlePacker.Pack(BundleFixture.MakeContent(test.PathOf("src")), test.PathOf("out"), "skin_autumn", 2);
        // One catalog carries both the address and the bundle's source, with the hash as text, so
        // nothing else is needed to download and check the bundle.
        var catalogJson = new JObject
        {
            ["assets"] = new JObject { ["Theme/current"] = "bundle://skin_autumn/theme" },
            ["bundles"] = new JObject
            {
                ["skin_autumn"] = new JObject
                {
                    ["url"] = "https://cdn.backend.invalid/bundles/skin_autumn",
                    ["hash"] = packed.Text.Hash.ToString(),
                    ["crc"] = packed.Text.Crc,
                },
            },
        };
        server.Files["https://cdn.backend.invalid/catalog.json"] = (HttpStatusCode.OK, System.Text.Encoding.UTF8.GetBytes(catalogJson.ToString()));
        server.Files["https://cdn.backend.invalid/bundles/skin_autumn"] = (HttpStatusCode.OK, File.ReadAllBytes(packed.BundlePath));
        // Valid JSON of the wrong shape: assets is an array where an object is expected, so
        // reading this catalog must give null and an error.
        server.Files["https://cdn.backend.invalid/broken.json"] = (HttpStatusCode.OK, "{\"assets\":[1]}"u8.ToArray());

        CatalogLocator? fetched = null, broken = null;
        using (test.Run.Enter())
        {
            // The second fetch starts only after the first has finished, and one step is enough
            // for both.
            async Task Fetch()
            {
                fetched = await assets.LoadCatalogAsync("server", "https://cdn.backend.invalid/catalog.json");
                test.ExpectError("cannot be read");
                broken = await assets.LoadCatalogAsync("broken", "https://cdn.backend.invalid/broken.json");
            }
            _ = Fetch();
        }
        test.Step();
        Assert.NotNull(fetched);
        Assert.Null(broken);
        var theme = assets.LoadAssetAsync<JObject>("Theme/current");
        test.Step();
        Assert.Equal("#ffaa00", theme.Result!.Value<string>("colour"));

        // The bundle is registered only because the theme load above brought it in. Adding its
        // catalog makes its own keys, such as "icons/names", loadable as addresses.
        assets.AddBundleCatalog(assets.Bundles.Find("skin_autumn")!);
        Assert.Equal("star\nheart\n", assets.LoadAsset<TextAsset>("icons/names").Result!.Text);
    }
}
