/*
 * Links SDK callbacks, ad impressions and finished games to the AppsFlyer SDK, Adjust and the
 * analytics hub. Init starts the SDK and registers this object with the hub, which then passes
 * events through ProcessEvent. SendAdRevenue adds to the stored revenue total, which the threshold
 * checks read straight afterwards, and to the stored interstitial values, which SendGcProEvent
 * averages when a game ends. Progress and one-time flags are kept under AppsFlyerKeys, so they
 * carry over between runs.
 */
using System.Globalization;
using System.Text;
using Engine.Logging;
using Engine.Settings;
using Engine.Tasks;
using Newtonsoft.Json;
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Hub;
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.Firebase;
using Quorvex.Analytics.Plugins;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace Quorvex.Analytics.Partners.AppsFlyer;

/// <summary>
/// The app's side of AppsFlyer: starts the SDK, keeps the attribution and re-runs the init call when it changes,
/// and reports rounded ad revenue, cumulative thresholds and "GC_pro" for early high-value players.
/// </summary>
public class AppsFlyerManager : IAnalyticsEventProcessor
{
    private const string ConfigHelp = "\nPlease go to Edit -> ProjectSettings -> Quorvex -> AppsFlyer and configure ";

    private readonly AnalyticsHub hub;
    private readonly IAppsFlyerSdk sdk;
    private readonly AppsFlyerConfig? config;
    private readonly IAdjustManager adjust;
    private readonly IAdvertisingIdHelper? advertisingId;
    private readonly Func<Task<string?>>? pushToken;

    public AppsFlyerManager(AnalyticsHub hub, IAppsFlyerSdk sdk, AppsFlyerConfig? config, IAdjustManager adjust, IAdvertisingIdHelper? advertisingId = null, Func<Task<string?>>? pushToken = null)
    {
        this.hub = hub;
        this.sdk = sdk;
        this.config = config;
        this.adjust = adjust;
        this.advertisingId = advertisingId;
        this.pushToken = pushToken;
    }

    public event Action<Dictionary<string, object?>>? OnConversionDataReceived;

    public event Action<Dictionary<string, object?>>? OnAppOpenAttribution;

    public event Action<Dictionary<string, object?>>? OnDeepLinkActivated;

    public bool DisablePlatformGcProEvent { get; set; }

    /// <summary>
    /// Reads the stored value at each call, so the last known attribution is there before the SDK
    /// answers in this run.
    /// </summary>
    public static string MediaSource => StoredSettings.GetString(AppsFlyerKeys.MediaSource);

    public static string Campaign => StoredSettings.GetString(AppsFlyerKeys.Campaign);

    /// <summary>
    /// Replaced only together with a changed media source or campaign, so its other entries date
    /// from that change.
    /// </summary>
    public static Dictionary<string, object?>? RawAttributionData => StoredValues.GetJson<Dictionary<string, object?>>(AppsFlyerKeys.RawAttributionData);

    private AnalyticsEnvironment Environment => hub.Environment;

    /// <summary>
    /// The comparison is strict: with the default limit of 24, exactly 24 hours after install still
    /// counts as inside the timeframe and 24.1 hours does not.
    /// </summary>
    public bool AdRevenueTimeframeEnded =>
        (Environment.UtcNow() - Environment.Stats.InstallDate).TotalHours > Environment.Remote.GetFloat("appsflyer_client_ad_revenue_timeframe", 24f);

