/*
 * Shares the property names between the code that writes them and GoldenTileRenderer, which reads
 * them back, so both sides must use these constants.
 */
namespace Tiles.BoardView.Golden;

/// <summary>The golden look's shader inputs, by name.</summary>
public static class GoldenMaterialProperties
{
    public const string BreakAmount = "_BreakAmount";
    public const string IconTexture = "_IconTexture";
    public const string Color = "_Color";
    public const string GoldOverflowValue = "_GoldOverflowValue";
    public const string GoldOverflowBlend01 = "_GoldOverflowBlend01";
    public const string PassoverTime = "_PassoverTime";
    public const string PassoverGlowPow = "_PassoverGlowPow";
    public const string LuminanceWeight = "_LuminanceWeight";
    public const string LuminanceWeightGreen = "_LuminanceWeightGreen";
    /// <summary>
    /// Stored as a float: the icon processor writes 1 or 0, and the renderer counts anything above
    /// 0.5 as on.
    /// </summary>
    public const string IsGreenFilter = "_ISGREENFILTER";
}
