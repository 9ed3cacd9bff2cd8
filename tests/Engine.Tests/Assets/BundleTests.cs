/*
 * Takes bundles from packing to use: the packer writes a bundle and a text manifest, a registry
 * loads the bundle, and decoders turn its entries into JSON, text, pictures or template trees.
 * Other tests feed the packer, BundleReader and the image decoder input they must refuse, mostly
 * with InvalidDataException. Where one limit or check is under test, the others are relaxed or
 * met, so that the failure has a single cause.
 */
using System.Text;
using Engine.Assets;
using Engine.Assets.Bundles;
using Engine.Templates;
using Engine.Tests.Storage;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Engine.Tests.Assets;

public sealed class BundleTests
{
    [Fact]
    public void APackedFolderLoadsBackWithItsAssetsByKeyAndPath()
    {
        using var test = new TestRun();
        var packed = BundlePacker.Pack(BundleFixture.MakeContent(test.PathOf("src")), test.PathOf("out"), "skin_autumn", 3);
        var bytes = File.ReadAllBytes(packed.BundlePath);

        var text = BundleManifestText.Parse(File.ReadAllText(packed.ManifestPath))!;
        // Compared by value: the manifest read back from disk must equal the one the packer
        // returned.
        Assert.Equal(packed.Text, text);
        Assert.Equal(Crc32.Compute(bytes), text.Crc);
        Assert.Equal(Hash128.Compute(bytes), text.Hash);
        // The positions matter as well as the labels: CRC is on the second line and Hash on the
        // sixth.
        var lines = File.ReadAllText(packed.ManifestPath).Split('\n');
        Assert.StartsWith("CRC:", lines[1]);
        Assert.StartsWith("Hash:", lines[5]);

        var registry = new BundleRegistry();
        var bundle = registry.LoadFromFile(packed.BundlePath, text.Crc, test.Run.Logger)!;
        var decoders = TemplateDecoding.AddTo(new AssetDecoders());
        Assert.Equal(("skin_autumn", 3), (bundle.Name, bundle.Version));
        // Keys are paths without their extension, so "icons/names.txt" is listed as "icons/names".
        // Loading accepts either form, as the text asset below shows.
        Assert.Equal(["icons/names", "icons/star", "screens/event_popup", "theme"], bundle.AssetKeys.Order(StringComparer.Ordinal));
        Assert.Equal("#ffaa00", bundle.LoadAsset<JObject>("theme", decoders)!["colour"]!.ToString());
        Assert.Equal("star\nheart\n", bundle.LoadAsset<TextAsset>("icons/names.txt", decoders)!.Text);
        var tree = bundle.LoadAsset<Engine.Templates.TemplateNode>("screens/event_popup", decoders)!;
        Assert.Equal(("EventPopup", "PopupFrame"), (tree.Name, tree.Template));
        var image = bundle.LoadAsset<SKImage>("icons/star", decoders)!;
        Assert.Equal((8, 6), (image.Width, image.Height));
        // A second load returns the object decoded by the first, so callers share one picture.
        Assert.Same(image, bundle.LoadAsset<SKImage>("icons/star", decoders));
        Assert.Null(bundle.LoadAsset<SKImage>("missing", decoders));

        // The same folder packs to the same bytes, so its hash is a version.
        var again = BundlePacker.Pack(test.PathOf("src"), test.PathOf("out2"), "skin_autumn", 3);
        Assert.Equal(bytes, File.ReadAllBytes(again.BundlePath));

        // One bundle of a name at a time; unloading frees the name.
        test.ExpectError("already loaded");
        Assert.Null(registry.LoadFromMemory(bytes, 0, test.Run.Logger));
        // Unloading empties the bundle and frees its name, so the same bytes that were refused
        // just above can be loaded again.
        bundle.Unload(unloadAllLoadedObjects: true);
        Assert.False(bundle.Contains("theme"));
        Assert.NotNull(registry.LoadFromMemory(bytes, 0, test.Run.Logger));
    }

