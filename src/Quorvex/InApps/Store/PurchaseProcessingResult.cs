/*
 * A listener's answer to a paid purchase: Pending keeps it open until ConfirmPendingPurchase.
 */
namespace Quorvex.InApps.Store;

public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
