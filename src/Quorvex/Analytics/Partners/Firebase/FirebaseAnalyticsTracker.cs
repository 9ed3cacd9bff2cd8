/*
 * Sends analytics events and ad revenue to Firebase, from the hub through LogEventImplementation
 * and from other code through static methods. The constructor puts the SDK into the run's
 * FirebaseState, and Init starts the dependency check that decides whether anything is sent. All
 * events end in LogEventIfAllowed, which applies the allowlist and adapts the name. The allowlist
 * comes from a config section and is replaced whenever a readable update brings a new one.
 */
using Engine.Logging;
using Engine.Settings;
using Engine.Tasks;
using Newtonsoft.Json;
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Hub;
using Quorvex.Analytics.Plugins;

namespace Quorvex.Analytics.Partners.Firebase;

/// <summary>
/// Forwards allowed events' payloads to Firebase once its dependency check passed. The shared state lives in the
/// run (<see cref="FirebaseState"/>) so runs side by side keep their own.
/// </summary>
public sealed class FirebaseAnalyticsTracker : AnalyticsTracker
{
    public const int EventNameMaxLength = 40;
    public const string ConfigSection = "firebase_config";
    public const string ConsentModeKey = "IABTCF_EnableAdvertiserConsentMode";

    private readonly IFirebaseAnalyticsSdk sdk;
    private readonly IAnalyticsServer server;
    private readonly IConfigSections sections;
    private readonly IAdvertisingIdHelper? advertisingId;

    public FirebaseAnalyticsTracker(IFirebaseAnalyticsSdk sdk, IAnalyticsServer server, IConfigSections sections, IAdvertisingIdHelper? advertisingId)
    {
        this.sdk = sdk;
        this.server = server;
        this.sections = sections;
        this.advertisingId = advertisingId;
        // The static methods have no tracker at hand and take the SDK from here; a tracker built
        // later in the same run replaces it.
        State.Sdk = sdk;
    }

    private static FirebaseState State => Engine.Loop.Runtime.Current.Service<FirebaseState>();

    /// <summary>Completed when the dependency check finished, with whether Firebase is available.</summary>
    public static TaskCompletionSource<bool> CheckDependenciesTCS => State.CheckDependencies;

    public static bool IsFirebaseAvailable => State.Available;

    public static IReadOnlySet<string>? StaticAllowlist => State.Allowlist;

    public override void Init() => SetUp().Forget("[QVXSDK][Analytics] Firebase set-up");

