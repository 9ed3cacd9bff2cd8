using Engine.Assets.Addressables;
using Tiles.Assets;

namespace Tiles.Tests.Assets;

/// <summary>
/// An addressables manager that records each call ("load a", "unload a", "asset a", "location a") and answers with
/// what <see cref="Answer"/> makes of the asked type, nothing by default.
/// </summary>
internal sealed class RecordingAddressables : IAddressablesManager
{
    public List<string> Calls { get; } = [];

    public Func<Type, object?> Answer { get; init; } = _ => null;

    public T? LoadAsset<T>(string address) where T : class => Record<T>("asset " + address);

    public T? LoadAssetFromLocation<T>(ResourceLocation location) where T : class => Record<T>("location " + location.PrimaryKey);

    public Task<T?> LoadAssetAsync<T>(string address) where T : class => Task.FromResult(Record<T>("load " + address));

    public T? LoadAssetReference<T>(AssetReference assetReference) where T : class => Record<T>("reference " + assetReference.AssetId);

    public Task<T?> LoadAssetReferenceAsync<T>(AssetReference assetReference) where T : class =>
        Task.FromResult(Record<T>("reference " + assetReference.AssetId));

    public void UnloadAsset(string address) => Calls.Add("unload " + address);

    public Task UnloadAsset<T>(AssetReference assetReference) where T : class
    {
        Calls.Add("unload reference " + assetReference.AssetId);
        return Task.CompletedTask;
    }

    private T? Record<T>(string call) where T : class
    {
        Calls.Add(call);
        return Answer(typeof(T)) as T;
    }
}