    /// <summary>
    /// Without a config or dev key it returns before anything is hooked up, so the SDK does not
    /// start and finished games are not counted. Run it once: a second pass would create another
    /// helper and subscribe again.
    /// </summary>
    public virtual void Init()
    {
        if (config is null)
        {
            Log.Error("[QVXSDK][AppsFlyer] Failed to initialize. Failed to load config" + ConfigHelp + "settings");
            return;
        }
        if (string.IsNullOrEmpty(config.DevKey))
        {
            Log.Error("[QVXSDK][AppsFlyer] Failed to initialize. Dev key is not set" + ConfigHelp + "correct dev key");
            return;
        }
        // The helper needs its parser and handlers before InitSdk hands it to the SDK: a callback
        // without a handler is dropped, and one without a parser yields an empty map.
        var helper = AppsFlyerConversionDataHelper.Create(Environment.HostObject());
        helper.Parse = sdk.CallbackStringToDictionary;
        helper.ConversionDataSuccess = ConversionDataSuccess;
        helper.AppOpenAttribution = AppOpenAttribution;
        helper.DeepLinking = DeepLinking;
        sdk.SetIsDebug(config.DebugEnabled);
        sdk.SetCustomerUserId(Environment.Server.ExternalId);
        sdk.InitSdk(config.DevKey, config.AppleAppId, helper);
        sdk.SubscribeForDeepLink();
        // The wait for the tracking prompt, like the user id and the data collection switch, is
        // set before StartSdk so that it is in place when the SDK starts.
        sdk.WaitForAttUserAuthorization(Environment.Remote.GetInt("appsflyer_att_timeout", 60));
        sdk.EnableTcfDataCollection(false);
        sdk.StartSdk();
        if (advertisingId is not null)
            advertisingId.ForceRefreshed += OnIdfaForceRefreshed;
        sdk.StartAdRevenue();
        // The push token may take a while, so Init goes on without awaiting it.
        RegisterUninstall().Forget("[QVXSDK][AppsFlyer] uninstall registration");
        // Only a first app start sets this flag, and it then stays set. SendGcProEvent requires
        // it, so a player whose first start went by without it never gets "GC_pro".
        if (!StoredSettings.GetBool(AppsFlyerKeys.IsFreshUserFireGcProEvent) && Environment.Stats.AppStartCount == 1)
        {
            StoredSettings.SetBool(AppsFlyerKeys.IsFreshUserFireGcProEvent, true);
            StoredSettings.Save();
        }
        hub.AddEventProcessor(this);
    }

    private async Task RegisterUninstall()
    {
        if (pushToken is null)
            return;
        var token = await pushToken();
        if (!string.IsNullOrEmpty(token))
            sdk.UpdateServerUninstallToken(token);
    }

    public string GetAppsFlyerId() => sdk.GetAppsFlyerId();

    public virtual void SendEvent(string eventName, IReadOnlyDictionary<string, string> payload)
    {
        Log.Info("[QVXSDK][AppsFlyer] Send event: \"" + eventName + "\"");
        sdk.SendEvent(eventName, payload);
    }

    public void SendPurchaseEvent(string currencyIsoCode, decimal revenue, string? contentType)
    {
        // The invariant culture keeps the decimal point: 4.99 must not become "4,99" on a device
        // with another locale.
        var values = new Dictionary<string, string>
        {
            ["af_currency"] = currencyIsoCode,
            ["af_revenue"] = revenue.ToString(CultureInfo.InvariantCulture),
        };
        if (!string.IsNullOrEmpty(contentType))
            values["af_content_type"] = contentType;
        SendEvent("af_purchase", values);
    }

    public void SendEventWithinAdRevenueTimeframe(string eventName, IReadOnlyDictionary<string, string> payload)
    {
        if (!AdRevenueTimeframeEnded)
            SendEvent(eventName, payload);
    }

    public void SendAdjustEvent(string eventName, IReadOnlyDictionary<string, string> payload) => adjust.SendEvent(eventName, payload);

    public void SendAdjustEventWithinAdRevenuTimeframe(string eventName, IReadOnlyDictionary<string, string> payload)
    {
        if (!AdRevenueTimeframeEnded)
            adjust.SendEvent(eventName, payload);
    }

    /// <summary>
    /// Only watches the hub's stream: the event goes back unchanged, and a game end triggers the
    /// count and the "GC_pro" check.
    /// </summary>
    public Event ProcessEvent(Event e)
    {
        if (e.Name == AnalyticEvents.GameEnded)
            SendGcProEvent();
        return e;
    }

    private void AppOpenAttribution(Dictionary<string, object?> data) => OnAppOpenAttribution?.Invoke(data);

    private void DeepLinking(Dictionary<string, object?> data) => OnDeepLinkActivated?.Invoke(data);

