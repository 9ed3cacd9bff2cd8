using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

/// <summary>The remote record "coins_for_wins": coins paid after wins, by chapter range or for random levels.</summary>
public sealed class CoinsForWinsConfig : IValidatableConfig
{
    public const string OverlayTimer = "timer";

    [JsonProperty("enabled")]
    public bool Enable { get; set; }

    /// <summary>The name of the schema set, shown in the debug menu.</summary>
    [JsonProperty("config_name")]
    public string? ConfigName { get; set; }

    [JsonProperty("overlay")]
    public string? Overlay { get; set; }

    /// <summary>Seconds of the timer variant.</summary>
    [JsonProperty("timer")]
    public int? Timer { get; set; }

    [JsonProperty("schema")]
    public List<CoinsForWinsSchema>? Schema { get; set; }

    [JsonProperty("schema_random")]
    public CoinsForWinsSchemaRandom? SchemaRandom { get; set; }

    [JsonIgnore]
    public bool IsTimerEnabled => string.Equals(Overlay, OverlayTimer, StringComparison.Ordinal);

    /// <summary>Tests only the timer; the schemas keep their own rules.</summary>
    public ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        if (Timer is { } timer)
            Timer = validation.InRange(timer, 1, 15, 5, "CoinsForWinsConfig.Timer");
        return validation.Finish();
    }
}
