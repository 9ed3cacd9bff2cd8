/*
 * Takes an operation from queued to completed and counts who holds its asset. Queue only stores
 * it; Pump, or RunNow for a blocking wait, passes it to Start, which shares an asset already held,
 * loads at once where the provider can, or leaves the rest to LoadLater. Finish records the result
 * in the loaded table and completes the operation. Release undoes one use, and the last one hands
 * the asset back to its provider.
 */
using Engine.Logging;

namespace Engine.Assets.Addressables;

/// <summary>
/// The loads of one <see cref="AddressableAssets"/>: the queue that each frame starts, the assets held per location
/// and type with their count of users, and the release of the last one.
/// </summary>
internal sealed class AssetLoads(AddressableAssets assets)
{
    private readonly List<AssetOperation> queued = [];
    /// <summary>
    /// Keyed by provider id, internal id and requested type, as Identity builds it.
    /// </summary>
    private readonly Dictionary<(string, string, Type), LoadedAsset> loaded = [];

    public int LoadedCount => loaded.Count;

    public AssetOperation<T> Queue<T>(AssetOperation<T> operation) where T : class
    {
        queued.Add(operation);
        return operation;
    }

    public void Pump()
    {
        if (queued.Count == 0)
            return;
        // The batch is a copy and the queue is emptied first, so an operation queued while these
        // start waits for the next Pump instead of changing the list being walked.
        var batch = queued.ToArray();
        queued.Clear();
        foreach (var operation in batch)
        {
            // Completing an earlier operation can run user code that waits for a later one in this
            // batch; that one is then started already and must not load twice.
            if (!operation.Started)
                Start(operation, wait: false);
        }
    }

    public void RunNow(AssetOperation operation)
    {
        // A fetch under way cannot be finished by blocking, so the operation is left as it is and
        // its result stays null for the caller.
        if (operation.InFlight)
        {
            assets.Logger.Write(LogLevel.Error, $"\"{operation.Key}\" is being fetched and cannot be waited for; await its task");
            return;
        }
        queued.Remove(operation);
        Start(operation, wait: true);
    }

    public void Release(AssetOperation operation)
    {
        // Not started yet, so nothing was counted: completing with null ends any await on it, and
        // the resulting Failed status makes the next check return.
        if (queued.Remove(operation))
            operation.Complete(null, null);
        if (operation.Status != AssetStatus.Succeeded || operation.Location is null)
            return;
        var id = Identity(operation.Location, operation.ResultType);
        // The reference check makes sure that the count lowered belongs to the very object this
        // handle received.
        if (!loaded.TryGetValue(id, out var entry) || !ReferenceEquals(entry.Asset, operation.ResultObject))
            return;
        // With two users the first release goes from 2 to 1 and stops here; the second reaches 0
        // and unloads.
        if (--entry.Users > 0)
            return;
        loaded.Remove(id);
        if (assets.TryGetProvider(operation.Location.ProviderId, out var provider))
            provider.Release(operation.Location, entry.Asset, assets);
    }

    public void Dispose()
    {
        // Gives each held asset back once, whatever its count of users; it walks a copy, so a
        // provider may cause changes to the table meanwhile.
        foreach (var ((providerId, _, _), entry) in loaded.ToArray())
        {
            if (assets.TryGetProvider(providerId, out var provider))
                provider.Release(entry.Location, entry.Asset, assets);
        }
        loaded.Clear();
        queued.Clear();
    }

    private void Start(AssetOperation operation, bool wait)
    {
        operation.Started = true;
        // An operation made from a location skips the lookup; one made from a key takes the first
        // match, so earlier locators win.
        var location = operation.Location ?? assets.Locate(operation.Key, operation.ResultType).FirstOrDefault();
        if (location is null)
        {
            assets.Logger.Write(LogLevel.Warning, $"No content is known by the key \"{operation.Key}\"");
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
        if (!assets.TryGetProvider(location.ProviderId, out var provider))
        {
            Fail(operation, new InvalidOperationException($"No provider \"{location.ProviderId}\" for \"{operation.Key}\""));
            return;
        }
        if (provider.CanLoadNow(location, assets))
        {
            object? result;
            try
            {
                result = provider.Load(location, operation.ResultType, assets);
            }
            catch (Exception exception) when (IsContentFailure(exception))
            {
                Fail(operation, exception);
                return;
            }
            Finish(operation, location, result);
            return;
        }
        // A blocking wait cannot fetch, so the operation goes back to the queue as not started,
        // and the next Pump loads it asynchronously.
        if (wait)
        {
            assets.Logger.Write(LogLevel.Error, $"\"{operation.Key}\" is not local and cannot be waited for; await its task");
            operation.Started = false;
            queued.Add(operation);
            return;
        }
        _ = LoadLater(operation, provider, location);
    }

    private async Task LoadLater(AssetOperation operation, IAssetProvider provider, ResourceLocation location)
    {
        // Set until the provider answers, which is how RunNow knows to refuse a blocking wait.
        operation.InFlight = true;
        object? result;
        try
        {
            result = await provider.LoadAsync(location, operation.ResultType, assets);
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

    /// <summary>
    /// Settles a load that ended without an exception; a null result completes the operation as
    /// Failed with no exception.
    /// </summary>
    private void Finish(AssetOperation operation, ResourceLocation location, object? result)
    {
        if (result is not null && !operation.IsValid)
        {
            // Released before it arrived: nobody holds it.
            var shared = loaded.TryGetValue(Identity(location, operation.ResultType), out var held) && ReferenceEquals(held.Asset, result);
            // If other users hold this same object, handing it back would unload it under them, so
            // only an unshared copy is released.
            if (!shared && assets.TryGetProvider(location.ProviderId, out var provider))
                provider.Release(location, result, assets);
            operation.Complete(null, null);
            return;
        }
        if (result is not null)
        {
            var id = Identity(location, operation.ResultType);
            if (loaded.TryGetValue(id, out var entry))
            {
                // Another load of the same location arrived first: share its object and drop this copy.
                if (!ReferenceEquals(entry.Asset, result) && assets.TryGetProvider(location.ProviderId, out var provider))
                    provider.Release(location, result, assets);
                entry.Users++;
                result = entry.Asset;
            }
            else
            {
                // The entry starts with one user, the operation that loaded it.
                loaded[id] = new LoadedAsset(location, result);
            }
        }
        operation.Complete(result, null);
    }

    private void Fail(AssetOperation operation, Exception exception)
    {
        assets.Logger.Write(LogLevel.Error, $"Cannot load \"{operation.Key}\": {exception.Message}", exception);
        operation.Complete(null, exception);
    }

    /// <summary>
    /// Only these types become a failed operation; any other exception passes through the catch
    /// filters.
    /// </summary>
    private static bool IsContentFailure(Exception exception) =>
        exception is InvalidDataException or IOException or UnauthorizedAccessException or InvalidOperationException;

    /// <summary>
    /// The type is part of the identity, so one location loaded as two types makes two entries with
    /// separate counts.
    /// </summary>
    private static (string, string, Type) Identity(ResourceLocation location, Type type) => (location.ProviderId, location.InternalId, type);

    private sealed class LoadedAsset(ResourceLocation location, object asset)
    {
        public ResourceLocation Location { get; } = location;

        public object Asset { get; } = asset;

        public int Users { get; set; } = 1;
    }
}
