/*
 * Serves the built-in map content as both locator and provider of one addressables source. Locate
 * matches a key and type against AllLocations, and Load then turns the InternalId of such a
 * location into an object: the theme table, the map template or one theme. Each location names
 * ProviderName as its provider, which is what leads back to Load here. Themes come from a JSON
 * definition and its images in resources, while the table and the template are built in code.
 */
using Engine.Assets.Addressables;
using Newtonsoft.Json.Linq;
using Tiles.Assets;
using Tiles.Progression.Map.Look;

namespace Tiles.Progression.Map.Themes;

/// <summary>
/// Makes the built-in map content addressable: the theme address table, each built-in theme (read from
/// content/Art/Map/Themes) and the map template, so they load like any other content.
/// </summary>
public sealed class ThemeAssetAddresses : IResourceLocator, Engine.Assets.Addressables.IAssetProvider
{
    public const string ProviderName = "map_content";
    public const string ThemeAssetAddressContainerAddress = "Map/ThemeAssetAddressContainer";
    public const string ProgressionMapAddress = "Map/ProgressionMap";
    public const string ThemeAddressPrefix = "Map/Themes/";
    public const string ThemeFolder = "Art/Map/Themes/";

    /// <summary>The key-to-address rows of the map's template and theme table, under their keys.</summary>
    public static IReadOnlyList<KeyValuePair<string, string>> KeyAddresses { get; } =
    [
        new(AddressablesKeys.ProgressionMap, ProgressionMapAddress),
        new(nameof(ThemeAssetAddressContainer), ThemeAssetAddressContainerAddress),
    ];

    public string LocatorId => ProviderName;

    public string ProviderId => ProviderName;

    public IEnumerable<string> Keys => AllLocations.Select(l => l.PrimaryKey);

    /// <summary>
    /// Built anew on each read, from MapThemes.BuiltIn. Primary key and internal id are the same
    /// string in each entry, so Load can branch on the very addresses that callers ask for.
    /// </summary>
    public IEnumerable<ResourceLocation> AllLocations =>
    [
        new(ThemeAssetAddressContainerAddress, ProviderName, ThemeAssetAddressContainerAddress, typeof(ThemeAssetAddressContainer)),
        new(ProgressionMapAddress, ProviderName, ProgressionMapAddress, typeof(ProgressionMapTemplateAsset)),
        .. MapThemes.BuiltIn.Select(id => new ResourceLocation(ThemeAddressPrefix + id, ProviderName, ThemeAddressPrefix + id, typeof(ThemeAsset))),
    ];

    /// <summary>Adds the addresses to the run's addressable content, once.</summary>
    public static void Register(Runtime run) => run.Service<AddressableAssets>().AddOnce(ProviderName, () => new ThemeAssetAddresses());

    /// <summary>The theme table, read at once when it has not arrived yet.</summary>
    public static ThemeAssetAddressContainer? LoadTable(IAddressablesManager addressablesManager) =>
        addressablesManager.LoadAsset<ThemeAssetAddressContainer>(ThemeAssetAddressContainerAddress);

    public bool Locate(string key, Type? type, out IList<ResourceLocation> locations)
    {
        // A null type accepts whatever the key finds; otherwise the asset type must be assignable
        // to the one asked for, so a base type of ThemeAsset finds a theme too.
        locations = AllLocations.Where(l => l.PrimaryKey == key && (type is null || type.IsAssignableFrom(l.ResourceType))).ToList();
        return locations.Count > 0;
    }

    public bool CanLoadNow(ResourceLocation location, AddressableAssets assets) => true;

    public object? Load(ResourceLocation location, Type type, AddressableAssets assets)
    {
        var id = location.InternalId;
        // The table's keys are the positions in MapThemes.BuiltIn, counted from 0, so reordering
        // that list changes which theme a chapter index picks.
        if (id == ThemeAssetAddressContainerAddress)
            return new ThemeAssetAddressContainer(MapThemes.BuiltIn.Select((theme, index) => new KeyValuePair<int, string>(index, ThemeAddressPrefix + theme)));
        if (id == ProgressionMapAddress)
            return new ProgressionMapTemplateAsset();
        if (!id.StartsWith(ThemeAddressPrefix, StringComparison.Ordinal))
            return null;
        // The address prefix is swapped for the resource folder: "Map/Themes/x" reads from
        // "Art/Map/Themes/x/". Image names in the definition lose their directory and extension
        // before the lookup, and a missing definition gives null.
        var folder = ThemeFolder + id[ThemeAddressPrefix.Length..] + "/";
        var definition = assets.Resources.Load<JObject>(folder + ThemeAsset.NameForAssetInBundle);
        return definition is null ? null : ThemeAssetReader.Read(definition, name => assets.Resources.Load<SvgImage>(folder + Path.GetFileNameWithoutExtension(name)));
    }

    /// <summary>
    /// The load has finished before the task is returned, so an exception reaches the caller
    /// directly instead of through the task.
    /// </summary>
    public Task<object?> LoadAsync(ResourceLocation location, Type type, AddressableAssets assets) => Task.FromResult(Load(location, type, assets));

    public void Release(ResourceLocation location, object asset, AddressableAssets assets)
    {
    }
}
