using Engine.Assets;
using Engine.Assets.Addressables;
using Tiles.Assets;
using Tiles.LiveOpsEvents.Map;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Screens.Confirmation;
using Tiles.LiveOpsEvents.Screens.Counter;
using Tiles.LiveOpsEvents.Templates.FlyingIcon;
using Tiles.LiveOpsEvents.Templates.GameScreenCounter;
using Tiles.LiveOpsEvents.Templates.LoseConfirmBadge;
using Tiles.LiveOpsEvents.Templates.ProgressBar;
using Tiles.LiveOpsEvents.Templates.SagaMapBadge;

namespace Tiles.LiveOpsEvents.Templates;

/// <summary>
/// Makes the app's five event-widget containers addressable as "LiveOpsEventContainers/{key}". Each is built from
/// the content's table ("LiveOpsEvents/TemplateContainers.json": container key, then event type to template key),
/// so a kind brings its widgets by adding its rows; a row whose template is not registered is left out.
/// </summary>
public sealed class LiveOpsEventTemplateContainerAddresses : IResourceLocator, Engine.Assets.Addressables.IAssetProvider
{
    public const string ProviderName = "liveops_event_containers";
    public const string AddressPrefix = "LiveOpsEventContainers/";
    public const string TableResource = "LiveOpsEvents/TemplateContainers.json";

    /// <summary>The five containers, in the order they are loaded ahead behind the splash: the costliest first.</summary>
    internal static IReadOnlyList<ContainerKind> Kinds { get; } =
    [
        Kind(AddressablesKeys.LiveOpsEventProgressBarContainer, rows => new LiveOpsEventProgressBarContainer(Templates<LiveOpsEventProgressBar>(rows))),
        Kind(AddressablesKeys.LiveOpsEventSagaMapBadgeContainer, rows => new LiveOpsEventSagaMapBadgeContainer(Templates<LiveOpsEventSagaMapBadge>(rows))),
        Kind(AddressablesKeys.LiveOpsEventGameScreenCounterContainer, rows => new LiveOpsEventGameScreenCounterContainer(Templates<LiveOpsEventGameScreenCounter>(rows))),
        Kind(AddressablesKeys.LiveOpsEventFlyingIconContainer, rows => new LiveOpsEventFlyingIconContainer(Templates<LiveOpsEventFlyingIcon>(rows))),
        Kind(AddressablesKeys.LiveOpsEventLoseConfirmBadgeContainer, rows => new LiveOpsEventLoseConfirmBadgeContainer(Templates<LiveOpsEventLoseConfirmBadge>(rows))),
    ];

    private static readonly Dictionary<string, Func<IEnumerable<KeyValuePair<string, string>>, object>> Builders =
        Kinds.ToDictionary(kind => kind.Key, kind => kind.Build, StringComparer.Ordinal);

    /// <summary>The key-to-address rows of the five containers.</summary>
    public static IReadOnlyList<KeyValuePair<string, string>> KeyAddresses { get; } = [.. Builders.Keys.Select(k => new KeyValuePair<string, string>(k, AddressPrefix + k))];

    public string LocatorId => ProviderName;

    public string ProviderId => ProviderName;

    public IEnumerable<string> Keys => Builders.Keys.Select(k => AddressPrefix + k);

    public IEnumerable<ResourceLocation> AllLocations => Keys.Select(Location);

    public static void Register(Runtime run) => run.Service<AddressableAssets>().AddOnce(ProviderName, () => new LiveOpsEventTemplateContainerAddresses());

    public bool Locate(string key, Type? type, out IList<ResourceLocation> locations)
    {
        locations = [];
        if (key is null || !key.StartsWith(AddressPrefix, StringComparison.Ordinal) || !Builders.ContainsKey(key[AddressPrefix.Length..]))
            return false;
        locations = [Location(key)];
        return true;
    }

    public bool CanLoadNow(ResourceLocation location, AddressableAssets assets) => true;

    public object? Load(ResourceLocation location, Type type, AddressableAssets assets)
    {
        var name = location.InternalId[AddressPrefix.Length..];
        if (!Builders.TryGetValue(name, out var build))
            return null;
        var container = build(Table().GetValueOrDefault(name) ?? []);
        return type.IsInstanceOfType(container) ? container : null;
    }

    public Task<object?> LoadAsync(ResourceLocation location, Type type, AddressableAssets assets) => Task.FromResult(Load(location, type, assets));

    // The containers are rebuilt on the next load; releasing one frees nothing.
    public void Release(ResourceLocation location, object asset, AddressableAssets assets)
    {
    }

    /// <summary>The built templates a container holds (its load builds them), in its rows' order.</summary>
    internal static IEnumerable<GameObject> Prototypes(string containerKey)
    {
        foreach (var templateKey in (Table().GetValueOrDefault(containerKey) ?? []).Values)
        {
            if (Template.Registry.Contains(templateKey))
                yield return Template.Registry.Prototype(templateKey, ui: true);
        }
    }

    private static Dictionary<string, Dictionary<string, string>> Table() =>
        Resources.LoadText(TableResource) is { } text
            ? JsonConvert.DeserializeObject<Dictionary<string, Dictionary<string, string>>>(text) ?? []
            : [];

    private static IEnumerable<KeyValuePair<string, T>> Templates<T>(IEnumerable<KeyValuePair<string, string>> rows) where T : Component
    {
        foreach (var (eventType, templateKey) in rows)
        {
            if (Template.Registry.Contains(templateKey) && Template.Registry.Prototype(templateKey, ui: true).GetComponent<T>() is { } template)
                yield return new(eventType, template);
        }
    }

    private static ContainerKind Kind<T>(string key, Func<IEnumerable<KeyValuePair<string, string>>, T> build) where T : class =>
        new(key, build, (assets, address) => _ = assets.LoadAsset<T>(address));

    private static ResourceLocation Location(string address) => new(address, ProviderName, address, typeof(object));
}

/// <summary>One event-widget container: its key, how it is built from its rows, and how it is loaded by its type.</summary>
internal sealed record ContainerKind(
    string Key,
    Func<IEnumerable<KeyValuePair<string, string>>, object> Build,
    Action<IAddressablesManager, string> Load);
