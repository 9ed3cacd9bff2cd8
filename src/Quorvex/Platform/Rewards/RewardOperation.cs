using Newtonsoft.Json;

namespace Quorvex.Platform.Rewards;

/// <summary>How a bundle's content is resolved: a random subset, or every item.</summary>
public sealed class RewardOperation
{
    public const string TypeRandom = "random_subset";
    public const string TypeFixed = "each";

    [JsonProperty("type")]
    public string? Type { get; set; }

    [JsonProperty("attributes")]
    public AttributesData? Attributes { get; set; }

    public sealed class AttributesData
    {
        [JsonProperty("results_number")]
        public int ResultsNumber { get; set; }
    }
}
