/*
 * Logs the events that belong to one app start, from start-up time and first open to install,
 * device and identity data. LogStartupEvents calls the steps in turn; those that await are
 * detached, so their events can arrive after those of later steps. IsFirstStartup and IsUpdate
 * decide what is due, except that the install referrer has a stored flag of its own and is tried
 * at each start until it has been logged. Events leave through Log, or through LogEventWithTrigger
 * when the payload comes as JSON text.
 */
using Engine.Settings;
using Engine.Tasks;
using Newtonsoft.Json;
using Quorvex.Analytics.Hub;
using Quorvex.Analytics.Plugins;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace Quorvex.Analytics.Startup;

/// <summary>The install, update, device and identity events of each start, called in order at the end of start-up.</summary>
public static class AnalyticsExtensions
{
    public const string InstallReferrerLoggedKey = "QVX_InstallData_InstallReferrerDataWasLogged";
    /// <summary>
    /// LogAdTrackingStatus treats this id like an empty one, as tracking switched off.
    /// </summary>
    private const string ZeroId = "00000000-0000-0000-0000-000000000000";

    /// <summary>
    /// Relies on the current start being counted already: the count must read 1 during the first
    /// run.
    /// </summary>
    private static bool IsFirstStartup(AnalyticsHub hub) => hub.Environment.Stats.AppStartCount == 1;

    private static bool IsUpdate(AnalyticsHub hub)
    {
        var previous = hub.Environment.Stats.PreviousVersion;
        // Versions are compared only for inequality, so going back to an older one counts as an
        // update too. With no known previous version the answer is false.
        return !IsFirstStartup(hub) && !string.IsNullOrEmpty(previous) && previous != hub.Environment.AppVersion;
    }

    private static void Log(AnalyticsHub hub, string name, IDictionary<string, object?>? payload, string? argumentType = null, string? argumentValue = null, string? screen = null) =>
        hub.LogEvent(name, argumentType, argumentValue, hub.GameType, screen, payload);

    public static void LogStartupTime(this AnalyticsHub hub, IStartupTimePlugin? plugin)
    {
        // The pattern rejects both a null plugin and one that is not initialised.
        if (plugin is not { IsInitialized: true })
            return;
        Log(hub, IsFirstStartup(hub) ? AnalyticEvents.AppStartTimeFirst : AnalyticEvents.AppStartTime, new Dictionary<string, object?>
        {
            ["time"] = plugin.ProcessMilliseconds,
            ["engine"] = (long)(Engine.Loop.Time.RealtimeSinceStartup * 1000.0),
            ["sysctl"] = plugin.SysctlMilliseconds,
        });
    }

    public static void LogIfAppFirstStartup(this AnalyticsHub hub)
    {
        if (IsFirstStartup(hub))
            Log(hub, AnalyticEvents.AppFirstOpen, null);
    }

    public static async Task LogAdTrackingStatus(this AnalyticsHub hub)
    {
        // Without an advertising id helper neither event is logged, so a missing helper is not
        // reported as tracking off.
        if (!IsFirstStartup(hub) || hub.Environment.AdvertisingId is not { } helper)
            return;
        var id = await helper.GetAdvertisingIdAsync();
        Log(hub, string.IsNullOrEmpty(id) || id == ZeroId ? AnalyticEvents.AdTrackingOff : AnalyticEvents.AdTrackingOn, new Dictionary<string, object?>());
    }

    public static void LogIfAppUpdated(this AnalyticsHub hub)
    {
        if (!IsUpdate(hub))
            return;
        var to = hub.Environment.AppVersion;
        Log(hub, AnalyticEvents.AppUpdate, new Dictionary<string, object?> { ["from"] = hub.Environment.Stats.PreviousVersion, ["to"] = to }, "to", to, ScreenNames.AppStart);
    }

