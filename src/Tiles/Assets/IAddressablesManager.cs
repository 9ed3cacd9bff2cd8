using Engine.Assets.Addressables;

namespace Tiles.Assets;

/// <summary>The one place where addressable content is loaded and released: one kept load per address.</summary>
public interface IAddressablesManager
{
    /// <summary>Blocks until the load is done; null when nothing is found or the kept asset is of another type.</summary>
    T? LoadAsset<T>(string address) where T : class;

    T? LoadAssetFromLocation<T>(ResourceLocation location) where T : class;

    Task<T?> LoadAssetAsync<T>(string address) where T : class;

    T? LoadAssetReference<T>(AssetReference assetReference) where T : class;

    Task<T?> LoadAssetReferenceAsync<T>(AssetReference assetReference) where T : class;

    /// <summary>Releases the kept load of the address, for every user of it.</summary>
    void UnloadAsset(string address);

    /// <summary>Releases the kept load of the reference's address once its address is found.</summary>
    Task UnloadAsset<T>(AssetReference assetReference) where T : class;
}
