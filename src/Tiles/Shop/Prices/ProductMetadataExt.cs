using Quorvex.InApps.Store;

namespace Tiles.Shop.Prices;

/// <summary>The store's price as the shop writes it, and the percent a price cut takes off.</summary>
public static class ProductMetadataExt
{
    public static string GetLocalizedPriceWithIsoCode(ProductMetadata metadata) => metadata.IsoCurrencyCode switch
    {
        "JPY" => string.Format(CultureInfo.CurrentCulture, "¥{0:F2}", metadata.LocalizedPrice),
        "USD" => string.Format(CultureInfo.CurrentCulture, "${0:F2}", metadata.LocalizedPrice),
        "KRW" => string.Format(CultureInfo.CurrentCulture, "₩{0:F2}", metadata.LocalizedPrice),
        "EUR" => string.Format(CultureInfo.CurrentCulture, "€{0:F2}", metadata.LocalizedPrice),
        "GBP" => string.Format(CultureInfo.CurrentCulture, "£{0:F2}", metadata.LocalizedPrice),
        "INR" => string.Format(CultureInfo.CurrentCulture, "₹{0:F2}", metadata.LocalizedPrice),
        "BRL" => string.Format(CultureInfo.CurrentCulture, "R${0:F2}", metadata.LocalizedPrice),
        var code => string.Format(CultureInfo.CurrentCulture, "{0} {1:F2}", code, metadata.LocalizedPrice),
    };

    public static string GetLocalizedIsoCode(ProductMetadata metadata) => metadata.IsoCurrencyCode switch
    {
        "JPY" => "¥",
        "USD" => "$",
        "KRW" => "₩",
        "EUR" => "€",
        "GBP" => "£",
        "INR" => "₹",
        "BRL" => "R$",
        null => string.Empty,
        var code => code,
    };

    /// <summary>In steps of five, halves to the even step (62.5 % gives 60, 87.5 % gives 90); 0 unless both prices are above 0.</summary>
    public static int GetPriceCutPercent(float currentPrice, float oldPrice) => Economy.Prices.PriceCutPercent.Of(currentPrice, oldPrice);
}
