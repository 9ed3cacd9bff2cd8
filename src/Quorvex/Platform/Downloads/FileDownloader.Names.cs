using System.Security.Cryptography;
using System.Text;
using Engine.Assets;
using Engine.Storage;
using Quorvex.Platform.Storage;

namespace Quorvex.Platform.Downloads;

public sealed partial class FileDownloader
{
    /// <summary>DownloadPath / upper-case SHA-256 of the URL, plus the extension of the URL's path.</summary>
    private string CacheName(string url)
    {
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(url)));
        var name = hash;
        if (HasExtensionByFileRules(url))
        {
            var extension = PathExtension(url);
            name = hash + (extension.Length > 0 ? extension : ".");
            if (OperatingSystem.IsWindows())
                name = name.TrimEnd('.');
        }
        // An extension from outside that is not a plain file name falls back to the bare hash.
        return SafePath.TryCombine(DownloadPath, name, out var path) ? path : Path.Combine(DownloadPath, hash);
    }

    private static bool HasExtensionByFileRules(string url)
    {
        var last = url[(url.LastIndexOf('/') + 1)..];
        var dot = last.LastIndexOf('.');
        return dot >= 0 && dot < last.Length - 1;
    }

    private static string PathExtension(string url)
    {
        var path = Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.AbsolutePath : url.Split('?', '#')[0];
        var segment = path[(path.LastIndexOf('/') + 1)..];
        var dot = segment.LastIndexOf('.');
        return dot >= 0 && dot < segment.Length - 1 ? segment[dot..] : string.Empty;
    }

    /// <summary>A built-in resource named by the URL (or its table entry) always fills the URL's cache file.</summary>
    private void FillFromResources(string url, string cacheFile)
    {
        var source = settings.Predownloaded.TryGetValue(url, out var mapped) ? mapped : url;
        if (!source.StartsWith(ResourcesScheme, StringComparison.Ordinal))
            return;
        // The resource store refuses names that would leave the built-in content.
        var bytes = Resources.Store.ReadBytes(source[ResourcesScheme.Length..]);
        if (bytes is null)
            return;
        // Filled again on every call: a file that already holds the resource is left as it is, and a fill needs no
        // flush to the disk, since a lost one is simply made again. Names are looked up in frames of play.
        if (Holds(cacheFile, bytes))
            return;
        SafeFileWriter.Default.Write(cacheFile, bytes, flushData: false, flushFolder: false);
    }

    private static bool Holds(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
            if (file.Length != bytes.Length)
                return false;
            Span<byte> chunk = stackalloc byte[4096];
            for (var at = 0; at < bytes.Length;)
            {
                var read = file.Read(chunk);
                if (read == 0 || at + read > bytes.Length || !chunk[..read].SequenceEqual(bytes.Slice(at, read)))
                    return false;
                at += read;
            }
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not filled yet, or not readable: the fill writes it, and says so if it cannot.
            return false;
        }
    }

    private void Migrate(string url, string cacheFile)
    {
        var legacy = LegacyName(url);
        var plain = Path.Combine(DownloadPath, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(url))));
        if (HasExtensionByFileRules(url))
        {
            Move(legacy, cacheFile);
            Move(plain, cacheFile);
        }
        else
        {
            Move(legacy, cacheFile);
        }
    }

    private string? LegacyName(string url)
    {
        var flat = url.Replace('.', '_').Replace(':', '_').Replace('?', '_').Replace('/', '_') + (HasExtensionByFileRules(url) ? Path.GetExtension(url) : string.Empty);
        return SafePath.TryCombine(DownloadPath, flat, out var path) ? path : null;
    }

    private void Move(string? from, string to)
    {
        if (from is null || from == to || File.Exists(to) || !File.Exists(from))
            return;
        File.Move(from, to);
        logger.Info?.Log($"{Tag}File migrated \nfrom: {from} \nto: {to}");
    }

    /// <summary>A path handed over as an address is read only inside the data folder or the built-in content.</summary>
    private static bool IsOwnLocalPath(string path)
    {
        var full = SafePath.RealPath(Path.GetFullPath(path));
        return SafePath.IsInside(PersistentData.DataPath, full) || SafePath.IsInside(Resources.Store.Root, full);
    }
}
