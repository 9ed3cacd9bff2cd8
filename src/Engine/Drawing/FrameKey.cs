using SkiaSharp;

namespace Engine.Drawing;

/// <summary>What a whole frame's pixels depend on beside its entries: one camera's view and clear, or the screen's.</summary>
internal readonly record struct FrameKey(SKMatrix View, int ClearFlags, SKColor Background, ScreenRect PixelRect, LayerCache? Cache);
