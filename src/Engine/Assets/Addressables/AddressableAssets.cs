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
    private readonly List<AssetOperation> queued = [];
    private readonly Dictionary<(string, string, Type), LoadedAsset> loaded = [];
    private Logger? logger;

    public AddressableAssets()
    {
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
    public int LoadedCount => loaded.Count;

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

    public AssetOperation<T> LoadAssetAsync<T>(string key) where T : class => Queue(new AssetOperation<T>(this, key, null));

    public AssetOperation<T> LoadAssetAsync<T>(ResourceLocation location) where T : class =>
        Queue(new AssetOperation<T>(this, null, location));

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

    void IFrameSystem.RunFrame(FrameTime time) => Pump();

    /// <summary>Starts every queued load; local content completes at once, remote content later in a frame.</summary>
    public void Pump()
    {
        if (queued.Count == 0)
            return;
        var batch = queued.ToArray();
        queued.Clear();
        foreach (var operation in batch)
        {
            if (!operation.Started)
                Start(operation, wait: false);
        }
    }

    internal void RunNow(AssetOperation operation)
    {
        if (operation.InFlight)
        {
            Logger.Write(LogLevel.Error, $"\"{operation.Key}\" is being fetched and cannot be waited for; await its task");
            return;
        }
        queued.Remove(operation);
        Start(operation, wait: true);
    }

    internal void ReleaseOperation(AssetOperation operation)
    {
        if (queued.Remove(operation))
            operation.Complete(null, null);
        if (operation.Status != AssetStatus.Succeeded || operation.Location is null)
            return;
        var id = Identity(operation.Location, operation.ResultType);
        if (!loaded.TryGetValue(id, out var entry) || !ReferenceEquals(entry.Asset, operation.ResultObject))
            return;
        if (--entry.Users > 0)
            return;
        loaded.Remove(id);
        if (providers.TryGetValue(operation.Location.ProviderId, out var provider))
            provider.Release(operation.Location, entry.Asset, this);
    }

    public void Dispose()
    {
        foreach (var ((providerId, _, _), entry) in loaded.ToArray())
        {
            if (providers.TryGetValue(providerId, out var provider))
                provider.Release(entry.Location, entry.Asset, this);
        }
        loaded.Clear();
        queued.Clear();
    }

    private AssetOperation<T> Queue<T>(AssetOperation<T> operation) where T : class
    {
        queued.Add(operation);
        return operation;
    }

    private void Start(AssetOperation operation, bool wait)
    {
        operation.Started = true;
        var location = operation.Location ?? Locate(operation.Key, operation.ResultType).FirstOrDefault();
        if (location is null)
        {
            Logger.Write(LogLevel.Warning, $"No content is known by the key \"{operation.Key}\"");
            operation.Complete(null, null);
            return;
        }
        operation.Location = location;
        if (loaded.TryGetValue(Identity(location, operation.ResultType), out var held))
        {
            // The same location as the same type is one object, shared by every user until the last release.
            held.Users++;
            operation.Complete(held.Asset, null);
            return;
        }
        if (!providers.TryGetValue(location.ProviderId, out var provider))
        {
            Fail(operation, new InvalidOperationException($"No provider \"{location.ProviderId}\" for \"{operation.Key}\""));
            return;
        }
        if (provider.CanLoadNow(location, this))
        {
            object? result;
            try
            {
                result = provider.Load(location, operation.ResultType, this);
            }
            catch (Exception exception) when (IsContentFailure(exception))
            {
                Fail(operation, exception);
                return;
            }
            Finish(operation, location, result);
            return;
        }
        if (wait)
        {
            Logger.Write(LogLevel.Error, $"\"{operation.Key}\" is not local and cannot be waited for; await its task");
            operation.Started = false;
            queued.Add(operation);
            return;
        }
        _ = LoadLater(operation, provider, location);
    }

    private async Task LoadLater(AssetOperation operation, IAssetProvider provider, ResourceLocation location)
    {
        operation.InFlight = true;
        object? result;
        try
        {
            result = await provider.LoadAsync(location, operation.ResultType, this);
        }
        catch (Exception exception) when (IsContentFailure(exception))
        {
            operation.InFlight = false;
            Fail(operation, exception);
            return;
        }
        operation.InFlight = false;
        Finish(operation, location, result);
    }

    private void Finish(AssetOperation operation, ResourceLocation location, object? result)
    {
        if (result is not null && !operation.IsValid)
        {
            // Released before it arrived: nobody holds it.
            var shared = loaded.TryGetValue(Identity(location, operation.ResultType), out var held) && ReferenceEquals(held.Asset, result);
            if (!shared && providers.TryGetValue(location.ProviderId, out var provider))
                provider.Release(location, result, this);
            operation.Complete(null, null);
            return;
        }
        if (result is not null)
        {
            var id = Identity(location, operation.ResultType);
            if (loaded.TryGetValue(id, out var entry))
            {
                // Another load of the same location arrived first: share its object and drop this copy.
                if (!ReferenceEquals(entry.Asset, result) && providers.TryGetValue(location.ProviderId, out var provider))
                    provider.Release(location, result, this);
                entry.Users++;
                result = entry.Asset;
            }
            else
            {
                loaded[id] = new LoadedAsset(location, result);
            }
        }
        operation.Complete(result, null);
    }

    private void Fail(AssetOperation operation, Exception exception)
    {
        Logger.Write(LogLevel.Error, $"Cannot load \"{operation.Key}\": {exception.Message}", exception);
        operation.Complete(null, exception);
    }

    private static bool IsContentFailure(Exception exception) =>
        exception is InvalidDataException or IOException or UnauthorizedAccessException or InvalidOperationException;

    private static (string, string, Type) Identity(ResourceLocation location, Type type) => (location.ProviderId, location.InternalId, type);

    private sealed class LoadedAsset(ResourceLocation location, object asset)
    {
        public ResourceLocation Location { get; } = location;

        public object Asset { get; } = asset;

        public int Users { get; set; } = 1;
    }
}
