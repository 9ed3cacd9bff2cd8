/*
 * Groups the settings of three networks, each created up front so that an absent key leaves no
 * null.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class MediationSettings
{
    [JsonProperty("liftoff")]
    public LiftoffSettings Liftoff = new();

    [JsonProperty("inmobi")]
    public InMobiSettings InMobi = new();

    [JsonProperty("moloco")]
    public MolocoSettings Moloco = new();
}
