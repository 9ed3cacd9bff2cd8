using Quorvex.Analytics.Hosting;

namespace Quorvex.InApps;

/// <summary>The library's own purchase events, on the store's screen.</summary>
public sealed class InAppsAnalyticsDelegate : IInAppsAnalyticsDelegate
{
    public const string ScreenName = "IAP_Store";
    public const string ArgumentType = "product_id";

    public void PurchaseStarted(Product product) => Log("Store_Product_Purchase_Started", product, null);

    public void PurchaseSuccess(Product product, string? transactionId) =>
        Log("Store_Product_Purchase_Success", product, new Dictionary<string, object?> { ["transaction_id"] = transactionId });

    public void PurchaseFailure(Product product, PurchaseFailureReason failureReason) =>
        Log("Store_Product_Purchase_Failure", product, new Dictionary<string, object?> { ["reason"] = failureReason.ToString() });

    private static void Log(string name, Product product, Dictionary<string, object?>? payload) =>
        SdkAnalytics.Analytics.LogEvent(name, ArgumentType, product.Id, null, ScreenName, payload);
}
