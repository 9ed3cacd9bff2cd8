/*
 * Works out one layout number for a rect from the ILayoutElement components on its own object. The
 * axis methods pick the width or height getter, and the getters end in Get, which scans the
 * components and lets the highest LayoutPriority decide. Results are not stored, so each call
 * scans again. IsIgnored is a separate question about the object, answered with the same IsLive
 * test.
 */
using Engine.Scenes;

namespace Engine.UI.Layout;

/// <summary>Reads the layout sizes of an object from all its layout elements.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, int axis) =>
        axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, int axis) =>
        axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => Get(rect, static e => e.MinWidth, 0);

    /// <summary>
    /// Minimum and preferred are resolved separately and may come from different components; a
    /// minimum of 120 with a preferred of 80 gives 120.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rect) =>
        Math.Max(Get(rect, static e => e.MinWidth, 0), Get(rect, static e => e.PreferredWidth, 0));

    public static float GetFlexibleWidth(RectTransform rect) => Get(rect, static e => e.FlexibleWidth, 0);

    public static float GetMinHeight(RectTransform rect) => Get(rect, static e => e.MinHeight, 0);

    public static float GetPreferredHeight(RectTransform rect) =>
        Math.Max(Get(rect, static e => e.MinHeight, 0), Get(rect, static e => e.PreferredHeight, 0));

    public static float GetFlexibleHeight(RectTransform rect) => Get(rect, static e => e.FlexibleHeight, 0);

    public static bool IsIgnored(Transform transform)
    {
        var components = transform.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutIgnorer { IgnoreLayout: true } && IsLive(components[i]))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Components that are not a Behaviour have no Enabled flag and count as live.
    /// </summary>
    internal static bool IsLive(Component component) => component is not Behaviour behaviour || behaviour.Enabled;

    /// <summary>
    /// With priorities and values 0:50, 1:30, 1:40 the result is 40: priority 1 replaces 50 with
    /// the smaller 30, then the tie goes to the larger value.
    /// </summary>
    private static float Get(RectTransform rect, Func<ILayoutElement, float> read, float fallback)
    {
        var best = fallback;
        var bestPriority = int.MinValue;
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !IsLive(components[i]))
                continue;
            var value = read(element);
            // Negative means unset, so a high-priority element returning -1 leaves a lower one's
            // value standing.
            if (value < 0)
                continue;
            if (element.LayoutPriority > bestPriority)
            {
                best = value;
                bestPriority = element.LayoutPriority;
            }
            else if (element.LayoutPriority == bestPriority && value > best)
                best = value;
        }
        return best;
    }
}
