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
