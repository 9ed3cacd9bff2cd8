/*
 * Serves the icon table to the addressables system from both sides: as a locator it turns the one
 * key into a location, and as a provider it makes the asset for that location. Register adds it to
 * a run; a lookup then goes through Locate, whose result names this same object as its provider,
 * to Load or LoadAsync.
 */
using Engine.Assets.Addressables;
using Tiles.BoardView.Art;
using TileIconsContainer = Tiles.Assets.TileIconsContainer;

namespace Tiles.BoardView.Icons;

/// <summary>Makes the built-in tile icons addressable, so the icon table loads by its key like any other content.</summary>
public sealed class TileIconsAddresses : IResourceLocator, IAssetProvider
{
    public const string ProviderName = "tile_icons";
    public const string TileIconsContainerAddress = "Board/TileIconsContainer";

    /// <summary>The key-to-address row of the icon table, under its type's name.</summary>
    public static IReadOnlyList<KeyValuePair<string, string>> KeyAddresses { get; } =
    [
        new(nameof(TileIconsContainer), TileIconsContainerAddress),
    ];

    public string LocatorId => ProviderName;

    public string ProviderId => ProviderName;

    public IEnumerable<string> Keys => [TileIconsContainerAddress];

    /// <summary>
    /// The address is both primary key and internal id; Locate compares the first, Load the second.
    /// </summary>
    public IEnumerable<ResourceLocation> AllLocations =>
        [new(TileIconsContainerAddress, ProviderName, TileIconsContainerAddress, typeof(TileIconsContainer))];

    /// <summary>Adds the address to the run's addressable content, once.</summary>
    public static void Register(Runtime run) => run.Service<AddressableAssets>().AddOnce(ProviderName, () => new TileIconsAddresses());

    public bool Locate(string key, Type? type, out IList<ResourceLocation> locations)
    {
        // A null type matches; otherwise the asked type must be the container's own, a base of it
        // or an interface it implements.
        locations = AllLocations.Where(l => l.PrimaryKey == key && (type is null || type.IsAssignableFrom(l.ResourceType))).ToList();
        return locations.Count > 0;
    }

    public bool CanLoadNow(ResourceLocation location, AddressableAssets assets) => true;

    public object? Load(ResourceLocation location, Type type, AddressableAssets assets) =>
        location.InternalId == TileIconsContainerAddress ? BoardArtTileIcons.FromBoardArt(BoardArt.ForCurrentRun) : null;

    /// <summary>
    /// Load runs inside this call, so the returned task is already complete.
    /// </summary>
    public Task<object?> LoadAsync(ResourceLocation location, Type type, AddressableAssets assets) => Task.FromResult(Load(location, type, assets));

    public void Release(ResourceLocation location, object asset, AddressableAssets assets)
    {
    }
}
