/*
 * Read works from cheap checks to costly ones: the file's size and CRC, the zip's structure, the
 * manifest, then each entry, which is unpacked and compared with its manifest line. Entries and
 * manifest are matched in both directions, so neither an unlisted entry nor a listed but absent
 * file gets through. Refusals are thrown as InvalidDataException, which
 * BundleRegistry.LoadFromMemory turns into a logged null. The AssetBundle is built only after the
 * last check, from the bytes already unpacked.
 */
using System.IO.Compression;

namespace Engine.Assets.Bundles;

/// <summary>
/// Opens a bundle file and checks all of it before anything is used: its CRC-32, that it is a zip whose entries are
/// safe names of allowed kinds, all listed in its manifest with their size and CRC, within the size bounds.
/// </summary>
public static class BundleReader
{
    /// <summary>
    /// Zips made on Unix keep the file mode in the high 16 bits of the external attributes, and the
    /// mode's top four bits give the file type. A link with mode 0xA1FF masks to 0xA000; a regular
    /// file, 0x81A4, masks to 0x8000.
    /// </summary>
    private const int UnixLinkBits = 0xA000;

    /// <summary>The bundle in <paramref name="bytes"/>; <paramref name="expectedCrc"/> 0 skips the file's CRC check.</summary>
    public static AssetBundle Read(byte[] bytes, uint expectedCrc, AssetLimits limits)
    {
        if (bytes.LongLength > limits.MaxBundleBytes)
            throw new InvalidDataException($"The bundle is {bytes.LongLength} bytes, over the limit of {limits.MaxBundleBytes}");
        // Computed even when there is nothing to compare it with, because the AssetBundle carries
        // it.
        var crc = Crc32.Compute(bytes);
        if (expectedCrc != 0 && crc != expectedCrc)
            throw new InvalidDataException($"The bundle's CRC is {crc}, not {expectedCrc}");
        ZipArchive zip;
        try
        {
            zip = new ZipArchive(new MemoryStream(bytes, writable: false), ZipArchiveMode.Read);
        }
        catch (InvalidDataException exception)
        {
            // Rethrown as the same type, so callers need to catch only one, with a message that
            // says which stage failed.
            throw new InvalidDataException($"The bundle is not a zip file: {exception.Message}", exception);
        }
        using (zip)
        {
            // The extra one is the manifest entry, which BundlePacker does not count against
            // MaxEntries.
            if (zip.Entries.Count > limits.MaxEntries + 1)
                throw new InvalidDataException($"The bundle has {zip.Entries.Count} entries, over the limit of {limits.MaxEntries}");
            var manifestEntry = zip.GetEntry(BundleManifest.EntryName) ?? throw new InvalidDataException("The bundle has no manifest");
            var manifest = BundleManifest.Parse(new TextAsset(BundleManifest.EntryName, ReadEntry(manifestEntry, limits)).Text);
            // Ordinal, so a path that differs from an entry's name only in case does not match it.
            var listed = new Dictionary<string, BundleFile>(StringComparer.Ordinal);
            foreach (var file in manifest.Files)
            {
                var reason = BundleEntryNames.Check(file.Path);
                if (reason is not null)
                    throw new InvalidDataException($"The bundle lists \"{file.Path}\", which is refused because {reason}");
                if (!listed.TryAdd(file.Path, file))
                    throw new InvalidDataException($"The bundle lists \"{file.Path}\" twice");
            }
            var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            long total = 0;
            foreach (var entry in zip.Entries)
            {
                if (entry.FullName == BundleManifest.EntryName)
                    continue;
                var name = entry.FullName;
                if (((entry.ExternalAttributes >> 16) & 0xF000) == UnixLinkBits)
                    throw new InvalidDataException($"The bundle entry \"{name}\" is a link");
                var reason = BundleEntryNames.Check(name);
                if (reason is not null)
                    throw new InvalidDataException($"The bundle entry \"{name}\" is refused because {reason}");
                if (!listed.TryGetValue(name, out var file))
                    throw new InvalidDataException($"The bundle entry \"{name}\" is not in its manifest");
                if (files.ContainsKey(name))
                    throw new InvalidDataException($"The bundle holds \"{name}\" twice");
                var data = ReadEntry(entry, limits);
                // Summed from the bytes really unpacked and checked after each entry, so unpacking
                // stops at the first one that crosses the bound.
                total += data.LongLength;
                if (total > limits.MaxUnpackedBytes)
                    throw new InvalidDataException($"The bundle unpacks to more than {limits.MaxUnpackedBytes} bytes");
                if (data.LongLength != file.Size || Crc32.Compute(data) != file.Crc)
                    throw new InvalidDataException($"The bundle entry \"{name}\" does not match its manifest");
                files[name] = data;
            }
            // The loop above proved that each entry is listed; this proves the reverse, that each
            // listed file was found.
            var missing = listed.Keys.FirstOrDefault(k => !files.ContainsKey(k));
            if (missing is not null)
                throw new InvalidDataException($"The bundle lacks \"{missing}\", which its manifest lists");
            // When all assets resolve, FirstOrDefault gives a default pair whose key is null,
            // which is what the next line tests.
            var unknownKey = manifest.Assets.FirstOrDefault(a => !files.ContainsKey(a.Value));
            if (unknownKey.Key is not null)
                throw new InvalidDataException($"The asset \"{unknownKey.Key}\" names \"{unknownKey.Value}\", which the bundle lacks");
            return new AssetBundle(manifest, files, crc, Hash128.Compute(bytes));
        }
    }

    // The sizes in a zip's directory are the packer's word, so the read itself is bounded too.
    private static byte[] ReadEntry(ZipArchiveEntry entry, AssetLimits limits)
    {
        if (entry.Length > limits.MaxEntryBytes)
            throw new InvalidDataException($"The bundle entry \"{entry.FullName}\" is {entry.Length} bytes, over the limit of {limits.MaxEntryBytes}");
        // With a ratio of 100, an entry of 700 compressed bytes may unpack to 70,000. Entries up
        // to 65,536 bytes pass whatever their ratio, since small repetitive files compress very
        // well. The Max keeps the bound above zero for a compressed length of 0.
        var ratioBound = Math.Max(entry.CompressedLength, 1) * limits.MaxCompressionRatio;
        if (entry.Length > ratioBound && entry.Length > 64 * 1024)
            throw new InvalidDataException($"The bundle entry \"{entry.FullName}\" unpacks too far");
        var bound = Math.Min(limits.MaxEntryBytes, entry.Length);
        using var stream = entry.Open();
        // At most 1 MiB is reserved up front, so a large declared size costs no memory until the
        // bytes really arrive.
        using var buffer = new MemoryStream((int)Math.Min(bound, 1 << 20));
        var chunk = new byte[81920];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            // Tested before the write, so the buffer never holds more than the bound.
            if (buffer.Length + read > bound)
                throw new InvalidDataException($"The bundle entry \"{entry.FullName}\" is longer than it says");
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }
}
