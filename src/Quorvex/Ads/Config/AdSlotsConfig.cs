using Newtonsoft.Json;
using Quorvex.Validation;

namespace Quorvex.Ads.Config;

/// <summary>The slots of one ad kind; the JSON object's order is the order loaders are built and candidates listed.</summary>
public sealed class AdSlotsConfig : IValidatable
{
    private static readonly IValidator<AdSlotsConfig>[] Validators = [new NoErrorsValidator(), new AdSlotsConfigValidator()];

    [JsonProperty("adslots")]
    public Dictionary<string, AdSlotLayoutData>? AdSlots;

    public void Validate(ValidationResult result)
    {
        foreach (var validator in Validators)
            validator.Validate(this, result);
    }

    private sealed class NoErrorsValidator : IValidator<AdSlotsConfig>
    {
        public void Validate(AdSlotsConfig value, ValidationResult result)
        {
        }
    }
}

/// <summary>Every Android ad-unit id in one slot only; every parent names a slot of the same map.</summary>
public sealed class AdSlotsConfigValidator : IValidator<AdSlotsConfig>
{
    public void Validate(AdSlotsConfig config, ValidationResult result)
    {
        var slots = config.AdSlots;
        if (slots is null)
            return;
        var seen = new Dictionary<string, string>();
        foreach (var (slot, layout) in slots)
        {
            foreach (var entry in layout.AdUnits ?? [])
            {
                var id = entry?.AdUnit?.AndroidAdUnitId;
                if (string.IsNullOrEmpty(id))
                    continue;
                if (seen.TryGetValue(id, out var earlier))
                    result.AddError($"Adunit \"{id}\" is added to two adslots: \"{slot}\" and \"{earlier}\"");
                else
                    seen[id] = slot;
            }
        }
        foreach (var (slot, layout) in slots)
        {
            if (!string.IsNullOrEmpty(layout.Parent) && !slots.ContainsKey(layout.Parent))
                result.AddError($"Adslot \"{slot}\" has invalid parent \"{layout.Parent}\"");
        }
    }
}

public sealed class AdSlotLayoutData
{
    [JsonProperty("parent")]
    public string? Parent;

    [JsonProperty("adunits")]
    public List<AdUnitDataExtended>? AdUnits;

    [JsonProperty("refresh_settings")]
    public RefreshSettings? PeriodRefreshSettings;
}

public sealed class AdUnitDataExtended
{
    [JsonProperty("adunit")]
    public AdUnitData? AdUnit;

    [JsonProperty("request_count_limit")]
    public int RequestLimitCount = -1;

    [JsonProperty("ranking_multiplier")]
    public float RankingMultiplier = 1;

    [JsonProperty("cpm_floor")]
    public CpmFloorSettings CpmFloor = new();
}

public sealed class CpmFloorSettings
{
    [JsonProperty("range")]
    public CpmRange? Range;

    [JsonProperty("waterfall")]
    public CpmWaterfall? Waterfall;
}

/// <summary>Multipliers of the base floor.</summary>
public sealed class CpmRange
{
    [JsonProperty("min")]
    public float Min;

    [JsonProperty("initial")]
    public float Initial;

    [JsonProperty("max")]
    public float Max;

    [JsonProperty("step")]
    public float Step;
}

public sealed class CpmWaterfall
{
    [JsonProperty("lines")]
    public List<WaterfallLine>? Lines;
}

public sealed class WaterfallLine
{
    public const string Fixed = "fixed";
    public const string Multiplier = "multiplier";

    [JsonProperty("type")]
    public string? Type;

    [JsonProperty("value")]
    public float Value;
}

public sealed class RefreshSettings
{
    [JsonProperty("period")]
    public float Period = 20;

    [JsonProperty("period_increment_value")]
    public float PeriodIncrementValue;

    [JsonProperty("period_max_value")]
    public float PeriodMaxValue = 20;
}
