namespace Quorvex.InApps;

public interface IInAppsAnalyticsDelegate
{
    void PurchaseStarted(Product product);

    void PurchaseSuccess(Product product, string? transactionId);

    void PurchaseFailure(Product product, PurchaseFailureReason failureReason);
}
