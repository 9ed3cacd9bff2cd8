using Engine.Assets;
using Engine.Loop;
using Engine.Tasks;
using Newtonsoft.Json;
using Quorvex.Platform.Storage;

namespace Quorvex.Platform.Bundles;

/// <summary>The CRC and content hash of each bundle URL, read from its ".manifest" file and kept in storage.</summary>
public static class AssetBundleManifestManager
{
    public const string StorageKey = "asset_bundle_manifest_cache";

    /// <summary>The tag of the engine-version line a manifest may carry before its CRC.</summary>
    public const string EngineVersionTag = "EngineVersion";

    /// <summary>A manifest is a few lines; anything larger is not one.</summary>
    public const long MaxManifestBytes = 64 * 1024;

    public static Dictionary<string, ManifestData> Cache
    {
        get
        {
            var state = Runtime.Current.Service<ManifestState>();
            return state.Cache ??= SimpleStorage.Instance.Load<Dictionary<string, ManifestData>>(StorageKey) ?? [];
        }
    }

    /// <summary>The stored manifest of the URL; one stored without a hash (by an older version) is not one.</summary>
    public static ManifestData? GetManifestCached(string url) => Cache.GetValueOrDefault(url) is { Hash128.IsValid: true } manifest ? manifest : null;

    public static async Task<ManifestData?> GetManifest(string url)
    {
        if (GetManifestCached(url) is { } cached)
            return cached;
        var manifest = await DownloadManifest(url);
        if (manifest is not null)
        {
            Cache[url] = manifest;
            Save();
        }
        return manifest;
    }

    public static async Task<ManifestData?> DownloadManifest(string url)
    {
        var fetch = Runtime.Current.Service<RemoteContent>().FetchAsync(url + ".manifest", MaxManifestBytes);
        while (!fetch.IsCompleted)
            await Wait.NextFrame();
        var outcome = await fetch;
        if (outcome.Result is FetchResult.ProtocolError or FetchResult.ConnectionError || outcome.Bytes is null)
            return null;
        try
        {
            return ParseManifestContent(System.Text.Encoding.UTF8.GetString(outcome.Bytes));
        }
        catch (Exception exception) when (exception is IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            Logging.Logger.LogException(exception);
            return null;
        }
    }

    /// <summary>
    /// CRC on line 1 (line 2 after an engine-version line), the hash four lines below it. A CRC that does not parse or
    /// a hash of all zeros would let the bytes be stored unchecked, so such a manifest is none.
    /// </summary>
    public static ManifestData? ParseManifestContent(string content)
    {
        var lines = content.Split('\n');
        var crcLine = lines[1].StartsWith(EngineVersionTag + ":", StringComparison.Ordinal) ? 2 : 1;
        if (!lines[crcLine].Contains("CRC:", StringComparison.Ordinal) || !lines[crcLine + 4].Contains("Hash:", StringComparison.Ordinal))
            return null;
        var crcText = lines[crcLine].Length > 5 ? lines[crcLine][5..].Trim() : string.Empty;
        var hashText = lines[crcLine + 4][(lines[crcLine + 4].IndexOf(':') + 1)..].Trim();
        if (!Hash128.TryParse(hashText, out var hash) || !hash.IsValid)
            return null;
        if (!uint.TryParse(crcText, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var crc))
            return null;
        return new ManifestData { CRC = crc, Hash = hash.ToString() };
    }

    public static void ClearManifestData(string url)
    {
        if (Cache.Remove(url))
            Save();
    }

    private static void Save() => SimpleStorage.Instance.Save(StorageKey, Cache);

    private sealed class ManifestState
    {
        public Dictionary<string, ManifestData>? Cache;
    }

    public sealed class ManifestData
    {
        [JsonProperty("CRC")] public uint CRC { get; set; }

        [JsonProperty("Hash")] public string? Hash { get; set; }

        [JsonIgnore] public Hash128 Hash128 => Hash128.TryParse(Hash, out var hash) ? hash : default;
    }
}
