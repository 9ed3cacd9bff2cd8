using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.Triggers;

public sealed class PaymentSuccessTrigger : BaseTrigger
{
    public PaymentSuccessTrigger(float price, string section) : base("payment_success", true)
    {
        Set("price", price);
        Set("section", section);
    }

    /// <summary>Also the form the JSON reader builds before it fills the stored name and arguments.</summary>
    [JsonConstructor]
    public PaymentSuccessTrigger(float price, string section, string transactionId) : this(price, section) => Set("transaction_id", transactionId);

    public void SetCatalogProductId(uint catalogProductId) => Set("catalog_product_id", catalogProductId);
}
