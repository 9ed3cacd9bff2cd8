using Quorvex.LiveOpsClient.Catalog;

namespace Tiles.Economy.Shop;

/// <summary>Rounds sale quantities the way the live-ops sale says.</summary>
public sealed class RawValueToRoundingTypeValueConverter
{
    private double valueModifier = 1;
    private RoundingType roundingType;

    public void SetConverterConstants(double valueModifier, RoundingType roundingType)
    {
        this.valueModifier = valueModifier;
        this.roundingType = roundingType;
    }

    public static int GetRoundedValue(double value, RoundingType roundingType) => Truncate(Round(value, roundingType));

    /// <summary>Whether the rounded value is a count at all; past the 32-bit range it would only saturate.</summary>
    public static bool IsInCountRange(double value, RoundingType roundingType) =>
        Math.Truncate(Round(value, roundingType)) is >= int.MinValue and <= int.MaxValue;

    public int GetRoundedValueModifiedByConstants(double value) => GetRoundedValue(valueModifier * value, roundingType);

    private static double Round(double value, RoundingType roundingType) => roundingType switch
    {
        RoundingType.RoundDown => Math.Floor(value),
        RoundingType.MathRound => Math.Round(value, MidpointRounding.AwayFromZero),
        RoundingType.RoundUp => Math.Ceiling(value),
        _ => value,
    };

    // Saturates where a plain cast would wrap.
    private static int Truncate(double value) => double.IsNaN(value) ? 0 : (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);
}
