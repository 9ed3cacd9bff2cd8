/*
 * Waits for the saved-data migration, fetches the server's event list, converts it to models keyed
 * by event id, then loads their asset bundles and drops the models whose bundle is missing.
 * Initialize starts this in the background, and InitializationCompleteTask ends once it has
 * succeeded or failed. Until the list has arrived GetEvents returns nothing and IsListedOrUnknown
 * answers true, so callers should await that task first.
 */
using Engine.Assets;
using Engine.Assets.Bundles;
using Quorvex.LiveOpsClient.Events;
using Quorvex.Platform.Json;
using Tiles.App.LiveOps;
using Tiles.AssetBundles;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Validation;

namespace Tiles.LiveOpsEvents.Loading;

/// <summary>
/// The server's current events, fetched once per start and shared by every kind. Only an answer with an event list
/// can tell that an event is no longer listed: without one, and for an event whose bundle could not be had, the
/// kinds keep their stored records (<see cref="IsListedOrUnknown"/>).
/// </summary>
public class EventLoaderFromLiveOps(
    ILiveOpsManager liveOpsManager,
    EventConverter eventConverter,
    IAssetBundleLoader assetBundleLoader,
    LiveOpsSavedDataMigration liveOpsMigration,
    LiveOpsEventModelValidatorManager validatorManager,
    SkippedEventsReport skippedEventsReport) : IInitializable
{
    public const string AssetBundleTypeAssetName = "assetBundleTypeAsset";

    private readonly TaskCompletionSource<bool> taskCompletionSource = new();
    private EventModel[] eventModels = [];
    private Dictionary<int, LiveOpsEventModel> allModels = [];
    private HashSet<int>? listedEventIds;

    public Task<bool> InitializationCompleteTask => taskCompletionSource.Task;

    /// <summary>True unless a real event list left the id out.</summary>
    public bool IsListedOrUnknown(int eventId) => listedEventIds is null || listedEventIds.Contains(eventId);

    public void Initialize() => InitializeAsync().Forget("The live-ops events could not be loaded");

    public Dictionary<int, LiveOpsEventModel> GetEvents(string eventTypeKey)
    {
        // A new dictionary per call, so a caller may add or remove entries without touching the
        // shared set; the models in it are still the shared instances.
        var events = new Dictionary<int, LiveOpsEventModel>();
        foreach (var (id, model) in allModels)
        {
            if (model.EventType == eventTypeKey)
                events[id] = model;
        }
        return events;
    }

    protected async Task LoadLiveOpsEventAsync()
    {
        var response = await liveOpsManager.LoadLiveOpsEvents();
        eventModels = response?.Events?.OfType<EventModel>().ToArray() ?? [];
        // Ids are taken before conversion and bundle loading, so an event dropped in either still
        // counts as listed. An empty list gives an empty set, which makes every id unlisted, while
        // a missing list gives null, which means unknown.
        listedEventIds = response?.Events is null ? null : [.. eventModels.Select(e => e.Id)];
        allModels = Convert(eventModels);
        await LoadAssetBundles();
    }

    private async Task InitializeAsync()
    {
        try
        {
            while (!liveOpsMigration.MigrationFinished)
                await Wait.Frames(1);
            await LoadLiveOpsEventAsync();
            // True says the server listed something, even if no event survived conversion and
            // bundle loading.
            taskCompletionSource.TrySetResult(eventModels.Length > 0);
        }
        catch (Exception e)
        {
            // The kinds still start; a failed load lists nothing, so no stored record is dropped for it.
            listedEventIds = null;
            // The failure may come after the models were set, for instance from a bundle load, so
            // half-prepared ones are cleared.
            allModels = [];
            Log.Exception(e, "The live-ops events could not be loaded");
            // Completing with false instead of the exception lets those who await the task carry
            // on.
            taskCompletionSource.TrySetResult(false);
        }
    }

    private Dictionary<int, LiveOpsEventModel> Convert(EventModel[] events)
    {
        var models = new Dictionary<int, LiveOpsEventModel>();
        // The first event ranks highest and the last gets 1. Skipped events use up their number
        // too: of three events with the second skipped, the others get 3 and 1.
        var priority = events.Length;
        foreach (var eventModel in events)
        {
            var activityType = eventModel.Activities.FirstOrDefault()?.Type ?? ActivityType.None;
            if (!LiveOpsEventModel.HasDatesInRange(eventModel))
            {
                // Its dates cannot be read, so it can be neither started nor ended; the other events stay.
                skippedEventsReport.ErrorOnce(eventModel.Id, $"[Events] The live-ops event {eventModel.Id} is skipped: its start or end lies outside the dates a calendar holds");
            }
            else if (eventModel.TypeKey is { } typeKey && LiveOpsEventTypes.IsEventSatisfiedByActivityType(typeKey, activityType)
                && eventConverter.Convert(eventModel, priority) is { } model)
            {
                validatorManager.Validate(model);
                // If an id appears twice, the later entry wins, with its lower priority.
                models[eventModel.Id] = model;
            }
            priority--;
        }
        return models;
    }

    private async Task LoadAssetBundles()
    {
        var loads = new List<(int EventId, Task<AssetBundle?> Load)>();
        foreach (var (id, model) in allModels)
        {
            if (model.AssetBundleId is { } bundleId && !string.IsNullOrWhiteSpace(bundleId))
                loads.Add((id, assetBundleLoader.LoadAssetBundle(bundleId)));
        }
        // The loads run together and their results come back in the order of the list, so index i
        // pairs each bundle with its event id. Events without a bundle id are not in the list and
        // stay, with no theme label set here.
        var bundles = await Task.WhenAll(loads.Select(l => l.Load));
        for (var i = 0; i < loads.Count; i++)
        {
            var eventId = loads[i].EventId;
            if (bundles[i] is { } bundle)
                allModels[eventId].ThemeLabel = ThemeLabelOf(bundle);
            else
                allModels.Remove(eventId);
        }
    }

    private static string ThemeLabelOf(AssetBundle bundle)
    {
        // The comparison is ordinal and the suffix lower case, so only a name ending in exactly
        // "assetbundletypeasset.asset" matches, whatever folder precedes it.
        var suffix = AssetBundleTypeAssetName.ToLowerInvariant() + ".asset";
        var name = bundle.AssetKeys.Concat(bundle.FileNames).FirstOrDefault(n => n.EndsWith(suffix, StringComparison.Ordinal));
        // A bundle without a readable theme asset gives an empty label, and its event is kept.
        if (name is null || bundle.LoadAsset<TextAsset>(name, Engine.Loop.Runtime.Current.Service<AssetDecoders>()) is not { } text
            || string.IsNullOrEmpty(text.Text))
            return string.Empty;
        return JSON.Deserialize<AssetBundleInfo>(text.Text)?.AssetBundleThemeName ?? string.Empty;
    }
}
