/*
 * Answers the game's AppsFlyer calls on the device and keeps them for tests. Setup calls become
 * lines of text in Record, in call order, with ids, keys and tokens masked, while events and ad
 * revenue go to bounded lists of their own. InitSdk keeps the callbacks through which
 * DeliverConversionData later answers, so data delivered before it reaches nobody. The media
 * source "organic" is reported with the status "Organic", and any other with "Non-organic".
 */
using Engine.Logging;
using Newtonsoft.Json;
using Quorvex.Analytics.Partners.AppsFlyer;

namespace StandIns.Analytics;

/// <summary>The AppsFlyer SDK kept on the device: calls go to <see cref="Record"/>, events to <see cref="Events"/>.</summary>
public sealed class StandInAppsFlyer : IAppsFlyerSdk
{
    public const string IdKey = "StandIn_AppsFlyerId";

    /// <summary>
    /// Null until InitSdk; a second InitSdk replaces it.
    /// </summary>
    private IAppsFlyerCallbacks? callbacks;

    public List<string> Record { get; } = [];

    public List<(string Name, IReadOnlyDictionary<string, string> Values)> Events { get; } = [];

    public List<(string Network, string Mediation, double Revenue)> AdRevenues { get; } = [];

    public bool Started { get; private set; }

    public void SetIsDebug(bool debug) => Record.Add("SetIsDebug " + debug);

    public void SetCustomerUserId(string id) => Record.Add("SetCustomerUserId " + Masked.Id(id));

    public void InitSdk(string devKey, string appId, IAppsFlyerCallbacks callbacks)
    {
        this.callbacks = callbacks;
        Record.Add("InitSdk " + Masked.Id(devKey));
        Log.Debug("[StandIn][AppsFlyer] init with key " + Masked.Id(devKey));
    }

    public void SubscribeForDeepLink() => Record.Add(nameof(SubscribeForDeepLink));

    public void WaitForAttUserAuthorization(int seconds) => Record.Add("WaitForAtt " + seconds);

    public void EnableTcfDataCollection(bool enabled) => Record.Add("EnableTcf " + enabled);

    public void StartSdk()
    {
        Started = true;
        Record.Add(nameof(StartSdk));
    }

    public string GetAppsFlyerId() => StoredDeviceId.Get(IdKey);

    /// <summary>
    /// AddBounded trims before adding: with 500 entries held it drops the oldest 251, so the list
    /// then holds 250. An index into it is therefore not stable over a long session.
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Events.AddBounded((name, values));

    public void StartAdRevenue() => Record.Add(nameof(StartAdRevenue));

    public void LogAdRevenue(string networkName, string mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> additional) =>
        AdRevenues.AddBounded((networkName, mediationNetwork, revenue));

    public void UpdateServerUninstallToken(string token) => Record.Add("UninstallToken " + Masked.Id(token));

    /// <summary>
    /// The JSON text "null" gives an empty dictionary, while malformed JSON throws.
    /// </summary>
    public Dictionary<string, object?> CallbackStringToDictionary(string text) =>
        JsonConvert.DeserializeObject<Dictionary<string, object?>>(text) ?? [];

    /// <summary>As if the attribution service answered the install with this conversion data.</summary>
    public void DeliverConversionData(string mediaSource, string campaign) =>
        callbacks?.OnConversionDataSuccess(JsonConvert.SerializeObject(new Dictionary<string, object?>
        {
            ["media_source"] = mediaSource,
            ["campaign"] = campaign,
            ["af_status"] = mediaSource == "organic" ? "Organic" : "Non-organic",
        }));
}
