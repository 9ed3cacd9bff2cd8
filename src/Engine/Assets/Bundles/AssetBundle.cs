namespace Engine.Assets.Bundles;

/// <summary>
/// A loaded bundle: its manifest and its checked files in memory. Assets are found by their key or by their path
/// inside the bundle and decoded into the type that the caller asks for.
/// </summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, byte[]> files;
    private readonly Dictionary<(string, Type), object> loaded = [];
    private BundleRegistry? registry;

    internal AssetBundle(BundleManifest manifest, Dictionary<string, byte[]> files, uint crc, Hash128 hash)
    {
        Manifest = manifest;
        this.files = files;
        Crc = crc;
        Hash = hash;
    }

    public BundleManifest Manifest { get; }

    public string Name => Manifest.Name;

    public int Version => Manifest.Version;

    public uint Crc { get; }

    public Hash128 Hash { get; }

    public bool IsLoaded { get; private set; } = true;

    public IEnumerable<string> FileNames => files.Keys;

    public IEnumerable<string> AssetKeys => Manifest.Assets.Keys;

    /// <summary>The path inside the bundle of a key or a path, or null.</summary>
    public string? Resolve(string keyOrPath)
    {
        if (Manifest.Assets.TryGetValue(keyOrPath, out var path) && files.ContainsKey(path))
            return path;
        return files.ContainsKey(keyOrPath) ? keyOrPath : null;
    }

    public bool Contains(string keyOrPath) => IsLoaded && Resolve(keyOrPath) is not null;

    public AssetData? ReadData(string keyOrPath)
    {
        var path = IsLoaded ? Resolve(keyOrPath) : null;
        return path is null ? null : new AssetData(path, files[path]) { Siblings = ReadData, Origin = $"{Name}:{Crc:x8}" };
    }

    /// <summary>The asset as <typeparamref name="T"/>, or null when the bundle lacks it or it is of another kind.</summary>
    public T? LoadAsset<T>(string keyOrPath, AssetDecoders decoders) where T : class => (T?)LoadAsset(typeof(T), keyOrPath, decoders);

    public object? LoadAsset(Type type, string keyOrPath, AssetDecoders decoders)
    {
        var data = ReadData(keyOrPath);
        if (data is null)
            return null;
        if (loaded.TryGetValue((data.Name, type), out var cached))
            return cached;
        var result = decoders.Decode(type, data);
        if (result is not null)
            loaded[(data.Name, type)] = result;
        return result;
    }

    /// <summary>Forgets the bundle's files; with <paramref name="unloadAllLoadedObjects"/> also disposes what was decoded from it.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (!IsLoaded)
            return;
        IsLoaded = false;
        files.Clear();
        if (unloadAllLoadedObjects)
        {
            foreach (var value in loaded.Values)
                (value as IDisposable)?.Dispose();
        }
        loaded.Clear();
        registry?.Forget(this);
        registry = null;
    }

    internal void Attach(BundleRegistry owner) => registry = owner;
}
