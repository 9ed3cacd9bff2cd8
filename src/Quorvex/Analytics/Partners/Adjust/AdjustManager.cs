/*
 * Connects the app to the Adjust SDK in both directions. Init checks the settings asset, builds
 * the configuration and starts the SDK; until those checks pass, events are dropped with a
 * warning. Sending looks up the token for the app's event name in the server's section, builds an
 * AdjustEvent and tracks it, while ad revenue needs no token. Attribution comes back through the
 * SDK's callback, is stored when network or campaign changed, and is passed on to subscribers of
 * AttributionChanged.
 */
using Engine.Logging;
using Engine.Settings;
using Engine.Tasks;
using Newtonsoft.Json;
using Quorvex.Analytics.Environment;

namespace Quorvex.Analytics.Partners.Adjust;

/// <summary>
/// Starts Adjust from its settings asset, keeps the attribution it reports (re-running the init call when it
/// changes), and sends events through the server's table of event tokens.
/// </summary>
public sealed class AdjustManager : IAdjustManager
{
    public const string MediaSourceKey = "QVX_Adjust_MediaSource";
    public const string CampaignKey = "QVX_Adjust_Campaign";
    public const string RawAttributionDataKey = "QVX_Adjust_RawAttributionData";
    public const string ConfigSection = "adjust_config";
    private const string ConfigHelp = "\nPlease go to Edit -> ProjectSettings -> Quorvex -> Adjust and configure settings";

    private readonly IAdjustSdk sdk;
    private readonly AdjustConfig? config;
    private readonly AnalyticsEnvironment environment;
    private readonly Func<Task<string?>>? pushToken;
    /// <summary>
    /// Completed by the SDK's answer to the request in Init.
    /// </summary>
    private readonly TaskCompletionSource<string> id = new();
    /// <summary>
    /// Set once Init has found a usable configuration; before that CreateEvent does not look at the
    /// token table.
    /// </summary>
    private bool sectionsReady;
    // The last table read and the section text it came from: every event asks, and the text rarely changes.
    private (string Text, Dictionary<string, string>? Table)? lastTable;

    public AdjustManager(IAdjustSdk sdk, AdjustConfig? config, AnalyticsEnvironment environment, Func<Task<string?>>? pushToken = null)
    {
        this.sdk = sdk;
        this.config = config;
        this.environment = environment;
        this.pushToken = pushToken;
    }

    public event Action<Dictionary<string, object?>>? AttributionChanged;

    /// <summary>
    /// Read from the stored settings, so the last known attribution is there after a restart,
    /// before the SDK reports again.
    /// </summary>
    public string MediaSource => StoredSettings.GetString(MediaSourceKey);

    public string Campaign => StoredSettings.GetString(CampaignKey);

    public Dictionary<string, object?>? RawAttributionData => StoredValues.GetJson<Dictionary<string, object?>>(RawAttributionDataKey);

