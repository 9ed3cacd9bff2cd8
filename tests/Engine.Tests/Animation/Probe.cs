/*
 * Supplies the animation tests with a component whose values clips and tweens can write, and with
 * short ways to build an animated object and an X position.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Drawing;
using Engine.Scenes;
using SkiaSharp;

namespace Engine.Tests.Animation;

/// <summary>A component with every animatable face, so clips have something to write.</summary>
internal sealed class Probe : Component, IHasAlpha, IHasColor, IHasFill
{
    /// <summary>
    /// Reaches GlowValue through a getter and setter pair, so a clip can animate a value that
    /// belongs to none of the interfaces.
    /// </summary>
    public static readonly AnimatedProperty<Probe, float> Glow = AnimatedProperty<Probe, float>.Of("Glow", p => p.GlowValue, (p, v) => p.GlowValue = v);

    public float Alpha { get; set; } = 1f;

    public SKColor Color { get; set; } = SKColors.White;

    public float FillAmount { get; set; }

    public float GlowValue { get; set; }

    public static (GameObject Root, Animator Animator, Probe Probe) Make(AnimatorController controller, string name = "animated")
    {
        var root = new GameObject(name);
        var probe = root.AddComponent<Probe>();
        var animator = root.AddComponent<Animator>();
        // Assigning the controller enters no state yet; that waits for the first update.
        animator.Controller = controller;
        return (root, animator, probe);
    }

    public static Vector3 X(float x) => new(x, 0f, 0f);
}