    public static async Task LogAndroidInstallData(this AnalyticsHub hub, IInstallDataPlugin? plugin)
    {
        if (plugin is null)
            return;
        // This block runs before the first await, so its events are logged before LogStartupEvents
        // moves on to carrier and device data.
        if (IsFirstStartup(hub) || IsUpdate(hub))
        {
            hub.LogEventWithTrigger("InstallSourceInfo", plugin.InstallSourceJson);
            hub.LogEventWithTrigger("GP_Init", plugin.StoreAvailabilityJson);
            hub.LogEventWithTrigger("PackageInfo_Android", plugin.InstallDataJson);
        }
        if (StoredSettings.GetBool(InstallReferrerLoggedKey))
            return;
        var referrer = await plugin.GetInstallReferrerJsonAsync();
        // An empty answer leaves the flag unset, so the next start asks again.
        if (string.IsNullOrEmpty(referrer))
            return;
        Log(hub, "GP_Install_Referrer", Parse(referrer));
        // Set only after logging; if parsing the text throws, the flag stays unset and the
        // referrer is tried again at the next start.
        StoredSettings.SetBool(InstallReferrerLoggedKey, true);
        StoredSettings.Save();
    }

    public static void LogAndroidCarrierData(this AnalyticsHub hub, IInstallDataPlugin? plugin)
    {
        if (plugin is not null && (IsFirstStartup(hub) || IsUpdate(hub)))
            hub.LogEventWithTrigger("CarrierInfo", plugin.CarrierJson);
    }

    public static void LogAndroidDeviceData(this AnalyticsHub hub, IInstallDataPlugin? plugin)
    {
        if (plugin is not null && (IsFirstStartup(hub) || IsUpdate(hub)))
            hub.LogEventWithTrigger("DeviceInfo", plugin.DeviceJson);
    }

    public static async Task LogUserIds(this AnalyticsHub hub, StartupIds ids)
    {
        if (!IsFirstStartup(hub) && !IsUpdate(hub))
            return;
        // The event waits for both ids, and if either call fails it is not logged in this run.
        var firebase = await ids.FirebaseInstanceId();
        var adjust = await ids.AdjustId();
        Log(hub, AnalyticEvents.UserIds, new Dictionary<string, object?>
        {
            ["firebase_instance_id"] = firebase,
            ["appsflyer_id"] = ids.AppsFlyerId(),
            ["adjust_id"] = adjust,
            ["trigger"] = IsFirstStartup(hub) ? "firstopen" : "update",
        });
    }

    public static void LogEventWithTrigger(this AnalyticsHub hub, string eventName, string? payloadJson)
    {
        // Empty JSON means no event at all, not an event carrying just the trigger.
        if (string.IsNullOrEmpty(payloadJson))
            return;
        var payload = Parse(payloadJson);
        // Overwrites a "trigger" already in the JSON. Anything but a first start is labelled
        // "update", so the caller must have checked that one of the two applies.
        payload["trigger"] = IsFirstStartup(hub) ? "firstopen" : "update";
        Log(hub, eventName, payload);
    }

    /// <summary>All start-up events of one start, in their order; the waiting ones go on detached.</summary>
    public static void LogStartupEvents(this AnalyticsHub hub, IStartupTimePlugin? startupTime, IInstallDataPlugin? installData, StartupIds ids)
    {
        hub.LogStartupTime(startupTime);
        hub.LogIfAppFirstStartup();
        hub.LogAdTrackingStatus().Forget("[QVXSDK][Analytics] ad tracking status");
        hub.LogIfAppUpdated();
        hub.LogAndroidInstallData(installData).Forget("[QVXSDK][Analytics] install data");
        hub.LogAndroidCarrierData(installData);
        hub.LogAndroidDeviceData(installData);
        hub.LogUserIds(ids).Forget("[QVXSDK][Analytics] user ids");
    }

    /// <summary>
    /// The JSON text null gives an empty dictionary, so callers can add keys without a check.
    /// Malformed text throws.
    /// </summary>
    private static Dictionary<string, object?> Parse(string json) =>
        JsonConvert.DeserializeObject<Dictionary<string, object?>>(json) ?? [];
}
