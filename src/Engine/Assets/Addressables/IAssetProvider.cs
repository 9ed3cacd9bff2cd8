namespace Engine.Assets.Addressables;

/// <summary>Loads the assets of one kind of location. Providers run on the loop's thread.</summary>
public interface IAssetProvider
{
    string ProviderId { get; }

    /// <summary>Whether a blocking load of the location is possible now (remote content never is).</summary>
    bool CanLoadNow(ResourceLocation location, AddressableAssets assets);

    /// <summary>A blocking load; null when it finds nothing. Called only when <see cref="CanLoadNow"/> said yes.</summary>
    object? Load(ResourceLocation location, Type type, AddressableAssets assets);

    Task<object?> LoadAsync(ResourceLocation location, Type type, AddressableAssets assets);

    /// <summary>The last user of a loaded asset let it go.</summary>
    void Release(ResourceLocation location, object asset, AddressableAssets assets);
}