    [Fact]
    public void ATreeFromABundleDrawsTheBundlesOwnPicturesBeforeTheGames()
    {
        using var test = new TestRun();
        var folder = BundleFixture.MakeContent(test.PathOf("src"));
        // The sprite "icons/star" names a picture packed in the same bundle, which the tree has to
        // find through its own Pictures.
        File.WriteAllText(Path.Combine(folder, "screens", "badge.json"), """
            { "name": "Badge", "children": [
                { "name": "Own", "components": [ { "type": "Image", "properties": { "sprite": "icons/star" } } ] } ] }
            """);
        var packed = BundlePacker.Pack(folder, test.PathOf("out"), "skin_autumn", 3);
        var bundle = new BundleRegistry().LoadFromFile(packed.BundlePath, 0, test.Run.Logger)!;
        var tree = bundle.LoadAsset<Engine.Templates.TemplateNode>("screens/badge", TemplateDecoding.AddTo(new AssetDecoders()))!;
        Assert.Same(tree.Pictures!("icons/star"), tree.Pictures("icons/star"));
        Assert.Null(tree.Pictures("missing"));
        // A tree parsed from plain text belongs to no bundle, so it has no pictures of its own.
        Assert.Null(Engine.Templates.TemplateNode.Parse("""{ "name": "Loose" }""").Pictures);

        using var scope = test.Run.Enter();
        // The tree names its component only as "Image", so the engine's components must be
        // installed before it is instantiated.
        Engine.Templates.EngineComponents.Install(test.Run);
        var root = Engine.Templates.Template.Registry.Instantiate(tree);
        var own = root.Transform.Find("Own")!.GameObject.GetComponent<Engine.UI.Graphics.Image>()!.Sprite!;
        // The sprite is named after the last part of its key, and its size of 8 by 6 is that of
        // the packed picture.
        Assert.Equal(("star", 8f, 6f), (own.Name, own.Rect.Width, own.Rect.Height));
    }

