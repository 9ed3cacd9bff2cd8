/*
 * Derives the floor from the base floor, the current settings and two counters that load outcomes
 * move. AdUnit.Request reads CpmFloor, and the slot loader later reports the outcome through
 * OnLoaded or OnFailedToLoad, which sets up the next read. Reading the floor leaves the counters
 * alone.
 */
using Quorvex.Ads.Config;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Delivery;

/// <summary>The unit's configured floor rule (waterfall over range over the base floor), with its step and line counters.</summary>
public sealed class CustomAdSlotLayoutCpmFloorProvider(IAdUnit adUnit) : CpmFloorProvider(adUnit)
{
    private readonly ILogger logger = LoggerFactory.Default.GetLogger();
    private int waterfallLine;
    private int rangeAdjustmentSteps;

    public CpmFloorSettings Settings { get; set; } = new();

    public override float CpmFloor
    {
        get
        {
            var b = BaseCpmFloor;
            float floor;
            if (Settings.Waterfall is { } waterfall)
            {
                floor = CpmHelper.CalculateWaterfallCpm(b, waterfallLine, waterfall);
                logger.Info?.Log($"[QVXSDK][Ads][CpmFloorProvider] Waterfall cpm floor: line {waterfallLine} -> {floor} {AdUnit}");
            }
            else if (Settings.Range is { } range)
            {
                // The range scales the base floor: a base of 2 with a multiplier of 1.5 gives 3.
                floor = b * CpmHelper.CalculateCpmRangeMultiplier(rangeAdjustmentSteps, range);
                logger.Info?.Log($"[QVXSDK][Ads][CpmFloorProvider] Range cpm floor: {rangeAdjustmentSteps} -> {floor} {AdUnit}");
            }
            else
            {
                floor = b;
                logger.Info?.Log($"[QVXSDK][Ads][CpmFloorProvider] Fixed cpm floor: {floor} {AdUnit}");
            }
            return floor;
        }
    }

    public override void OnLoaded()
    {
        rangeAdjustmentSteps = CpmHelper.UpdateCpmRangeAdjustment(rangeAdjustmentSteps, 1, Settings.Range);
        // A fill sends the waterfall back to its first line.
        waterfallLine = 0;
    }

    public override void OnFailedToLoad()
    {
        rangeAdjustmentSteps = CpmHelper.UpdateCpmRangeAdjustment(rangeAdjustmentSteps, -1, Settings.Range);
        waterfallLine++;
        // Wraps after the last line: with three lines, repeated failures give 1, 2, 0, 1.
        if (Settings.Waterfall?.Lines is { Count: > 0 } lines)
            waterfallLine %= lines.Count;
    }
}