    /// <summary>
    /// Handles each attribution answer in three steps: one analytics event per installation, an
    /// update of the stored attribution if it changed, then the public event. A null answer is
    /// logged and goes no further.
    /// </summary>
    public void ConversionDataSuccess(Dictionary<string, object?>? data)
    {
        var text = new StringBuilder("[QVXSDK][AppsFlyer] ConversionDataSuccess\n");
        if (data is null)
            text.Append("NULL");
        else
            foreach (var (key, value) in data)
                text.Append(CultureInfo.InvariantCulture, $"{key} -> {Shown(key, value)}\n");
        Log.Info(text.ToString());
        if (data is null)
            return;
        var source = Text(data, "media_source");
        var campaign = Text(data, "campaign");
        var site = Text(data, "af_siteid");
        if (!StoredSettings.GetBool(AppsFlyerKeys.ConversionEventSent))
        {
            // Saved before the event is logged, so later answers, in this run or the next, do not
            // log it again.
            StoredSettings.SetBool(AppsFlyerKeys.ConversionEventSent, true);
            StoredSettings.Save();
            hub.LogEvent(AnalyticEvents.AppsFlyerConversionData, new Dictionary<string, object?> { ["source"] = source, ["campaign"] = campaign, ["site_id"] = site });
        }
        if (source != MediaSource || campaign != Campaign)
        {
            // Must come before the writes below, because MediaSource and Campaign read the stored
            // values and would otherwise show the new ones twice.
            Log.Info($"[QVXSDK][AppsFlyer] Attribution data changed \"{MediaSource}\" -> \"{source}\", \"{Campaign}\" -> \"{campaign}\"");
            StoredSettings.SetString(AppsFlyerKeys.MediaSource, source);
            StoredSettings.SetString(AppsFlyerKeys.Campaign, campaign);
            StoredValues.SetJson(AppsFlyerKeys.RawAttributionData, data);
            StoredSettings.Save();
            // Comes after the save, so the repeated init call finds the new attribution in the
            // stored settings.
            Environment.Server.ForceReinit();
        }
        // Raised for an unchanged attribution too.
        OnConversionDataReceived?.Invoke(data);
    }