    [Fact]
    public void ThePackerTakesOnlyDataFilesAndNamesThatStayInside()
    {
        using var test = new TestRun();
        var folder = BundleFixture.MakeContent(test.PathOf("src"));
        File.WriteAllText(Path.Combine(folder, "run.dll"), "MZ");
        Assert.Throws<InvalidDataException>(() => BundlePacker.Pack(folder, test.PathOf("out"), "b", 1));
        // Each bad file is removed before the next case, or the packer would still fail for the
        // earlier reason.
        File.Delete(Path.Combine(folder, "run.dll"));

        var outside = test.PathOf("outside");
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "secret.json"), "{}");
        // The link has an allowed extension and a harmless target, so it is refused for being a
        // link to a file outside the folder.
        File.CreateSymbolicLink(Path.Combine(folder, "secret.json"), Path.Combine(outside, "secret.json"));
        Assert.Throws<InvalidDataException>(() => BundlePacker.Pack(folder, test.PathOf("out"), "b", 1));
        File.Delete(Path.Combine(folder, "secret.json"));

        Assert.Throws<ArgumentException>(() => BundlePacker.Pack(folder, test.PathOf("out"), "../b", 1));
        // With theme.json already there, theme.txt gives the same key "theme", and one key cannot
        // stand for two files.
        File.WriteAllText(Path.Combine(folder, "theme.txt"), "twin key");
        Assert.Throws<InvalidDataException>(() => BundlePacker.Pack(folder, test.PathOf("out"), "b", 1));
    }

    /// <summary>
    /// Each row has one thing wrong. The rows with bad names list their files truthfully in the
    /// manifest, so the name alone must cause the refusal. The text labels the row in the test's
    /// failure message.
    /// </summary>
    public static TheoryData<string, byte[]> RefusedBundles()
    {
        var json = Encoding.UTF8.GetBytes("{}");
        return new()
        {
            { "climbs out", BundleFixture.Zip(("../escape.json", json)) },
            { "absolute", BundleFixture.Zip(("/etc/cron.json", json)) },
            { "backslash", BundleFixture.Zip(("a\\..\\..\\x.json", json)) },
            { "drive", BundleFixture.Zip(("C:/x.json", json)) },
            { "code", BundleFixture.Zip(("plugin.dll", json)) },
            { "no extension", BundleFixture.Zip(("Assembly", json)) },
            { "unlisted", BundleFixture.Zip(false, ("extra.json", json)) },
            { "not a zip", Encoding.UTF8.GetBytes("PK but not really") },
            { "no manifest", NoManifest() },
        };
    }

    [Theory]
    [MemberData(nameof(RefusedBundles))]
    public void BundlesWithUnsafeOrUnlistedEntriesAreRefusedWhole(string why, byte[] bytes)
    {
        var error = Assert.Throws<InvalidDataException>(() => BundleReader.Read(bytes, 0, AssetLimits.Default));
        Assert.False(string.IsNullOrEmpty(error.Message), why);
    }

    [Fact]
    public void SizesCrcAndPixelsAreBounded()
    {
        // All zeros, so it compresses far beyond the default ratio. The four reads fail on the
        // ratio, then on the entry size with the ratio raised, then on the bundle size, and pass
        // when only the ratio is raised, which shows that the ratio caused the first failure.
        var big = new byte[300_000];
        var bomb = BundleFixture.Zip(("big.txt", big));
        Assert.Throws<InvalidDataException>(() => BundleReader.Read(bomb, 0, AssetLimits.Default));
        Assert.Throws<InvalidDataException>(() => BundleReader.Read(bomb, 0, AssetLimits.Default with { MaxCompressionRatio = 100_000, MaxEntryBytes = 1000 }));
        Assert.Throws<InvalidDataException>(() => BundleReader.Read(bomb, 0, AssetLimits.Default with { MaxBundleBytes = 100 }));
        Assert.NotNull(BundleReader.Read(bomb, 0, AssetLimits.Default with { MaxCompressionRatio = 100_000 }));

        var ok = BundleFixture.Zip(("a.json", "{}"u8.ToArray()));
        // Flipping the lowest bit gives a CRC that is surely wrong. The reads above pass 0, which
        // leaves the CRC unchecked.
        Assert.Throws<InvalidDataException>(() => BundleReader.Read(ok, Crc32.Compute(ok) ^ 1, AssetLimits.Default));
        Assert.NotNull(BundleReader.Read(ok, Crc32.Compute(ok), AssetLimits.Default));

        // The picture has 300 × 2 = 600 pixels, so it breaks a side limit of 256 and misses a
        // pixel limit of 599 by one.
        var wide = new AssetData("wide.png", BundleFixture.Png(300, 2));
        Assert.Throws<InvalidDataException>(() => AssetDecoders.DecodeImage(wide, AssetLimits.Default with { MaxImageSide = 256 }));
        Assert.Throws<InvalidDataException>(() => AssetDecoders.DecodeImage(wide, AssetLimits.Default with { MaxImagePixels = 599 }));
        Assert.Throws<InvalidDataException>(() => AssetDecoders.DecodeImage(new AssetData("x.png", [1, 2, 3]), AssetLimits.Default));
        Assert.Equal(300, AssetDecoders.DecodeImage(wide, AssetLimits.Default).Width);
    }

    /// <summary>
    /// The first row is valid, and its hash in mixed case must come back in lower case. The others
    /// have a CRC that is no number, lack the first line, or end too early, and each gives null for
    /// the whole manifest.
    /// </summary>
    [Theory]
    [InlineData("TileBundle: 1\nCRC: 42\nVersion: 1\nFiles: 1\nSize: 9\nHash: 0123456789abcdef0123456789ABCDEF\n", 42u)]
    [InlineData("TileBundle: 1\nCRC: x\nVersion: 1\nFiles: 1\nSize: 9\nHash: 0123456789abcdef0123456789abcdef\n", null)]
    [InlineData("CRC: 42\nVersion: 1\nFiles: 1\nSize: 9\nHash: 0123456789abcdef0123456789abcdef\n", null)]
    [InlineData("TileBundle: 1\nCRC: 42\n", null)]
    public void TheTextManifestIsReadByItsFixedLines(string text, uint? crc)
    {
        var parsed = BundleManifestText.Parse(text);
        Assert.Equal(crc, parsed?.Crc);
        if (parsed is not null)
            Assert.Equal("0123456789abcdef0123456789abcdef", parsed.Hash.ToString());
    }

    /// <summary>
    /// A readable zip with a single empty entry, so the missing manifest is what the reader meets.
    /// The inner using closes the archive before its bytes are copied.
    /// </summary>
    private static byte[] NoManifest()
    {
        using var buffer = new MemoryStream();
        using (var zip = new System.IO.Compression.ZipArchive(buffer, System.IO.Compression.ZipArchiveMode.Create, leaveOpen: true))
            zip.CreateEntry("a.json");
        return buffer.ToArray();
    }
}
