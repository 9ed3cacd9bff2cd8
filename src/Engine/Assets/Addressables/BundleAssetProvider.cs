/*
 * Serves assets out of bundles, which it finds in three steps: already loaded in the registry,
 * then cached on disk under the hash its catalog gives, then downloaded. CanLoadNow accepts only
 * the first two, and so decides whether the caller uses Load or LoadAsync. A bundle that none of
 * these steps yields gives a null asset, not an exception.
 */
using Engine.Assets.Bundles;
using Engine.Logging;

namespace Engine.Assets.Addressables;

/// <summary>
/// Loads "bundle/key" locations from a loaded bundle; a bundle that a catalog names is loaded from the cache, or
/// downloaded into it first (then only by an awaited load).
/// </summary>
public sealed class BundleAssetProvider : IAssetProvider
{
    public const string Id = "bundle";

    public string ProviderId => Id;

    public bool CanLoadNow(ResourceLocation location, AddressableAssets assets)
    {
        var (name, _) = Split(location);
        if (assets.Bundles.Find(name) is not null)
            return true;
        // The hash is part of the check, so a cached copy of another version does not count and
        // the bundle is fetched.
        return assets.FindBundleSource(name) is { } source && assets.Cache.IsVersionCached(name, source.Hash);
    }

    public object? Load(ResourceLocation location, Type type, AddressableAssets assets)
    {
        var (name, key) = Split(location);
        var bundle = assets.Bundles.Find(name) ?? LoadCached(name, assets);
        return bundle?.LoadAsset(type, key, assets.Decoders);
    }

    public async Task<object?> LoadAsync(ResourceLocation location, Type type, AddressableAssets assets)
    {
        var (name, key) = Split(location);
        var bundle = assets.Bundles.Find(name);
        // Downloads only when a catalog names the bundle and this version is not cached; otherwise
        // the lookup below settles it.
        if (bundle is null && assets.FindBundleSource(name) is { } source && !assets.Cache.IsVersionCached(name, source.Hash))
        {
            var request = await assets.Cache.Download(source.Url, source.Hash, source.Crc).Task;
            if (request.Result != FetchResult.Success)
            {
                assets.Logger.Write(LogLevel.Error, $"Cannot download the bundle \"{name}\" from \"{source.Url}\": {request.Error}");
                return null;
            }
        }
        // The registry is asked again because another load may have brought the same bundle in
        // during the await.
        bundle ??= assets.Bundles.Find(name) ?? LoadCached(name, assets);
        return bundle?.LoadAsset(type, key, assets.Decoders);
    }

    // Bundles stay loaded for other assets of theirs; unloading a bundle is its owner's call.
    public void Release(ResourceLocation location, object asset, AddressableAssets assets) { }

    private static AssetBundle? LoadCached(string name, AddressableAssets assets)
    {
        if (assets.FindBundleSource(name) is not { } source || !assets.Cache.IsVersionCached(name, source.Hash))
            return null;
        return assets.Bundles.LoadFromFile(assets.Cache.DataPath(name, source.Hash), source.Crc, assets.Logger);
    }

    private static (string Bundle, string Key) Split(ResourceLocation location)
    {
        // Splits at the first slash, so "ui/icons/a" gives bundle "ui" and key "icons/a"; with no
        // slash, or a leading one, the whole id is the bundle name and the key is empty.
        var slash = location.InternalId.IndexOf('/', StringComparison.Ordinal);
        return slash <= 0 ? (location.InternalId, "") : (location.InternalId[..slash], location.InternalId[(slash + 1)..]);
    }
}
