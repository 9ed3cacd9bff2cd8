/*
 * Turns a tile's brightness into a tint, using the table colour's alpha as the strength of a blend
 * from white.
 */
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Icons;

/// <summary>The tint of a tile's brightness; a scene without its own colour table tints with the shipped one.</summary>
public sealed class TileColorProvider([Inject(Optional = true)] TileColorsContainer? colorsContainer = null)
{
    private readonly TileColorsContainer colors = colorsContainer ?? new TileColorsContainer();

    public SKColor BlockedColor => colors.BlockedColor;

    public SKColor TutorialBlockedColor => colors.TutorialBlockedColor;

    public SKColor GetColor(TileBrightness brightness)
    {
        var c = brightness switch
        {
            TileBrightness.Blocked => colors.BlockedColor,
            TileBrightness.Darkened => colors.TutorialBlockedColor,
            _ => SKColors.White,
        };
        // White has alpha 255, so t is 1 and it comes through unchanged.
        var t = Math.Clamp(c.Alpha / 255f, 0f, 1f);
        return new SKColor(Mix(c.Red, t), Mix(c.Green, t), Mix(c.Blue, t), Mix(c.Alpha, t));
    }

    /// <summary>
    /// Blends from 1 towards the channel by t: channel 0 at alpha 128 gives t of about 0.502 and a
    /// result of 127.
    /// </summary>
    private static byte Mix(byte channel, float t) => (byte)Math.Clamp(MathF.Round((1f + (((channel / 255f) - 1f) * t)) * 255f), 0f, 255f);
}
