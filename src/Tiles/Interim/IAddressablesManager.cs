using Engine.Assets.Addressables;

namespace Tiles.Interim;

/// <summary>
/// The one place where addressable content is loaded and released. Until the game's manager lands, callers are
/// given one by their composition (nothing binds it yet).
/// </summary>
public interface IAddressablesManager
{
    T? LoadAsset<T>(string address) where T : class;

    T? LoadAssetFromLocation<T>(ResourceLocation location) where T : class;

    Task<T?> LoadAssetAsync<T>(string address) where T : class;

    T? LoadAssetReference<T>(AssetReference assetReference) where T : class;

    Task<T?> LoadAssetReferenceAsync<T>(AssetReference assetReference) where T : class;

    void UnloadAsset(string address);

    Task UnloadAsset<T>(AssetReference assetReference) where T : class;
}
