using Engine.Assets.Addressables;
using Engine.Loop;
using Engine.Templates;

namespace Quorvex.UI.Navigation;

/// <summary>
/// Makes the screen templates built in code addressable by their own keys, so that a view or a preloader can ask the
/// addressables for a template whether content holds it or the code registers it. Content found by other locators
/// comes first; this one answers only for keys the run's template registry knows.
/// </summary>
public sealed class RegisteredTemplateLocator(TemplateRegistry registry) : IResourceLocator, IAssetProvider
{
    public const string Id = "template";

    public string LocatorId => Id;

    public string ProviderId => Id;

    public IEnumerable<string> Keys => [];

    public IEnumerable<ResourceLocation> AllLocations => [];

    /// <summary>Adds the run's registered templates to its addressable content, after the locators already added.</summary>
    public static void Install(Runtime run)
    {
        var assets = run.Service<AddressableAssets>();
        if (assets.Locators.Any(l => l.LocatorId == Id))
            return;
        var templates = new RegisteredTemplateLocator(run.Service<TemplateRegistry>());
        assets.AddProvider(templates);
        assets.AddLocator(templates);
    }

    public bool Locate(string key, Type? type, out IList<ResourceLocation> locations)
    {
        if ((type is null || type == typeof(UIScreenTemplate)) && registry.Contains(key))
        {
            locations = [new ResourceLocation(key, Id, key, typeof(UIScreenTemplate))];
            return true;
        }
        locations = [];
        return false;
    }

    public bool CanLoadNow(ResourceLocation location, AddressableAssets assets) => true;

    public object? Load(ResourceLocation location, Type type, AddressableAssets assets) =>
        registry.Contains(location.InternalId) ? UIScreenTemplate.FromKey(location.InternalId) : null;

    public Task<object?> LoadAsync(ResourceLocation location, Type type, AddressableAssets assets) =>
        Task.FromResult(Load(location, type, assets));

    // The registry owns the template; a handle holds nothing to free.
    public void Release(ResourceLocation location, object asset, AddressableAssets assets)
    {
    }
}
