/*
 * Carries the InMobi account id, null when the configuration omits it.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class InMobiSettings
{
    [JsonProperty("account_id")]
    public string? AccountId;
}
