/*
 * Builds a looping golden sparkle emitter as a new child node, with its look fixed here and only
 * the parent, radius, rate and name left to the caller.
 */
using Engine.Particles;
using Quorvex.UI.Particles;

namespace Tiles.UI.Kit;

/// <summary>Particles the kit's screens share.</summary>
public static class SparkleParts
{
    /// <summary>Soft golden sparkles drifting out of a point, for ever.</summary>
    public static ParticleSystem Sparkles(Transform parent, float radius, int rate = 18, string name = "Sparkles")
    {
        var holder = Kit.Node(parent, name);
        holder.SizeDelta = new Vector2(10, 10);
        var system = holder.GameObject.AddComponent<ParticleSystem>();
        system.Shape.Kind = ParticleShapeKind.Circle;
        system.Shape.Radius = radius;
        system.StartSpeed = new ValueRange(50, 150);
        system.StartLifetime = new ValueRange(0.9f, 1.6f);
        system.StartSize = new ValueRange(36, 76);
        system.StartRotation = new ValueRange(0, 45);
        // At the default rate of 18 and the longest life of 1.6 seconds, about 29 particles live
        // at once; a rate above about 31 can reach this cap and thin the flow.
        system.MaxParticles = 50;
        system.RateOverTime = rate;
        system.Prewarm = true;
        system.StartColorRange = new ColorGradient((0f, new SKColor(0xFF, 0xF4, 0xB8)), (1f, new SKColor(0xFF, 0xC2, 0x3D)));
        system.SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 0.2f);
        // White leaves the golden start colour as it is until 70% of the life, then alpha falls to
        // zero.
        system.ColorOverLifetime = new ColorGradient((0f, SKColors.White), (0.7f, SKColors.White), (1f, SKColors.White.WithAlpha(0)));
        holder.GameObject.AddComponent<ParticleSystemCanvasRenderer>().texture = KitArt.ForCurrentRun.Sparkle;
        return system;
    }
}