    /// <summary>
    /// Missing settings are logged and not thrown, so the app runs on without Adjust. The returned
    /// task is already complete in each case and does not cover the push token or the Adjust id.
    /// </summary>
    public Task Init()
    {
        Log.Info("[QVXSDK][Adjust] Init");
        if (config is null)
        {
            Log.Warning("[QVXSDK][Adjust] Failed to initialize. Failed to load config" + ConfigHelp);
            return Task.CompletedTask;
        }
        if (string.IsNullOrEmpty(config.AppToken))
        {
            Log.Warning("[QVXSDK][Adjust] Failed to initialize. App token is not configured" + ConfigHelp);
            return Task.CompletedTask;
        }
        sectionsReady = true;
        // The waiting interval comes from the remote value "appsflyer_att_timeout", or is 60
        // without one. Remote values and the external id are read once here, so later changes do
        // not reach the started SDK.
        var configuration = new AdjustConfiguration(config.AppToken, config.EnableSandboxEnvironment ? AdjustEnvironment.Sandbox : AdjustEnvironment.Production)
        {
            ExternalDeviceId = environment.Server.ExternalId,
            VerboseLogs = config.EnableVerboseLogs,
            SendInBackground = true,
            PreinstallTracking = true,
            AttributionChanged = OnAttributionChanged,
            AttConsentWaitingInterval = environment.Remote.GetInt("appsflyer_att_timeout", 60),
        };
        // An empty text in the asset means not configured, so the property stays null instead of
        // passing "" to the SDK.
        if (!string.IsNullOrEmpty(config.FacebookAppId))
            configuration.FacebookAppId = config.FacebookAppId;
        if (!string.IsNullOrEmpty(config.DefaultTracker))
            configuration.DefaultTracker = config.DefaultTracker;
        if (environment.AdvertisingId is { } advertising)
            advertising.ForceRefreshed += OnIdfaForceRefreshed;
        // Added before Start so that it is in place when the SDK begins to send.
        sdk.AddGlobalCallbackParameter("external_id", environment.Server.ExternalId);
        sdk.Start(configuration);
        // TrySetResult ignores a repeated answer, where SetResult would throw.
        sdk.GetAdid(answer => id.TrySetResult(answer));
        HandOverPushToken().Forget("[QVXSDK][Adjust] push token");
        return Task.CompletedTask;
    }

    /// <summary>
    /// Runs beside Init because the token may take time to arrive. Without a provider, or with an
    /// empty token, the SDK is told nothing.
    /// </summary>
    private async Task HandOverPushToken()
    {
        if (pushToken is null)
            return;
        var token = await pushToken();
        if (!string.IsNullOrEmpty(token))
            sdk.SetPushToken(token);
    }

    /// <summary>
    /// The task stays pending until the SDK answers, so it may be awaited before Init is called.
    /// </summary>
    public Task<string> GetId() => id.Task;

    /// <summary>
    /// Keeps a key even when its value is null. The keys are also stored as JSON under
    /// RawAttributionDataKey, so renaming one changes what readers of the stored data find.
    /// </summary>
    public static Dictionary<string, object?> AsDictionary(AdjustAttribution attribution) => new()
    {
        ["TrackerToken"] = attribution.TrackerToken,
        ["TrackerName"] = attribution.TrackerName,
        ["Network"] = attribution.Network,
        ["Campaign"] = attribution.Campaign,
        ["Adgroup"] = attribution.Adgroup,
        ["Creative"] = attribution.Creative,
        ["ClickLabel"] = attribution.ClickLabel,
        ["CostType"] = attribution.CostType,
        ["CostAmount"] = attribution.CostAmount,
        ["CostCurrency"] = attribution.CostCurrency,
        ["FbInstallReferrer"] = attribution.FbInstallReferrer,
    };

    private void OnAttributionChanged(AdjustAttribution attribution)
    {
        var data = AsDictionary(attribution);
        // Null becomes "" because the stored settings hold plain texts and the comparison below
        // needs like values.
        var network = attribution.Network ?? "";
        var campaign = attribution.Campaign ?? "";
        // Only network and campaign decide. A change in Creative alone skips the storing and the
        // new init call, but still reaches the subscribers below.
        if (network != MediaSource || campaign != Campaign)
        {
            // Must come before the writes, since MediaSource and Campaign read the stored values
            // that are about to be replaced.
            Log.Info($"[QVXSDK][Adjust] Attribution data changed \"{MediaSource}\" -> \"{network}\", \"{Campaign}\" -> \"{campaign}\"");
            StoredSettings.SetString(MediaSourceKey, network);
            StoredSettings.SetString(CampaignKey, campaign);
            StoredValues.SetJson(RawAttributionDataKey, data);
            StoredSettings.Save();
            // Comes after the save, so the new attribution is already stored when the init call is
            // made again.
            environment.Server.ForceReinit();
        }
        AttributionChanged?.Invoke(data);
    }

