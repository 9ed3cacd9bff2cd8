using Newtonsoft.Json.Linq;

namespace Quorvex.Platform.Plugins;

/// <summary>What an attribution provider has reported: media source, campaign and the raw conversion data.</summary>
public sealed record AttributionReport(string? MediaSource, string? Campaign, Dictionary<string, JToken?>? Raw);

/// <summary>The two attribution providers' current data, read when the init call is built.</summary>
public interface IAttributionSource
{
    AttributionReport AppsFlyer { get; }

    AttributionReport Adjust { get; }
}

/// <summary>Neither provider has reported; the Adjust one is switched off.</summary>
public sealed class NullAttributionSource : IAttributionSource
{
    public AttributionReport AppsFlyer { get; } = new(string.Empty, string.Empty, null);

    public AttributionReport Adjust { get; } = new(null, null, null);
}
