namespace Engine.Assets.Addressables;

/// <summary>Loads locations whose id is the name of a built-in resource.</summary>
public sealed class ResourcesProvider : IAssetProvider
{
    public const string Id = "resources";

    public string ProviderId => Id;

    public bool CanLoadNow(ResourceLocation location, AddressableAssets assets) => true;

    public object? Load(ResourceLocation location, Type type, AddressableAssets assets) =>
        assets.Resources.LoadUncached(type, location.InternalId);

    public Task<object?> LoadAsync(ResourceLocation location, Type type, AddressableAssets assets) =>
        Task.FromResult(Load(location, type, assets));

    // Addressable loads own their objects, apart from what direct resource loads keep.
    public void Release(ResourceLocation location, object asset, AddressableAssets assets) => (asset as IDisposable)?.Dispose();
}
