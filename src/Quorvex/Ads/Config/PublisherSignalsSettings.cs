/*
 * Holds the Liftoff and InMobi signals, each starting as an empty object.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class PublisherSignalsSettings
{
    [JsonProperty("liftoff")]
    public Signals Liftoff = new();

    [JsonProperty("inmobi")]
    public Signals InMobi = new();
}
