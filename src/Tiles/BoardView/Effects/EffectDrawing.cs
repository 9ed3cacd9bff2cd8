namespace Tiles.BoardView.Effects;

/// <summary>Small drawing steps the overlay renderers share: a picture into a local rectangle, tinted.</summary>
public static class EffectDrawing
{
    /// <summary>The tile body's rectangle in its own units (y up), the face's centre at the origin.</summary>
    public static readonly WorldRect BodyRect = new(-57, -72, 124, 128);

    /// <summary>Where an icon sits on the face.</summary>
    public static readonly WorldRect IconRect = new(-38, -38, 76, 76);

    public static void Draw(DrawContext context, ImageSource source, WorldRect rect, SKPaint paint)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || source.Width <= 0)
            return;
        var image = source.GetImage(context.PixelScale * rect.Width / source.Width, out var imageScale);
        var sourceRect = new SKRect(0, 0, source.Width * imageScale, source.Height * imageScale);
        context.DrawImage(image, sourceRect, rect, paint);
    }

    public static WorldRect Centred(WorldRect rect, float scale)
    {
        var cx = rect.X + (rect.Width / 2);
        var cy = rect.Y + (rect.Height / 2);
        return new WorldRect(cx - (rect.Width * scale / 2), cy - (rect.Height * scale / 2), rect.Width * scale, rect.Height * scale);
    }

    public static SKColor Multiply(SKColor a, SKColor b) => new(
        (byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));
}
