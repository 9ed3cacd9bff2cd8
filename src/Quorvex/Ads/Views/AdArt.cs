/*
 * Paints card and disc sprites with SkiaSharp and caches them by their top and bottom colours.
 * Card and Disc first look in their own dictionary; on a miss they paint onto a transparent
 * surface, snapshot it, wrap the image in a Sprite and store that before returning it. The caches
 * belong to the instance, which ForCurrentRun takes from the current run's services, and entries
 * are never removed, so each new colour pair adds a sprite.
 */
using Engine.Drawing;
using Engine.Loop;
using SkiaSharp;

namespace Quorvex.Ads.Views;

/// <summary>
/// The rounded, lit-from-the-top-left pieces the sample ads are made of, drawn once per colour and kept for the run:
/// a gradient body, a soft highlight along the top and a shadow under it, nine-sliced so any size stays crisp.
/// </summary>
public sealed class AdArt
{
    private const int Size = 96;
    private const int Radius = 30;
    /// <summary>
    /// The key is ordered, so swapping top and bottom makes another sprite; discs have their own
    /// dictionary because a card may use the same pair.
    /// </summary>
    private readonly Dictionary<(SKColor, SKColor), Sprite> cards = [];
    private readonly Dictionary<(SKColor, SKColor), Sprite> discs = [];

    public static AdArt ForCurrentRun => Runtime.Current.Service<AdArt>();

    public Sprite Card(SKColor top, SKColor bottom)
    {
        if (cards.TryGetValue((top, bottom), out var sprite))
            return sprite;
        // The 8 extra rows make room for the shadow: the body ends at y = 94, and its copy shifted
        // by 6 reaches 100 before the blur spreads it.
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size + 8, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var body = new SKRoundRect(new SKRect(2, 2, Size - 2, Size - 2), Radius);
        using (var shadow = new SKPaint { Color = new SKColor(0x2A, 0x12, 0x03, 0x60), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) })
        {
            // Save and Restore confine the shift to the shadow; without them the body and
            // highlight would move down too.
            canvas.Save();
            canvas.Translate(0, 6);
            canvas.DrawRoundRect(body, shadow);
            canvas.Restore();
        }
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Size * 0.4f, Size), [top, bottom], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(body, fill);
        }
        using (var shine = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xFF, 0xFF, 0x55) })
        {
            canvas.Save();
            canvas.ClipRoundRect(body);
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(10, 7, Size - 10, 26), 10), shine);
            canvas.Restore();
        }
        var image = surface.Snapshot();
        // The corners end 32 pixels in (inset 2 plus radius 30), so borders of 34 keep them out of
        // the stretched middle; 42 adds the 8 shadow rows. That leaves a 28 by 28 centre to
        // stretch.
        sprite = new Sprite(new RasterImage(image), border: new SpriteBorder(Radius + 4, Radius + 12, Radius + 4, Radius + 4), name: "ad-card");
        cards[(top, bottom)] = sprite;
        return sprite;
    }

    /// <summary>A round body with the same light: a sun, a coin, a badge.</summary>
    public Sprite Disc(SKColor top, SKColor bottom)
    {
        if (discs.TryGetValue((top, bottom), out var sprite))
            return sprite;
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var centre = new SKPoint(Size / 2f, Size / 2f);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // The gradient starts up and left of the centre and spans about 59.5 pixels; Clamp
            // fills the farther lower-right rim with the bottom colour.
            fill.Shader = SKShader.CreateRadialGradient(new SKPoint(Size * 0.38f, Size * 0.32f), Size * 0.62f, [top, bottom], SKShaderTileMode.Clamp);
            canvas.DrawCircle(centre, Size / 2f - 3, fill);
        }
        using (var shine = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xFF, 0xFF, 0x66) })
            canvas.DrawOval(new SKRect(Size * 0.24f, Size * 0.14f, Size * 0.58f, Size * 0.34f), shine);
        sprite = new Sprite(new RasterImage(surface.Snapshot()), name: "ad-disc");
        discs[(top, bottom)] = sprite;
        return sprite;
    }
}
