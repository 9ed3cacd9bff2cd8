using System.Numerics;
using SkiaSharp;

namespace Engine.UI.Graphics;

/// <summary>A decoded picture shown at one canvas unit per pixel unless told otherwise.</summary>
public sealed class BitmapImageSource(SKImage image, float pixelsPerUnit = 1f) : ImageSource
{
    public override Vector2 Size => new(image.Width / pixelsPerUnit, image.Height / pixelsPerUnit);

    public override SKImage GetImage(float pixelsPerUnit) => image;
}
