using System.Buffers.Binary;
using System.IO.Compression;
using Engine.Assets;
using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>
/// What the live-ops server answers when told to be hostile: per path prefix, the answer that replaces the real one.
/// Files it means to plant outside the client's cache carry <c>marker</c> in their names, so a caller can look for them.
/// </summary>
/// <param name="offer">The shipped offer creative, resolved as the server sends it, whose downloads the hostile ones replace.</param>
internal sealed class HostileAnswers(LiveOpsFiles files, JObject offer, string authority, string marker)
{
    public const string CampaignsPath = "/api/v1/campaigns";
    public const string ManifestPath = LiveOpsFiles.ManifestsPrefix + "hostile";
    public const string BundlePath = LiveOpsFiles.BundlesPrefix + "hostile";
    public const string PicturePath = LiveOpsFiles.PicturesPrefix + "hostile.png";
    public const string ShippedBundle = "creative_offer";
    public const string ShippedPicture = "offer_chest.png";
    public const int CreativeId = 9901;

    private static readonly string[] JsonPaths = ["/api/v2/init", "/api/v2/events/current", "/api/v1/catalog", CampaignsPath, "/api/v1/piggy_banks/current", "/api/v2/events/open_chests"];

    private string Outside => Path.Combine(Path.GetTempPath(), marker);

    private string Climbing => "..%2F..%2F..%2F" + marker;

    public Dictionary<string, BackendFault> For(HostileLiveOps what) => what switch
    {
        HostileLiveOps.ClimbingPaths => Downloads(
            bundleName: "../../../" + marker, bundle: Shipped(), manifestUrl: authority + LiveOpsFiles.ManifestsPrefix + Climbing,
            bundleUrl: authority + LiveOpsFiles.BundlesPrefix + Climbing, pictureUrls: [authority + LiveOpsFiles.PicturesPrefix + Climbing + ".png"]),
        HostileLiveOps.AbsolutePaths => Downloads(bundleName: Outside, bundle: Shipped(), pictureUrls: [Outside + ".png", new Uri(Outside + "-file.png").AbsoluteUri]),
        HostileLiveOps.HugeSizes => new(Downloads(bundleName: ShippedBundle, bundle: Shipped(zip => Entry(zip, BigEntryName(zip), AssetLimits.Default.MaxEntryBytes + 1024)),
            picture: new byte[Quorvex.LiveOpsClient.Downloads.PictureDownloader.MaxPictureBytes + 1]))
        {
            ["/api/v1/catalog"] = BackendFault.Answer(200, "{\"catalog\":{\"config_ref\":\"" + new string('x', Quorvex.LiveOpsClient.Transport.EngineHttpClient.MaxResponseBytes) + "\"}}"),
        },
        HostileLiveOps.ClimbingZipEntries => Downloads(bundleName: ShippedBundle, bundle: Shipped(zip =>
        {
            Entry(zip, "../../../" + marker, 16);
            Entry(zip, Outside, 16);
        })),
        HostileLiveOps.HugePicture => Downloads(bundleName: ShippedBundle, bundle: Shipped(), picture: PngHeader(100_000, 100_000)),
        HostileLiveOps.MalformedJson => JsonPaths.ToDictionary(p => p, _ => BackendFault.Answer(200, "{\"events\":[{\"event_id\":")),
        // Init answers well, so that the requests which wait for it meet the wrong types too.
        HostileLiveOps.WrongTypes => new()
        {
            ["/api/v2/events/current"] = BackendFault.Answer(200, "{\"events\":[{\"event_id\":\"five\",\"type_key\":7,\"start_at\":\"now\",\"parameters\":{\"payload\":[]},\"activities\":{}}]}"),
            ["/api/v1/catalog"] = BackendFault.Answer(200, "{\"catalog\":{\"id\":\"two\",\"sections\":[1,2,3]}}"),
            [CampaignsPath] = BackendFault.Answer(200, "{\"creatives\":[{\"id\":\"x\"},{\"id\":" + CreativeId + ",\"layout\":[{\"type\":\"timer\",\"value\":{\"timer\":\"soon\"}},"
                + "{\"type\":\"offer_container_group\",\"value\":{\"current_position\":99999999999,\"products\":{}}}]}],\"lasting_creatives\":{}}") with
            { Times = 1 },
            ["/api/v1/piggy_banks/current"] = BackendFault.Answer(200, "{\"piggy_bank\":\"full\"}"),
        },
        _ => throw new ArgumentOutOfRangeException(nameof(what)),
    };

