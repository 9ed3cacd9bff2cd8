/*
 * Fetches a file through assets.Remote and decodes it into the requested type. CanLoadNow is
 * always false, so callers must await LoadAsync. A failed fetch is logged and gives null, whereas
 * bytes that the decoder rejects throw InvalidDataException out of the task.
 */
using Engine.Logging;

namespace Engine.Assets.Addressables;

/// <summary>Loads a single file by address (https, or http on loopback), bounded, only by an awaited load.</summary>
public sealed class RemoteAssetProvider : IAssetProvider
{
    public const string Id = "remote";

    public string ProviderId => Id;

    public bool CanLoadNow(ResourceLocation location, AddressableAssets assets) => false;

    public object? Load(ResourceLocation location, Type type, AddressableAssets assets) => null;

    public async Task<object?> LoadAsync(ResourceLocation location, Type type, AddressableAssets assets)
    {
        var outcome = await assets.Remote.FetchAsync(location.InternalId);
        if (!outcome.Succeeded)
        {
            assets.Logger.Write(LogLevel.Warning, $"Cannot fetch \"{location.InternalId}\": {outcome.Error}");
            return null;
        }
        // AbsolutePath leaves out the query, so "pic.png?v=2" is named "pic.png" and
        // AssetData.Kind is judged by the real file name.
        var path = new Uri(location.InternalId).AbsolutePath;
        return assets.Decoders.Decode(type, new AssetData(Path.GetFileName(path), outcome.Bytes!));
    }

    public void Release(ResourceLocation location, object asset, AddressableAssets assets) => (asset as IDisposable)?.Dispose();
}
