namespace Quorvex.Ads.Config;

/// <summary>The newcomers floor and the range and waterfall arithmetic of the per-unit floors (CPM, dollars per thousand).</summary>
public static class CpmHelper
{
    public static float CalculateNewcomersRestrictionCpm(NewcomersCpmRestriction config, int step)
    {
        if (step >= config.AppliesForFirstNAdChecks)
            return 0;
        var m = (float)Math.Pow(config.MultiplierDecrease, step);
        return Math.Max((config.InitialFloor - config.StaticDecrease * step) * m, 0f);
    }

    /// <summary>Initial + step × steps, clamped; a range whose minimum exceeds its maximum keeps the base floor (1).</summary>
    public static float CalculateCpmRangeMultiplier(int adjustmentSteps, CpmRange range)
    {
        if (range.Min > range.Max)
            return 1f;
        var value = range.Initial + range.Step * adjustmentSteps;
        return Math.Clamp(value, range.Min, range.Max);
    }

    public static int UpdateCpmRangeAdjustment(int currValue, int step, CpmRange? range)
    {
        if (range is null)
            return currValue;
        var a = CalculateCpmRangeMultiplier(currValue, range);
        var b = CalculateCpmRangeMultiplier(currValue + step, range);
        var tolerance = Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);
        return Math.Abs(b - a) < tolerance ? currValue : currValue + step;
    }

    public static float CalculateRangeCpm(float cpm, int adjustmentSteps, CpmRange range) =>
        CalculateCpmRangeMultiplier(adjustmentSteps, range) * cpm;

    /// <summary>The candidate floor at the line (0 the highest); a waterfall with no usable line keeps the base floor.</summary>
    public static float CalculateWaterfallCpm(float cpm, int waterfallLine, CpmWaterfall waterfall)
    {
        var candidates = new List<float>();
        foreach (var line in waterfall.Lines ?? [])
        {
            if (line?.Type == WaterfallLine.Fixed)
                candidates.Add(line.Value);
            else if (line?.Type == WaterfallLine.Multiplier)
                candidates.Add(line.Value * cpm);
        }
        if (candidates.Count == 0)
            return cpm;
        candidates.Sort((x, y) => y.CompareTo(x));
        var index = ((waterfallLine % candidates.Count) + candidates.Count) % candidates.Count;
        return candidates[index];
    }
}