    private async Task SetUp()
    {
        if (advertisingId is not null)
            advertisingId.ForceRefreshed += OnIdfaForceRefreshed;
        // Stored before the dependency check, so the consent setting is in place before collection
        // is switched on.
        StoredSettings.SetInt(ConsentModeKey, 1);
        StoredSettings.Save();
        bool available;
        try
        {
            available = await sdk.CheckAndFixDependenciesAsync();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "[QVXSDK][Analytics] The Firebase dependency check failed");
            // A check that throws counts as unavailable, so the set-up still finishes and anyone
            // awaiting the result is released.
            available = false;
        }
        // The waiters hear the real result: a failed check is not reported as available.
        State.CheckDependencies.TrySetResult(available);
        if (available)
        {
            // Collection and user id are set before Available opens the gate, so no event of this
            // tracker goes out ahead of them.
            sdk.SetAnalyticsCollectionEnabled(true);
            sdk.SetUserId(server.ExternalId);
            State.Available = true;
        }
        else
        {
            Log.Warning("[QVXSDK][Analytics] Firebase dependencies are not available; Firebase stays off for this run");
        }
        // Reads the section once by hand, since it may have been loaded before the subscription
        // below. This happens without Firebase too.
        OnConfigUpdated(ConfigSection);
        sections.Updated += OnConfigUpdated;
    }

    private void OnConfigUpdated(string name)
    {
        if (name != ConfigSection)
            return;
        // An empty or unreadable section, or one without a list, leaves the previous allowlist in
        // force.
        var text = sections.Get(ConfigSection);
        if (string.IsNullOrEmpty(text))
            return;
        try
        {
            var config = JsonConvert.DeserializeObject<FirebaseGameServerConfig>(text);
            if (config?.EventAllowlist is { } list)
                State.Allowlist = new HashSet<string>(list, StringComparer.Ordinal);
        }
        catch (JsonException exception)
        {
            Log.Warning($"[QVXSDK][Analytics] The \"{ConfigSection}\" section cannot be read: {exception.Message}");
        }
    }

    /// <summary>
    /// No list allows all names, whereas an empty list allows none.
    /// </summary>
    public static bool EventIsAllowed(string name) => State.Allowlist is not { } list || list.Contains(name);

    /// <summary>
    /// Replaces characters one for one and then cuts to 40, so "ad-revenue [test]" becomes
    /// "ad_revenue__test_". Two long names that share their first 40 characters end up the same.
    /// </summary>
    public static string AdaptEventName(string eventName)
    {
        var name = eventName.Replace(' ', '_').Replace('-', '_').Replace('[', '_').Replace(']', '_');
        return name.Length > EventNameMaxLength ? name[..EventNameMaxLength] : name;
    }

    protected override void LogEventImplementation(Event e, DateTime? customTimestamp)
    {
        if (!State.Available || !EventIsAllowed(e.Name))
            return;
        var parameters = new List<FirebaseParameter>();
        if (e.Payload is not null)
        {
            foreach (var pair in e.Payload)
            {
                // A value that cannot be converted is left out, and the event goes on with the
                // others.
                if (ConvertToFirebaseParameter(pair) is { } parameter)
                    parameters.Add(parameter);
            }
        }
        LogEventIfAllowed(e.Name, parameters);
    }

    /// <summary>
    /// Integers up to long stay whole numbers. A ulong may exceed long's range and is sent as a
    /// double, which can cost precision in large values. Null and types not listed, decimal and
    /// byte among them, give no parameter.
    /// </summary>
    public static FirebaseParameter? ConvertToFirebaseParameter(KeyValuePair<string, object?> pair) => pair.Value switch
    {
        bool flag => new FirebaseParameter(pair.Key, flag ? "True" : "False"),
        short or ushort or int or uint or long => new FirebaseParameter(pair.Key, Convert.ToInt64(pair.Value, System.Globalization.CultureInfo.InvariantCulture)),
        ulong or float or double => new FirebaseParameter(pair.Key, Convert.ToDouble(pair.Value, System.Globalization.CultureInfo.InvariantCulture)),
        string text => new FirebaseParameter(pair.Key, text),
        _ => null,
    };

    /// <summary>
    /// Checks the allowlist against the name as given, before it is adapted, so list entries must
    /// use the original spelling. It does not test Available; the callers in this class do that
    /// first.
    /// </summary>
    public static void LogEventIfAllowed(string eventName, IReadOnlyList<FirebaseParameter>? parameters)
    {
        if (!EventIsAllowed(eventName) || State.Sdk is not { } sdk)
            return;
        Log.Debug("[QVXSDK][Analytics] Logging Firebase event: " + eventName);
        sdk.LogEvent(AdaptEventName(eventName), parameters is { Count: > 0 } ? parameters : null);
    }

    public static List<FirebaseParameter> CreateAdRevenuePayload(string adProviderName, string networkName, string adUnit, string adFormat, double revenue) =>
    [
        new("ad_platform", adProviderName),
        new("ad_source", networkName),
        new("ad_unit_name", adUnit),
        new("ad_format", adFormat),
        new("value", revenue),
        new("currency", "USD"),
    ];

    public static void SendAdRevenue(string adProviderName, string networkName, string adUnit, string adFormat, double revenue)
    {
        if (!State.Available)
            return;
        var parameters = CreateAdRevenuePayload(adProviderName, networkName, adUnit, adFormat, revenue);
        // The same payload goes out under six names, each checked against the allowlist on its
        // own, so the config decides which of them are sent.
        foreach (var name in new[] { "client_ad_revenue", "client_ad_revenue_2", "client_ad_revenue_3", "client_ad_revenue_4", "client_ad_revenue_5", "ad_impression" })
            LogEventIfAllowed(name, parameters);
    }

    public static void SendCcrtCumulativeEvent(string adProviderName, string networkName, string adUnit, string adFormat, double revenue, double threshold)
    {
        if (!State.Available)
            return;
        var parameters = CreateAdRevenuePayload(adProviderName, networkName, adUnit, adFormat, revenue);
        // "revenue" carries the threshold just reached, while "value" keeps the revenue of the
        // single ad.
        parameters.Add(new FirebaseParameter("revenue", threshold));
        LogEventIfAllowed("ccrtcumulative", parameters);
    }

    /// <summary>Firebase's app instance id, once the dependency check finished.</summary>
    public static async Task<string> GetInstanceId()
    {
        // Taken once before the await, so the wait and the SDK call use the same run's state even
        // if the current run changes meanwhile.
        var state = State;
        await state.CheckDependencies.Task;
        return state.Sdk is { } sdk ? await sdk.GetAppInstanceIdAsync() : "";
    }

    private void OnIdfaForceRefreshed()
    {
        // A refreshed id alone is not enough: the opt-in is reported only when tracking is
        // authorized.
        if (State.Available && advertisingId is { IsTrackingAuthorized: true })
            LogEventIfAllowed("user_att_opt_in", null);
    }
}
