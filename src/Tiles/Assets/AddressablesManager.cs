using Engine.Assets.Addressables;

namespace Tiles.Assets;

/// <summary>
/// Keeps one load per address: a second request is answered from the kept load, and one release ends it for every
/// user. There is no count of users on purpose; whoever unloads an address unloads it for all.
/// </summary>
public sealed class AddressablesManager : IAddressablesManager
{
    private readonly AddressableAssets assets;
    private readonly Dictionary<string, AssetOperation> loadedObjects = new(StringComparer.Ordinal);

    public AddressablesManager(AddressableAssets? assets = null)
    {
        this.assets = assets ?? Engine.Assets.Addressables.Addressables.Assets;
        this.assets.InitializeAsync().Forget("The addressable content did not initialise");
    }

    /// <summary>The addresses whose loads are kept.</summary>
    public IReadOnlyCollection<string> LoadedAddresses => loadedObjects.Keys;

    public T? LoadAsset<T>(string address) where T : class
    {
        if (NoAddress(address))
            return null;
        if (loadedObjects.TryGetValue(address, out var kept))
            return kept.ResultObject as T;
        var operation = assets.LoadAsset<T>(address);
        return LoadAssetInternal<T>(address, operation);
    }

    public T? LoadAssetFromLocation<T>(ResourceLocation location) where T : class
    {
        if (loadedObjects.TryGetValue(location.PrimaryKey, out var kept))
            return kept.ResultObject as T;
        var operation = assets.LoadAsset<T>(location);
        return LoadAssetInternal<T>(location.PrimaryKey, operation);
    }

    public async Task<T?> LoadAssetAsync<T>(string address) where T : class
    {
        if (NoAddress(address))
            return null;
        if (loadedObjects.TryGetValue(address, out var kept))
            return kept.ResultObject as T;
        var operation = assets.LoadAssetAsync<T>(address);
        // A content failure has been logged by the engine and ends as a load that found nothing.
        await operation.Task;
        return LoadAssetInternal<T>(address, operation);
    }

    public T? LoadAssetReference<T>(AssetReference assetReference) where T : class
    {
        var address = GetAddressFromAssetReference(assetReference);
        if (address.Length == 0)
        {
            Log.Warning("Couldn't get address for object " + assetReference.AssetId);
            return null;
        }
        return LoadAsset<T>(address);
    }

    public async Task<T?> LoadAssetReferenceAsync<T>(AssetReference assetReference) where T : class
    {
        var address = await GetAddressFromAssetReferenceAsync(assetReference);
        if (address.Length == 0)
        {
            Log.Warning("Couldn't get address for object " + assetReference.AssetId);
            return null;
        }
        return await LoadAssetAsync<T>(address);
    }

    public void UnloadAsset(string address)
    {
        if (string.IsNullOrEmpty(address) || !loadedObjects.Remove(address, out var kept))
            return;
        kept.Release();
    }

    public async Task UnloadAsset<T>(AssetReference assetReference) where T : class =>
        UnloadAsset(await GetAddressFromAssetReferenceAsync(assetReference));

    private T? LoadAssetInternal<T>(string address, AssetOperation operation) where T : class
    {
        var result = operation.ResultObject;
        if (result is null)
        {
            Log.Warning("Couldn't get object at " + address);
            operation.Release();
            return null;
        }
        loadedObjects[address] = operation;
        return result as T;
    }

    private static bool NoAddress(string? address)
    {
        if (!string.IsNullOrEmpty(address))
            return false;
        Log.Warning("Couldn't get object at " + address);
        return true;
    }

    private string GetAddressFromAssetReference(AssetReference assetReference) =>
        assets.Locate(assetReference.AssetId).FirstOrDefault()?.PrimaryKey ?? string.Empty;

    /// <summary>Catalogs are local, so the lookup is done at once; the awaited form keeps the callers' shape.</summary>
    private Task<string> GetAddressFromAssetReferenceAsync(AssetReference assetReference) =>
        Task.FromResult(GetAddressFromAssetReference(assetReference));
}
