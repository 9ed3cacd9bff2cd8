/*
 * Serves three widget tables as addressable assets, acting as both the locator that finds them and
 * the provider that builds them. Containers drives the addresses and locations: Locate matches a
 * request against them, and Load then strips the prefix to choose which table to build. Each table
 * maps every shipped kind to the same shared prototype. A new table needs a row in Containers and
 * a case in Load.
 */
using Engine.Assets.Addressables;
using Engine.Loop;
using Tiles.App.Config.Sections;
using Tiles.Assets;
using Tiles.LiveOpsEvents.Map;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Screens.Confirmation;
using Tiles.LiveOpsEvents.Templates.LoseConfirmBadge;
using Tiles.LiveOpsEvents.Templates.ProgressBar;
using Tiles.LiveOpsEvents.Templates.SagaMapBadge;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>
/// Makes the app's own event-widget tables addressable: each kind that ships with the app uses the shared progress
/// bar, map badge and "+N" badge unless a themed bundle brings its own.
/// </summary>
public sealed class LiveOpsWidgetContainerAddresses : IResourceLocator, Engine.Assets.Addressables.IAssetProvider
{
    public const string ProviderName = "liveops_widgets";
    public const string Prefix = "LiveOps/";

    private static readonly string[] Kinds = [LiveOpsEventTypeKeys.GoldenTiles, LiveOpsEventTypeKeys.LevelExpress];

    private static readonly (string Key, Type Type)[] Containers =
    [
        (AddressablesKeys.LiveOpsEventProgressBarContainer, typeof(LiveOpsEventProgressBarContainer)),
        (AddressablesKeys.LiveOpsEventSagaMapBadgeContainer, typeof(LiveOpsEventSagaMapBadgeContainer)),
        (AddressablesKeys.LiveOpsEventLoseConfirmBadgeContainer, typeof(LiveOpsEventLoseConfirmBadgeContainer)),
    ];

    /// <summary>The key-to-address rows of the three tables.</summary>
    public static IReadOnlyList<KeyValuePair<string, string>> KeyAddresses { get; } = [.. Containers.Select(c => new KeyValuePair<string, string>(c.Key, Prefix + c.Key))];

    public string LocatorId => ProviderName;

    public string ProviderId => ProviderName;

    /// <summary>
    /// These are the prefixed addresses, not the bare container keys.
    /// </summary>
    public IEnumerable<string> Keys => KeyAddresses.Select(k => k.Value);

    public IEnumerable<ResourceLocation> AllLocations => Containers.Select(c => new ResourceLocation(Prefix + c.Key, ProviderName, Prefix + c.Key, c.Type));

    /// <summary>
    /// AddOnce is keyed by the provider name and takes a factory.
    /// </summary>
    public static void Register(Runtime run) => run.Service<AddressableAssets>().AddOnce(ProviderName, () => new LiveOpsWidgetContainerAddresses());

    public bool Locate(string key, Type? type, out IList<ResourceLocation> locations)
    {
        // The key must equal the prefixed address exactly. A null type accepts any table, and a
        // base type or interface of the container matches too. With no match the list is empty,
        // not null, and the result is false.
        locations = [.. AllLocations.Where(l => l.PrimaryKey == key && (type is null || type.IsAssignableFrom(l.ResourceType)))];
        return locations.Count > 0;
    }

    /// <summary>
    /// The tables are built in code with nothing to fetch first.
    /// </summary>
    public bool CanLoadNow(ResourceLocation location, AddressableAssets assets) => true;

    /// <summary>
    /// Expects a location from AllLocations: the slice drops the 8 characters of "LiveOps/"
    /// unchecked, and an id shorter than that throws. An unknown key gives null. Each call builds a
    /// new container around the prototypes.
    /// </summary>
    public object? Load(ResourceLocation location, Type type, AddressableAssets assets) => location.InternalId[Prefix.Length..] switch
    {
        AddressablesKeys.LiveOpsEventProgressBarContainer => new LiveOpsEventProgressBarContainer(
            Kinds.Select(k => Entry(k, LiveOpsWidgetTemplates.Prototype<LiveOpsEventProgressBar>(LiveOpsWidgetTemplates.ProgressBarKey)))),
        AddressablesKeys.LiveOpsEventSagaMapBadgeContainer => new LiveOpsEventSagaMapBadgeContainer(
            Kinds.Select(k => Entry(k, LiveOpsWidgetTemplates.Prototype<LiveOpsEventSagaMapBadge>(LiveOpsWidgetTemplates.SagaMapBadgeKey)))),
        AddressablesKeys.LiveOpsEventLoseConfirmBadgeContainer => new LiveOpsEventLoseConfirmBadgeContainer(
            Kinds.Select(k => Entry(k, LiveOpsWidgetTemplates.Prototype<LiveOpsEventLoseConfirmBadge>(LiveOpsWidgetTemplates.LoseConfirmBadgeKey)))),
        _ => null,
    };

    /// <summary>
    /// Load runs on the caller's thread before the task exists, so an exception is thrown directly
    /// and not stored in the task.
    /// </summary>
    public Task<object?> LoadAsync(ResourceLocation location, Type type, AddressableAssets assets) => Task.FromResult(Load(location, type, assets));

    // The tables hold the run's prototypes; releasing them frees nothing.
    public void Release(ResourceLocation location, object asset, AddressableAssets assets)
    {
    }

    private static KeyValuePair<string, T> Entry<T>(string kind, T template) => new(kind, template);
}
