using System.Text;
using Engine.Assets;
using Engine.Assets.Bundles;
using Engine.Drawing;
using Engine.Storage;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace StandIns.Backend.LiveOps;

/// <summary>
/// The files the live-ops server advertises: creative bundles packed from <c>liveops/bundles/NAME/</c>, their
/// manifest bundles (naming the packed bundle and its hash) and pictures drawn from <c>liveops/pictures/NAME.svg</c>
/// as PNG. Packing is deterministic, so a bundle keeps its hash from run to run.
/// </summary>
internal sealed class LiveOpsFiles(string contentFolder, string stateFolder)
{
    public const string BundlesPrefix = "/liveops/bundles/";
    public const string ManifestsPrefix = "/liveops/manifests/";
    public const string PicturesPrefix = "/liveops/pictures/";
    public const int BundleVersion = 1;

    private readonly Dictionary<string, PackedBundle> packed = new(StringComparer.Ordinal);

    /// <summary>The bytes of a GET under one of the prefixes, or null for anything else or anything missing.</summary>
    public byte[]? Get(string path)
    {
        if (path.StartsWith(BundlesPrefix, StringComparison.Ordinal))
            return Pack(path[BundlesPrefix.Length..]) is { } bundle ? File.ReadAllBytes(bundle.BundlePath) : null;
        if (path.StartsWith(ManifestsPrefix, StringComparison.Ordinal))
            return Manifest(path[ManifestsPrefix.Length..]);
        if (path.StartsWith(PicturesPrefix, StringComparison.Ordinal))
            return Picture(path[PicturesPrefix.Length..]);
        return null;
    }

    public static bool Serves(string path) =>
        path.StartsWith(BundlesPrefix, StringComparison.Ordinal) || path.StartsWith(ManifestsPrefix, StringComparison.Ordinal)
        || path.StartsWith(PicturesPrefix, StringComparison.Ordinal);

    private PackedBundle? Pack(string name)
    {
        if (!SafePath.IsPlainSegment(name))
            return null;
        if (packed.TryGetValue(name, out var done))
            return done;
        var source = Path.Combine(contentFolder, "bundles", name);
        if (!Directory.Exists(source))
            return null;
        var output = Path.Combine(stateFolder, "liveops-bundles");
        Directory.CreateDirectory(output);
        return packed[name] = BundlePacker.Pack(source, output, name, BundleVersion);
    }

    private byte[]? Manifest(string name) => Pack(name) is { } bundle ? ManifestOf(name, name, bundle.Text.Hash) : null;

    /// <summary>A manifest bundle, packed under <paramref name="packedAs"/>, that names one bundle and its hash.</summary>
    public byte[] ManifestOf(string packedAs, string bundleName, Hash128 hash)
    {
        var folder = Path.Combine(stateFolder, "liveops-manifests", packedAs);
        Directory.CreateDirectory(folder);
        var list = new JObject { ["bundles"] = new JArray(new JObject { ["name"] = bundleName, ["hash"] = hash.ToString() }) };
        File.WriteAllText(Path.Combine(folder, "manifest.json"), list.ToString(), new UTF8Encoding(false));
        var manifest = BundlePacker.Pack(folder, Path.Combine(stateFolder, "liveops-manifests"), packedAs + "_manifest", BundleVersion);
        return File.ReadAllBytes(manifest.BundlePath);
    }

    private byte[]? Picture(string file)
    {
        if (!SafePath.IsPlainSegment(file) || !file.EndsWith(".png", StringComparison.Ordinal))
            return null;
        var svg = Path.Combine(contentFolder, "pictures", file[..^4] + ".svg");
        if (!File.Exists(svg))
            return null;
        using var image = SvgImage.FromText(File.ReadAllText(svg), file);
        var raster = image.GetExactImage(1f, out _);
        using var data = raster.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
