using Newtonsoft.Json;
using Quorvex.Platform.Rewards;

namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>One level of an event, with its own config and the rewards of winning and of losing it.</summary>
public sealed class ProgressionEventLevel<TLevelConfig>
{
    [JsonProperty("number")]
    public int Number { get; set; }

    [JsonProperty("config")]
    public TLevelConfig? Config { get; set; }

    [JsonProperty("rewards")]
    public List<Reward>? Rewards { get; set; }

    [JsonProperty("loss_rewards")]
    public List<Reward>? LossRewards { get; set; }

    [JsonProperty("level_config_id")]
    public int LevelConfigId { get; set; }
}
