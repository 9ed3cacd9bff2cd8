/*
 * Checks the shop's small text and number helpers directly, without starting the app. Each theory
 * passes literal inputs to one static helper and compares the result. The last test builds
 * PurchaseInfo values and reads their debug text. Where a result depends on the machine's culture,
 * the test either pins the culture or formats its expectation with the same one.
 */
using System.Globalization;
using Quorvex.InApps;
using Quorvex.InApps.Store;
using Tiles.Shop.Prices;
using Tiles.Shop.Screen;
using Tiles.Shop.Service;

namespace Tiles.Tests.Shop;

/// <summary>The shop's price texts, its price-cut percent, the addresses it fetches pictures from, and its debug text.</summary>
public sealed class ShopPricesTests
{
    /// <summary>
    /// A price of 3.75 against 10 is a cut of 62.5 percent, or 12.5 steps of five, and the half
    /// goes to the even 12: 60. At 1.25 the cut is 87.5 percent, or 17.5 steps, which goes up to
    /// 18: 90. A zero on either side gives 0, and a raised price gives a negative percent.
    /// </summary>
    [Theory]
    [InlineData(4.99f, 9.99f, 50)]
    [InlineData(3.75f, 10f, 60)]
    [InlineData(1.25f, 10f, 90)]
    [InlineData(0f, 10f, 0)]
    [InlineData(5f, 0f, 0)]
    [InlineData(12f, 10f, -20)]
    public void The_price_cut_goes_in_steps_of_five_with_halves_to_the_even_step(float current, float old, int percent) =>
        Assert.Equal(percent, ProductMetadataExt.GetPriceCutPercent(current, old));

    /// <summary>
    /// The two decimals hold for yen and won too. A currency without a symbol of its own here, such
    /// as CHF, is written as its code with a space before the amount.
    /// </summary>
    [Theory]
    [InlineData("USD", "1.99", "$1.99", "$")]
    [InlineData("JPY", "120", "¥120.00", "¥")]
    [InlineData("KRW", "1200", "₩1200.00", "₩")]
    [InlineData("EUR", "0.99", "€0.99", "€")]
    [InlineData("GBP", "4.5", "£4.50", "£")]
    [InlineData("INR", "79", "₹79.00", "₹")]
    [InlineData("BRL", "9.9", "R$9.90", "R$")]
    [InlineData("CHF", "3", "CHF 3.00", "CHF")]
    public void Prices_carry_their_currency_symbol_and_two_decimals(string code, string price, string text, string symbol)
    {
        // The current culture outlives this call, so it is saved here and put back in the finally
        // block even when an assertion throws. The invariant culture gives the expected dot as
        // decimal separator on any machine.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var metadata = new ProductMetadata("store text", decimal.Parse(price, CultureInfo.InvariantCulture), code);
            Assert.Equal(text, ProductMetadataExt.GetLocalizedPriceWithIsoCode(metadata));
            Assert.Equal(symbol, ProductMetadataExt.GetLocalizedIsoCode(metadata));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Allowed returns null for an address that must not be fetched. Plain paths, relative paths,
    /// file and ftp addresses are turned down, while both http and https pass.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example.invalid/shop/coins.png", true)]
    [InlineData("http://127.0.0.1:8080/coins.png", true)]
    [InlineData("/etc/passwd", false)]
    [InlineData("file:///home/player/.local/share/TileGame/settings.json", false)]
    [InlineData("../../secrets.png", false)]
    [InlineData("ftp://cdn.example.invalid/coins.png", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Pictures_from_the_server_come_only_over_http(string? url, bool fetched) =>
        Assert.Equal(fetched, ShopPictureSource.Allowed(url) is not null);

    [Fact]
    public void The_debug_text_masks_the_receipt_and_names_missing_values_null()
    {
        var info = new PurchaseInfo("com.quorvex.tiles.coins_small", PurchaseFailureReason.PaymentDeclined, "{\"token\":\"secret-purchase-token-1234567890\"}",
            new DateTime(2026, 12, 29, 10, 0, 0), null);
        var text = info.ToString();
        Assert.StartsWith("StoreProductId: com.quorvex.tiles.coins_small\nPurchaseStatusCode: PaymentDeclined\nTime: ", text, StringComparison.Ordinal);
        Assert.Contains("\nPurchaseId: null\nReceipt: ", text, StringComparison.Ordinal);
        Assert.DoesNotContain("secret-purchase-token", text, StringComparison.Ordinal);
        // No brace may appear either, so not even the opening of the JSON receipt shows.
        Assert.DoesNotContain("{", text, StringComparison.Ordinal);
        // A null failure reason is written as "Ok". The expected time is formatted with the
        // current culture because this test does not pin one.
        Assert.EndsWith("PurchaseStatusCode: Ok\nTime: " + new DateTime(2026, 1, 1).ToString(CultureInfo.CurrentCulture) + "\nPurchaseId: null",
            new PurchaseInfo(null, null, null, new DateTime(2026, 1, 1), "").ToShortString(), StringComparison.Ordinal);
    }
}
