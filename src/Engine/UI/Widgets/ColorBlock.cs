/*
 * Pairs each selection state with a tint, and For looks the tint up.
 */
using SkiaSharp;

namespace Engine.UI.Widgets;

/// <summary>Tints of a control's target graphic per state, multiplied into its own colour.</summary>
public readonly record struct ColorBlock(SKColor Normal, SKColor Highlighted, SKColor Pressed, SKColor Selected, SKColor Disabled, float FadeDuration)
{
    /// <summary>
    /// White leaves a graphic's colour as it is under multiplication; the disabled tint also halves
    /// its opacity.
    /// </summary>
    public static ColorBlock Default { get; } = new(
        SKColors.White, new SKColor(245, 245, 245), new SKColor(200, 200, 200), new SKColor(245, 245, 245), new SKColor(200, 200, 200, 128), 0.1f);

    /// <summary>
    /// Normal has no arm of its own and shares the fallback with unlisted states.
    /// </summary>
    public SKColor For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}
