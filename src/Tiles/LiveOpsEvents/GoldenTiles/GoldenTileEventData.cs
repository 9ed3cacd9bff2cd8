using Tiles.App.Config;
using Tiles.Core;
using Tiles.Core.Format;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>The golden-tiles settings of the active goal: how many golden tiles a level gets, and on how many icons.</summary>
public sealed class GoldenTileEventData : LiveOpsEventCustomData
{
    /// <summary>More golden tiles than any board holds: a count past it cannot be meant, and would overflow the draw.</summary>
    public const int MaxGoldenTilesCount = 999;

    [JsonProperty("min_amount_golden_tiles")]
    public int MinGoldenTilesOnLevel { get; set; }

    [JsonProperty("max_amount_golden_tiles")]
    public int MaxGoldenTilesOnLevel { get; set; } = 6;

    [JsonProperty("tile_icons_amount")]
    public int TileIconsAmount { get; set; } = 1;

    /// <summary>Both counts from naught to what a board can hold; outside that golden tiles are off for the level.</summary>
    public bool HasCountsInRange => MinGoldenTilesOnLevel is >= 0 and <= MaxGoldenTilesCount && MaxGoldenTilesOnLevel is >= 0 and <= MaxGoldenTilesCount;

    /// <summary>The minimum as a level can take it: below naught it is naught, and it never passes the bound.</summary>
    public int BoundedMinGoldenTilesOnLevel => Math.Clamp(MinGoldenTilesOnLevel, 0, MaxGoldenTilesCount);

    /// <summary>What a level start makes of counts out of range, or none when they are in range.</summary>
    public string? CountsProblem() => HasCountsInRange
        ? null
        : string.Format(CultureInfo.InvariantCulture, "Golden tiles' counts {0} to {1} lie outside 0 to {2}; golden tiles are off for the level",
            MinGoldenTilesOnLevel, MaxGoldenTilesOnLevel, MaxGoldenTilesCount);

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
