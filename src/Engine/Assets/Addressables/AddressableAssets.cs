using Engine.Assets.Bundles;
using Engine.Logging;
using Engine.Loop;

namespace Engine.Assets.Addressables;

/// <summary>
/// Addressable content of one run: locators map keys to locations, providers load them (built-in resources, bundles,
/// remote files), and loaded assets are counted per location so that the last release unloads them.
/// </summary>
public sealed class AddressableAssets : IFrameSystem, IDisposable
{
    public const string BuiltInCatalogName = "catalog";

    private readonly List<IResourceLocator> locators = [];
    private readonly Dictionary<string, IAssetProvider> providers = new(StringComparer.Ordinal);
    private readonly AssetLoads loads;
    private Logger? logger;

    public AddressableAssets()
    {
        loads = new AssetLoads(this);
        AddProvider(new ResourcesProvider());
        AddProvider(new BundleAssetProvider());
        AddProvider(new RemoteAssetProvider());
    }

    public ResourceStore Resources { get; set; } = new();

    public AssetDecoders Decoders { get; set; } = new();

    public BundleRegistry Bundles { get; set; } = new();

    public BundleCache Cache { get; set; } = new();

    public RemoteContent Remote { get; set; } = new();

    public Logger Logger
    {
        get => logger ??= Runtime.HasCurrent ? Runtime.Current.Logger : new Logger(() => 0);
        set => logger = value;
    }

    public IReadOnlyList<IResourceLocator> Locators => locators;

    public bool IsInitialized { get; private set; }

    /// <summary>How many assets are loaded and held by at least one user.</summary>
    public int LoadedCount => loads.LoadedCount;

    /// <summary>Wires the run's content services together, reads the built-in catalog and pumps loads each frame.</summary>
    public static AddressableAssets Install(Runtime run, string? dataFolder = null)
    {
        var assets = run.Service<AddressableAssets>();
        assets.Logger = run.Logger;
        assets.Decoders = run.Service<AssetDecoders>();
        assets.Resources = run.Service<ResourceStore>();
        assets.Resources.Decoders = assets.Decoders;
        assets.Bundles = run.Service<BundleRegistry>();
        assets.Remote = run.Service<RemoteContent>();
        assets.Cache = dataFolder is null ? run.Service<BundleCache>() : BundleCache.Install(run, dataFolder);
        assets.Cache.Remote = assets.Remote;
        run.AddSystem(FramePhase.Continuations, assets);
        assets.Initialize();
        return assets;
    }

    /// <summary>Reads the built-in catalog once; content without one is still reachable through added locators.</summary>
    public void Initialize()
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        var text = Resources.ReadText(BuiltInCatalogName);
        if (text is null)
            return;
        try
        {
            AddCatalog("builtin", ContentCatalog.Parse(text));
        }
        catch (Exception exception) when (exception is FormatException or Newtonsoft.Json.JsonException)
        {
            Logger.Write(LogLevel.Error, $"The built-in content catalog cannot be read: {exception.Message}");
        }
    }

    /// <summary>The awaitable form of <see cref="Initialize"/>; the built-in catalog is local, so it is done at once.</summary>
    public Task InitializeAsync()
    {
        Initialize();
        return Task.CompletedTask;
    }

    public void AddProvider(IAssetProvider provider) => providers[provider.ProviderId] = provider;

    public void AddLocator(IResourceLocator locator) => locators.Add(locator);

    /// <summary>
    /// Adds a table that both locates and serves its addresses, unless one under the same locator id is already
    /// here; the table is made only when it is added.
    /// </summary>
    public void AddOnce<T>(string locatorId, Func<T> make)
        where T : IResourceLocator, IAssetProvider
    {
        if (locators.Any(l => l.LocatorId == locatorId))
            return;
        var table = make();
        AddProvider(table);
        AddLocator(table);
    }

    public void RemoveLocator(IResourceLocator locator) => locators.Remove(locator);

    public CatalogLocator AddCatalog(string id, ContentCatalog catalog)
    {
        var locator = new CatalogLocator(id, catalog);
        locators.Add(locator);
        return locator;
    }

    /// <summary>Fetches a catalog by address (https, or http on loopback) and adds it; null, logged, when it cannot.</summary>
    public async Task<CatalogLocator?> LoadCatalogAsync(string id, string address, CancellationToken cancel = default)
    {
        var outcome = await Remote.FetchAsync(address, Remote.Limits.MaxEntryBytes, cancel: cancel);
        if (!outcome.Succeeded)
        {
            Logger.Write(LogLevel.Warning, $"Cannot fetch the content catalog \"{address}\": {outcome.Error}");
            return null;
        }
        try
        {
            return AddCatalog(id, ContentCatalog.Parse(new TextAsset(address, outcome.Bytes!).Text));
        }
        catch (Exception exception) when (exception is FormatException or Newtonsoft.Json.JsonException)
        {
            Logger.Write(LogLevel.Error, $"The content catalog \"{address}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Makes every asset key of a loaded bundle an address ("key" in bundle "name" is "bundle://name/key").</summary>
    public CatalogLocator AddBundleCatalog(AssetBundle bundle)
    {
        var catalog = new ContentCatalog();
        foreach (var key in bundle.AssetKeys)
            catalog.Assets[key] = CatalogLocator.BundleScheme + bundle.Name + "/" + key;
        return AddCatalog("bundle:" + bundle.Name, catalog);
    }

    /// <summary>Where the catalogs say a bundle of that name comes from.</summary>
    public BundleSource? FindBundleSource(string name)
    {
        foreach (var locator in locators)
        {
            if (locator is CatalogLocator catalog && catalog.Catalog.Bundles.TryGetValue(name, out var source))
                return source;
        }
        return null;
    }

    /// <summary>The locations of a key in every locator, first locator first.</summary>
    public IList<ResourceLocation> Locate(string key, Type? type = null)
    {
        var result = new List<ResourceLocation>();
        foreach (var locator in locators)
        {
            if (locator.Locate(key, type, out var found))
                result.AddRange(found);
        }
        return result;
    }

    public AssetOperation<T> LoadAssetAsync<T>(string key) where T : class => loads.Queue(new AssetOperation<T>(this, key, null));

    public AssetOperation<T> LoadAssetAsync<T>(ResourceLocation location) where T : class =>
        loads.Queue(new AssetOperation<T>(this, null, location));

    /// <summary>A blocking load; null when nothing is found. The handle is kept for <see cref="Release(object)"/>.</summary>
    public AssetOperation<T> LoadAsset<T>(string key) where T : class
    {
        var operation = LoadAssetAsync<T>(key);
        operation.WaitForCompletion();
        return operation;
    }

    public AssetOperation<T> LoadAsset<T>(ResourceLocation location) where T : class
    {
        var operation = LoadAssetAsync<T>(location);
        operation.WaitForCompletion();
        return operation;
    }

    public void Release(AssetOperation operation) => operation.Release();

    void IFrameSystem.RunFrame(FrameTime time) => loads.Pump();

    /// <summary>Starts every queued load; local content completes at once, remote content later in a frame.</summary>
    public void Pump() => loads.Pump();

    public void Dispose() => loads.Dispose();

    internal bool TryGetProvider(string id, out IAssetProvider provider) => providers.TryGetValue(id, out provider!);

    internal void RunNow(AssetOperation operation) => loads.RunNow(operation);

    internal void ReleaseOperation(AssetOperation operation) => loads.Release(operation);
}
