using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;
using Engine.UI;
using SkiaSharp;

namespace Engine.Animation;

/// <summary>
/// The properties that clips animate most: transform, active flag, colour, alpha and fill. Colour, alpha and fill
/// find the engine's graphics, canvas groups and renderers, or any component with the matching interface.
/// </summary>
public static class AnimatedProperties
{
    public static readonly AnimatedProperty<Transform, Vector3> LocalPosition =
        AnimatedProperty<Transform, Vector3>.Custom("LocalPosition", static go => go.Transform, static t => t.LocalPosition, static (t, v) => t.LocalPosition = v);

    public static readonly AnimatedProperty<Transform, Vector3> LocalScale =
        AnimatedProperty<Transform, Vector3>.Custom("LocalScale", static go => go.Transform, static t => t.LocalScale, static (t, v) => t.LocalScale = v);

    /// <summary>Rotation about z in degrees (the 2D case).</summary>
    public static readonly AnimatedProperty<Transform, float> LocalAngle =
        AnimatedProperty<Transform, float>.Custom("LocalAngle", static go => go.Transform, static t => t.LocalAngle, static (t, v) => t.LocalAngle = v);

    public static readonly AnimatedProperty<Transform, Quaternion> LocalRotation =
        AnimatedProperty<Transform, Quaternion>.Custom("LocalRotation", static go => go.Transform, static t => t.LocalRotation, static (t, v) => t.LocalRotation = v);

    /// <summary>A UI element's position from its anchors (slides of popups and panels).</summary>
    public static readonly AnimatedProperty<RectTransform, Vector2> AnchoredPosition =
        AnimatedProperty<RectTransform, Vector2>.Custom("AnchoredPosition", static go => go.Transform as RectTransform, static t => t.AnchoredPosition, static (t, v) => t.AnchoredPosition = v);

    public static readonly AnimatedProperty<RectTransform, Vector2> SizeDelta =
        AnimatedProperty<RectTransform, Vector2>.Custom("SizeDelta", static go => go.Transform as RectTransform, static t => t.SizeDelta, static (t, v) => t.SizeDelta = v);

    public static readonly AnimatedProperty<GameObject, bool> Active =
        AnimatedProperty<GameObject, bool>.Custom("Active", static go => go, static g => g.ActiveSelf, static (g, v) => g.SetActive(v));

    /// <summary>The tint of a UI graphic, sprite or mesh (or any <see cref="IHasColor"/>).</summary>
    public static readonly AnimatedProperty<object, SKColor> Color =
        AnimatedProperty<object, SKColor>.Custom("Color", FindColored, GetColor, SetColor);

    /// <summary>The opacity of a canvas group (or any <see cref="IHasAlpha"/>), else the alpha of the object's tint.</summary>
    public static readonly AnimatedProperty<object, float> Alpha =
        AnimatedProperty<object, float>.Custom("Alpha", static go => go.GetComponent<IHasAlpha>() ?? FindColored(go), GetAlpha, SetAlpha);

    /// <summary>The fill amount of a filled image (or any <see cref="IHasFill"/>).</summary>
    public static readonly AnimatedProperty<IHasFill, float> Fill =
        AnimatedProperty<IHasFill, float>.Of("FillAmount", static c => c.FillAmount, static (c, v) => c.FillAmount = v);

    private static object? FindColored(GameObject go) =>
        go.GetComponent<IHasColor>() ?? go.GetComponent<SpriteRenderer>() ?? (object?)go.GetComponent<MeshRenderer>();

    private static SKColor GetColor(object target) => target switch
    {
        IHasColor c => c.Color,
        SpriteRenderer s => s.Color,
        MeshRenderer m => m.Color,
        _ => SKColors.White,
    };

    private static void SetColor(object target, SKColor value)
    {
        switch (target)
        {
            case IHasColor c:
                c.Color = value;
                break;
            case SpriteRenderer s:
                s.Color = value;
                break;
            case MeshRenderer m:
                m.Color = value;
                break;
        }
    }

    private static float GetAlpha(object target) => target is IHasAlpha a ? a.Alpha : GetColor(target).Alpha / 255f;

    private static void SetAlpha(object target, float value)
    {
        if (target is IHasAlpha a)
            a.Alpha = value;
        else
            SetColor(target, GetColor(target).WithAlpha((byte)Math.Clamp(MathF.Round(value * 255f), 0f, 255f)));
    }
}
