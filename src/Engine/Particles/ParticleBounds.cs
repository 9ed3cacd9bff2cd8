using System.Runtime.CompilerServices;
using Engine.Drawing;
using SkiaSharp;

namespace Engine.Particles;

/// <summary>The local rectangle a system's live particles are drawn in, and a number for how they look.</summary>
internal static class ParticleBounds
{
    // A sprite drawn size wide and turned any way reaches half its diagonal from its centre.
    private const float Reach = 0.7072f;

    public static bool TryMeasure(ParticleSystem system, out WorldRect localBounds, out int look)
    {
        localBounds = default;
        look = 0;
        var transform = system.Transform;
        // The flat matrix the damage maps local bounds through; the drawer's positions agree with it in the plane.
        var flat = DrawContext.ToSkMatrix(transform.LocalToWorld);
        if (!flat.TryInvert(out var toLocal))
            return false;
        var local = system.SimulationSpace == SimulationSpace.Local;
        // Sizes are drawn in world units (a local system's times its scale); in local units, by the narrower axis.
        var narrowest = MathF.Min(MathF.Sqrt((flat.ScaleX * flat.ScaleX) + (flat.SkewY * flat.SkewY)), MathF.Sqrt((flat.SkewX * flat.SkewX) + (flat.ScaleY * flat.ScaleY)));
        if (narrowest <= 0f)
            return false;
        var sizeToLocal = (local ? MathF.Abs(transform.LossyScale.X) : 1f) / narrowest;
        var min = new SKPoint(float.MaxValue, float.MaxValue);
        var max = new SKPoint(float.MinValue, float.MinValue);
        var hash = new HashCode();
        hash.Add(system.Look);
        hash.Add(system.Image is null ? 0 : RuntimeHelpers.GetHashCode(system.Image));
        hash.Add(system.Additive);
        hash.Add(system.AlignToVelocity);
        hash.Add(system.TextureSheet);
        foreach (ref readonly var p in system.Particles)
        {
            var at = local ? new SKPoint(p.Position.X, p.Position.Y) : toLocal.MapPoint(p.Position.X, p.Position.Y);
            var half = MathF.Abs(p.Size) * sizeToLocal * Reach;
            min = new SKPoint(MathF.Min(min.X, at.X - half), MathF.Min(min.Y, at.Y - half));
            max = new SKPoint(MathF.Max(max.X, at.X + half), MathF.Max(max.Y, at.Y + half));
            hash.Add(p.Position);
            hash.Add(p.Size);
            hash.Add(p.Color);
            hash.Add(p.Rotation);
            // The velocity turns an aligned particle, and the age picks a sheet's frame.
            hash.Add(p.Velocity);
            hash.Add(p.RemainingLifetime);
        }
        look = hash.ToHashCode();
        localBounds = new WorldRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        return true;
    }
}
