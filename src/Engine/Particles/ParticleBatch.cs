using SkiaSharp;

namespace Engine.Particles;

/// <summary>
/// The arrays a particle system draws from in one atlas call. They come in power-of-two sizes, made once each and
/// reused, so drawing allocates nothing from frame to frame; slots past the live count are drawn empty.
/// </summary>
internal sealed class ParticleBatch
{
    private readonly Dictionary<int, Buffers> bySize = [];

    public Buffers For(int count)
    {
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

    public sealed record Buffers(SKRect[] Sprites, SKRotationScaleMatrix[] Transforms, SKColor[] Colors)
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
