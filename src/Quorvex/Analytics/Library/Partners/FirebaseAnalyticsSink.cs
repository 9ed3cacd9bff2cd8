/*
 * Sends library events, ad revenue and user properties to Firebase through the Sdk held by
 * FirebaseState. Initialize starts the availability check without waiting for it, and whatever is
 * sent before a positive result is dropped, not queued. SendEvent also applies the configured
 * allow-list, which the static senders and the tracking opt-in event bypass. The setup flag lives
 * in a runtime service, so several sink instances share it.
 */
using Engine.Logging;
using Engine.Tasks;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Partners.Firebase;

namespace Quorvex.Analytics.Library.Partners;

/// <summary>Library events' payloads to Firebase, once the platform's dependency check found it available.</summary>
public class FirebaseAnalyticsSink(IAnalyticsProxy proxy) : IAnalyticsSink
{
    public const int EventNameMaxLength = 40;

    private static FirebaseState State => Engine.Loop.Runtime.Current.Service<FirebaseState>();

    private static SinkState Shared => Engine.Loop.Runtime.Current.Service<SinkState>();

    public void Initialize()
    {
        // Without this guard a second sink instance would subscribe again and the opt-in event
        // would be sent twice.
        if (Shared.Initialized)
            return;
        proxy.IdfaUpdated += OnIdfaUpdated;
        // Not awaited, so Initialize returns before availability is known.
        FirebaseInitializer.Init().Forget("[QVXSDK][Analytics] Firebase availability");
        Shared.Initialized = true;
    }

    public void SendEvent(AnalyticsEvent analyticsEvent)
    {
        if (!FirebaseInitializer.IsFirebaseAvailable || !IsAllowed(analyticsEvent.Name))
            return;
        Log.Debug("[QVXSDK][Analytics] Logging Firebase event: " + analyticsEvent.Name);
        var parameters = new List<FirebaseParameter>();
        foreach (var pair in analyticsEvent.Payload)
        {
            // Payload entries that convert to null are left out; the rest of the event still goes.
            if (FirebaseAnalyticsTracker.ConvertToFirebaseParameter(pair) is { } parameter)
                parameters.Add(parameter);
        }
        // The adapted name is what Firebase gets, but the allow-list was checked against the
        // original one. An event with no parameters passes null, not an empty list.
        State.Sdk?.LogEvent(FirebaseAnalyticsTracker.AdaptEventName(analyticsEvent.Name), parameters.Count > 0 ? parameters : null);
    }

    /// <summary>
    /// Without a configuration or a list every name passes; an empty list blocks them all.
    /// </summary>
    private bool IsAllowed(string name) => proxy.GetFirebaseConfig()?.EventAllowlist is not { } list || list.Contains(name);

    /// <summary>
    /// Runs on each update, so repeated updates while authorised send the event again.
    /// </summary>
    private void OnIdfaUpdated()
    {
        if (FirebaseInitializer.IsFirebaseAvailable && proxy.IsIdfaAuthorized)
            State.Sdk?.LogEvent("user_att_opt_in", null);
    }

    public static void SetUserProperty(string key, string value)
    {
        if (FirebaseInitializer.IsFirebaseAvailable)
            State.Sdk?.SetUserProperty(key, value);
    }

    /// <summary>
    /// One call sends six events that share one parameter list, so a change to the parameters
    /// affects all six names.
    /// </summary>
    public static void SendAdRevenue(string adProviderName, string networkName, string adUnit, string adFormat, double revenue)
    {
        if (!FirebaseInitializer.IsFirebaseAvailable)
            return;
        var parameters = FirebaseAnalyticsTracker.CreateAdRevenuePayload(adProviderName, networkName, adUnit, adFormat, revenue);
        foreach (var name in new[] { "client_ad_revenue", "client_ad_revenue_2", "client_ad_revenue_3", "client_ad_revenue_4", "client_ad_revenue_5", "ad_impression" })
            State.Sdk?.LogEvent(name, parameters);
    }

    /// <summary>
    /// The "revenue" parameter added here holds the threshold; the impression's own revenue goes
    /// into the common ad payload.
    /// </summary>
    public static void SendCcrtCumulativeEvent(string adProviderName, string networkName, string adUnit, string adFormat, double revenue, double threshold) =>
        SendWithExtra("ccrtcumulative", adProviderName, networkName, adUnit, adFormat, revenue, new FirebaseParameter("revenue", threshold));

    /// <summary>
    /// Adds the running total under its own key, beside the payload built from this impression's
    /// revenue.
    /// </summary>
    public static void SendCctrEvent(string adProviderName, string networkName, string adUnit, string adFormat, double revenue, double cumulativeRevenue) =>
        SendWithExtra("CustomClientRevenueThresholdReached", adProviderName, networkName, adUnit, adFormat, revenue, new FirebaseParameter("cumulative_revenue", cumulativeRevenue));

    /// <summary>
    /// Builds the same payload as SendAdRevenue and appends one parameter, but sends it under a
    /// single name.
    /// </summary>
    private static void SendWithExtra(string name, string adProviderName, string networkName, string adUnit, string adFormat, double revenue, FirebaseParameter extra)
    {
        if (!FirebaseInitializer.IsFirebaseAvailable)
            return;
        var parameters = FirebaseAnalyticsTracker.CreateAdRevenuePayload(adProviderName, networkName, adUnit, adFormat, revenue);
        parameters.Add(extra);
        State.Sdk?.LogEvent(name, parameters);
    }

    private sealed class SinkState
    {
        public bool Initialized { get; set; }
    }
}
