/*
 * Checks that a sprite whose tint has zero alpha issues no drawing operations, whether that alpha
 * comes from the sprite's own colour or from its material. The sprite is drawn straight into a
 * picture recorder instead of the fixture's target, so the recorded operation count alone tells
 * whether anything was drawn.
 */
using System.Numerics;
using Engine.Drawing;
using SkiaSharp;

namespace Engine.Tests.Drawing;

public sealed class TransparentSpriteTests
{
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, false)]
    [InlineData(255, false, true)]
    [InlineData(255, true, true)]
    public void ASpriteDrawsOnlyWhenItsTintShows(byte alpha, bool throughMaterial, bool draws)
    {
        using var fixture = new DrawFixture();
        var sprite = fixture.AddSquare("glow", SKColors.White, new Vector2(5, 5), 4);
        using var material = new Material(Shader.Default);
        if (throughMaterial)
        {
            sprite.Material = material;
            material.Color = SKColors.White.WithAlpha(alpha);
        }
        else
            sprite.Color = SKColors.White.WithAlpha(alpha);

        using var scope = fixture.Run.Enter();
        using var recorder = new SKPictureRecorder();
        var context = new DrawContext { Canvas = recorder.BeginRecording(new SKRect(0, 0, 100, 100)) };
        sprite.Draw(context);
        using var picture = recorder.EndRecording();

        // The count is approximate, so only zero against more than zero is compared.
        Assert.Equal(draws, picture.ApproximateOperationCount > 0);
    }
}