    /// <summary>
    /// Turns an app event name into an Adjust event, or null when there is no table or the name is
    /// not in it. Only a missing table is a warning, as many events have no token.
    /// </summary>
    private AdjustEvent? CreateEvent(string eventName)
    {
        var table = sectionsReady ? ReadTable() : null;
        if (table is null)
        {
            Log.Warning("[QVXSDK][Adjust] Token remap config is not configured");
            return null;
        }
        table.TryGetValue(eventName, out var token);
        Log.Debug($"[QVXSDK][Adjust] Token for event \"{eventName}\" -> \"{token ?? ""}\"");
        return token is null ? null : new AdjustEvent(token);
    }

    /// <summary>
    /// Gives the map from event name to token, or null when the section is missing, unreadable or
    /// has no "android_token_remap".
    /// </summary>
    private Dictionary<string, string>? ReadTable()
    {
        var text = environment.Sections.Get(ConfigSection);
        if (string.IsNullOrEmpty(text))
            return null;
        // Comparing the text spares parsing the JSON for each event, and a changed section is
        // still noticed at the next one. A null table is remembered too.
        if (lastTable is { } last && string.Equals(last.Text, text, StringComparison.Ordinal))
            return last.Table;
        try
        {
            var table = JsonConvert.DeserializeObject<AdjustGameServerConfig>(text)?.AndroidTokenRemap;
            // Stored only after a successful read, so an unreadable text leaves the former entry
            // as it was.
            lastTable = (text, table);
            return table;
        }
        catch (JsonException exception)
        {
            Log.Warning($"[QVXSDK][Adjust] The \"{ConfigSection}\" section cannot be read: {exception.Message}");
            return null;
        }
    }

    public void SendEvent(string eventName) => SendEvent(eventName, null);

    /// <summary>
    /// A name without a token ends here without an error, which lets AdjustAnalyticsTracker hand
    /// over events unfiltered.
    /// </summary>
    public void SendEvent(string eventName, IReadOnlyDictionary<string, string>? payload)
    {
        if (CreateEvent(eventName) is not { } adjustEvent)
            return;
        if (payload is not null)
            adjustEvent.CallbackParameters.AddRange(payload);
        Track(eventName, adjustEvent);
    }

    /// <summary>
    /// Uses the fixed name "iap_purchase", so the server's table must hold a token for it or the
    /// purchase is not reported.
    /// </summary>
    public void SendPurchaseEvent(string currencyIsoCode, decimal revenue, string transactionId)
    {
        if (CreateEvent("iap_purchase") is not { } adjustEvent)
            return;
        adjustEvent.Revenue = (double)revenue;
        adjustEvent.Currency = currencyIsoCode;
        // The transaction id lets Adjust recognize a purchase that is reported twice.
        adjustEvent.DeduplicationId = transactionId;
        Track("iap_purchase", adjustEvent);
    }

    private void Track(string eventName, AdjustEvent adjustEvent)
    {
        Log.Info($"[QVXSDK][Adjust] Send event: \"{eventName}\" -> \"{adjustEvent.Token}\"");
        sdk.TrackEvent(adjustEvent);
    }

    /// <summary>
    /// Goes to the SDK without the token table. "max" becomes "applovin_max_sdk", and a provider
    /// not listed, or written as "MAX", becomes "publisher_sdk". The amount is labelled USD, so
    /// callers must pass dollars.
    /// </summary>
    public void SendAdRevenue(string adProviderName, string networkName, string adUnit, string adFormat, double revenue)
    {
        var source = adProviderName switch
        {
            "max" => "applovin_max_sdk",
            "ironsource" => "ironsource_sdk",
            _ => "publisher_sdk",
        };
        sdk.TrackAdRevenue(new AdjustAdRevenue(source, networkName, adUnit, adFormat, revenue, "USD"));
    }

    /// <summary>
    /// Runs after a forced refresh of the advertising id and reports the opt-in only if tracking is
    /// authorized; like other events, it needs a token in the table.
    /// </summary>
    private void OnIdfaForceRefreshed()
    {
        if (environment.AdvertisingId is { IsTrackingAuthorized: true })
            SendEvent("user_att_opt_in");
    }
}
