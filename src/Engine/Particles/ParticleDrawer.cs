/*
 * Turns a particle system's live particles into one SkiaSharp atlas draw. Draw picks the picture,
 * borrows arrays from For, fills one slot per particle with a transform, a source rectangle from
 * SpriteOf and a colour, then blanks the rest and draws. The arrays and the paint are kept between
 * calls and overwritten by each draw, so their contents mean nothing once a draw ends.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Loop;
using SkiaSharp;

namespace Engine.Particles;

/// <summary>
/// Draws a system's particles in one atlas call, each sprite tinted by its particle's colour. The arrays come in
/// power-of-two sizes, made once each and reused, so drawing allocates nothing from frame to frame; slots past the
/// live count are drawn empty.
/// </summary>
internal sealed class ParticleDrawer : IDisposable
{
    private readonly Dictionary<int, Buffers> bySize = [];
    private SKPaint? paint;

    public void Draw(ParticleSystem system, DrawContext context)
    {
        var particles = system.Particles;
        if (particles.Length == 0)
            return;
        // A system set to Image without a picture draws nothing; the built-in atlas is fetched
        // only for the other looks.
        var atlas = system.Look == ParticleLook.Image ? system.Image : Runtime.Current.Service<ParticleSprites>().Atlas;
        if (atlas is null)
            return;
        var buffers = For(particles.Length);
        var local = system.SimulationSpace == SimulationSpace.Local;
        var transform = system.Transform;
        var toWorld = transform.LocalToWorld;
        // Local sizes are scaled here, by x alone; world-space sizes already took that scale when
        // the particle was emitted.
        var scale = local ? transform.LossyScale.X : 1f;
        var cell = system.Look == ParticleLook.Image ? SKRect.Create(0, 0, atlas.Width, atlas.Height) : ParticleSprites.CellOf(system.Look);
        var alpha = Math.Clamp(context.Alpha, 0f, 1f);
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var p = ref particles[i];
            var position = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
            var sprite = SpriteOf(system.TextureSheet, cell, p);
            var spriteSize = MathF.Max(sprite.Width, sprite.Height);
            // The limit is on squared speed, so below about 0.001 units per second the direction
            // is too weak to use and the particle's own rotation stands in.
            var degrees = system.AlignToVelocity && p.Velocity.LengthSquared() > ParticleSystem.Epsilon
                ? MathF.Atan2(p.Velocity.Y, p.Velocity.X) * (180f / MathF.PI)
                : p.Rotation;
            // Drawn in a y-flipped frame so pictures stand upright on the y-up world.
            buffers.Transforms[i] = SKRotationScaleMatrix.CreateDegrees(
                p.Size * scale / spriteSize, -degrees, position.X, -position.Y, sprite.Width / 2f, sprite.Height / 2f);
            buffers.Sprites[i] = sprite;
            buffers.Colors[i] = alpha >= 1f ? p.Color : p.Color.WithAlpha((byte)(p.Color.Alpha * alpha));
        }
        // DrawAtlas receives the whole arrays, so with 100 particles in 128 slots the last 28
        // would otherwise show leftovers from an earlier draw.
        buffers.ClearFrom(particles.Length);
        paint ??= new SKPaint { IsAntialias = true };
        paint.BlendMode = system.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var canvas = context.Canvas;
        canvas.Save();
        canvas.Scale(1f, -1f);
        canvas.DrawAtlas(atlas, buffers.Sprites, buffers.Transforms, buffers.Colors, SKBlendMode.Modulate, new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.Restore();
    }

    private static SKRect SpriteOf(TextureSheet? textureSheet, SKRect cell, in Particle p)
    {
        if (textureSheet is not { } sheet || sheet.TilesX <= 0 || sheet.TilesY <= 0)
            return cell;
        // Frames run along rows: on a 4 by 2 sheet with one cycle, age 0.7 gives frame 5, which is
        // column 1, row 1.
        var frame = sheet.FrameAt(p.Age);
        var w = cell.Width / sheet.TilesX;
        var h = cell.Height / sheet.TilesY;
        return SKRect.Create(cell.Left + (frame % sheet.TilesX * w), cell.Top + (frame / sheet.TilesX * h), w, h);
    }

    private Buffers For(int count)
    {
        // Rounds up by doubling from 16, so 100 particles get 128 slots and 16 get exactly 16.
        var size = 16;
        while (size < count)
            size *= 2;
        if (!bySize.TryGetValue(size, out var buffers))
        {
            buffers = new Buffers(new SKRect[size], new SKRotationScaleMatrix[size], new SKColor[size]);
            bySize[size] = buffers;
        }
        return buffers;
    }

    /// <summary>
    /// Frees the paint, if one was made; the atlas belongs to the system's owner or the sprite
    /// service and is left alone.
    /// </summary>
    public void Dispose() => paint?.Dispose();

    private sealed record Buffers(SKRect[] Sprites, SKRotationScaleMatrix[] Transforms, SKColor[] Colors)
    {
        /// <summary>Blanks the slots from <paramref name="start"/> on.</summary>
        public void ClearFrom(int start)
        {
            for (var i = start; i < Sprites.Length; i++)
            {
                Transforms[i] = new SKRotationScaleMatrix(0f, 0f, 0f, 0f);
                Colors[i] = SKColors.Transparent;
                Sprites[i] = SKRect.Create(0, 0, 1, 1);
            }
        }
    }
}
