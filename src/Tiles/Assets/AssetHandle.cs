namespace Tiles.Assets;

/// <summary>
/// An asset found in the key-to-address table under its type's own name, loaded on first need and shared by every
/// handle of that type in the run. Waiters poll every 50 ms of game time; a failed load ends their wait with null.
/// </summary>
public sealed class AssetHandle<T>(IAddressablesManager addressablesManager, IKeyAddressProvider keyAddressProvider) : IAssetHandle<T>, IDisposable
    where T : class
{
    public const int AssetLoadDelayInMilliseconds = 50;

    private bool loadingStarted;

    public string AssetType => typeof(T).Name;

    public string? AssetAddress => keyAddressProvider.Get(AssetType);

    private static SharedAssets.Slot Shared => Runtime.Current.Service<SharedAssets>().For(typeof(T));

    public async Task InitializeAsync()
    {
        LoadIfNotLoaded();
        await WaitForCompletion();
    }

    public async Task<T?> GetAssetAsync()
    {
        if (Shared.Asset is T present)
            return present;
        await InitializeAsync();
        return Shared.Asset as T;
    }

    public void Dispose()
    {
        if (AssetAddress is { } address)
            addressablesManager.UnloadAsset(address);
    }

    private void LoadIfNotLoaded()
    {
        if (Shared.Asset is not null || loadingStarted)
            return;
        LoadAsset().Forget($"The {AssetType} failed to load");
    }

    private async Task LoadAsset()
    {
        loadingStarted = true;
        var slot = Shared;
        slot.Failed = false;
        try
        {
            slot.Asset = await addressablesManager.LoadAssetAsync<T>(AssetAddress ?? string.Empty);
        }
        finally
        {
            slot.Failed = slot.Asset is null;
        }
        if (slot.Asset is null)
            Log.Warning($"[AssetHandle] Loaded null asset trying to load {AssetType} using address {AssetAddress}.");
    }

    private async Task WaitForCompletion()
    {
        // The load may fail: the wait ends then too, rather than poll for ever.
        while (Shared is { Asset: null, Failed: false })
            await Wait.Delay(AssetLoadDelayInMilliseconds, TimeKind.Scaled);
    }
}
