/*
 * LoadFromFile reads the file and hands its bytes to LoadFromMemory, which has BundleReader check
 * them, registers the bundle under its name and attaches it to this registry. Forget is the way
 * back: it takes a bundle out of the dictionary and frees the name for another load.
 */
using Engine.Logging;

namespace Engine.Assets.Bundles;

/// <summary>The bundles loaded in one run, by name. A name is loaded at most once at a time.</summary>
public sealed class BundleRegistry
{
    private readonly Dictionary<string, AssetBundle> bundles = new(StringComparer.Ordinal);

    public AssetLimits Limits { get; set; } = AssetLimits.Default;

    /// <summary>
    /// A live view, not a copy: loading a bundle while enumerating it makes the enumeration throw.
    /// </summary>
    public IEnumerable<AssetBundle> All => bundles.Values;

    public AssetBundle? Find(string name) => bundles.GetValueOrDefault(name);

    /// <summary>Loads a bundle file after checking it; null (with the reason logged) when it cannot be used.</summary>
    public AssetBundle? LoadFromFile(string path, uint crc, Logger logger)
    {
        try
        {
            // The size is taken from the file system first, so an oversized file is never read
            // into memory.
            var length = new FileInfo(path).Length;
            if (length > Limits.MaxBundleBytes)
                throw new InvalidDataException($"The bundle is {length} bytes, over the limit of {Limits.MaxBundleBytes}");
            return LoadFromMemory(File.ReadAllBytes(path), crc, logger, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.Write(LogLevel.Error, $"Cannot load the bundle \"{path}\": {exception.Message}");
            return null;
        }
    }

    public AssetBundle? LoadFromMemory(byte[] bytes, uint crc, Logger logger, string? source = null)
    {
        AssetBundle bundle;
        try
        {
            bundle = BundleReader.Read(bytes, crc, Limits);
        }
        catch (InvalidDataException exception)
        {
            logger.Write(LogLevel.Error, $"Cannot load the bundle \"{source ?? "(memory)"}\": {exception.Message}");
            return null;
        }
        // The name comes from the bundle itself, not from the path, so a clash can only be seen
        // after the full read.
        if (bundles.ContainsKey(bundle.Name))
        {
            logger.Write(LogLevel.Error, $"The bundle \"{bundle.Name}\" is already loaded; unload it first");
            return null;
        }
        bundles[bundle.Name] = bundle;
        bundle.Attach(this);
        return bundle;
    }

    public void UnloadAll(bool unloadAllLoadedObjects)
    {
        // Enumerates a copy, so that bundles can leave the dictionary while the loop runs.
        foreach (var bundle in bundles.Values.ToArray())
            bundle.Unload(unloadAllLoadedObjects);
    }

    internal void Forget(AssetBundle bundle)
    {
        // Compares the instance as well as the name, so a stale bundle cannot evict a newer one
        // loaded under the same name.
        if (bundles.TryGetValue(bundle.Name, out var kept) && ReferenceEquals(kept, bundle))
            bundles.Remove(bundle.Name);
    }
}
