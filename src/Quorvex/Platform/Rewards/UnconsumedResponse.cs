/*
 * Carries the grant list; a payload whose "items" is missing or null fails to deserialize.
 */
using Newtonsoft.Json;

namespace Quorvex.Platform.Rewards;

public sealed class UnconsumedResponse
{
    [JsonProperty("items", Required = Required.Always)]
    [JsonConverter(typeof(GrantListConverter))]
    public List<UserReward> Items { get; set; } = [];
}
