/*
 * Holds the kit's shared colours as read-only constants, so a change to one reaches whatever is
 * drawn with it.
 */
namespace Tiles.UI.Kit;

/// <summary>The kit's colours: warm, saturated, lit from the top left.</summary>
public static class Palette
{
    public static readonly SKColor Ink = new(0x5A, 0x2A, 0x0A);
    public static readonly SKColor WarmText = new(0x7A, 0x43, 0x16);
    public static readonly SKColor SoftText = new(0x9A, 0x66, 0x33);
    public static readonly SKColor Cream = new(0xFF, 0xF8, 0xE7);
    public static readonly SKColor CreamDeep = new(0xFB, 0xE3, 0xB4);
    /// <summary>
    /// Frame, Ribbon and Gold each come as three steps, where Deep is darker than the base and Ink
    /// darker still in all channels; keep that order when changing one.
    /// </summary>
    public static readonly SKColor Frame = new(0xF5, 0x9A, 0x2A);
    public static readonly SKColor FrameDeep = new(0xD8, 0x6E, 0x14);
    public static readonly SKColor FrameInk = new(0x84, 0x3F, 0x10);
    public static readonly SKColor Ribbon = new(0xFF, 0x5F, 0x7A);
    public static readonly SKColor RibbonDeep = new(0xD9, 0x2B, 0x4B);
    public static readonly SKColor RibbonInk = new(0x7A, 0x10, 0x25);
    public static readonly SKColor Gold = new(0xFF, 0xD2, 0x3F);
    public static readonly SKColor GoldDeep = new(0xF0, 0x9A, 0x0C);
    public static readonly SKColor GoldInk = new(0x8A, 0x4E, 0x05);
    /// <summary>
    /// The fourth value is alpha, 112 of 255 or about 44%, so what lies beneath shows through.
    /// </summary>
    public static readonly SKColor Shadow = new(0x3A, 0x1A, 0x05, 0x70);
    public static readonly SKColor Track = new(0x8E, 0x55, 0x2A);
    public static readonly SKColor TrackDeep = new(0x5C, 0x30, 0x12);
}
