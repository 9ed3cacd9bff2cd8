using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

/// <summary>The remote record "coins": whether coins exist and the balance a new player is topped up to.</summary>
public sealed class CoinsConfig : IValidatableConfig
{
    [JsonProperty("enable")]
    public bool Enable { get; set; }

    [JsonProperty("initial_inventory")]
    public int InitialInventory { get; set; }

    public ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        InitialInventory = validation.InRange(InitialInventory, 0, int.MaxValue, 0, "CoinsConfig.InitialInventory");
        return validation.Finish();
    }
}
