using Engine.Logging;
using Quorvex.Analytics.Partners.Adjust;

namespace StandIns.Analytics;

/// <summary>The Adjust SDK kept on the device: it gives a random stored device id at once and keeps what it is told.</summary>
public sealed class StandInAdjust : IAdjustSdk
{
    public const string DeviceIdKey = "StandIn_AdjustDeviceId";

    public AdjustConfiguration? Configuration { get; private set; }

    public List<KeyValuePair<string, string>> GlobalParameters { get; } = [];

    public List<AdjustEvent> Events { get; } = [];

    public List<AdjustAdRevenue> AdRevenues { get; } = [];

    public string? PushToken { get; private set; }

    public void AddGlobalCallbackParameter(string key, string value) => GlobalParameters.Add(new(key, value));

    public void Start(AdjustConfiguration configuration)
    {
        Configuration = configuration;
        Log.Debug("[StandIn][Adjust] started with app token " + Masked.Id(configuration.AppToken));
    }

    public void GetAdid(Action<string> answer) => answer(StoredDeviceId.Get(DeviceIdKey).Replace("-", "", StringComparison.Ordinal));

    public void SetPushToken(string token) => PushToken = token;

    public void TrackEvent(AdjustEvent adjustEvent) => Events.AddBounded(adjustEvent);

    public void TrackAdRevenue(AdjustAdRevenue revenue) => AdRevenues.AddBounded(revenue);

    /// <summary>As if Adjust reported the install's attribution.</summary>
    public void ReportAttribution(AdjustAttribution attribution) => Configuration?.AttributionChanged?.Invoke(attribution);
}
