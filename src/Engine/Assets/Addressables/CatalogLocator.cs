/*
 * Turns a key into at most one ResourceLocation by reading the catalog's tables at each call, so
 * it keeps no copy of them. Locate first settles the key to an address, then ToLocation picks the
 * provider from the scheme at the front of the target text. A target with an unserved scheme
 * counts as not found in Locate and is left out of AllLocations.
 */
namespace Engine.Assets.Addressables;

/// <summary>Locates keys through a <see cref="ContentCatalog"/>: addresses directly, asset ids through their address.</summary>
public sealed class CatalogLocator(string id, ContentCatalog catalog) : IResourceLocator
{
    public const string ResourcesScheme = "resources://";
    public const string BundleScheme = "bundle://";

    public string LocatorId { get; } = id;

    public ContentCatalog Catalog { get; } = catalog;

    public IEnumerable<string> Keys => Catalog.Assets.Keys.Concat(Catalog.Ids.Keys);

    public IEnumerable<ResourceLocation> AllLocations =>
        Catalog.Assets.Select(a => ToLocation(a.Key, a.Value, typeof(object))).OfType<ResourceLocation>();

    public bool Locate(string key, Type? type, out IList<ResourceLocation> locations)
    {
        locations = [];
        // An address wins over an asset id of the same text. With ids "7" to "hero", Locate("7")
        // yields a location whose PrimaryKey is "hero", not "7".
        var address = Catalog.Assets.ContainsKey(key) ? key : Catalog.Ids.GetValueOrDefault(key);
        if (address is null || !Catalog.Assets.TryGetValue(address, out var target))
            return false;
        var location = ToLocation(address, target, type ?? typeof(object));
        if (location is null)
            return false;
        locations = [location];
        return true;
    }

    /// <summary>The location of a catalog target text, or null for a scheme that is not served.</summary>
    public static ResourceLocation? ToLocation(string address, string target, Type type)
    {
        if (target.StartsWith(ResourcesScheme, StringComparison.Ordinal))
            return new ResourceLocation(address, ResourcesProvider.Id, target[ResourcesScheme.Length..], type);
        if (target.StartsWith(BundleScheme, StringComparison.Ordinal))
            return new ResourceLocation(address, BundleAssetProvider.Id, target[BundleScheme.Length..], type);
        if (target.StartsWith("https://", StringComparison.OrdinalIgnoreCase) || target.StartsWith("http://", StringComparison.OrdinalIgnoreCase))
            return new ResourceLocation(address, RemoteAssetProvider.Id, target, type);
        return null;
    }
}