    /// <summary>One creative whose manifest, bundle and picture are served as given, and the campaigns answer that sends it.</summary>
    private Dictionary<string, BackendFault> Downloads(string bundleName, byte[] bundle, string? manifestUrl = null, string? bundleUrl = null,
        string[]? pictureUrls = null, byte[]? picture = null)
    {
        var creative = (JObject)offer.DeepClone();
        creative["id"] = CreativeId;
        creative["file"] = new JObject { ["asset_bundle"] = new JObject { ["manifest_url"] = manifestUrl ?? authority + ManifestPath, ["url"] = bundleUrl ?? authority + BundlePath } };
        var layout = (JArray)creative["layout"]!;
        foreach (var shipped in layout.Where(e => LiveOpsServer.Text(e, "type") == "picture").ToList())
            shipped.Remove();
        foreach (var (url, i) in (pictureUrls ?? [authority + PicturePath]).Select((u, i) => (u, i)))
            layout.Insert(0, new JObject { ["type"] = "picture", ["internal_name"] = i == 0 ? "picture" : "picture" + i, ["value"] = new JObject { ["url"] = url } });
        return new()
        {
            // Once: its receipt would otherwise bring it back, and back again.
            [CampaignsPath] = BackendFault.Answer(200, new JObject { ["creatives"] = new JArray(creative), ["lasting_creatives"] = new JArray() }.ToString()) with { Times = 1 },
            [LiveOpsFiles.ManifestsPrefix] = BackendFault.Serve(files.ManifestOf("hostile", bundleName, Hash128.Compute(bundle))),
            [LiveOpsFiles.BundlesPrefix] = BackendFault.Serve(bundle),
            [LiveOpsFiles.PicturesPrefix] = BackendFault.Serve(picture ?? files.Get(LiveOpsFiles.PicturesPrefix + ShippedPicture)!),
        };
    }

    /// <summary>The shipped offer bundle as the server packs it, changed by <paramref name="change"/>.</summary>
    private byte[] Shipped(Action<ZipArchive>? change = null)
    {
        var bytes = files.Get(LiveOpsFiles.BundlesPrefix + ShippedBundle) ?? throw new InvalidOperationException("the shipped offer bundle is missing");
        return change is null ? bytes : Changed(bytes, change);
    }

    /// <summary>A copy of a bundle with its zip changed by <paramref name="change"/>.</summary>
    public static byte[] Changed(byte[] bytes, Action<ZipArchive> change)
    {
        using var stream = new MemoryStream();
        stream.Write(bytes);
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Update, leaveOpen: true))
            change(zip);
        return stream.ToArray();
    }

    /// <summary>The first listed file of the bundle, taken out so that it can come back beyond the bound.</summary>
    private static string BigEntryName(ZipArchive zip)
    {
        var listed = zip.Entries.First(e => e.FullName != Engine.Assets.Bundles.BundleManifest.EntryName);
        var name = listed.FullName;
        listed.Delete();
        return name;
    }

    private static void Entry(ZipArchive zip, string name, long bytes)
    {
        using var entry = zip.CreateEntry(name, CompressionLevel.SmallestSize).Open();
        var zeros = new byte[64 * 1024];
        for (var left = bytes; left > 0; left -= zeros.Length)
            entry.Write(zeros, 0, (int)Math.Min(left, zeros.Length));
    }

    /// <summary>A PNG that claims the size, with one small block of pixel data where the size asks for far more.</summary>
    public static byte[] PngHeader(int width, int height)
    {
        var ihdr = new byte[17];
        "IHDR"u8.CopyTo(ihdr);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(8), height);
        ihdr[12] = 8;
        ihdr[13] = 6;
        using var pixels = new MemoryStream();
        using (var zlib = new ZLibStream(pixels, CompressionLevel.SmallestSize, leaveOpen: true))
            zlib.Write(new byte[1024]);
        return [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, .. Chunk(ihdr), .. Chunk([.. "IDAT"u8, .. pixels.ToArray()]), .. Chunk("IEND"u8.ToArray())];
    }

    /// <summary>A PNG chunk of a type and its data (<paramref name="typed"/>), with its length and check.</summary>
    private static byte[] Chunk(byte[] typed)
    {
        var framed = new byte[typed.Length + 8];
        BinaryPrimitives.WriteInt32BigEndian(framed, typed.Length - 4);
        typed.CopyTo(framed, 4);
        BinaryPrimitives.WriteUInt32BigEndian(framed.AsSpan(framed.Length - 4), Crc32.Compute(typed));
        return framed;
    }
}
