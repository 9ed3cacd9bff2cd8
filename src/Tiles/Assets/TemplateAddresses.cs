using Engine.Assets.Addressables;
using Quorvex.UI.Navigation;

namespace Tiles.Assets;

/// <summary>
/// Makes the run's registered templates addressable as "Templates/{key}", so views and preloaders that find their
/// template through the key-to-address table load it like any other content.
/// </summary>
public sealed class TemplateAddresses : IResourceLocator, Engine.Assets.Addressables.IAssetProvider
{
    public const string ProviderName = "templates";
    public const string AddressPrefix = "Templates/";

    public string LocatorId => ProviderName;

    public string ProviderId => ProviderName;

    public IEnumerable<string> Keys => Template.Registry.Keys.Select(k => AddressPrefix + k);

    public IEnumerable<ResourceLocation> AllLocations => Keys.Select(Location);

    /// <summary>Adds the templates to the run's addressable content, once.</summary>
    public static void Register(Runtime run) => run.Service<AddressableAssets>().AddOnce(ProviderName, () => new TemplateAddresses());

    public bool Locate(string key, Type? type, out IList<ResourceLocation> locations)
    {
        locations = [];
        if (key is null || !key.StartsWith(AddressPrefix, StringComparison.Ordinal) || !Template.Registry.Contains(key[AddressPrefix.Length..])
            || (type is not null && !type.IsAssignableFrom(typeof(UIScreenTemplate))))
            return false;
        locations = [Location(key)];
        return true;
    }

    public bool CanLoadNow(ResourceLocation location, AddressableAssets assets) => true;

    public object? Load(ResourceLocation location, Type type, AddressableAssets assets)
    {
        var key = location.InternalId[AddressPrefix.Length..];
        return Template.Registry.Contains(key) ? UIScreenTemplate.FromKey(key) : null;
    }

    public Task<object?> LoadAsync(ResourceLocation location, Type type, AddressableAssets assets) => Task.FromResult(Load(location, type, assets));

    // A template stays registered for the run; releasing its address frees nothing.
    public void Release(ResourceLocation location, object asset, AddressableAssets assets)
    {
    }

    private static ResourceLocation Location(string address) => new(address, ProviderName, address, typeof(UIScreenTemplate));
}
