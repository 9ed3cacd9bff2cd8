namespace Tiles.UI.Kit;

/// <summary>The kit's easing curves for its own small motions (press, switch, fill).</summary>
internal static class KitEase
{
    public static float OutCubic(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var u = 1f - t;
        return 1f - (u * u * u);
    }

    public static float OutBack(float t)
    {
        t = Math.Clamp(t, 0f, 1f) - 1f;
        const float s = 1.70158f;
        return 1f + (t * t * (((s + 1f) * t) + s));
    }
}
