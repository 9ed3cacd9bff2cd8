using Tiles.App.Config;
using Tiles.Core;
using Tiles.Core.Format;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>The golden-tiles settings of the active goal: how many golden tiles a level gets, and on how many icons.</summary>
public sealed class GoldenTileEventData : LiveOpsEventCustomData
{
    [JsonProperty("min_amount_golden_tiles")]
    public int MinGoldenTilesOnLevel { get; set; }

    [JsonProperty("max_amount_golden_tiles")]
    public int MaxGoldenTilesOnLevel { get; set; } = 6;

    [JsonProperty("tile_icons_amount")]
    public int TileIconsAmount { get; set; } = 1;

    /// <summary>An icon count out of range is set to the nearest of 1 and 2 on every run; only a real run reports it.</summary>
    public ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        TileIconsAmount = validation.InRange(TileIconsAmount, Constants.MinAmountOfGoldenTileIcons, int.MaxValue, Constants.MinAmountOfGoldenTileIcons,
            "GoldenTileEventData.TileIconsAmount");
        TileIconsAmount = validation.InRange(TileIconsAmount, int.MinValue, Constants.MaxAmountOfGoldenTileIcons, Constants.MaxAmountOfGoldenTileIcons,
            "GoldenTileEventData.TileIconsAmount");
        return validation.Finish();
    }
}
