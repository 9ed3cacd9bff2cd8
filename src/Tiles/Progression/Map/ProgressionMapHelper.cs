/*
 * Turns a level number into a segment count whose whole part is the segment and whose fraction is
 * the place along mainPath.
 */
namespace Tiles.Progression.Map;

/// <summary>Where a level sits: its segment and its place along the segment's path.</summary>
public sealed class ProgressionMapHelper(ProgressionMapSettings settings)
{
    public float GetHalfOffset()
    {
        if (!settings.useHalfOffset)
            return 0f;
        var rounded = MathF.Round(settings.levelsPerSegment, MidpointRounding.ToEven);
        return 0.5f / rounded;
    }

    public int GetGlobalSegmentIndex(int level)
    {
        var u = Place(level);
        // Zero levels per segment divides by zero; such results land in segment 0.
        if (float.IsInfinity(u) || float.IsNaN(u))
            return 0;
        return Math.Max((int)MathF.Floor(u), 0);
    }

    public float GetNormalisedOffset(int level)
    {
        var u = Place(level);
        return Math.Clamp(u - MathF.Floor(u), 0f, 1f);
    }

    public Vector3 GetLevelLocalPosition(int level) => settings.mainPath.Interpolate(GetNormalisedOffset(level));

    /// <summary>
    /// With ten levels per segment and the half offset on, level 11 gives 0.05 + 1 = 1.05: segment
    /// 1, offset 0.05.
    /// </summary>
    private float Place(int level) => GetHalfOffset() + ((level - 1) / settings.levelsPerSegment);
}
