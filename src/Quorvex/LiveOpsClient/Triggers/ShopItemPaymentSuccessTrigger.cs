using Quorvex.LiveOpsClient.Catalog;

namespace Quorvex.LiveOpsClient.Triggers;

/// <summary>A payment of a catalogue item: the arguments of a payment trigger built from the item's current price.</summary>
public sealed class ShopItemPaymentSuccessTrigger : BaseTrigger
{
    internal ShopItemPaymentSuccessTrigger(string section, ShopItem shopItem, string? transactionId, uint? catalogProductId = null)
        : base("payment_success", true)
    {
        ShopItem = shopItem;
        var price = shopItem.CurrentPrice?.Currency ?? 0f;
        var payment = transactionId is not null ? new PaymentSuccessTrigger(price, section, transactionId) : new PaymentSuccessTrigger(price, section);
        if (catalogProductId is { } id)
            payment.SetCatalogProductId(id);
        foreach (var (key, value) in payment.Arguments!)
            Set(key, value);
    }

    public ShopItem ShopItem { get; set; }
}