    // Ids and tokens in the attribution data stay out of the log.
    private static string? Shown(string key, object? value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture);
        // Key and value are masked together as JSON, so the mask sees which key the value belongs
        // to. If it alters anything, the whole value is hidden instead of a part.
        var probe = JsonConvert.SerializeObject(new Dictionary<string, string?> { [key] = text });
        return Engine.Logging.SecretMask.Mask(probe) == probe ? text : Engine.Logging.SecretMask.Masked;
    }

    /// <summary>
    /// A missing key and a null value both become "", so the comparison with the stored attribution
    /// never deals with null.
    /// </summary>
    private static string Text(Dictionary<string, object?> data, string key) =>
        data.TryGetValue(key, out var value) && value is not null ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? "" : "";

    private void OnIdfaForceRefreshed() => SendEvent("user_att_opt_in", new Dictionary<string, string>());

    /// <summary>
    /// The order matters: SendRoundedRevenue raises the cumulative total, and the two checks after
    /// it must see this impression included. The SDK itself gets the unrounded revenue, inside or
    /// outside the timeframe.
    /// </summary>
    public void SendAdRevenue(string adProviderName, string networkName, string adUnit, string adFormat, double revenue)
    {
        RecordCpm(adFormat, revenue);
        SendRoundedRevenue((decimal)revenue);
        SendCcrtCumulativeEvent(adProviderName, networkName, adUnit, adFormat, revenue);
        SendCctrEvent();
        // Matching is case-sensitive, and an unlisted provider is reported as "Custom".
        var mediation = adProviderName switch
        {
            "max" => "ApplovinMax",
            "ironsource" => "IronSource",
            _ => "Custom",
        };
        sdk.LogAdRevenue(networkName, mediation, revenue, "USD", new Dictionary<string, string> { ["ad_type"] = adFormat, ["ad_unit"] = adUnit });
    }

    private void RecordCpm(string adFormat, double revenue)
    {
        if (DisablePlatformGcProEvent || adFormat != "interstitial")
            return;
        var values = StoredValues.GetJson<List<double>>(AppsFlyerKeys.CpmValues) ?? [];
        // Keeps the first 100 interstitials and ignores later ones, so the average describes a
        // player's early ads.
        if (values.Count > 99)
            return;
        values.Add(revenue);
        StoredValues.SetJson(AppsFlyerKeys.CpmValues, values);
        StoredSettings.Save();
    }

    /// <summary>
    /// Sends whole steps of 0.00001 and carries the rest to the next impression, so small amounts
    /// add up instead of being lost. With 0.000007 left over, a revenue of 0.012345 makes 0.012352:
    /// 0.01235 is sent and 0.000002 is kept.
    /// </summary>
    private void SendRoundedRevenue(decimal revenue)
    {
        var total = revenue + StoredValues.GetDecimal(AppsFlyerKeys.RevenueReminder);
        var remainder = total - Math.Floor(total * 100000m) / 100000m;
        var sent = total - remainder;
        StoredValues.SetDecimal(AppsFlyerKeys.RevenueReminder, remainder);
        StoredValues.SetDecimal(AppsFlyerKeys.CumulativeRevenue, StoredValues.GetDecimal(AppsFlyerKeys.CumulativeRevenue) + sent);
        StoredSettings.Save();
        var text = sent.ToString("0.00000", CultureInfo.InvariantCulture);
        // Only the sending stops after the timeframe; the remainder and the total above are still
        // updated for the threshold checks.
        if (!AdRevenueTimeframeEnded)
        {
            SendEvent("client_ad_revenue", new Dictionary<string, string> { ["af_currency"] = "USD", ["af_revenue"] = text });
            adjust.SendEvent("client_ad_revenue", new Dictionary<string, string> { ["revenue"] = text });
        }
    }

    /// <summary>
    /// Picks the saved list, then the remote one, then the built-in pair. The result is never
    /// empty, which the index arithmetic in SendCcrtCumulativeEvent relies on.
    /// </summary>
    private List<decimal> Thresholds()
    {
        if (StoredValues.GetJson<List<decimal>>(AppsFlyerKeys.SavedRevenueThresholds) is { Count: > 0 } saved)
            return saved;
        if (Environment.Remote.GetJson("ccrtcumulative_thresholds") is { } json)
        {
            try
            {
                if (JsonConvert.DeserializeObject<List<decimal>>(json) is { Count: > 0 } remote)
                    return remote;
            }
            catch (JsonException exception)
            {
                Log.Warning("[QVXSDK][AppsFlyer] \"ccrtcumulative_thresholds\" cannot be read: " + exception.Message);
            }
        }
        return [0.05m, 0.02m];
    }

    /// <summary>
    /// Thresholds are increments, not totals, and the last one repeats without end. With 0.05 and
    /// 0.02 the targets are 0.05, 0.07, 0.09 and so on. One call passes at most one target, so a
    /// large revenue that crosses several is worked off over the following impressions.
    /// </summary>
    private void SendCcrtCumulativeEvent(string adProviderName, string networkName, string adUnit, string adFormat, double revenue)
    {
        var thresholds = Thresholds();
        var reached = StoredSettings.GetInt(AppsFlyerKeys.ReachedThresholdsCount);
        var current = thresholds[Math.Min(reached, thresholds.Count - 1)];
        var target = 0m;
        for (var i = 0; i <= reached; i++)
            target += thresholds[Math.Min(i, thresholds.Count - 1)];
        if (StoredValues.GetDecimal(AppsFlyerKeys.CumulativeRevenue) < target)
            return;
        StoredSettings.SetInt(AppsFlyerKeys.ReachedThresholdsCount, reached + 1);
        // Goes to Firebase regardless of the timeframe, which limits only the AppsFlyer and Adjust
        // events below.
        FirebaseAnalyticsTracker.SendCcrtCumulativeEvent(adProviderName, networkName, adUnit, adFormat, revenue, (double)current);
        var text = current.ToString("0.00000", CultureInfo.InvariantCulture);
        if (!AdRevenueTimeframeEnded)
        {
            SendEvent("ccrtcumulative", new Dictionary<string, string> { ["af_currency"] = "USD", ["af_revenue"] = text });
            adjust.SendEvent("ccrtcumulative", new Dictionary<string, string> { ["threshold"] = text });
        }
        // The list in use is fixed when the first threshold is reached; a later remote change
        // would otherwise shift the targets under the stored count.
        if (!StoredSettings.HasKey(AppsFlyerKeys.SavedRevenueThresholds))
            StoredValues.SetJson(AppsFlyerKeys.SavedRevenueThresholds, thresholds);
        StoredSettings.Save();
    }

    /// <summary>
    /// Fires once per installation, at the first impression that finds the total at or above the
    /// remote limit (50 by default). After the timeframe only "CCRTNoTimeframe" is logged, and the
    /// flag is set all the same.
    /// </summary>
    private void SendCctrEvent()
    {
        if (StoredSettings.GetBool(AppsFlyerKeys.CustomThresholdReached))
            return;
        var cumulative = StoredValues.GetDecimal(AppsFlyerKeys.CumulativeRevenue);
        if (cumulative < (decimal)Environment.Remote.GetFloat("appsflyer_client_ad_revenue_threshold", 50f))
            return;
        if (!AdRevenueTimeframeEnded)
            hub.LogEvent("CustomClientRevenueThresholdReached", new Dictionary<string, object?> { ["cumulative_revenue"] = (double)cumulative });
        hub.LogEvent("CCRTNoTimeframe", new Dictionary<string, object?> { ["cumulative_revenue"] = (double)cumulative });
        StoredSettings.SetBool(AppsFlyerKeys.CustomThresholdReached, true);
        StoredSettings.Save();
    }

    private void SendGcProEvent()
    {
        if (DisablePlatformGcProEvent)
            return;
        // The game is counted before the config is looked at, so games finished without a config
        // still count once one arrives.
        var games = StoredSettings.GetInt(AppsFlyerKeys.CompletedGamesCount) + 1;
        StoredSettings.SetInt(AppsFlyerKeys.CompletedGamesCount, games);
        StoredSettings.Save();
        if (GcProConfig() is not { } c || StoredSettings.GetBool(AppsFlyerKeys.GcProEventLogged) || games < c.Games)
            return;
        // Needs a flagged first-start player and an average at or above the limit. A failed check
        // sets no flag, so the next finished game tries again.
        if (!StoredSettings.GetBool(AppsFlyerKeys.IsFreshUserFireGcProEvent) || AverageCpm(c.InterstitialCount) < c.InterstitialAvgCpm)
            return;
        hub.LogEvent("GC_pro", null);
        StoredSettings.SetBool(AppsFlyerKeys.GcProEventLogged, true);
        StoredSettings.Save();
    }

    // No recorded values to average (a count of 0 included) never meets the condition.
    private static double AverageCpm(int count)
    {
        var values = StoredValues.GetJson<List<double>>(AppsFlyerKeys.CpmValues) ?? [];
        if (count <= 0 || values.Count < count)
            return -1;
        // Averages the earliest values and scales them to a thousand impressions: 0.01 and 0.02
        // with a count of 2 give 15.
        return values.Take(count).Average() * 1000.0;
    }

    /// <summary>
    /// Only the first list entry is used. A missing, empty or unreadable value gives null, which
    /// holds "GC_pro" back but not the game count.
    /// </summary>
    private GcProEventConfig? GcProConfig()
    {
        if (Environment.Remote.GetJson("appsflyer_gc_pro_events") is not { } json)
            return null;
        try
        {
            return JsonConvert.DeserializeObject<List<GcProEventConfig>>(json) is { Count: > 0 } list ? list[0] : null;
        }
        catch (JsonException exception)
        {
            Log.Warning("[QVXSDK][AppsFlyer] \"appsflyer_gc_pro_events\" cannot be read: " + exception.Message);
            return null;
        }
    }
}
