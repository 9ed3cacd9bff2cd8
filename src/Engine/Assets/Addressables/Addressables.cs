/*
 * Forwards to the AddressableAssets service of the current run, looked up anew on each call, so a
 * run must be current. Release needs no lookup, because the operation knows its owner.
 */
using Engine.Loop;

namespace Engine.Assets.Addressables;

/// <summary>Static face of the current run's <see cref="AddressableAssets"/>.</summary>
public static class Addressables
{
    public static AddressableAssets Assets => Runtime.Current.Service<AddressableAssets>();

    public static AssetOperation<T> LoadAssetAsync<T>(string key) where T : class => Assets.LoadAssetAsync<T>(key);

    public static AssetOperation<T> LoadAsset<T>(string key) where T : class => Assets.LoadAsset<T>(key);

    public static IList<ResourceLocation> Locate(string key, Type? type = null) => Assets.Locate(key, type);

    public static void Release(AssetOperation operation) => operation.Release();
}
