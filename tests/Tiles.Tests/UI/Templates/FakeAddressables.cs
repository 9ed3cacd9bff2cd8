/*
 * Serves asset requests from the engine's addressables and keeps lists of the addresses asked for
 * and released. Loads by address or reference all pass through LoadAsset, so they are recorded in
 * one place.
 */
using Engine.Assets.Addressables;
using Tiles.Assets;

namespace Tiles.Tests.UI.Templates;

/// <summary>The game's addressables as the screen lookups use them: the run's engine content, with a record of releases.</summary>
public sealed class EngineAddressables : IAddressablesManager
{
    public List<string> Loaded { get; } = [];

    public List<string> Unloaded { get; } = [];

    public T? LoadAsset<T>(string address) where T : class
    {
        // The address is recorded before the lookup, so Loaded also lists requests that found
        // nothing.
        Loaded.Add(address);
        // An address with no match for the type gives null, and the load is not attempted.
        return Addressables.Assets.Locate(address, typeof(T)).Count == 0 ? null : Addressables.LoadAsset<T>(address).WaitForCompletion();
    }

    /// <summary>
    /// Loads by location leave no entry in Loaded.
    /// </summary>
    public T? LoadAssetFromLocation<T>(ResourceLocation location) where T : class => Addressables.Assets.LoadAsset<T>(location).WaitForCompletion();

    public Task<T?> LoadAssetAsync<T>(string address) where T : class => Task.FromResult(LoadAsset<T>(address));

    public T? LoadAssetReference<T>(AssetReference assetReference) where T : class => LoadAsset<T>(assetReference.AssetId);

    public Task<T?> LoadAssetReferenceAsync<T>(AssetReference assetReference) where T : class => Task.FromResult(LoadAssetReference<T>(assetReference));

    /// <summary>
    /// A release is only noted; the asset itself stays loaded.
    /// </summary>
    public void UnloadAsset(string address) => Unloaded.Add(address);

    public Task UnloadAsset<T>(AssetReference assetReference) where T : class
    {
        Unloaded.Add(assetReference.AssetId);
        return Task.CompletedTask;
    }
}
