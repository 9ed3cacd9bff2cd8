/*
 * Keeps the player's state in memory and mirrors the user id, attributes and trigger queue to
 * stored settings and a file, from which the constructor reads them back. Request handlers send
 * what it holds and, after a successful answer, drop the attributes and triggers that went out.
 * Triggers live in two queues that move in step: an entry's position in one is the only link to
 * its partner in the other, so code that enqueues or dequeues must do it on both.
 */
using Engine.Settings;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Requests;
using Quorvex.LiveOpsClient.Triggers;
using Quorvex.Platform.Json;
using Quorvex.Platform.Storage;

namespace Quorvex.LiveOpsClient.Foundations;

/// <summary>
/// Who the client speaks for and what it still has to tell: install and account ids, pending attributes, the
/// durable trigger queue and the newest catalogue. Every change of the ids, attributes or queue is stored at once.
/// </summary>
public sealed class LiveOpsUser
{
    public const string UserIdPrefsKey = "QVX_LiveOps_UsedId";
    public const string AttributesPrefsKey = "QVX_LiveOps_Attributes";
    public const string TriggerQueueFileName = "/LiveOps/trigger_queue.json";

    private readonly string triggerQueueFilePath;
    private readonly ILiveOpsLogger logger;
    private readonly Dictionary<string, object?> attributes;
    private readonly Queue<TriggerRequest> triggerRequestQueue = new();
    private readonly Queue<LiveOpsRequest.Trigger> triggerQueue = new();
    private string userId;
    private Shop? shop;

    public LiveOpsUser(ILiveOpsLogger logger)
    {
        triggerQueueFilePath = PersistentData.DataPath + TriggerQueueFileName;
        userId = StoredSettings.HasKey(UserIdPrefsKey) ? StoredSettings.GetString(UserIdPrefsKey) : string.Empty;
        attributes = StoredSettings.HasKey(AttributesPrefsKey) ? LoadCachedData<Dictionary<string, object?>>(AttributesPrefsKey) : [];
        // Needs the file path set above, and runs before the logger field is assigned, so
        // LoadState must not log through that field.
        LoadState();
        this.logger = logger;
    }

    /// <summary>
    /// Held in memory only; the setter stores nothing.
    /// </summary>
    public string? InstallId { get; set; }

    /// <summary>The account id; attributes belong to the account that set them, so a new account drops them.</summary>
    public string UserId
    {
        get => userId;
        set
        {
            var id = value ?? string.Empty;
            // Only leaving a known account clears the attributes: "" to "a" keeps those set before
            // the id was known, "a" to "a" keeps them too, while "a" to "b" or to null clears
            // them.
            if (userId.Length > 0 && userId != id)
            {
                attributes.Clear();
                SaveAttributes();
            }
            userId = id;
            StoredSettings.SetString(UserIdPrefsKey, id);
            StoredSettings.Save();
        }
    }

    public IReadOnlyDictionary<string, object?> Attributes => attributes;

    public Queue<TriggerRequest> TriggerRequestQueue => triggerRequestQueue;

    public Queue<LiveOpsRequest.Trigger> TriggerQueue => triggerQueue;

    public string TriggerQueueFilePath => triggerQueueFilePath;

    public Shop? Shop
    {
        get => shop;
        set
        {
            shop = value;
            logger.Log("[QVXLiveOps] Shop updated");
        }
    }

    public bool LastShopRequestWasSuccessful { get; set; }

    public void SetAttribute<T>(string key, T value)
    {
        attributes[key] = value;
        SaveAttributes();
    }

    /// <summary>Drops the attributes a successful request carried, unless they changed while it was in flight.</summary>
    public void ClearSentAttributes(IEnumerable<LiveOpsRequest.Attribute> sentAttributes)
    {
        foreach (var sent in sentAttributes)
        {
            // With 3 sent and 4 set meanwhile, the values differ and 4 stays pending; a key
            // already gone is skipped.
            if (sent.Key is { } key && attributes.TryGetValue(key, out var current) && SameValue(current, sent.Arguments?.Value))
                attributes.Remove(key);
        }
        SaveAttributes();
    }

    /// <summary>
    /// The returned handle belongs to this run, while the trigger itself is on file before the
    /// method returns and can be sent after a restart. TriggerRequestHandler marks the handle
    /// delivered once the server has accepted the trigger.
    /// </summary>
    public TriggerRequest AddTrigger(string trigger, Dictionary<string, object?> arguments)
    {
        var request = new TriggerRequest();
        triggerRequestQueue.Enqueue(request);
        triggerQueue.Enqueue(new LiveOpsRequest.Trigger { Key = trigger, Arguments = arguments });
        SaveTriggerQueue();
        return request;
    }

    /// <summary>
    /// Rewrites the whole queue, oldest first. It must follow a dequeue as well as an enqueue, or a
    /// delivered trigger would be loaded and sent again at the next start.
    /// </summary>
    public void SaveTriggerQueue() => JSON.SerializeToFile(triggerQueueFilePath, triggerQueue.ToList(), ILiveOpsLogger.Tag, logger.Log);

    private void LoadState()
    {
        var stored = JSON.DeserializeFromFile<List<LiveOpsRequest.Trigger?>>(triggerQueueFilePath, null, ILiveOpsLogger.FilesTag) ?? [];
        foreach (var entry in stored)
        {
            if (entry is null)
                continue;
            entry.Arguments ??= [];
            triggerQueue.Enqueue(entry);
            // The handle from the earlier run is gone, so a fresh one takes its place; without it
            // the queues would differ in length and later handles would be matched to the wrong
            // triggers.
            triggerRequestQueue.Enqueue(new TriggerRequest());
        }
    }

    private void SaveAttributes()
    {
        StoredSettings.SetString(AttributesPrefsKey, JsonConvert.SerializeObject(attributes));
        StoredSettings.Save();
    }

    /// <summary>
    /// Gives an empty value when the stored text reads as null or cannot be read; an exception that
    /// IsReadFailure does not recognise still reaches the caller.
    /// </summary>
    private static T LoadCachedData<T>(string key) where T : new()
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(StoredSettings.GetString(key)) ?? new T();
        }
        catch (Exception exception) when (JSON.IsReadFailure(exception))
        {
            return new T();
        }
    }

    private static bool SameValue(object? a, object? b)
    {
        if (a is null || b is null)
            return a is null && b is null;
        if (Equals(a, b))
            return true;
        // Equals tells an int 3 from a long 3, which is what JSON gives back after a reload; as
        // JSON tokens both are the integer 3 and match. Null is handled first because FromObject
        // does not accept it.
        return JToken.DeepEquals(JToken.FromObject(a), JToken.FromObject(b));
    }
}
