using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.Platform.Rewards;
using Tiles.Economy.Items;

namespace Tiles.Economy.Shop;

/// <summary>How many items a sale makes of a bundle's reward.</summary>
public sealed class SaleRewardsConverter
{
    public const string KeyPercents = "percents";
    public const string KeyRoundingType = "items_rounding_type";

    private readonly RawValueToRoundingTypeValueConverter roundingTypeValueConverter = new();

    /// <summary>The sale's "percents" of an amount, rounded as the sale says.</summary>
    public int GetSaleQuantity(ShopItemSaleData saleData, long amount)
    {
        roundingTypeValueConverter.SetConverterConstants(saleData.Percents / 100.0, saleData.RoundingType);
        return RawValueToRoundingTypeValueConverter.GetRoundedValue(saleData.Percents / 100.0 * amount, saleData.RoundingType);
    }

    public int GetRewardQuantity(UserReward userReward)
    {
        var quantity = InventoryHelper.ToCount(userReward.Reward?.Quantity ?? 0);
        var percents = userReward.GetFromMetadata<int>(KeyPercents);
        if (percents < 1)
            return quantity;
        var roundingType = ReadRoundingType(userReward);
        roundingTypeValueConverter.SetConverterConstants(percents / 100.0, roundingType);
        return RawValueToRoundingTypeValueConverter.GetRoundedValue(percents / 100.0 * quantity, roundingType);
    }

    /// <summary>
    /// False when the grant's sale makes more (or fewer) items than a count holds: such a quantity cannot be paid as
    /// meant, so the grant is not paid at all.
    /// </summary>
    public static bool HasRewardQuantityInRange(UserReward userReward)
    {
        var quantity = InventoryHelper.ToCount(userReward.Reward?.Quantity ?? 0);
        var percents = userReward.GetFromMetadata<int>(KeyPercents);
        return percents < 1 || RawValueToRoundingTypeValueConverter.IsInCountRange(percents / 100.0 * quantity, ReadRoundingType(userReward));
    }

    private static RoundingType ReadRoundingType(UserReward userReward)
    {
        if (userReward.Metadata?.GetValueOrDefault(KeyRoundingType) is not JToken token)
            return RoundingType.None;
        try
        {
            return token.ToObject<RoundingType>();
        }
        catch (Exception exception) when (exception is Newtonsoft.Json.JsonException or ArgumentException or FormatException)
        {
            return RoundingType.None;
        }
    }
}
