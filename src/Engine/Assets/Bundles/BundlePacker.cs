/*
 * Pack reads and checks the whole folder in memory, then derives keys, CRCs and the zip from one
 * sorted list. The text manifest is computed from the finished zip, so it can only be made last
 * and stays outside it. Nothing is written until the last check has passed, so a refused folder
 * leaves the output as it was. Entry names go through BundleEntryNames, the same check that
 * BundleReader applies on loading.
 */
using System.IO.Compression;
using System.Text;
using Engine.Storage;

namespace Engine.Assets.Bundles;

/// <summary>
/// Builds a bundle from a folder of content: every picture, text and JSON file (nothing else is accepted) goes into a
/// zip with its manifest, and a text manifest with the CRC and hash is written beside it. The same folder always
/// gives the same bytes. An asset's key is its path without extension.
/// </summary>
public static class BundlePacker
{
    /// <summary>
    /// Stamped on each entry in place of the current time, which would change the zip's bytes, and
    /// with them the CRC and hash, from run to run.
    /// </summary>
    private static readonly DateTimeOffset FixedTime = new(2001, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static PackedBundle Pack(string sourceFolder, string outputFolder, string bundleName, int version, AssetLimits? limits = null)
    {
        limits ??= AssetLimits.Default;
        if (!SafePath.IsPlainSegment(bundleName))
            throw new ArgumentException($"\"{bundleName}\" is not a plain bundle name", nameof(bundleName));
        var root = Path.GetFullPath(sourceFolder);
        if (!Directory.Exists(root))
            throw new DirectoryNotFoundException($"No folder \"{root}\" to pack");

        var files = new List<(string Path, byte[] Data)>();
        long total = 0;
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (relative == BundleManifest.EntryName)
                throw new InvalidDataException($"\"{relative}\" is the bundle's own manifest name; rename the file");
            var reason = BundleEntryNames.Check(relative);
            if (reason is not null)
                throw new InvalidDataException($"\"{relative}\" cannot be packed because {reason}");
            // The name has passed by now, but a link inside the folder can still resolve to a file
            // elsewhere, whose content would end up in the bundle.
            if (!SafePath.TryCombine(root, relative, out _))
                throw new InvalidDataException($"\"{relative}\" is a link that leads out of the folder");
            var data = File.ReadAllBytes(file);
            if (data.LongLength > limits.MaxEntryBytes)
                throw new InvalidDataException($"\"{relative}\" is over the limit of {limits.MaxEntryBytes} bytes");
            total += data.LongLength;
            files.Add((relative, data));
        }
        if (files.Count > limits.MaxEntries || total > limits.MaxUnpackedBytes)
            throw new InvalidDataException("The folder is larger than a bundle may be");
        // Enumeration order depends on the file system. The ordinal sort fixes the order of the
        // zip entries and of the manifest's file list on every machine.
        files.Sort((a, b) => string.CompareOrdinal(a.Path, b.Path));

        var assets = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (path, _) in files)
        {
            // "ui/icon.png" gets the key "ui/icon", so "ui/icon.json" beside it is refused here.
            // Keys are case-sensitive: "ui/Icon" would be another key.
            var key = path[..^Path.GetExtension(path).Length];
            if (!assets.TryAdd(key, path))
                throw new InvalidDataException($"\"{assets[key]}\" and \"{path}\" would share the key \"{key}\"");
        }
        var manifest = new BundleManifest(bundleName, version, assets,
            files.Select(f => new BundleFile(f.Path, f.Data.LongLength, Crc32.Compute(f.Data))).ToList());

        var bytes = Zip(manifest, files);
        if (bytes.LongLength > limits.MaxBundleBytes)
            throw new InvalidDataException("The packed bundle is larger than a bundle may be");
        // Both checksums cover the zip's bytes, not the source files, because BundleReader
        // computes them over the bundle as a whole. The file count leaves out the manifest entry.
        var text = new BundleManifestText(Crc32.Compute(bytes), Hash128.Compute(bytes), version, files.Count, bytes.LongLength);

        var output = Path.GetFullPath(outputFolder);
        var bundlePath = Path.Combine(output, bundleName);
        var manifestPath = bundlePath + BundleManifestText.Suffix;
        // The bundle goes first: if this write throws, no text manifest is written for a bundle
        // that is not there.
        SafeFileWriter.Default.Write(bundlePath, bytes);
        SafeFileWriter.Default.WriteText(manifestPath, text.Format());
        return new PackedBundle(bundlePath, manifestPath, manifest, text);
    }

    private static byte[] Zip(BundleManifest manifest, List<(string Path, byte[] Data)> files)
    {
        using var buffer = new MemoryStream();
        // Disposing the archive writes the zip's directory, so this block has to end before the
        // buffer is copied out; leaveOpen keeps the buffer open past it.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(zip, BundleManifest.EntryName, new UTF8Encoding(false).GetBytes(manifest.ToJson()));
            foreach (var (path, data) in files)
                Add(zip, path, data);
        }
        return buffer.ToArray();
    }

    private static void Add(ZipArchive zip, string name, byte[] data)
    {
        // Image formats are compressed already, so deflating them again would cost time for little
        // gain. An .svg counts as Vector and is compressed.
        var entry = zip.CreateEntry(name, ContentKinds.Of(name) == ContentKind.Image ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
        // Must come before Open: in create mode the time can no longer be set once writing to the
        // entry has begun.
        entry.LastWriteTime = FixedTime;
        using var stream = entry.Open();
        stream.Write(data);
    }
}
