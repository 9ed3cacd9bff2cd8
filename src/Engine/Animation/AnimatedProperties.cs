using System.Numerics;
using Engine.Scenes;
using SkiaSharp;

namespace Engine.Animation;

/// <summary>The properties that clips animate most: transform, active flag, colour, alpha and fill.</summary>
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

    public static readonly AnimatedProperty<GameObject, bool> Active =
        AnimatedProperty<GameObject, bool>.Custom("Active", static go => go, static g => g.ActiveSelf, static (g, v) => g.SetActive(v));

    public static readonly AnimatedProperty<IHasColor, SKColor> Color =
        AnimatedProperty<IHasColor, SKColor>.Of("Color", static c => c.Color, static (c, v) => c.Color = v);

    public static readonly AnimatedProperty<IHasAlpha, float> Alpha =
        AnimatedProperty<IHasAlpha, float>.Of("Alpha", static c => c.Alpha, static (c, v) => c.Alpha = v);

    public static readonly AnimatedProperty<IHasFill, float> Fill =
        AnimatedProperty<IHasFill, float>.Of("FillAmount", static c => c.FillAmount, static (c, v) => c.FillAmount = v);
}
